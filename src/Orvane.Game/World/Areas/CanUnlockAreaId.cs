namespace Orvane;

/// <summary>An area on offer, in the shape of <see cref="BuildAreadInfo"/>.</summary>
public sealed class CanUnlockAreaId(int id, bool isUnlock, int maskAreaId, int type)
{
    public int id = id;
    public bool isUnlock = isUnlock;
    public int maskAreaId = maskAreaId;
    public int type = type;
}
