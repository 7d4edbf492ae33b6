namespace Orvane;

/// <summary>What the advert boosts do to the game, which icons an open screen has paused, and the adverts watched.</summary>
public sealed class AdSpotMgr : SingleClass<AdSpotMgr>
{
    /// <summary>No visitor or activity is selected.</summary>
    public const int None = -1;

    private static readonly PerRun<int> walkFactor = new(() => 1);
    private static readonly PerRun<int> matchBonus = new();

    public int gainIncome = 1;
    public int gainTime;

    /// <summary>The visitor and the activity whose icons stand still while their screen is open.</summary>
    public int selectCsId = None;
    public int selectEventId = None;

    /// <summary>The factor on the customers' waiting times.</summary>
    public float speedUpRatio = 1;
    public int speedUpTime;

    /// <summary>Whether the countdowns of the double-income offer and of the speed-up offer run.</summary>
    public bool isSAdTimer = true;
    public bool isSTimeBufferTimer = true;
    public bool isUserSceenTimeScale;
    public bool isOpen;

    /// <summary>The factor on the customers' walking speed.</summary>
    public static int cusMoveAddSpeed
    {
        get => walkFactor.Value;
        set => walkFactor.Value = value;
    }

    /// <summary>Cupid's bonus to the chance of a date, in per cent.</summary>
    public static int cpMatchSuccRatio
    {
        get => matchBonus.Value;
        set => matchBonus.Value = value;
    }

    public Dictionary<int, int> watchAdNums => PlayerDataMgr.g_playerData.watchAdNums;

    /// <summary>Also runs at a chapter switch, which so ends double income and the speed-up, but not Cupid's bonus.</summary>
    public override void Init()
    {
        ResetGainIncom();
        ResetSpeedUpRatio();
        ResetSBufferTimer();
        selectCsId = selectEventId = None;
    }

    public void ResetSBufferTimer()
    {
        isSAdTimer = isSTimeBufferTimer = true;
        if (isOpen)
            Log.Info("ResetSBufferTimer");
    }

    public void ResetGainIncom() => gainIncome = 1;

    public void ResetSpeedUpRatio()
    {
        speedUpRatio = cusMoveAddSpeed = 1;
        if (isUserSceenTimeScale)
            Time.Scale = 1;
    }

    public void AddWatchAd(int id)
    {
        GiftBagPanel.AddWatchedAdsCount();
        var count = watchAdNums[id] = GetWatchAdNum(id) + 1;
        RobotDataMgr.Instance.GetIconByType(HeadIconSource.Adverts, [id, count]);
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{id} {count}");
    }

    public int GetWatchAdNum(int id) => watchAdNums.GetValueOrDefault(id);

    public Color GetBgColor(int index) => Color.Red;
}
