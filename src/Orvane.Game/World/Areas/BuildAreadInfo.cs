namespace Orvane;

/// <summary>The lock state of one area or scene mask.</summary>
public sealed class BuildAreadInfo(int id, bool isUnlock, int maskAreaId, int type)
{
    public const int AreaType = 0;
    public const int MaskType = 1;

    public int id = id;
    public bool isUnlock = isUnlock;

    /// <summary>The mask that must be open as well, or -1.</summary>
    public int maskAreaId = maskAreaId;
    public int type = type;
}
