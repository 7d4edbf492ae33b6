/*
 * Assigns cells to the participating children by their order. The base class's Refresh calls
 * Arrange when the fingerprint changes, and ContentSize serves both the alignment there and
 * PreferredSize.
 */
namespace Orvane.Engine.UI;

/// <summary>Places its children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Stored]
    public Vector2 CellSize { get; set; } = new(100);

    [Stored]
    public Vector2 Spacing { get; set; }

    /// <summary>0 is as many as fit.</summary>
    [Stored]
    public int Columns { get; set; }

    private Vector2 Step => CellSize + Spacing;

    /// <summary>
    /// The last column needs no spacing, hence the extra one: room 320, cells 100 and spacing 10
    /// give 330 / 110 = 3. The 0.01 absorbs rounding.
    /// </summary>
    private int CellsPerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Step.X));

    /// <summary>
    /// A setting left out here would not trigger a new layout when changed.
    /// </summary>
    private protected override int SettingsFingerprint() => HashCode.Combine(CellSize, Spacing, Columns);

    private protected override Vector2 ContentSize()
    {
        var count = 0;
        for (var i = 0; i < Owner.ChildCount; i++)
            count += Member(i) is null ? 0 : 1;
        // Rows round up: 7 children at 3 per row take (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(count, CellsPerRow), (count + CellsPerRow - 1) / CellsPerRow);
        return Vector2.Max(Vector2.Zero, cells * Step - Spacing);
    }

    private protected override void Arrange()
    {
        var origin = (Room - ContentSize()) * Lead;
        var (perRow, cell) = (CellsPerRow, 0);
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            if (Member(i) is not { } child)
                continue;
            Place(child, origin + new Vector2(cell % perRow, cell / perRow) * Step, CellSize);
            cell++;
        }
    }
}
