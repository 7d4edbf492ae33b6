/*
 * Wires the main screen's buttons to the panels they open, and keeps its badges, mission button
 * and moving bars in step with game events. OnInit records the top bar's resting place, registers
 * the handlers and then calls two of them directly to set the first state. OnShow undoes what
 * ShowPartUI may have done to the top bar, and OnUpdate compares dates about once a second.
 */
namespace Orvane;

public sealed record MainPanelData : UIDataBase;

/// <summary>The buttons around the running restaurant. It also starts the tutorial and notices a new day.</summary>
public sealed partial class MainPanel : UIBase
{
    public const string TileGameClip = "animation";

    private const float TutorialDelay = 0.3f;
    private const long MissionTipGapSeconds = 4;
    private const float AdvertsAway = 200;

    public required SceneObject taskObj;

    /// <summary>The "done" look of the mission button.</summary>
    public required Toggle toggle;
    public required SceneObject downObj;
    public required SceneObject showTf;
    public required SceneObject hideTf;
    public required RectObject top_Rect;
    public required RectObject adRtf;

    /// <summary>This screen's own mission-done tip.</summary>
    public required FadeGroup group;
    public required SceneObject awardTip;
    public required SceneObject newHeadIconObj;
    public required SceneObject rankListObj;
    public required SceneObject rankMaskObj;
    public required SceneObject customerRedPoint_obj;
    public required Button playerInfoBtn;
    public required Button storeBtn;
    public required Button Map_btn;
    public required Button Data_btn;
    public required Button Setting_btn;
    public required Button restaurant_btn;
    public required Button task_btn;
    public required Button customer_btn;
    public required Button rank_btn;
    public required Button Customs_btn;
    public required Label Custons_text;

    private Vector2 anchor;
    private RectObject[]? sideColumns;
    private float timer;

    /// <summary>When the last change of day was seen.</summary>
    private DateTime time;
    private bool isStart = true;
    private long lastShowMissTipTime;

    /// <summary>
    /// Looked up anew at each read, inactive children included; null where the button holds no clip
    /// player.
    /// </summary>
    private ClipPlayer? sg => Customs_btn.GetInChildren<ClipPlayer>(includeInactive: true);

    protected override void OnInit()
    {
        // Taken before anything here moves the bar, since OnShow and ShowPartUI both return it to
        // this place.
        anchor = top_Rect.AnchoredPosition;
        BindButtons();
        newHeadIconObj.SetActive(false);

        EventManager events = EventManager.Instance;
        events.RegisterEvent(EventKey.UIAni, UIAniMove);
        events.RegisterEvent(EventKey.MissionUpdate, MissionUpdateEvent);
        events.RegisterEvent(EventKey.OnHidePartUI, ShowPartUI);
        events.RegisterEvent(EventKey.CusRedRoot, CusRedRootEvent);
        events.RegisterEvent(EventKey.AwardTip, ShowAwardTip);
        events.RegisterEvent(EventKey.ShowNewHeadIcon, ShowNewHeadIconTip);
        events.RegisterEvent(EventKey.RankListBtn, ActiveRankListBtn);

        Schedule(TutorialDelay, GuideMgr.Instance.EnterGameGuide);
        group.SetActive(false);
        // isStart is still true here, so this sets the mission button but cannot show the tip.
        MissionUpdateEvent(null);
        // Must follow the registration above: if the ranking is already earned, this call removes
        // that listener again.
        ActiveRankListBtn(ItemPropsManager.Intance.GetCurChapterStar(RankingChapter));

        isStart = false;
        // Starting from the saved time lets the first check in OnUpdate notice a midnight that has
        // passed since then.
        time = PlayerDataMgr.g_playerData.playerOfflineTime;
    }

    protected override void OnShow(UIDataBase? data)
    {
        top_Rect.AnchoredPosition = anchor;
        FadeGroup top = top_Rect.Require<FadeGroup>();
        top.Alpha = 1;
        top.CatchesTaps = true;
        CusRedRootEvent(null);
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= 1)
            return;

        timer = 0;
        DateTime now = TimeHelp.GetNowTime();
        // Today's midnight is compared with the full time of the last change. With 18:00 yesterday
        // in the field, midnight today is later, so the day is new; the field then becomes, say,
        // 00:00:01 today, and the check returns here until the next midnight. A clock set back
        // returns here too.
        if (now.Date <= time)
            return;

        RobotDataMgr.Instance.IncreaseRoseCountPerDay();
        time = now;
        BenefitMgr.Instance.ResetData();
        PlayerDataMgr.g_playerData.onlineTime = 0;
    }

    /// <summary>The buttons down the left and the offers down the right, which bubbles keep clear of.</summary>
    public IReadOnlyList<RectObject> SideColumns => sideColumns ??= [top_Rect, adRtf];

    public SceneObject GetCusMapBtnTf() => customer_btn.Owner;

    public SceneObject GetMissionBtnTf() => task_btn.Owner;

    public void ShowCurLevel() => Custons_text.Text = $"{CubeGameMgr.Instance.curLevel}";

    /// <summary>Plays the figure on the tile game's button, once or over and over.</summary>
    public void PlayAnimation(bool loop)
    {
        if (sg is not { } figure)
            return;

        // An earlier loop would otherwise go on restarting the clip. Repeating after one clip
        // length plays it end to end, while 0 plays it once.
        figure.CancelScheduled();
        figure.Schedule(0, () => figure.Play(TileGameClip), loop ? figure.Length(TileGameClip) : 0);
    }

    /// <summary>Plays a clip backwards from its end, at double speed.</summary>
    public static void InitAnimState(ClipPlayer player, string clip) => player.Play(clip, -2, fromEnd: true);

    public void HideMissionFinishTip()
    {
        // Acts only at full opacity, so a call during the fade does not start a second one.
        if (group.Alpha == 1)
            group.TweenAlpha(0, 0.4f).OnComplete(() => group.SetActive(false));
    }

    /// <summary>Fades the new-icon badge out, or with <paramref name="isFade"/> in and after a while out.</summary>
    public void IconAnim(bool isFade)
    {
        FadeGroup badge = newHeadIconObj.GetOrAdd<FadeGroup>();
        var fade = Tween.Sequence();
        // With isFade the badge takes 0.2 to appear, waits 5 and takes 0.2 to go, 5.4 in all;
        // without it only the last step runs, from whatever opacity the badge has.
        if (isFade)
            fade.Then(badge.TweenAlpha(1, 0.2f)).Gap(5);
        fade.Then(badge.TweenAlpha(0, 0.2f)).Call(() => newHeadIconObj.SetActive(false));
    }

    private void BindButtons()
    {
        Setting_btn.Clicked.Add(() => UIMgr.ShowPanel<SettingPanel>());
        Data_btn.Clicked.Add(() => UIMgr.ShowPanel<OpinionCollection>());
        customer_btn.Clicked.Add(() => UIMgr.ShowPanel<CusMapPanel>());
        Map_btn.Clicked.Add(() => UIMgr.ShowPanel<MapPanel>());
        restaurant_btn.Clicked.Add(() => UIMgr.ShowPanel<DataMgrPanel>());
        task_btn.Clicked.Add(() => UIMgr.ShowPanel<MissionPanel>());
        storeBtn.Clicked.Add(() => UIMgr.ShowPanel<GameMallPanel>());
        rank_btn.Clicked.Add(OpenRanking);
        playerInfoBtn.Clicked.Add(OpenProfile);
    }

    private void OpenProfile()
    {
        IconAnim(false);
        UIMgr.ShowPanel<PlayerInfoPanel>(new PlayerInfoPanelData(PlayerDataMgr.g_playerData.playerInfo));
    }

    private void MissionUpdateEvent(object? _)
    {
        int state = MissionMgr.Instance.GetCurMissionState();
        taskObj.SetActive(state != MissionState.RewardTaken);
        toggle.IsOn = state == MissionState.Complete;

        // The strip would bring the top bar back in the middle of a chapter switch.
        if (state != MissionState.Complete || isStart || SceneChangeMgr.Instance.isLoading)
            return;

        long now = GameMgr.Instance.CurrentDateTime;
        // With the last tip at 100, an update at 103 is too soon and one at 104 passes. The time
        // is stored only when a tip is shown, so a suppressed update does not lengthen the wait.
        if (now - lastShowMissTipTime < MissionTipGapSeconds || !GuideMgr.Instance.IsEndGuide())
            return;

        lastShowMissTipTime = now;
        TipCommonTool.Instance.ShowMissionTip();
    }

    private void CusRedRootEvent(object? _)
    {
        customerRedPoint_obj.SetActive(CustomerLogic.IsHaveLUCs() || LoveDataMgr.Instance.IsNew());
        EventManager.Instance.TriggerEvent(EventKey.UpdateRedPoint);
    }

    private void ShowPartUI(object? payload)
    {
        // Only a payload of true hides; null or anything else brings the bars back.
        bool hide = payload is true;
        top_Rect.Require<FadeGroup>().CatchesTaps = !hide;
        AnimTool.Instance.MoveAndFade(top_Rect, hide ? 0 : anchor.X, hide ? 0 : 1, null);
        AnimTool.Instance.DoUIMove(adRtf, hide ? AdvertsAway : 0);
    }

    private void UIAniMove(object? payload)
    {
        // Stops a move still under way, so that two tweens do not pull the object in different
        // directions. A payload that is neither Show nor Hide does no more than this and leaves it
        // where it stands.
        Tweens.Kill(downObj);
        if (payload is HudMotion.Show or HudMotion.Hide)
            downObj.TweenPosition((payload is HudMotion.Show ? showTf : hideTf).Position, 1);
    }
}
