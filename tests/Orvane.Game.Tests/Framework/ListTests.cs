/*
 * Runs a ScrollViewInfinity in a headless host and checks which entries it shows and where its
 * content comes to rest. The constructor builds canvas, viewport, content and template cell, then
 * hooks onItemRender so that the test sees which entry a cell was last given. A test calls Fill
 * first, moves the list by code or through Drag, advances the host, and then reads Offset and
 * Visible.
 */
namespace Orvane.Tests.Framework;

public sealed class ListTests : IDisposable
{
    /// <summary>
    /// The pitch of one line: a cell 100 high plus 10 of spacing. The last line has no gap after
    /// it, so three lines take 3 * 110 - 10 = 320.
    /// </summary>
    private const float Line = 110;

    private readonly Host host = Host.Headless();
    /// <summary>
    /// Keyed by cell, so a reused cell overwrites its old index and Count is the number of distinct
    /// cells ever rendered.
    /// </summary>
    private readonly Dictionary<RectObject, int> shown = [];
    private readonly ScrollViewInfinity list;

    public ListTests()
    {
        var canvas = new RectObject("Canvas");
        canvas.Add(new Canvas { Camera = SceneObject.Create("Eye").Add<Camera>() });
        var view = new RectObject("List") { SizeDelta = new Vector2(440, 400) };
        var content = new RectObject("Content");
        var cell = new RectObject("Cell") { SizeDelta = new Vector2(100) };
        view.SetParent(canvas, keepWorld: false);
        content.SetParent(view, keepWorld: false);
        cell.SetParent(content, keepWorld: false);
        view.Add(new Image { CatchesTaps = true });
        list = view.Add(
            new ScrollViewInfinity
            {
                m_Content = content,
                m_ItemTemplate = cell,
                m_Space = new Vector2(10),
            }
        );
        list.onItemRender.Add((index, item) => shown[item] = index);
        canvas.SetParent(SceneObject.Create("Scene"));
    }

    private float Offset => list.m_Content.AnchoredPosition.Y;

    /// <summary>
    /// A cell that is switched off keeps its entry in shown, hence the ActiveSelf filter. Sorting
    /// by falling Y, then by X, gives reading order.
    /// </summary>
    private int[] Visible =>
        [
            .. shown
                .Where(pair => pair.Key.ActiveSelf)
                .OrderByDescending(pair => pair.Key.AnchoredPosition.Y)
                .ThenBy(pair => pair.Key.AnchoredPosition.X)
                .Select(pair => pair.Value),
        ];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_long_list_reuses_a_screenful_of_cells_even_while_paused()
    {
        Fill(1000);
        Time.Scale = 0;
        list.ScrollTo(500, 0.3f);
        host.Advance(0.5f);

        // The view covers 54990 to 55390. Entry 499 ends exactly at its top edge and still counts;
        // 503 starts at 55330.
        Assert.Equal(500 * Line - 10, Offset);
        Assert.Equal([499, 500, 501, 502, 503], Visible);
        Assert.Equal(5, shown.Count);
    }

    [Fact]
    public void A_grid_lays_out_its_lines_and_follows_a_changing_count()
    {
        Fill(10, columns: 4);
        Assert.Equal(3 * Line - 10, list.m_Content.Size.Y);
        Assert.Equal(Enumerable.Range(0, 10), Visible);

        Fill(3, columns: 4);
        Assert.Equal([0, 1, 2], Visible);
        Fill(9, columns: 4);
        Assert.Equal(Enumerable.Range(0, 9), Visible);
    }

    [Fact]
    public void A_looping_list_shows_its_last_entry_above_the_first()
    {
        Fill(3);
        list.SetLoop(true);
        list.m_Content.AnchoredPosition = new Vector2(0, -50);
        host.Step();

        // The view spans -50 to 350: entry 2 is repeated at -110 to -10, and entry 0 comes round
        // again at 330.
        Assert.Equal([2, 0, 1, 2, 0], Visible);
    }

    [Fact]
    public void It_stretches_past_its_top_and_springs_back_then_coasts_after_a_fling_and_takes_the_wheel()
    {
        Fill(100);
        Drag(from: 780, to: 500);
        // The pointer travels 280, but the content may give way by no more than 200.
        Assert.InRange(Offset, -200, -30);
        host.Advance(2);
        Assert.Equal(0, Offset);

        Drag(from: 500, to: 780);
        var released = Offset;
        host.Advance(4);
        Assert.True(Offset > released + 100);

        var rested = Offset;
        host.Input.Scroll(1);
        host.Advance(0.1f);
        Assert.InRange(rested - Offset, 70, 90);
    }

    [Fact]
    public void A_snapping_list_comes_to_rest_on_a_line()
    {
        Fill(100);
        list.m_AutoAttach = true;
        list.velocity = new Vector2(0, 700);
        host.Advance(5);

        Assert.Equal(3 * Line - 10, Offset);
    }

    private void Fill(int count, int columns = 1)
    {
        list.InitScrollView(count, columns);
        host.Advance(0.1f);
    }

    private void Drag(float from, float to)
    {
        // The steps between the pointer events put press, moves and release in separate frames, so
        // the list sees a movement with a speed.
        host.Input.Press(new Vector2(360, from));
        for (var step = 1; step <= 10; step++)
        {
            host.Step();
            host.Input.Move(new Vector2(360, Maths.Lerp(from, to, step / 10f)));
        }
        host.Step();
        host.Input.Release(new Vector2(360, to));
        host.Step();
    }
}
