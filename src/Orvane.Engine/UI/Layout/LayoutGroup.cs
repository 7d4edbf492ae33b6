namespace Orvane.Engine.UI;

/// <summary>Places its shown children in order. They keep their own sizes unless the group says otherwise.</summary>
public abstract class LayoutGroup : LayoutDriver
{
    [Stored]
    public Padding Padding { get; set; }

    [Stored]
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The size that would just hold the children.</summary>
    public Vector2 PreferredSize => ContentSize() + Padding.Total;

    private protected Vector2 Room => Rect.Size - Padding.Total;

    /// <summary>The child at an index, if it takes part in the layout.</summary>
    private protected RectObject? Member(int index) =>
        Owner.Child(index) is RectObject { ActiveSelf: true } child
        && child.Get<LayoutElement>() is not { Ignore: true }
            ? child
            : null;

    /// <summary>The share of spare room that goes to the left of and above the children.</summary>
    private protected Vector2 Lead => new(Alignment.ToAnchor().X, 1 - Alignment.ToAnchor().Y);

    private protected abstract Vector2 ContentSize();

    private protected abstract int SettingsFingerprint();

    /// <summary>Puts a child's top-left corner at an offset, right and down, from that of the padded area.</summary>
    private protected void Place(RectObject child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + size.X * child.Pivot.X,
            -(Padding.Top + offset.Y + size.Y * (1 - child.Pivot.Y))
        );
    }

    private protected sealed override int Fingerprint()
    {
        var hash = HashCode.Combine(Rect.Size, Padding, (int)Alignment, SettingsFingerprint());
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            if (Member(i) is { } child)
                hash = HashCode.Combine(hash, child, child.SizeDelta);
        }
        return hash;
    }
}
