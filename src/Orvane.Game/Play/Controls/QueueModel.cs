namespace Orvane;

/// <summary>One queue place of a stall or the bar, as the upgrade page draws it.</summary>
public sealed class QueueModel
{
    public int index;

    /// <summary>One of the <see cref="PlaceKind"/> values.</summary>
    public int type;
    public bool isUnlock;
}
