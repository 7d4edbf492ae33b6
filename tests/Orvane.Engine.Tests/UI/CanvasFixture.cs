/*
 * Gives UI tests a canvas of 720 by 1280 units on a display of 360 by 640 pixels, with helpers
 * that work in units measured from its middle. A test builds rectangles with Box or Solid, sends
 * input with Tap or Drag, and reads the result from its components or from the vertices that Drawn
 * collects. The display size is set before the canvas exists, and one step is run so that tests
 * start from a scaled canvas.
 */
namespace Orvane.Engine.Tests;

/// <summary>A running host with one screen canvas, on a display half its size so that pixels and units differ.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        (Run.DisplayWidth, Run.DisplayHeight) = (360, 640);
        Root = RectObject.Create("Canvas");
        Root.Add<CanvasScaler>();
        Root.Add<Canvas>();
        Run.Step();
    }

    protected Host Run { get; } = Host.Headless();

    protected RectObject Root { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Pixel(100, 0) is (230, 320): the middle of the display plus half the units. The numbers hold
    /// for the constructor's display size, not for one that a test sets later.
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => new(180 + x / 2, 320 + y / 2);

    protected RectObject Box(float x = 0, float y = 0, float w = 100, float h = 100, SceneObject? parent = null)
    {
        var rect = RectObject.Create("Box", parent ?? Root);
        (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(x, y), new Vector2(w, h));
        return rect;
    }

    /// <summary>
    /// The Image is what gives the rectangle something to hit; a plain Box has no graphic.
    /// </summary>
    protected RectObject Solid(float x = 0, float y = 0, float w = 100, float h = 100, SceneObject? parent = null) =>
        Box(x, y, w, h, parent).Add<Image>().Rect;

    protected void Tap(float x, float y) => Drag(x, y, x, y);

    /// <summary>
    /// Press and release are both handed over before the first step, and two frames have run when
    /// the caller looks at the outcome.
    /// </summary>
    protected void Drag(float fromX, float fromY, float toX, float toY)
    {
        Run.Input.Press(Pixel(fromX, fromY));
        Run.Input.Release(Pixel(toX, toY));
        Run.Step();
        Run.Step();
    }

    protected List<DrawVertex> Drawn()
    {
        var list = new Recorder();
        Root.Require<Canvas>().Draw(list);
        return list.Vertices;
    }

    private sealed class Recorder : DrawList
    {
        public List<DrawVertex> Vertices { get; } = [];

        /// <summary>
        /// Multiplies the list's Alpha into each vertex, so tests see the final opacity. Each quad
        /// adds four vertices, which is why tests count in fours.
        /// </summary>
        public override void Quad(
            Sprite? sprite,
            in DrawVertex a,
            in DrawVertex b,
            in DrawVertex c,
            in DrawVertex d,
            Material? material = null
        ) =>
            Vertices.AddRange(
                new[] { a, b, c, d }.Select(v => v with { Color = v.Color.WithAlpha(v.Color.A * Alpha) })
            );

        /// <summary>
        /// Clips are ignored, so vertices outside a mask are recorded too.
        /// </summary>
        public override void PushClip(Box2 worldRect) { }

        public override void PopClip() { }
    }
}
