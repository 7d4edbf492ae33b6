/*
 * Checks the sizes and positions that canvas scaling, rows, grids, columns and size fitters
 * produce. Boxes are 100 by 100 unless told otherwise and positions are measured from the middle
 * of the parent. A test changes something, then runs a step or calls Layout directly, because the
 * new arrangement is worked out there and not at the moment of the change. The last test looks at
 * drawn vertices instead.
 */
namespace Orvane.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void The_canvas_keeps_its_reference_width_and_stays_ten_world_units_high()
    {
        Run.DisplayHeight = 720;
        Run.Step();
        // The display is now 360 by 720 pixels. A width of 720 units means two units per pixel,
        // hence a height of 1440, and the top edge, 720 above the middle, is half of ten world
        // units up.
        Assert.Equal(new Vector2(720, 1440), Root.Size);
        Assert.Equal(5, Root.ToWorld(new Vector3(0, 720, 0)).Y, 0.001);
    }

    [Fact]
    public void A_row_closes_up_when_a_child_hides_and_stops_when_disabled()
    {
        var row = Box(w: 400).Add(new RowLayout { Spacing = 20 });
        var (first, second) = (Box(parent: row.Owner), Box(w: 60, parent: row.Owner));
        Run.Step();
        // The row takes 100 + 20 + 60 = 180 and is centred, so it starts at -90. The first child's
        // middle is at -40; the second starts at 30 and has its middle at 60.
        Assert.Equal((-40, 60), (first.LocalPosition.X, second.LocalPosition.X));

        first.SetActive(false);
        Run.Step();
        Assert.Equal(0, second.LocalPosition.X);

        // Disabled before the first child returns, so the second stays at 0 where an active row
        // would move it back to 60.
        row.Enabled = false;
        first.SetActive(true);
        Run.Step();
        Assert.Equal(0, second.LocalPosition.X);
    }

    [Fact]
    public void A_grid_wraps_into_rows_and_a_fitter_grows_around_them()
    {
        // 210 is exactly two cells and one gap, so the third cell wraps. Two rows also make 210,
        // and the lower left cell has its middle at -105 + 50 = -55.
        var grid = Box(w: 210).Add(new GridLayout { Spacing = new Vector2(10) }).Rect;
        grid.Add(new SizeFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(parent: grid)).ToList();
        Run.Step();
        Assert.Equal(210, grid.Size.Y);
        Assert.Equal(new Vector2(-55, -55), cells[2].LocalPosition.XY());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_follows_its_wrapped_text_within_one_frame_or_on_demand(bool onDemand)
    {
        var frame = Box().Add(new ColumnLayout { Padding = new Padding(10) }).Rect;
        frame.Add(new SizeFitter { FitWidth = true, FitHeight = true });
        var label = Box(parent: frame)
            .Add(
                new Label
                {
                    Text = "一",
                    FontSize = 20,
                    LineHeight = 1,
                }
            );
        label.Owner.Add(
            new SizeFitter
            {
                FitWidth = true,
                FitHeight = true,
                MaxWidth = 60,
            }
        );
        Run.Step();
        // One character of 20 by 20 with a padding of 10 on each side gives 40. After the change
        // three characters fit into the limit of 60 and the fourth wraps, so the text is 60 by 40
        // and the frame 80 by 60.
        Assert.Equal(new Vector2(40, 40), frame.Size);

        label.Text = "一二三四";
        // The new size has to pass from the text through the label's fitter to the frame's column
        // and fitter within this one call.
        if (onDemand)
            Layout.Rebuild(frame);
        else
            Run.Step();
        Assert.Equal(new Vector2(80, 60), frame.Size);
    }

    [Fact]
    public void A_settled_canvas_allocates_nothing_in_its_frame_phases()
    {
        var label = Box(parent: Box().Add<RowLayout>().Owner).Add(new Label { Text = "12K" });
        label.Owner.Add(new SizeFitter { FitWidth = true });
        // Lets the first layout finish, since the set-up and first frames may allocate.
        Run.Advance(0.1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        PointerRouter.Process();
        Layout.Flush();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Fade_groups_multiply_and_a_radial_fill_sweeps_clockwise_from_the_top()
    {
        var outer = Box().Add(new FadeGroup { Alpha = 0.5f }).Owner;
        Box(parent: outer)
            .Add(new Image { Mode = ImageMode.FillRadial, Fill = 0.25f })
            .Owner.Add(new FadeGroup { Alpha = 0.5f });
        var drawn = Drawn();
        Assert.NotEmpty(drawn);
        // Two groups of 0.5 multiply to 0.25, which a float holds exactly. A quarter sweep from
        // the top covers the upper right, so no coordinate lies below 0 but for rounding.
        Assert.All(drawn, vertex => Assert.True(vertex is { Position: { X: > -1e-4f, Y: > -1e-4f }, Color.A: 0.25f }));
    }
}
