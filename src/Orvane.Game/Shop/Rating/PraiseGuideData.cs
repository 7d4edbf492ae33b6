/// <summary>The saved counters that decide when the player is asked for a rating.</summary>
public sealed class PraiseGuideData
{
    /// <summary>Minutes played, over all runs.</summary>
    public int onlineTimeLength;
    public int loginTimes;
    public bool hasPraised;
    public int refuseTimes;
    public bool isFirstGetRankAward;
}
