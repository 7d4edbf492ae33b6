using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>An off-screen picture to draw into.</summary>
internal sealed class FrameTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint[] storage;

    public FrameTarget(GL gl, int width, int height, uint samples)
    {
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
