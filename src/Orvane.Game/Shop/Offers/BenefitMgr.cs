namespace Orvane;

/// <summary>Decides which upgrade button, if any, wears the gift box that makes up a small shortfall of coins.</summary>
public sealed class BenefitMgr : SingleClass<BenefitMgr>
{
    private const int UsesPerDay = 3;
    private const int StallsNeeded = 10;

    private bool hasEnoughStalls;
    private BigInteger needMoney;
    private long lastTime;

    /// <summary>The button whose box shows.</summary>
    public BenefitModel model { get; private set; } = BenefitModel.None;

    public bool isShow { get; private set; }

    public int remainTimes => PlayerDataMgr.g_playerData.useBenefitTimes;

    public bool stallCondition =>
        hasEnoughStalls = hasEnoughStalls || BuildMgr.GetAllUnlockStallNumByChapter(1) >= StallsNeeded;

    public bool timesCondition => remainTimes > 0;

    public bool timeCondition => AppConst_Data.DataArray.BenefitInterval < GameMgr.Instance.CurrentDateTime - lastTime;

    public bool isCanShowGiftBox => stallCondition && !isShow && !timesCondition && !timeCondition;

    /// <summary>Shows or hides the box of an upgrade button that is being refreshed.</summary>
    /// <param name="box">The button's gift box.</param>
    /// <param name="need">The upgrade's price.</param>
    /// <param name="m">Which button this is.</param>
    /// <param name="satisfy">True when only the coins, or the uses left, stood in the way of an offer.</param>
    /// <param name="condition">Nothing but coins is lacking for the upgrade.</param>
    /// <param name="isReset">The facility has just been upgraded, so its price is new.</param>
    public void IsShowBenefitObj(
        SceneObject box,
        BigInteger need,
        BenefitModel m,
        out bool satisfy,
        bool condition = true,
        bool isReset = false
    )
    {
        satisfy = false;
        if (!timeCondition)
        {
            box.SetActive(false);
            return;
        }

        if (isShow)
            EndOfferOutside(ItemPropsManager.Intance.GetCurChapterInfo(model.chapterId, ItemId.Coin));
        var isRepriced = isReset && m == model;
        if (isShow && !isRepriced)
        {
            box.SetActive(m == model);
            return;
        }

        var qualifies = condition && stallCondition;
        var isOffered = qualifies && timesCondition && IsNearly(ItemPropsManager.Intance.GetItemNum(ItemId.Coin), need);
        satisfy = qualifies && !isOffered;
        if (isOffered || isRepriced)
            needMoney = need;
        if (isOffered)
            (model, isShow) = (m, true);
        box.SetActive(isOffered);
    }

    public void ResetGiftBox(object? coins)
    {
        if (isShow && coins is BigInteger amount)
            EndOfferOutside(amount);
    }

    /// <summary>Restores the uses, as each new day does.</summary>
    public void ResetData()
    {
        if (stallCondition)
            PlayerDataMgr.g_playerData.useBenefitTimes = UsesPerDay;
    }

    public void RecordTime() => lastTime = GameMgr.Instance.CurrentDateTime;

    private static bool IsNearly(BigInteger coins, BigInteger price) => price / 2 <= coins && coins < price * 9 / 10;

    private void EndOfferOutside(BigInteger coins)
    {
        if (!IsNearly(coins, needMoney))
            (model, isShow) = (BenefitModel.None, false);
    }
}
