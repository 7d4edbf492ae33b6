namespace Orvane;

/// <summary>The one place where items are added, spent and read. It works on the record of the chapter in play.</summary>
public sealed partial class ItemPropsManager
{
    private const int InvestorOffer = 4;
    private const int CoinsPerCheatStar = 50;

    private static readonly PerRun<ItemPropsManager> intance = new(() => new ItemPropsManager());

    // The saved record's own map, so that every change is in the next save.
    private Dictionary<int, BigInteger> itemProps = [];

    public static ItemPropsManager Intance => intance.Value;

    public bool isOpenDebug { get; set; }

    public void ChangeChapter(int chatperId) =>
        itemProps = PlayerDataMgr.g_playerData.GetItemSerDatas(chatperId).itemProps;

    public void InitPower(int chatperId) =>
        itemProps[ItemId.Power] =
            BuildUpgradeMgr.Instance.GetAllPower(chatperId) + StaffMgr.Instance.GetAllPower(chatperId);

    public BigInteger GetItemNum(int id) => itemProps.GetValueOrDefault(id);

    public BigInteger GetCurChapterInfo(int chapterId, int key) =>
        PlayerDataMgr.g_playerData.GetItemSerDatas(chapterId).itemProps.GetValueOrDefault(key);

    /// <summary>The cook power that stalls may use, head cooks' bonus included.</summary>
    public int GetMaxPower() =>
        itemProps.TryGetValue(ItemId.Power, out var power)
            ? Maths.RoundToInt((int)power * StaffMgr.Instance.GetPowerRate(StaffKind.SuperCook))
            : 0;

    public void AddUserPower(int value)
    {
        if (GetMaxPower() >= value + UIPanelComMgr.Instance.allUsedPower)
            UIPanelComMgr.Instance.allUsedPower += value;
    }

    /// <summary>The chapter's star rating, 0 to 5.</summary>
    public float StarNum() => Rating(GetItemNum(ItemId.Star), BuildMgr.allStarNum);

    public float GetCurChapterStar(int chapterId) =>
        Rating(GetCurChapterInfo(chapterId, ItemId.Star), BuildMgr.GetMaxStarNumByChapter(chapterId));

    public int GetMaxStarNum() => BuildMgr.allStarNum;

    public void AddItem(int id, BigInteger num, bool isFlyAni = false, bool isHaveBuff = false)
    {
        if (id == ItemId.Coin && isHaveBuff)
            num = new BigInteger((float)num * GetAddCoinAllBuff());
        Add(id, num);
        EventManager.Instance.TriggerEvent(EventKey.ItemNumUpdate, id);
        MissionMgr.Instance.AddMissItemNum(id, num);
        if (isFlyAni && id is ItemId.Coin or ItemId.Diamond)
            TipCommonTool.Instance.PlayFX(id);
        if (id is ItemId.Star or ItemId.Power)
            ItemMilestones.Report(this, id);
        if (isOpenDebug)
            Log.Info($"add ItemNum  {num}");
    }

    /// <summary>Adds without telling anyone.</summary>
    public void AddCoin(int id, long num) => Add(id, num);

    public void SetNumItem(int id, BigInteger num) => itemProps[id] = num;

    public void AddAward(IEnumerable<AwardData> awards)
    {
        foreach (var award in awards)
            AddItem(award.id, award.num);
    }

    /// <summary>A developer's cheat: some of everything but power.</summary>
    public void AddAllItem(int num)
    {
        foreach (var item in Item_DataBase.GetArray())
        {
            if (item.ID != ItemId.Power)
                AddItem(item.ID, item.ID == ItemId.Star ? num / CoinsPerCheatStar : num);
        }
    }

    /// <summary>Spends an amount, or tells the player why not.</summary>
    public bool CoseItem(int id, BigInteger num, bool isNote = true, bool isCommonTip = false)
    {
        var useType = Item_DataBase.GetPropertyByID(id)?.UserType ?? 0;
        var left = GetItemNum(id) - num;
        if (left < 0)
        {
            ShowShortage(useType);
            return false;
        }

        itemProps[id] = left;
        if (useType is ItemId.Coin or ItemId.Diamond)
            MusicMgr.Instance.PlayMusicEff(SoundName.DShopBuybuilding);
        if (isNote)
            EventManager.Instance.TriggerEvent(EventKey.ItemNumUpdate, useType);
        EventManager.Instance.TriggerEvent(EventKey.MissionKillUpdate);
        return true;
    }

    public bool CostCurrency(BigInteger coinNum, CurrencyType coinType) => CoseItem((int)coinType, coinNum);

    // The amounts are loaded and saved with the player state, so the manager has no life cycle of its own.
    public void Init() { }

    public void SaveData() { }

    public bool ReadData() => false;

    public float GetAllStars() => 0;

    private void Add(int id, BigInteger num) => itemProps[id] = BigInteger.Max(0, GetItemNum(id) + num);

    /// <summary>
    /// A chapter whose facilities give no stars is rated full as soon as it has any, and empty without: the share of
    /// nothing would otherwise come out as no number at all.
    /// </summary>
    private static float Rating(BigInteger stars, int total)
    {
        var rating = (float)stars / total * APPConst.MaxStarNum;
        return float.IsNaN(rating) ? 0 : Math.Clamp(rating, 0, APPConst.MaxStarNum);
    }

    private static void ShowShortage(int useType)
    {
        MusicMgr.Instance.PlayMusicEff(SoundName.GBtnErr);
        if (useType == ItemId.Diamond)
            TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughDiamonds.Text);
        else if (useType == ItemId.Coin && IsInvestorWaiting())
            UIMgr.ShowPanel<AdSpotPanel>(new AdSpotPanelData(InvestorOffer));
        else if (useType == ItemId.Coin)
            TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughCoins.Text);
    }

    private static bool IsInvestorWaiting() =>
        CustomerSpeMgr.instance?.GetCSById(VisitorId.Investor) is { atTarget: true }
        && CustomerLogic.IsUnlock(CusType.Special, VisitorId.Investor, 0);
}
