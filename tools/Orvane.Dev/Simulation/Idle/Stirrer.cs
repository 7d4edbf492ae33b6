namespace Orvane.Dev;

/// <summary>
/// Does now and then, by its own seeded dice, what play does to a restaurant that is otherwise left alone: a stall
/// runs dry, a stall is refilled at once, a stocker is hurried, a crowd is called or boosted couples come, and once in
/// a long while the player goes over to the other restaurant.
/// </summary>
public sealed class Stirrer(int seed)
{
    private const float LeastPause = 20;
    private const float LongestPause = 120;

    // As the restock screen's coin button hurries a stocker.
    private const float BoostSeconds = 25;
    private const float BoostSpeed = 3;

    private const int SwitchOneIn = 40;

    private readonly Random dice = new(seed);
    private float untilNext = LeastPause;

    /// <summary>How often each kind of stir was done.</summary>
    public SortedDictionary<string, int> Done { get; } = [];

    /// <summary>Call after every frame.</summary>
    public void FrameEnded()
    {
        if (CustomerMgr.Current is not { Enabled: true } || SceneChangeMgr.Instance.isLoading)
            return;
        if ((untilNext -= Time.Delta) > 0)
            return;
        untilNext = LeastPause + dice.NextSingle() * (LongestPause - LeastPause);

        var stalls = BuildMgr.GetAllUnlockStall();
        if (stalls.Count == 0)
            return;
        var stall = stalls[dice.Next(stalls.Count)];
        string done =
            dice.Next(SwitchOneIn) == 0
                ? SwitchChapter()
                : dice.Next(5) switch
                {
                    0 => Empty(stall.id),
                    1 => Refill(stall),
                    2 => Hurry(stall),
                    3 => Call(EventKey.FastCreateCnInTime, dice.Next(10, 60)),
                    _ => Call(EventKey.FastCreateCusBuff, dice.Next(2, 8)),
                };
        Done[done] = Done.GetValueOrDefault(done) + 1;
    }

    /// <summary>Both restaurants must be open already; the load takes its frames after this one.</summary>
    private static string SwitchChapter()
    {
        SceneChangeMgr.Instance.EnterLoadIng(SceneChangeMgr.maxChapterNum + 1 - PlayerDataMgr.ChapterInPlay);
        return "chapterSwitch";
    }

    private static string Empty(int stall)
    {
        if (BuildDataMgr.Instance.newStocks.GetValueOrDefault(stall) is { } lines)
            foreach (int line in lines.Keys)
                lines[line] = 0;
        return "empty";
    }

    /// <summary>As the restock screen's diamond button does it.</summary>
    private static string Refill(BuildDataModel stall)
    {
        int missing = UIPanelComMgr.Instance.GetStallInventory(stall.id) - BuildDataMgr.Instance.GetStockeNum(stall.id);
        BuildDataMgr.Instance.AddStock(stall.id, missing, 0, BuildDataMgr.Portions, true);
        StaffController.Instance.RefreshStockStatus(stall);
        return "refill";
    }

    private static string Hurry(BuildDataModel stall)
    {
        if (StaffController.Instance.FindInAreaStock(stall.id) is not { } stocker)
            return "nobodyToHurry";
        stocker.AddNextAccelerateStall(stall);
        stocker.StartAccelerateAct(BoostSeconds, BoostSpeed);
        return "hurry";
    }

    private static string Call(EventKey key, int amount)
    {
        EventManager.Instance.TriggerEvent(key, amount);
        return key == EventKey.FastCreateCnInTime ? "crowd" : "boost";
    }
}
