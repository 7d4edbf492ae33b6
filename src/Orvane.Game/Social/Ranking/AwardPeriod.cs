namespace Orvane;

/// <summary>The three days from one ranking award to the next, counted from a midnight.</summary>
public static class AwardPeriod
{
    public const int Days = 3;

    /// <summary>More than this can only be left when the clock has been set back.</summary>
    public const long LongestWait = Days * 24 * 60 * 60 + 1;

    /// <summary>The second at which a period that ends right now began.</summary>
    public static long Cutoff => GameMgr.Instance.TotalSeconds(TimeHelp.GetNowTime().AddDays(-Days));

    public static void Restart(PlayerInfo info) =>
        info.getAwardTime = GameMgr.Instance.TotalSeconds(TimeHelp.GetNowTime().Date);
}
