namespace Orvane.Art;

/// <summary>Something the player builds. Ids, areas, pieces and footprints are the same in both restaurants.</summary>
/// <param name="Footprint">Width and depth of the floor that it (or one piece, chairs included) takes at any level.</param>
/// <param name="Pieces">0 for a single facility.</param>
/// <param name="IsSpecial">Bought once, with diamonds; it then stands at level 1 and stays there.</param>
public sealed record FacilityDesign(
    int Id,
    string Key,
    string Name,
    int Area,
    Vector2 Footprint,
    int Pieces = 0,
    int SeatsPerPiece = 0,
    bool IsSpecial = false
)
{
    /// <summary>1 stall, 2 equipment, 3 decoration.</summary>
    public int Type => Id / 10000;

    /// <summary>The slot, from 1, among the models of its type. Decoration ids begin at 32002.</summary>
    public int BuildPos => Id % 1000 - (Type == 3 ? 1 : 0);

    public bool HasPieces => Pieces > 0;
}
