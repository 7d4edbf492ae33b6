/// <summary>Saved: the player's profile and standing in the rose ranking.</summary>
public sealed class PlayerInfo
{
    public List<PlayerIconData> playerIcons = [];
    public int iconId;
    public int roseCount;
    public string? name;

    /// <summary>The rank that decides the pending award.</summary>
    public int lastRank;

    /// <summary>The midnight at which the current award period began, in seconds since 1970; 0 before the first.</summary>
    public long getAwardTime;
}
