namespace Orvane;

/// <summary>Switches that the developer tools set and the game consults. They are not saved.</summary>
public sealed class MDebugMgr : SingleClass<MDebugMgr>
{
    private static readonly PerRun<Switches> switches = new(() => new Switches());

    /// <summary>Extra log lines; advert offers only log instead of granting.</summary>
    public static bool IsOpenComLog
    {
        get => switches.Value.IsOpenComLog;
        set => switches.Value.IsOpenComLog = value;
    }

    /// <summary>A spare switch.</summary>
    public static bool NullTag
    {
        get => switches.Value.NullTag;
        set => switches.Value.NullTag = value;
    }

    /// <summary>Every customer visits the cola machine.</summary>
    public static bool GoColaTag
    {
        get => switches.Value.GoColaTag;
        set => switches.Value.GoColaTag = value;
    }

    /// <summary>0 or more forces the prize of the lottery wheel.</summary>
    public static int LotteryAwardTag
    {
        get => switches.Value.LotteryAwardTag;
        set => switches.Value.LotteryAwardTag = value;
    }

    /// <summary>0 or more replaces the mood needed for a good review.</summary>
    public static int GoodEvaNeedMvs
    {
        get => switches.Value.GoodEvaNeedMvs;
        set => switches.Value.GoodEvaNeedMvs = value;
    }

    /// <summary>0 or more forces the outcome of a date.</summary>
    public static int diningMatchTag
    {
        get => switches.Value.diningMatchTag;
        set => switches.Value.diningMatchTag = value;
    }

    /// <summary>0 or more forces whether a couple leaves half-way.</summary>
    public static int diningHalfWayLeaveTag
    {
        get => switches.Value.diningHalfWayLeaveTag;
        set => switches.Value.diningHalfWayLeaveTag = value;
    }

    /// <summary>Test mode of pushed advert offers.</summary>
    public static bool PaushFreeAdTag
    {
        get => switches.Value.PaushFreeAdTag;
        set => switches.Value.PaushFreeAdTag = value;
    }

    /// <summary>The rating prompt shows whenever it is asked for.</summary>
    public static bool PraiseGuideTag
    {
        get => switches.Value.PraiseGuideTag;
        set => switches.Value.PraiseGuideTag = value;
    }

    /// <summary>Every customer shows the flying coins of the coin boost.</summary>
    public static bool BuffCusFlyMoneyTag
    {
        get => switches.Value.BuffCusFlyMoneyTag;
        set => switches.Value.BuffCusFlyMoneyTag = value;
    }

    /// <summary>Review texts always show.</summary>
    public static bool ShowEvaTag
    {
        get => switches.Value.ShowEvaTag;
        set => switches.Value.ShowEvaTag = value;
    }

    /// <summary>A tap on a screen control does not reach the scene.</summary>
    public static bool UIOnClickTag
    {
        get => switches.Value.UIOnClickTag;
        set => switches.Value.UIOnClickTag = value;
    }

    /// <summary>Every customer of a high-level run has grade 2.</summary>
    public static bool MagicBuff
    {
        get => switches.Value.MagicBuff;
        set => switches.Value.MagicBuff = value;
    }

    /// <summary>Silences the once-a-second event.</summary>
    public static bool DebugTab
    {
        get => switches.Value.DebugTab;
        set => switches.Value.DebugTab = value;
    }

    /// <summary>A customer whose stall ran out queues again.</summary>
    public static bool NoFoodHaveFoodTag
    {
        get => switches.Value.NoFoodHaveFoodTag;
        set => switches.Value.NoFoodHaveFoodTag = value;
    }

    /// <summary>0 or more forces the dining expression.</summary>
    public static int targetDiningExpTag
    {
        get => switches.Value.targetDiningExpTag;
        set => switches.Value.targetDiningExpTag = value;
    }

    /// <summary>1 sends the end of dining down its test branch.</summary>
    public static int diningEndTag
    {
        get => switches.Value.diningEndTag;
        set => switches.Value.diningEndTag = value;
    }

    /// <summary>Customers arrive alone.</summary>
    public static bool SingleCusTag
    {
        get => switches.Value.SingleCusTag;
        set => switches.Value.SingleCusTag = value;
    }

    /// <summary>0 or more forces the dining line.</summary>
    public static int testTargetLine
    {
        get => switches.Value.testTargetLine;
        set => switches.Value.testTargetLine = value;
    }

    /// <summary>Customers appear at the first spawn point.</summary>
    public static bool cusLineTag
    {
        get => switches.Value.cusLineTag;
        set => switches.Value.cusLineTag = value;
    }

    /// <summary>New customers are marked as met without their screen.</summary>
    public static bool TestLoveMapTag
    {
        get => switches.Value.TestLoveMapTag;
        set => switches.Value.TestLoveMapTag = value;
    }

    /// <summary>The idle watcher never pauses.</summary>
    public static bool OffPauseTag
    {
        get => switches.Value.OffPauseTag;
        set => switches.Value.OffPauseTag = value;
    }

    /// <summary>The ad-free setting of the player state: offers pay without their advert.</summary>
    public static bool AdTag => FeatureFlagMgr.Instance.GetFeatureFlagData().IsAdFree;

    /// <summary>Suppresses offline income. Unlike the rest, it lives in the player state.</summary>
    public static bool OffIncomeTag
    {
        get => PlayerDataMgr.g_playerData.offIncomeTag;
        set => PlayerDataMgr.g_playerData.offIncomeTag = value;
    }

    private sealed class Switches
    {
        public bool IsOpenComLog;
        public bool NullTag;
        public bool GoColaTag;
        public int LotteryAwardTag = -1;
        public int GoodEvaNeedMvs = -1;
        public int diningMatchTag = -1;
        public int diningHalfWayLeaveTag = -1;
        public bool PaushFreeAdTag;
        public bool PraiseGuideTag;
        public bool BuffCusFlyMoneyTag;
        public bool ShowEvaTag;
        public bool UIOnClickTag = true;
        public bool MagicBuff;
        public bool DebugTab;
        public bool NoFoodHaveFoodTag = true;
        public int targetDiningExpTag = -1;
        public int diningEndTag;
        public bool SingleCusTag;
        public int testTargetLine = -1;
        public bool cusLineTag;
        public bool TestLoveMapTag;
        public bool OffPauseTag;
    }
}
