using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>An off-screen picture to draw into.</summary>
internal sealed class FrameTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint[] storage;
    private readonly List<Box2> single = [];

    public FrameTarget(GL gl, int width, int height, uint samples)
    {
        Samples = samples;
        this.gl = gl;
        (Width, Height) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        storage =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples),
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples),
        ];
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public uint Samples { get; }

    /// <summary>Resolves the samples into another frame buffer of the same size; 0 is the window.</summary>
    public void CopyTo(uint frameBuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frameBuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
    }

    /// <summary>Copies colour, depth and stencil from a place in this picture to a rectangle of the same size in another.</summary>
    /// <param name="depthOnlyIn">
    /// Where depth and stencil are copied, when the other picture already holds this one's everywhere else.
    /// </param>
    public void CopyTo(uint frameBuffer, Vector2 from, Box2 to, List<Box2>? depthOnlyIn = null)
    {
        single.Clear();
        single.Add(to);
        if (depthOnlyIn is null)
        {
            CopyTo(frameBuffer, from - to.Min, single);
            return;
        }
        Blit(frameBuffer, from - to.Min, single, ClearBufferMask.ColorBufferBit);
        single.Clear();
        foreach (var area in depthOnlyIn)
        {
            var kept = new Box2(
                new Vector2(MathF.Floor(area.Min.X), MathF.Floor(area.Min.Y)),
                new Vector2(MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y))
            ).Intersect(to);
            if (kept.Width > 0f && kept.Height > 0f)
                single.Add(kept);
        }
        Blit(frameBuffer, from - to.Min, single, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies colour, depth and stencil into rectangles of another picture, each from a place further along.</summary>
    public void CopyTo(uint frameBuffer, Vector2 offset, List<Box2> areas)
    {
        // Colour apart from depth and stencil: a driver that draws with the processor copies each kind much faster on
        // its own.
        Blit(frameBuffer, offset, areas, ClearBufferMask.ColorBufferBit);
        Blit(frameBuffer, offset, areas, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void Blit(uint frameBuffer, Vector2 offset, List<Box2> areas, ClearBufferMask buffers)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frameBuffer);
        // A copy heeds the scissor, which the last frame may have left round the last clip it drew; the areas are
        // where it goes.
        bool wasScissored = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        foreach (var to in areas)
        {
            int x = (int)(to.Min.X + offset.X),
                y = (int)(to.Min.Y + offset.Y),
                width = (int)to.Width,
                height = (int)to.Height;
            gl.BlitFramebuffer(
                x,
                y,
                x + width,
                y + height,
                (int)to.Min.X,
                (int)to.Min.Y,
                (int)to.Min.X + width,
                (int)to.Min.Y + height,
                buffers,
                BlitFramebufferFilter.Nearest
            );
        }
        if (wasScissored)
            gl.Enable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers(storage);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
