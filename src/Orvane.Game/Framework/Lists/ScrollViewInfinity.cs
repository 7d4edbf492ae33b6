namespace Orvane;

/// <summary>
/// A scrolling list or grid that keeps only a screenful of cells, however long it is. Its owner fills a cell
/// whenever <see cref="onItemRender"/> says which entry the cell now shows.
/// </summary>
public sealed partial class ScrollViewInfinity : Component
{
    /// <summary>Keeps the shown range at the first cells, wherever the content is.</summary>
    public bool isSetZero;

    /// <summary>When unset, the child named "Viewport" or else the list's own rectangle.</summary>
    public RectObject? m_ViewPort;
    public required RectObject m_Content;
    public required RectObject m_ItemTemplate;
    public MotionType m_MotionType = MotionType.Vertical;
    public RectOffset m_Margin;
    public Vector2 m_Space;
    public bool m_Loop;

    /// <summary>Shown while more entries lie beyond the visible lines.</summary>
    public SceneObject? dragTip;

    private readonly List<ItemInfo> m_VirtualItems = [];
    private readonly HashSet<int> occupiedCells = [];
    private readonly Queue<ItemInfo> freeItems = new();
    private int lastItem = -1;
    private int m_NumItems;
    private int m_CurLine;
    private bool isInit;
    private bool m_HasInit;
    private bool isRebuilding;

    public enum MotionType
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Raised with an entry's index and the cell that is to show it.</summary>
    public ScrollRenderEvent onItemRender { get; } = new();

    /// <summary>Cells per line.</summary>
    public int m_FixedCount { get; private set; } = 1;

    public Vector2 m_ItemSize { get; private set; }

    public int numItems
    {
        get => m_NumItems;
        set => SetNumItems(value);
    }

    public bool loop
    {
        get => m_Loop;
        set => SetLoop(value);
    }

    /// <summary>Refills the cells that stay in view at the next placement.</summary>
    public bool isForceRender { get; set; }

    public int bottomIndex { get; private set; }

    private bool IsVertical => m_MotionType == MotionType.Vertical;

    private RectObject ViewPort => m_ViewPort ??= Owner.FindChild("Viewport") as RectObject ?? Rect;

    /// <summary>The cells that cover the viewport, with one line to spare.</summary>
    private int MaxCells => m_FixedCount * (Maths.CeilToInt(GetViewSize() / GetCellSize(-1)) + 1);

    private float LeadingMargin =>
        m_Loop ? 0
        : IsVertical ? m_Margin.top
        : m_Margin.left;

    /// <summary>Sets the number of entries. The same number as before only refills the cells.</summary>
    public void InitScrollView(int dataNum, int fixedCount = 1, bool isForceRender = false)
    {
        if (dataNum < 0 || !isInit)
            return;

        if (dataNum != lastItem || lastItem < 1)
        {
            lastItem = dataNum;
            SetNumItems(dataNum);
            m_FixedCount = fixedCount;
            if (!isForceRender)
                return;
        }
        RefreshAllItemData();
    }

    public void RefreshAllItemData()
    {
        for (var i = 0; i < m_VirtualItems.Count; i++)
        {
            if (m_VirtualItems[i] is var item && item.actualIndex < lastItem)
                onItemRender.Raise(item.actualIndex, item.transform);
        }
    }

    public void SetNumItems(int num)
    {
        m_NumItems = num;
        if (!m_HasInit)
            return;

        ResizeContent();
        UpdatePosition(forceRender: true);
    }

    public void SetLoop(bool isLoop)
    {
        m_Loop = isLoop;
        RefreshList();
    }

    public void SetItemTemplate(RectObject rt)
    {
        foreach (var item in m_VirtualItems)
            item.transform.Destroy();
        m_VirtualItems.Clear();
        m_ItemTemplate = rt;
        m_ItemSize = rt.Size;
        rt.SetActive(false);
    }

    public void RefreshList() => UpdatePosition(forceRender: true);

    public void ResetList()
    {
        isRebuilding = true;
        StartRoutine(Rebuild());
    }

    public RectObject CreateItem()
    {
        var item = (RectObject)m_ItemTemplate.Clone(m_Content);
        item.LocalScale = Vector3.One;
        item.LocalPosition = Vector3.Zero;
        return item;
    }

    /// <summary>A cell and its gap along an axis: 0 is x, 1 is y, -1 the one that scrolls.</summary>
    public float GetCellSize(int axis) => (m_ItemSize + m_Space)[axis == -1 ? (int)m_MotionType : axis];

    public float GetViewSize() => ViewPort.Size[(int)m_MotionType];

    /// <summary>Wraps an index, negative ones too, into the range below the length.</summary>
    public int GetLoopPosition(int index, int length) => length <= 0 ? 0 : (index % length + length) % length;

    /// <summary>The line at the start of the viewport, were the content moved by the offset.</summary>
    public int GetLoopIndex(float offset = 0)
    {
        var scrolled = Maths.RoundToInt(Scrolled) + (IsVertical ? offset : -offset);
        if (m_Loop)
            return Maths.FloorToInt(scrolled / GetCellSize(-1));
        return Math.Max(0, Maths.FloorToInt((scrolled - LeadingMargin) / GetCellSize(-1)));
    }

    /// <summary>The line that shows the index on the current lap.</summary>
    public int GetClosestLoopIndex(int index) =>
        m_CurLine + GetLoopPosition(index, m_NumItems) - GetLoopPosition(m_CurLine, m_NumItems);

    /// <summary>Notes the line at a content position and shows the drag hint to match.</summary>
    public void Index(float pos)
    {
        var reach = (int)(ViewPort.Size.Y / m_ItemSize.Y) + m_NumItems;
        if (pos / m_ItemSize.Y <= reach)
            bottomIndex = Maths.FloorToInt(Math.Abs(pos - m_Margin.top) / GetCellSize(1));
        dragTip?.SetActive(pos / m_ItemSize.Y <= reach - 1);
    }

    protected override void OnCreate()
    {
        m_ItemSize = m_ItemTemplate.Size;
        isInit = true;
    }

    private IEnumerator<Wait> Rebuild()
    {
        yield return Wait.EndOfFrame;
        m_Content.AnchorMin = m_Content.AnchorMax = m_Content.Pivot = Vector2.UnitY;
        SetItemTemplate(m_ItemTemplate);
        // The list places its cells itself.
        foreach (
            var layout in new Component?[]
            {
                m_Content.Get<SizeFitter>(),
                m_Content.Get<RowLayout>(),
                m_Content.Get<ColumnLayout>(),
                m_Content.Get<GridLayout>(),
            }
        )
            layout?.Enabled = false;
        isRebuilding = false;
        m_HasInit = true;
        SetNumItems(m_NumItems);
    }

    private void ResizeContent()
    {
        var lines = (m_NumItems + m_FixedCount - 1) / m_FixedCount;
        var cells = IsVertical ? new Vector2(m_FixedCount, lines) : new Vector2(lines, m_FixedCount);
        var margins = new Vector2(m_Margin.left + m_Margin.right, m_Margin.top + m_Margin.bottom);
        var size = m_ItemSize * cells + m_Space * Vector2.Max(cells - Vector2.One, Vector2.Zero) + margins;
        m_Content.SizeDelta = Vector2.Max(size, IsVertical ? ViewPort.Size.WithY(0) : ViewPort.Size.WithX(0));
    }

    private void UpdatePosition(bool forceRender)
    {
        if (!m_HasInit || (GetLoopIndex() is var line && line == m_CurLine && !forceRender))
            return;

        m_CurLine = GetLoopIndex();
        var start = isSetZero ? 0 : m_FixedCount * m_CurLine;
        var end = m_Loop && m_NumItems > 0 ? start + MaxCells : Math.Min(start + MaxCells, m_NumItems);
        dragTip?.SetActive((int)(ViewPort.Size.Y / m_ItemSize.Y) + m_CurLine < m_NumItems);

        SortItems(start, end, forceRender || isForceRender);
        isForceRender = false;
        for (var cell = start; cell < end; cell++)
        {
            if (!occupiedCells.Contains(cell))
                MoveItem(freeItems.Count > 0 ? freeItems.Dequeue() : AddItem(), cell, cell - start);
        }
        ShowItems();
    }

    /// <summary>Parts the items that stay on their cell from those that are free to move.</summary>
    private void SortItems(int start, int end, bool refill)
    {
        occupiedCells.Clear();
        freeItems.Clear();
        foreach (var item in m_VirtualItems)
        {
            item.active = item.virtualIndex >= start && item.virtualIndex < end && occupiedCells.Add(item.virtualIndex);
            item.renderable = item.active && refill;
            if (item.active)
                item.actualIndex = GetLoopPosition(item.virtualIndex, m_NumItems);
            else
                freeItems.Enqueue(item);
        }
    }

    private ItemInfo AddItem()
    {
        var item = new ItemInfo(CreateItem());
        item.transform.AnchorMin = item.transform.AnchorMax = Vector2.UnitY;
        item.transform.Pivot = new Vector2(0.5f);
        item.transform.SizeDelta = m_ItemSize;
        m_VirtualItems.Add(item);
        return item;
    }

    private void MoveItem(ItemInfo item, int cell, int placeInView)
    {
        var (line, column) = (m_CurLine + placeInView / m_FixedCount, placeInView % m_FixedCount);
        var slot = IsVertical ? new Vector2(column, line) : new Vector2(line, column);
        var margin = IsVertical ? new Vector2(m_Margin.left, LeadingMargin) : new Vector2(LeadingMargin, m_Margin.top);
        var centre = m_ItemSize / 2 + slot * (m_ItemSize + m_Space) + margin;
        item.transform.AnchoredPosition = centre.WithY(-centre.Y);
        item.virtualIndex = cell;
        item.actualIndex = GetLoopPosition(cell, m_NumItems);
        item.transform.Name = $"{item.actualIndex}";
        item.active = item.renderable = true;
    }

    private void ShowItems()
    {
        for (var i = 0; i < m_VirtualItems.Count; i++)
        {
            var item = m_VirtualItems[i];
            item.transform.SetActive(item.active);
            // Forgotten, or it would come back into view still showing what it held when it left.
            if (!item.active)
                item.virtualIndex = item.actualIndex = int.MaxValue;
            if (!item.renderable)
                continue;
            item.renderable = false;
            onItemRender.Raise(item.actualIndex, item.transform);
        }
    }

    private sealed class ItemInfo(RectObject rect)
    {
        public readonly RectObject transform = rect;

        /// <summary>The cell's place in the endless sequence.</summary>
        public int virtualIndex = int.MaxValue;

        /// <summary>The entry it shows.</summary>
        public int actualIndex = int.MaxValue;
        public bool active;
        public bool renderable;
    }
}
