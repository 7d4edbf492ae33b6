/*
 * Checks which graphic a point on the screen hits and which events a press then causes. The first
 * two tests arrange graphics and ask Canvas.HitTest directly; the others send a press and release
 * through the host's input and look at callbacks, clicks or scroll positions. Points are given in
 * canvas units and turned into pixels by Pixel.
 */
namespace Orvane.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    [Fact]
    public void The_later_sibling_takes_the_tap_even_when_invisible_unless_it_lets_taps_through()
    {
        // The lower image spans -50 to 50 and the upper one -10 to 90. So 0 lies in both, -20 in
        // the lower alone and 95 in neither.
        var (below, above) = (Solid().Require<Image>(), Solid(40).Require<Image>());
        above.Alpha = 0;
        Assert.Same(above, Canvas.HitTest(Pixel(0, 0)));
        Assert.Same(below, Canvas.HitTest(Pixel(-20, 0)));
        Assert.Null(Canvas.HitTest(Pixel(95, 0)));

        above.CatchesTaps = false;
        Assert.Same(below, Canvas.HitTest(Pixel(0, 0)));
    }

    [Fact]
    public void Masks_filters_and_scale_limit_where_a_graphic_is_hit()
    {
        // The image reaches out to 200, but its masked parent ends at 50, so 40 is a hit and 60 is
        // not.
        var wide = Solid(w: 400, parent: Box().Add<RectMask>().Owner);
        Assert.NotNull(Canvas.HitTest(Pixel(40, 0)));
        Assert.Null(Canvas.HitTest(Pixel(60, 0)));

        wide.Add<RightHalfOnly>();
        Assert.Null(Canvas.HitTest(Pixel(-40, 0)));

        wide.LocalScale = Vector3.Zero;
        // The point lies inside the mask and in the accepted right half, which leaves the zero
        // scale as the reason for the miss.
        Assert.Null(Canvas.HitTest(Pixel(1, 0)));
    }

    /// <summary>
    /// Released on the target, the exit follows the up and comes before the click. Released at 200
    /// the pointer has left the target, so the exit comes before the up and no click follows.
    /// </summary>
    [Theory]
    [InlineData(0, "down up exit click")]
    [InlineData(200, "down exit up")]
    public void A_press_always_ends_in_an_exit_and_clicks_only_when_released_on_its_target(
        float releaseX,
        string expected
    )
    {
        var listener = Box().Add<Listener>();
        // The child is what gets hit; the listener has no graphic and hears the events through its
        // parent position.
        Solid(parent: listener.Owner);
        Drag(0, 0, releaseX, 0);
        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void The_pointer_counts_as_over_the_interface_for_the_whole_frame_that_hides_it()
    {
        var button = Solid().Add<Button>();
        // The button hides itself in its own click. The canvas must still count the pointer as
        // over the interface in that frame, and lets go after the next step.
        button.Clicked.Add(() => button.SetActive(false));
        Tap(0, 0);
        Assert.True(Canvas.IsPointerOverUI);
        Run.Step();
        Assert.False(Canvas.IsPointerOverUI);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_without_clicking_and_springs_back_to_its_end()
    {
        var view = Solid(h: 200);
        // The top of the content is at -150 + 250 = 100, level with the top of the view, so the
        // list starts at its beginning. Dragging up by 100 moves it to -50. The content is 300
        // taller than the view, so its end is at 150; the drag by 500 goes past that and must
        // spring back.
        var content = Solid(0, -150, h: 500, parent: view);
        var scroll = view.Add(new ScrollView { Content = content, Viewport = view });
        int clicks = 0;
        content.Add<Button>().Clicked.Add(() => clicks++);

        Drag(0, -50, 0, 50);
        Assert.Equal(-50, content.AnchoredPosition.Y, 0.1);
        Assert.Equal(0, clicks);

        Drag(0, 0, 0, 500);
        Run.Advance(2);
        Assert.Equal(0, scroll.NormalizedPosition.Y, 0.001);
    }

    private sealed class RightHalfOnly : Component, IHitFilter
    {
        /// <summary>
        /// Compares pixels, where the middle of the display is canvas x = 0.
        /// </summary>
        public bool Accepts(Vector2 screenPoint) => screenPoint.X > Display.Width / 2f;
    }

    private sealed class Listener
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerExitHandler,
            IPointerClickHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent e) => Heard.Add("down");

        public void OnPointerUp(PointerEvent e) => Heard.Add("up");

        public void OnPointerExit(PointerEvent e) => Heard.Add("exit");

        public void OnPointerClick(PointerEvent e) => Heard.Add("click");
    }
}
