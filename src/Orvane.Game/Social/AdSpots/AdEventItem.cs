/*
 * Takes one activity's icon through a cycle of cooldown, countdown and cooldown again. AdSpotNode
 * calls RefreshCDTime and then UpdateData once a second, except while this activity is the
 * selected one. When the cooldown ends, an event asks the node for a showing, and the node answers
 * with BindData or with a new cooldown. When the countdown runs out, the base class calls TimeEnd,
 * which settles a joined carnival through AdEventMgr and starts the next cooldowns.
 */
namespace Orvane;

/// <summary>The icon of the lottery wheel or the carnival. The carnival's also ranks the player when it ends.</summary>
public sealed class AdEventItem : AdSpotItemBase
{
    private const int FullColumnCooldown = 30;
    private const int WorstRank = 199;

    public required Button btn;
    public required Label nameTxt;
    public required SceneObject redPoint;

    private int cdTime;
    private bool isJoinActivity;

    /// <summary>Seconds until the activity comes again.</summary>
    public int CDTime
    {
        get => cdTime;
        // Adds ExtraCooldown to what is written: with an extra of 5, writing 30 leaves 35.
        // Counting down therefore works on the field.
        set => cdTime = value + AdSpotTuning.ExtraCooldown;
    }

    public ActivityEvent_PropertyBase table => ActivityEvent_DataBase.RequireByID(Id);

    protected override int showTimeType => 1;

    /// <summary>Where the good reviews stand between the low and the high end of the carnival's range.</summary>
    public static int CarnivalRank(int goodReviews, int required, Carnival_PropertyBase rules)
    {
        var low = rules.GreatRange[0] * required;
        var range = rules.GreatRange[1] * required - low;
        // An empty range counts as no climb, which avoids dividing by zero. With MaxRank 150, low
        // 50 and range 100, 50 reviews give rank 150, and 150 reviews give 0, which is raised to
        // 1. Fewer reviews than the low end make this negative, and WorstRank caps the rank.
        var climbed = range == 0 ? 0 : MathF.Truncate((goodReviews - low) / range * rules.MaxRank);
        return (int)Math.Clamp(rules.MaxRank - climbed, 1, WorstRank);
    }

    protected override void OnCreate() => btn.Clicked.Add(OpenActivity);

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.LanguageChange, ShowName);

    protected override void OnDisable() => EventManager.Instance.RemoveListening(EventKey.LanguageChange, ShowName);

    public override void BindData(int id, int showTime, bool isInit)
    {
        base.BindData(id, showTime, isInit);
        isJoinActivity = false;
        if (showTime <= 0)
            return;
        redPoint.SetActive(true);
        ShowName(null);
    }

    public void RefreshCDTime()
    {
        // The cooldown stands still until the guide is over.
        if (cdTime <= 0 || !GuideMgr.Instance.IsEndGuide())
            return;
        cdTime--;
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"id = {Id} cdTime= {cdTime}");
        if (cdTime > 0)
            return;
        // Activities are not counted among the column's places, yet they wait until offers and
        // visitors leave one free.
        if (AdSpotNode.Instance.ISCanSendNewAdEvent())
            EventManager.Instance.TriggerEvent(EventKey.AdActivityEvent, new AdSpotEventData(Id, table.Duration));
        else
            CDTime = FullColumnCooldown;
    }

    /// <summary>Starts the cooldown after a failure (state 0) or a success.</summary>
    public void ResetCD(int state, bool isSetOtherEventCd)
    {
        CDTime = state != 0 ? table.SuccedCD : table.FailCD;
        if (isSetOtherEventCd)
            AdSpotNode.Instance.SetOtherAdEventCDTime(Id);
    }

    public void JoinActivity()
    {
        isJoinActivity = true;
        // Calls the base method because the override would clear isJoinActivity and light the red
        // point again.
        if (Id == ActivityId.Carnival)
            base.BindData(Id, AdEventMgr.Instance.GetCarnivalSerData().durTime, false);
        ShowName(null);
    }

    public override void TimeEnd()
    {
        if (Id != ActivityId.Carnival)
        {
            ResetCD(1, true);
            return;
        }
        var carnival = AdEventMgr.Instance.GetCarnivalSerData();
        // Read before Settle clears isJoin, because the choice of cooldown below still needs it.
        var hadJoined = carnival.isJoin;
        if (hadJoined)
            Settle(carnival);
        ResetCD(hadJoined ? 1 : 0, true);
        // Cleared last, since Settle works out the rank from it.
        carnival.requireGreatNum = -1;
    }

    private static void Settle(CarnivalSerData carnival)
    {
        var goodReviews = UIPanelComMgr.Instance.GetTotalGoodCommentNum();
        carnival.isJoin = false;
        carnival.curRank = CarnivalRank(goodReviews, carnival.requireGreatNum, Carnival_DataBase.RequireByIndex(0));
        AdEventMgr.Instance.ShowCarnivalSettingPanel();
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{carnival.curRank} curGetGreat = {goodReviews} requireGreatNum = {carnival.requireGreatNum}");
    }

    private void ShowName(object? _) =>
        nameTxt.Text = isJoinActivity ? Texts.Activity.Joined.Text : LanguageMgr.GetTranstion(table.Name);

    private void OpenActivity()
    {
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{showTime}");
        if (showTime <= 0)
            return;
        redPoint.SetActive(false);
        if (Id == ActivityId.Lottery)
        {
            UIMgr.ShowPanel<LotteryPanel>(new LotteryPanelData(showTime));
            return;
        }
        // JoinCarnival reaches the icon through this reference, so it is set before the screen
        // opens.
        AdEventMgr.Instance.carnivalItem = this;
        UIMgr.ShowPanel<CarnivalPanel>(new CarnivalPanelData(showTime));
    }
}
