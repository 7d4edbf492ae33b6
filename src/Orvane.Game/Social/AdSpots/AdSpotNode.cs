namespace Orvane;

/// <summary>The main screen's column of timed icons: advert offers, boost timers, waiting visitors and activities.</summary>
public sealed partial class AdSpotNode : Singleton<AdSpotNode>
{
    /// <summary>How many offers, advert spots and visitors together, the column takes.</summary>
    private const int Places = 3;

    /// <summary>The backgrounds of the visitor icons.</summary>
    public required List<Sprite> csIconSprites;

    /// <summary>The advert spots and the boost timers, by <see cref="AdSpotId"/>.</summary>
    public required List<AdSpotItem> list;
    public required List<AdSpotBuffTime> asbts;

    /// <summary>The lottery's icon, then the carnival's.</summary>
    public required List<AdEventItem> adEvents;
    public required SceneObject adItemGrid;

    /// <summary>The inactive model from which visitor icons are copied.</summary>
    public required AdSpotCSItem adcsItem;
    public bool isDebug;

    /// <summary>How long the offers made on entering a chapter last.</summary>
    public int initShowTime = 60;

    private readonly List<AdSpotCSItem> csLists = [];
    private float timer = 1;
    private bool isListening;

    /// <summary>Places held by visitors, from the moment they set out.</summary>
    public int csEventNum { get; private set; }

    private static AdSpotMgr Boosts => AdSpotMgr.Instance;

    protected override void OnCreate()
    {
        if (isDebug)
            Log.Info("AdSpotNode created");
        HideAllItem();
    }

    public void HideAllItem()
    {
        foreach (var icons in (IEnumerable<AdSpotItemBase>[])[list, asbts, csLists])
        {
            foreach (var (position, icon) in icons.Index())
                icon.BindData(position, 0, true);
        }
        foreach (var (icon, row) in adEvents.Zip(ActivityEvent_DataBase.GetArray()))
            icon.BindData(row.ID, 0, true);
    }

    /// <summary>Makes the first offers of a chapter that has just been entered.</summary>
    public void InitData()
    {
        if (isDebug)
            Log.Info("AdSpotNode InitData");
        csEventNum = 0;
        if (CustomerLogic.IsUnlock(CusType.Special, VisitorId.Investor, 0))
            Offer(AdSpotId.DoubleIncome, initShowTime);
        if (BuildMgr.GetAdTargetStallNum() >= AdSpotTuning.StallsForSpeedUp)
            Offer(AdSpotId.SpeedUp, initShowTime);

        if (GuideMgr.Instance.IsEndGuide())
            Activity(ActivityId.Lottery).ResetCD(0, false);
        else if (UIPanelComMgr.Instance.GetTotalGoodCommentNum() >= AdSpotTuning.ReviewsForCarnival)
            Activity(ActivityId.Carnival).ResetCD(0, false);
        RegistEvent();
    }

    /// <summary>Listens once only: the column outlives chapter switches, and so do its listeners.</summary>
    public void RegistEvent()
    {
        if (isListening)
            return;
        isListening = true;
        var events = EventManager.Instance;
        events.RegisterEvent(EventKey.AdSpotEvent, AdSpotEvent);
        events.RegisterEvent(EventKey.AdSpotBufferTime, AdSpotBufferTime);
        events.RegisterEvent(EventKey.StallNumAdd, StallNumAdd);
        events.RegisterEvent(EventKey.AdSpotCSEvent, AdSpotCSEvent);
        events.RegisterEvent(EventKey.AdActivityEvent, AdActivityEvent);
    }

    public bool ISCanSendNewAdEvent()
    {
        var spots = list.Count(static spot => spot.IsUsering());
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{spots} {csEventNum}");
        return spots + csEventNum < Places;
    }

    public void AddCsEventNum() => CountVisitors(nameof(AddCsEventNum), 1);

    public void ReduceCsEventNum() => CountVisitors(nameof(ReduceCsEventNum), -1);

    public AdSpotCSItem GetCsItemByIndex(int index)
    {
        if (csLists.Find(icon => icon.Id == index) is { } known)
            return known;
        var made = adcsItem.Owner.Clone(adItemGrid).Require<AdSpotCSItem>();
        made.BindData(index, 0, true);
        csLists.Add(made);
        return made;
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < 1)
            return;
        timer = 0;

        TickSpot(list[AdSpotId.DoubleIncome], Boosts.isSAdTimer);
        TickSpot(list[AdSpotId.SpeedUp], Boosts.isSTimeBufferTimer);
        foreach (var visitor in csLists)
        {
            if (visitor.Id != Boosts.selectCsId)
                visitor.UpdateData(AdSpotItemBase.Tick);
        }
        foreach (var activity in adEvents)
        {
            if (activity.Id == Boosts.selectEventId)
                continue;
            activity.RefreshCDTime();
            activity.UpdateData(AdSpotItemBase.Tick);
        }

        if (TickBoost(AdSpotId.DoubleIncome, ref Boosts.gainTime))
            Boosts.ResetGainIncom();
        if (TickBoost(AdSpotId.SpeedUp, ref Boosts.speedUpTime))
            Boosts.ResetSpeedUpRatio();
        asbts[AdSpotId.LotteryBuff].UpdateData(AdSpotItemBase.Tick);
        asbts[AdSpotId.CupidBonus].UpdateData(AdSpotItemBase.Tick);
    }

    private static void TickSpot(AdSpotItem spot, bool isRunning)
    {
        spot.RefreshCDTime();
        if (isRunning)
            spot.UpdateData(AdSpotItemBase.Tick);
    }

    /// <summary>True when the boost has just run out.</summary>
    private bool TickBoost(int spot, ref int secondsLeft)
    {
        if (secondsLeft <= 0)
            return false;
        asbts[spot].UpdateData(--secondsLeft);
        if (secondsLeft > 0)
            return false;
        list[spot].CDTime = AdSpotTuning.CooldownAfterBoost(spot);
        return true;
    }

    private void CountVisitors(string operation, int change)
    {
        var wanted = csEventNum + change;
        csEventNum = Math.Clamp(wanted, 0, Places);
        Log.Warning($"{operation} {wanted}");
        if (csEventNum != wanted)
            Log.Warning($"{operation} 计算有误");
    }
}
