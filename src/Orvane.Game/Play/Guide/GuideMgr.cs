/*
 * Decides which guide runs, chains the start tutorial and records what is done. TriggerGuide loads
 * a guide's rows and hands over to StarGuide; each EndStep moves StepCounter on, and after the
 * last row EndGuideId marks the guide, saves, and lets Continue unlock the game after a delay.
 * isGuideIng stays true through that delay, and isCloseGuide shuts out further guides. Init must
 * run first, because it ties guideIds to the player's saved record.
 */
namespace Orvane;

/// <summary>Runs the tutorial: numbered guides, one at a time, each a list of steps from the guide table.</summary>
public sealed partial class GuideMgr : SingleSD<GuideMgr>
{
    private const int FirstStall = FacilityId.HotDogStall;
    private const int SecondFloorWaiter = 3;

    private List<GuideStep_PropertyBase> curGuides = [];
    /// <summary>
    /// False only while a guide asked for after an upgrade waits to start; a guide that ends
    /// meanwhile leaves the tutorial's screen up.
    /// </summary>
    private bool isHideMask = true;

    public int curGuideId { get; private set; } = -1;
    public List<int> guideIds { get; private set; } = [];
    public bool isCloseGuide { get; set; }

    /// <summary>A guide is running: taps are limited to its target.</summary>
    public bool isGuideIng { get; set; }

    /// <summary>The guided couple's meal is held until the tutorial ends.</summary>
    public bool gameIsStop { get; set; }

    /// <summary>The id of the guided customer whose patience bar is held.</summary>
    public int param1 { get; set; }
    public bool isOpenAutoGuide { get; set; }
    public bool isGuideDebug { get; set; }

    /// <summary>
    /// Index into curGuides, from 0. It equals the row count once the last step has ended.
    /// </summary>
    public int StepCounter { get; private set; }
    public int CurGuideId => curGuideId;

    public static List<GuideStep_PropertyBase> GetGuideData(int id) =>
        [.. GuideStep_DataBase.GetArray().Where(row => row.ID == id)];

    public override string GetSavaDataName() => "guide.data";

    public override void Init()
    {
        StepCounter = 0;
        PlayerData player = PlayerDataMgr.g_playerData;
        // A new player gets an empty list, and a closed tutorial unless in chapter 1. SaveData
        // then writes a record whose isInit is false, so the next Init takes the loading path
        // below.
        if (player.guideSer.isInit)
        {
            isCloseGuide = player.curChapterID != 1;
            curGuideId = GuideId.Welcome;
            guideIds.Clear();
            SaveData();
            return;
        }

        curGuideId = player.guideSer.sCurGuideId;
        isCloseGuide = player.guideSer.sCloseGuide;
        guideIds = player.guideSer.sGuideIds;
    }

    public override void SaveData()
    {
        // The list is shared, so a guide marked done later reaches the next save by itself.
        PlayerDataMgr.g_playerData.guideSer = new GuideSer
        {
            sCurGuideId = curGuideId,
            sCloseGuide = isCloseGuide,
            sGuideIds = guideIds,
        };

        // A closed tutorial will not reach the end of the Welcome guide, which normally builds
        // this stall, so it is built here. The level test keeps later saves from granting it
        // again.
        if (isCloseGuide && BuildMgr.GetUserBuildDataById(FirstStall) is { level: BuildLevel.NotBuilt })
            BuildFirstStall();
    }

    /// <summary>
    /// True as soon as a guide past the start tutorial is current: 3 gives true, while 2 gives
    /// false unless the tutorial is closed.
    /// </summary>
    public bool IsEndGuide() => curGuideId > GuideId.FirstCouple || isCloseGuide;

    public bool IsCanLoadCN() => IsEndGuide();

    /// <summary>
    /// Whether the guide is on the list of those done.
    /// </summary>
    public bool IsFashionGuide(int guideId) => guideIds.Contains(guideId);

    public bool IsCanTargetGuide(int guideId) => !isCloseGuide && !IsFashionGuide(guideId);

    public bool IsFullConditionsGuide() =>
        !isGuideIng && UIPanelManager.Instance.GetDicShowingUIByLayouts([UILevel.View, UILevel.Dialog]) == 0;

    public bool StopOnClickCubeGame() => isGuideIng;

    /// <summary>
    /// Changes the id alone: no steps are loaded or started, but IsEndGuide, MarkDone and the step
    /// rules all read it.
    /// </summary>
    public void SetGuideid(int guideId) => curGuideId = guideId;

    /// <summary>Starts, from its first step, the first guide of the start tutorial that is not done.</summary>
    public void EnterGameGuide()
    {
        // With guideIds holding 0, this starts guide 1. If the tutorial is closed, no id passes
        // and nothing starts.
        for (int id = GuideId.Welcome; id <= GuideId.FirstCouple; id++)
        {
            if (!IsCanTargetGuide(id))
                continue;

            TriggerGuide(id);
            return;
        }
    }

    public void TriggerGuide(int guideId, SceneObject? highLightTf = null)
    {
        Trace($"TriggerGuide guideId = {guideId}");
        // Tested before curGuideId changes below, so IsEndGuide speaks of the guide that was
        // current until now.
        if (IsEndGuide() || IsFashionGuide(guideId))
            return;

        UIMgr.HideUI<OffLinePanel>();
        // A screen opened by a tap just before the lesson would cover what it points at, and the lesson lets no tap reach
        // that screen's close button: the player would be stuck.
        UIPanelManager.Instance.HideSheetsAndPopups();
        curGuideId = guideId;
        isGuideIng = true;
        // A given object wins over the first row's LightAnchor, because FindTarget searches by
        // name only when this is null. Assigning null also clears a target left from before.
        this.highLightTf = highLightTf;
        curGuides = GetGuideData(guideId);
        StepCounter = 0;
        StarGuide();
    }

    /// <summary>Asks, after an upgrade, for the guide that explains the next one.</summary>
    public void SetBuildUpgradeGuide(bool isCanUpFood, bool BuildUpdate)
    {
        // A stall upgrade takes precedence over food: (true, true) asks for StallUpgrade, (true,
        // false) for FoodUpgrade and (false, false) for PowerShortage. Only the first two need the
        // Complaint guide done.
        int wanted =
            BuildUpdate ? GuideId.StallUpgrade
            : isCanUpFood ? GuideId.FoodUpgrade
            : GuideId.PowerShortage;
        bool followsComplaint = wanted != GuideId.PowerShortage;
        if (!IsCanTargetGuide(wanted) || (followsComplaint && !IsFashionGuide(GuideId.Complaint)))
            return;

        if (followsComplaint)
            isHideMask = false;
        Later(
            2,
            blocksInput: true,
            () =>
            {
                // Sets the flag back to true for the two guides that cleared it; PowerShortage
                // leaves it as it stands, since another request may still be waiting.
                isHideMask |= followsComplaint;
                TriggerGuide(wanted);
            }
        );
    }

    /// <summary>
    /// The first step of FoodUpgrade hooks no button in PointAtScreen, so it depends on this call
    /// to end.
    /// </summary>
    public void FoodUpGuideEnd()
    {
        if (isGuideIng && curGuideId == GuideId.FoodUpgrade)
            EndStepReady();
    }

    /// <summary>Abandons the tutorial for good.</summary>
    public void RemoveGuide()
    {
        // Gives a scene target its own name and size back and unhooks the button; left alone, the
        // object would stay enlarged and named as the guide's box.
        DropTarget();
        HideGuide();
        isCloseGuide = true;
        // Delayed step actions check this flag, so those already under way do nothing when their
        // time comes.
        isGuideIng = false;
        gameIsStop = false;
        EventManager.Instance.TriggerEvent(EventKey.CameraFollow);
        Later(
            2.1f,
            blocksInput: true,
            () =>
            {
                SaveData();
                ShowHud(true);
            }
        );
    }

    private void EndGuideId()
    {
        // Kept for the delayed Continue, by which time curGuideId may have been changed.
        int ended = curGuideId;
        MarkDone();
        if (isHideMask)
            HideGuide();
        // Comes before SaveData, so that the closed state it sets goes into the record.
        if (ended == GuideId.FirstCouple)
            FinalGuide();
        SaveData();

        if (ended == GuideId.Welcome)
        {
            PanTo(LocalCommonUtil.GetBuildPosByType(FacilityType.Stall, 12), 1.5f);
            BuildFirstStall();
            EventManager.Instance.TriggerEvent(EventKey.UpdateUnLockOrder);
            Report("guide_1");
        }
        else if (ended == GuideId.FirstUpgrade)
        {
            Report("guide_2");
            _ = PlayerDataMgr.SaveData(false);
        }

        UICommonUtil.SetMaskShow(true);
        // The Welcome guide waits 3 seconds, which leaves room for its 1.5-second camera pan; the
        // others wait 1.
        Later(ended == GuideId.Welcome ? 3 : 1, blocksInput: false, () => Continue(ended));
    }

    private void Continue(int ended)
    {
        // Cleared before any follow-up, because TriggerGuide sets it again for the next guide.
        isGuideIng = false;
        UICommonUtil.SetMaskShow(false);
        ShowHud(true);

        switch (ended)
        {
            case GuideId.Welcome or GuideId.FirstUpgrade:
                // Relies on the start guides being numbered in a row: 0 leads to 1, and 1 to 2. If
                // the next is already done, TriggerGuide returns and the chain stops.
                TriggerGuide(ended + 1);
                break;
            case GuideId.PowerShortage:
                TriggerGuide(
                    BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.Kitchen)
                        ? GuideId.UpgradeKitchen
                        : GuideId.OpenKitchen
                );
                break;
            case GuideId.OpenKitchen:
                TriggerGuide(GuideId.UpgradeKitchen);
                if (StaffMgr.Instance.GetStaffModelLevelById(SecondFloorWaiter) == 0)
                    StaffMgr.Instance.UpgradeStaff(SecondFloorWaiter);
                break;
        }
    }

    /// <summary>Closes the start tutorial and sets going everything that waited for it.</summary>
    private void FinalGuide()
    {
        // Set ahead of the events below, so a listener that asks IsEndGuide already hears true.
        isCloseGuide = true;
        Time.Scale = 1;
        ReleaseCouple();
        Log.Info("新手引导是否结束：" + IsEndGuide());

        EventManager events = EventManager.Instance;
        events.TriggerEvent(EventKey.CanAppearSpeCustomer);
        events.TriggerEvent(EventKey.StartGuideEnd);
        Later(3, blocksInput: false, () => events.TriggerEvent(EventKey.UpdateUnLockOrder));
        events.TriggerEvent(EventKey.AdActivityEvent, new AdSpotEventData(1, 0, 0));

        PlayerData player = PlayerDataMgr.g_playerData;
        player.RBIPower = player.initPower = ItemPropsManager.Intance.GetMaxPower();
        player.starNum = player.initNum = (int)ItemPropsManager.Intance.GetItemNum(ItemId.Star);
        player.isFirstEnterGame = false;
        FeatureFlagMgr.Instance.SetTime("FlashGiftBagTimeSign", TimeHelp.GetNowTime());
    }

    /// <summary>
    /// Lets the meal go on first, even when no customer is held (param1 is 0) or the patience bar
    /// is gone; only a bar that is found resumes, and its customer gets the normal speed back.
    /// </summary>
    private void ReleaseCouple()
    {
        gameIsStop = false;
        if (param1 == 0 || UIBBNode.Instance.GetUserBBItem(BubbleType.Patience, param1, true) is not CusDiningBar bar)
            return;

        bar.GoOnBar();
        bar.followTf?.Get<CustomerNor>()?.MoveSpeed = APPConst.cusMoveSpeed;
    }

    /// <summary>
    /// Some guides are marked part way, in PrepareStep, and again at their end, so the id is added
    /// only once.
    /// </summary>
    private void MarkDone()
    {
        if (!IsFashionGuide(curGuideId))
            guideIds.Add(curGuideId);
    }

    /// <summary>
    /// Serves both the end of the Welcome guide and a tutorial closed without it, adding the
    /// stall's initial power before raising it to the first level.
    /// </summary>
    private static void BuildFirstStall()
    {
        ItemPropsManager.Intance.AddUserPower(StallFood_DataBase.RequireByID(FirstStall).initPower);
        BuildMgr.UpgradeBuilding(FirstStall, BuildLevel.First);
    }

    /// <summary>
    /// The last two events ask whether to hide, hence the negation: ShowHud(true) sends Show,
    /// false, false.
    /// </summary>
    private static void ShowHud(bool show)
    {
        EventManager.Instance.TriggerEvent(EventKey.UIAni, show ? HudMotion.Show : HudMotion.Hide);
        EventManager.Instance.TriggerEvent(EventKey.OnHideTopUI, !show);
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, !show);
    }

    private static void PanTo(Vector3 point, float seconds) =>
        EventManager.Instance.TriggerEvent(EventKey.MoveCamerToTargetPos, new CameraMoveData(point, seconds));

    private static void Report(string milestone) =>
        QuilAnalysticMgr.Instance.SendEvent(AnalysticEvent.event_guide, "guide_num", milestone);

    // On the game manager, because the tutorial's own screen is switched off during most waits.
    private static void Later(float seconds, bool blocksInput, Action action) =>
        GameMgr.Instance.StartRoutine(UICommonUtil.Instance.DelayedHandle(_ => action(), seconds, blocksInput));

    /// <summary>
    /// Writes at error level, so with isGuideDebug on these lines among the errors are not
    /// failures.
    /// </summary>
    private void Trace(string line)
    {
        if (isGuideDebug)
            Log.Error(line);
    }
}
