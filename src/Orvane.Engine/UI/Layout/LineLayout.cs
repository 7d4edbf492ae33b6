/*
 * Places children in a line along the one axis a subclass names, 0 or 1. Measure adds up the fixed
 * sizes and gaps and reports the flexible total; Arrange then walks the same children, shares the
 * spare room among the flexible ones and places each at a running offset. Both walks must skip the
 * same children and count gaps alike, or the shares would not fill the room.
 */
namespace Orvane.Engine.UI;

/// <summary>What rows and columns share: children one after the other along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    [Stored]
    public float Spacing { get; set; }

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    [Stored]
    public bool StretchChildren { get; set; }

    /// <summary>0 for x, 1 for y.</summary>
    private protected abstract int Axis { get; }

    private protected override int SettingsFingerprint() => HashCode.Combine(Spacing, StretchChildren);

    private protected override Vector2 ContentSize() => Measure(out _);

    private protected override void Arrange()
    {
        var (along, across) = (Axis, 1 - Axis);
        var room = Room;
        var spare = room[along] - Measure(out var flexibleTotal)[along];
        var offset = Vector2.Zero;
        // Flexible children use up the spare room, so only a line without them is shifted: 100
        // spare at a lead of 0.5 starts at 50.
        offset[along] = flexibleTotal > 0 ? 0 : spare * Lead[along];
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var size = child.Size;
            // With 90 spare, children of flexible 1 and 2 get 30 and 60. When the fixed ones
            // overflow, flexible ones shrink to 0, not below.
            if (FlexibleOf(child) is > 0 and var share)
                size[along] = MathF.Max(0, spare) * share / flexibleTotal;
            if (StretchChildren)
                size[across] = room[across];
            offset[across] = (room[across] - size[across]) * Lead[across];
            Place(child, offset, size);
            offset[along] += size[along] + Spacing;
        }
    }

    private static float FlexibleOf(RectObject child) => child.Get<LayoutElement>()?.Flexible ?? 0;

    private Vector2 Measure(out float flexibleTotal)
    {
        var (total, count) = (Vector2.Zero, 0);
        flexibleTotal = 0;
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var flexible = FlexibleOf(child);
            flexibleTotal += flexible;
            // A flexible child adds only its gap, because Arrange replaces its size along the
            // axis.
            total[Axis] += (flexible > 0 ? 0 : child.Size[Axis]) + (count++ > 0 ? Spacing : 0);
            total[1 - Axis] = MathF.Max(total[1 - Axis], child.Size[1 - Axis]);
        }
        return total;
    }
}
