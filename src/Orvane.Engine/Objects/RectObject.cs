namespace Orvane.Engine;

/// <summary>
/// An object with a rectangle, placed by anchors in its parent's rectangle. The anchors are fractions of the parent;
/// the pivot, a fraction of the object itself, is its origin.
/// </summary>
public sealed class RectObject(string name = "") : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot lies, from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => ParentBox.Size * (anchorMax - anchorMin) + sizeDelta;
        set => SizeDelta = value - ParentBox.Size * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Box2 LocalBox { get; private set; } = new(new Vector2(-50), new Vector2(50));

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            SetLocalPosition(value);
        }
    }

    private Box2 ParentBox => Parent is RectObject parent ? parent.LocalBox : default;

    private Vector2 AnchorPoint => ParentBox.Min + ParentBox.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Makes a rectangle that is live at once.</summary>
    public static new RectObject Create(string name, SceneObject? parent = null) =>
        (RectObject)new RectObject(name).Enter(parent);

    /// <summary>Makes the rectangle fill its parent.</summary>
    public RectObject Stretch()
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Arrange();
    }

    private protected override void OnParentChanged()
    {
        base.OnParentChanged();
        Arrange();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Arrange();
    }

    private void Arrange()
    {
        SetLocalPosition(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        var size = Size;
        var box = new Box2(-size * pivot, size * (Vector2.One - pivot));
        if (box == LocalBox)
            return;
        LocalBox = box;
        foreach (var child in ChildList)
            (child as RectObject)?.Arrange();
        foreach (var component in Components)
            if (component.IsRunning)
                component.OnRectResized();
    }
}
