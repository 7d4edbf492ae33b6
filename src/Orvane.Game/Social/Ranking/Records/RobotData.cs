/// <summary>Saved: one rival of the rose ranking. It gets a name when it first shows in the list.</summary>
public sealed class RobotData(int id, int roseCount)
{
    /// <summary>The id of the player's own entry in a shown list.</summary>
    public const int PlayerId = -1;

    public int id = id;
    public int iconId;
    public int roseCount = roseCount;
    public string? name;
}
