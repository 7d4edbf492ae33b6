using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>
/// The world's still meshes, drawn into a picture of their own, colour and depth, and copied under each frame for as long
/// as they and the camera stay as they are; what moves or pulses is drawn over the copy. While the camera slides, the
/// picture is drawn with a margin round the view and copied from further along it, so a pan draws the meshes again only
/// when it runs out of margin, and once more, exactly, where it comes to rest.
/// </summary>
internal sealed class WorldLayer(GL gl) : IDisposable
{
    /// <summary>How far a sliding camera may go before the picture is drawn again, as a share of the view's size.</summary>
    private const float MarginShare = 0.25f;

    private FrameTarget? picture;
    private View drawnView;
    private Vector2 margin;
    private Color background;

    /// <summary>This frame's picture has to be drawn before it is copied.</summary>
    public bool MustRedraw { get; private set; } = true;

    /// <summary>The view that meets the picture as it is copied this frame: what is drawn over it must use this one.</summary>
    public View Over { get; private set; }

    /// <summary>How many pixels this frame's copy is moved from where the picture was drawn.</summary>
    public Vector2 Shift { get; private set; }

    /// <summary>How many times the picture has been drawn.</summary>
    public int Redraws { get; private set; }

    /// <summary>Decides whether this frame can copy the picture, and from where.</summary>
    /// <param name="isSliding">The camera has moved since the last frame.</param>
    public void Plan(in View view, bool isSliding, bool meshesChanged, Color background, uint samples)
    {
        if (
            picture is not null
            && !meshesChanged
            && this.background == background
            && picture.Samples == samples
            && view.OffsetFrom(drawnView) is { } offset
        )
        {
            var shift = Vector2.Round(offset);
            bool fits = isSliding
                ? MathF.Abs(shift.X) <= margin.X && MathF.Abs(shift.Y) <= margin.Y
                : offset == Vector2.Zero && margin == Vector2.Zero;
            if (fits)
            {
                (MustRedraw, Shift) = (false, shift);
                Over = shift == Vector2.Zero ? drawnView : drawnView.Shifted(shift);
                return;
            }
        }
        (MustRedraw, Shift, Over) = (true, Vector2.Zero, view);
        (drawnView, this.background) = (view, background);
        margin = isSliding ? Vector2.Round(view.Viewport.Size * MarginShare) : Vector2.Zero;
        var size = view.Viewport.Size + 2f * margin;
        if (picture?.Samples != samples || picture.Width != (int)size.X || picture.Height != (int)size.Y)
        {
            picture?.Dispose();
            picture = new FrameTarget(gl, (int)size.X, (int)size.Y, samples);
        }
    }

    /// <summary>The picture no longer shows the world as it is, and the next frame draws it anew.</summary>
    public void Forget() => drawnView = default;

    /// <summary>Draws the picture if the plan asks for it, and copies it into the viewport of a frame buffer.</summary>
    /// <param name="depthOnlyIn">
    /// Where the frame buffer's depth and stencil may differ from the picture's, when it holds the picture's elsewhere;
    /// a picture drawn again is copied whole.
    /// </param>
    public void CopyTo(uint frameBuffer, Box2 viewport, MeshPass meshes, List<Box2>? depthOnlyIn = null)
    {
        if (MustRedraw)
        {
            Redraw(meshes);
            depthOnlyIn = null;
        }
        picture!.CopyTo(frameBuffer, margin - Shift, viewport, depthOnlyIn);
    }

    /// <summary>
    /// Copies the picture into rectangles of a frame buffer's viewport, as <see cref="CopyTo"/> does into the whole of
    /// it; only a picture that is not due to be drawn again can be copied by parts.
    /// </summary>
    public void CopyPartsTo(uint frameBuffer, List<Box2> areas, Box2 viewport)
    {
        if (MustRedraw)
            throw new InvalidOperationException("The world's picture is to be drawn again before it is copied.");
        picture!.CopyTo(frameBuffer, margin - Shift - viewport.Min, areas);
    }

    public void Dispose() => picture?.Dispose();

    private void Redraw(MeshPass meshes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture!.Handle);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        gl.Scissor(0, 0, (uint)picture.Width, (uint)picture.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        meshes.DrawStill(margin == Vector2.Zero ? drawnView : drawnView.Widened(margin));
        (MustRedraw, Redraws) = (false, Redraws + 1);
    }
}
