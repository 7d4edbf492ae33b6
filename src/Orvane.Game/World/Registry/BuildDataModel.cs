namespace Orvane;

/// <summary>The saved record of one facility; with <see cref="commboType"/> 1 also a message about one piece.</summary>
public sealed class BuildDataModel(int type, int id, int level, int pos, int commboType, int areaIndex)
{
    public int id = id;
    public int type = type;
    public int level = level;

    /// <summary>The slot in the scene's list of its type, from 1; for a piece its position, from 0.</summary>
    public int pos = pos;
    public int areaIndex = areaIndex;
    public int commboType = commboType;
    public int index;

    public int Id
    {
        get => id;
        set => id = value;
    }
    public int Type
    {
        get => type;
        set => type = value;
    }
    public int Level
    {
        get => level;
        set => level = value;
    }
    public int Pos
    {
        get => pos;
        set => pos = value;
    }
    public int AreaIndex
    {
        get => areaIndex;
        set => areaIndex = value;
    }
    public int CommboType
    {
        get => commboType;
        set => commboType = value;
    }

    public bool IsBuilt => level >= BuildLevel.First;
    public bool HasPieces => commboType != 0;

    /// <summary>A record that stands for one piece of this facility.</summary>
    public BuildDataModel ForPiece(BuildComModel piece) => new(type, id, piece.level, piece.pos, 1, areaIndex);
}
