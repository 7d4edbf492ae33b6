namespace Orvane.Content;

public static partial class Ui
{
    /// <summary>Places its shown children from left to right; their own positions do not count.</summary>
    public static RectObject Row(
        this RectObject parent,
        float x,
        float y,
        float w,
        float h,
        float gap = 12,
        Alignment alignment = Alignment.Center
    ) => parent.Group(x, y, w, h).Named("Row").Add(new RowLayout { Spacing = gap, Alignment = alignment }).Rect;

    public static RectObject Column(
        this RectObject parent,
        float x,
        float y,
        float w,
        float h,
        float gap = 12,
        Alignment alignment = Alignment.Top
    ) => parent.Group(x, y, w, h).Named("Column").Add(new ColumnLayout { Spacing = gap, Alignment = alignment }).Rect;

    public static RectObject Grid(
        this RectObject parent,
        float x,
        float y,
        float w,
        float h,
        Vector2 cell,
        float gap = 12,
        Alignment alignment = Alignment.Top
    ) =>
        parent
            .Group(x, y, w, h)
            .Named("Grid")
            .Add(
                new GridLayout
                {
                    CellSize = cell,
                    Spacing = new Vector2(gap),
                    Alignment = alignment,
                }
            )
            .Rect;

    /// <summary>Makes a rectangle, a balloon say, wrap itself around a column of its children.</summary>
    public static RectObject Hugging(this RectObject rect, float padX = 18, float padY = 12, float gap = 6)
    {
        rect.Add(new ColumnLayout { Padding = new Padding(padX, padY, padX, padY), Spacing = gap });
        rect.Add(new SizeFitter { FitWidth = true, FitHeight = true });
        return rect;
    }

    /// <summary>A scrolling column or row that grows with what is added to its content.</summary>
    public static ScrollView Scroll(
        this RectObject parent,
        float x,
        float y,
        float w,
        float h,
        float gap = 12,
        bool horizontal = false
    )
    {
        var side = horizontal ? Alignment.Left : Alignment.Top;
        var view = parent.Viewport(x, y, w, h).Named("Scroll");
        var content = horizontal ? view.Row(0, 0, w, h, gap, side) : view.Column(0, 0, w, h, gap, side);
        content
            .Named("Content")
            .Pin(side)
            .From(side)
            .Add(new SizeFitter { FitWidth = horizontal, FitHeight = !horizontal });
        return view.Add(
            new ScrollView
            {
                Content = content,
                Viewport = view,
                Horizontal = horizontal,
                Vertical = !horizontal,
            }
        );
    }

    /// <summary>A white tile with no parent yet: a list's cell.</summary>
    public static RectObject Cell(float w, float h) => Root(w, h, "Cell").Backed(Frames.Card).Rect;

    // Room for the highlight around the first and last cells of a list.
    private const float ListEndMargin = 8;
    private const float ListGap = 10;

    /// <summary>The height of a list that shows exactly so many rows of cells that high, as it starts.</summary>
    public static float ListHeight(float cellHeight, int rows, float gap = ListGap) =>
        2 * ListEndMargin + rows * cellHeight + (rows - 1) * gap;

    /// <summary>The looping list, with the given number of cells centred on each line.</summary>
    public static ScrollViewInfinity List(
        this RectObject parent,
        RectObject cell,
        float x,
        float y,
        float w,
        float h,
        int perLine = 1,
        float gap = ListGap,
        bool horizontal = false
    )
    {
        const float EndMargin = ListEndMargin;
        var view = parent.Viewport(x, y, w, h).Named("List");
        var content = view.Group(0, 0, w, h).Named("Content").Pin(Alignment.TopLeft).From(Alignment.TopLeft);
        var spare = (view.Size - cell.Size * perLine - new Vector2(gap * (perLine - 1))) / 2;
        return view.Add(
            new ScrollViewInfinity
            {
                m_ViewPort = view,
                m_Content = content,
                m_ItemTemplate = content.Place(cell).Hidden(),
                m_MotionType = horizontal
                    ? ScrollViewInfinity.MotionType.Horizontal
                    : ScrollViewInfinity.MotionType.Vertical,
                m_Space = new Vector2(gap),
                m_Margin = horizontal
                    ? new RectOffset(EndMargin, EndMargin, spare.Y, spare.Y)
                    : new RectOffset(spare.X, spare.X, EndMargin, EndMargin),
            }
        );
    }

    /// <summary>A rectangle that clips its children and catches drags between them.</summary>
    public static RectObject Viewport(this RectObject parent, float x, float y, float w, float h) =>
        parent.Picture(null, x, y, w, h).Tint(Color.Clear).Catching().Owner.Add<RectMask>().Rect;
}
