/*
 * Presents the mission in MissionMgr's tableData with its progress, reward and a collect or go
 * button. UpdateData runs when the screen opens and on both mission events while it is shown; it
 * reads the mission into tp and redraws, and the click handlers then act on tp. Collecting adds
 * the items, has MissionMgr take the reward, redraws and raises MissionUpdate. Going closes the
 * screen, then opens the staff panel or points the camera at a place.
 */
namespace Orvane;

public sealed record MissionPanelData : UIDataBase;

/// <summary>Shows the current mission and its reward; leads the way to it, or pays it out.</summary>
public sealed class MissionPanel : UIBase
{
    private const int StaffTab = 1;

    public required Label Title_text;
    public required Label target_text;
    public required Label reward_text;
    public required Label Desc_text;
    public required Label schedule_text;
    public required Image Schedule_img;
    public required Button GetAward_btn;
    public required Label getAwardBtnText;

    /// <summary>The "go" button, shown while the mission runs.</summary>
    public required Button NoFashion_btn;
    public required Label noFinishBtnText;
    public required SceneObject fashionTag;
    public required List<AwardGrid> awardGrids;

    /// <summary>
    /// The mission as of the last UpdateData, or null when there is none. It outlives CloseSelf,
    /// which NoFashionClick relies on.
    /// </summary>
    private TaskList_PropertyBase? tp;

    protected override void OnInit()
    {
        GetAward_btn.Clicked.Add(GetAwardClick);
        NoFashion_btn.Clicked.Add(NoFashionClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        Title_text.Text = Texts.Mission.Title.Text;
        target_text.Text = Texts.Mission.Goal.Text;
        reward_text.Text = Texts.Mission.Reward.Text;
        noFinishBtnText.Text = Texts.Mission.Go.Text;
        getAwardBtnText.Text = Texts.Button.Collect.Text;
        UpdateData();
        // The tracker under the screen moves on each second, and the screen must not tell another story meanwhile.
        Listen(EventManager.Instance.RemoveListening);
        // The removal just before keeps a second show without a hide between from registering
        // Follow twice.
        Listen(EventManager.Instance.RegisterEvent);
    }

    protected override void OnHide() => Listen(EventManager.Instance.RemoveListening);

    /// <summary>
    /// Takes the register or the remove method itself, so both operations cover the same events.
    /// </summary>
    private void Listen(Action<EventKey, Action<object?>> change)
    {
        change(EventKey.MissionKillUpdate, Follow);
        change(EventKey.MissionUpdate, Follow);
    }

    /// <summary>
    /// A named method, so the delegate handed over for removal equals the one registered; a fresh
    /// lambda would not.
    /// </summary>
    private void Follow(object? _) => UpdateData();

    public void UpdateData()
    {
        tp = MissionMgr.Instance.tableData;
        if (tp is null)
        {
            CloseSelf();
            return;
        }

        // First, because measuring may complete the mission.
        UpdateTaskDetail();
        UpdateAward();

        int state = MissionMgr.Instance.GetCurMissionState();
        // In the RewardTaken state neither button nor the tag is shown.
        GetAward_btn.SetActive(state == MissionState.Complete);
        fashionTag.SetActive(state == MissionState.Complete);
        NoFashion_btn.SetActive(state == MissionState.Running);
    }

    public void UpdateTaskDetail()
    {
        if (tp is null)
            return;

        string[] progress = LocalCommonUtil.GetNewMissionSch(tp.TaskParam);
        schedule_text.Text = progress[0];
        // The helper returns text: progress[0] is for display, progress[1] is parsed as the fill
        // of the bar.
        Schedule_img.Fill = progress[1].ToFloat(0);
        Desc_text.Text = Writing.Bracketed(LocalCommonUtil.GetNewMissionContent(tp), progress[0]);
    }

    public void UpdateAward() => LocalCommonUtil.ShowAward(awardGrids, RewardsOf(tp));

    public void GetAwardClick()
    {
        // Asks the manager for the state again, whatever the button shows. The id is taken now
        // because a mission event raised during the payout would replace tp through Follow.
        if (tp is not { ID: int id } || MissionMgr.Instance.GetCurMissionState() != MissionState.Complete)
            return;

        foreach (AwardData reward in RewardsOf(tp))
            ItemPropsManager.Intance.AddItem(reward.id, reward.num, isFlyAni: true);
        MissionMgr.Instance.GetAward();

        int chapter = PlayerDataMgr.g_playerData.curChapterID;
        if (chapter == 1)
            AnalysticZelbin.Instance.HandleTaskEvent(id);
        // Chapter 2 and mission 14 send "task_2_14".
        QuilAnalysticMgr.Instance.SendEvent(AnalysticEvent.event_task, "task_num", $"task_{chapter}_{id}");

        UpdateData();
        EventManager.Instance.TriggerEvent(EventKey.MissionUpdate);
    }

    public void NoFashionClick()
    {
        CloseSelf();
        // The pattern fails on a null mission and on an empty TaskParam; the click then only
        // closes the screen.
        if (tp is not { TaskParam: [int subject, ..] })
            return;

        var type = (NewMissionType)tp.TaskType;
        if (type == NewMissionType.Build3 && subject == FacilityId.Bar && !HasToilets())
            TipCommonTool.Instance.ShowTip(Texts.Tip.BuildFirst, Texts.Place.Toilets.Text);

        // Staff3 measures a whole job, not one staff member, so -1 goes in place of its subject.
        if (type is NewMissionType.Staff1 or NewMissionType.Staff2 or NewMissionType.Staff3)
            UIMgr.ShowPanel<DataMgrPanel>(new DataMgrPanelData(StaffTab, type == NewMissionType.Staff3 ? -1 : subject));
        else if (PlaceOf(type, subject) is { } place)
            PointAt(place);
    }

    /// <summary>
    /// Each pair is read as item, then amount: 2 and 500 become AwardData(2, 500). A null mission
    /// gives an empty list.
    /// </summary>
    private static List<AwardData> RewardsOf(TaskList_PropertyBase? mission) =>
        UICommonUtil.GetSplitArr(mission?.Reward ?? []).ConvertAll(pair => new AwardData(pair[0], pair[1]));

    private static bool HasToilets() =>
        BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.Toilet)
        && BuildMgr.GetCommboById(FacilityId.Toilet) is { Count: > 0 };

    /// <summary>
    /// The ranges rest on the declaration order of NewMissionType, where Build1 to Build6 are 3 to
    /// 8; a member inserted among them would be caught too. Item and customer missions have no
    /// place and give null.
    /// </summary>
    private static SceneObject? PlaceOf(NewMissionType type, int subject) =>
        type switch
        {
            >= NewMissionType.Build1 and <= NewMissionType.Build6 => PlaceOfFacility(subject),
            >= NewMissionType.ZDT1 and <= NewMissionType.ZDT3 => PlaceOfFacility(FacilityId.FrontDesk),
            >= NewMissionType.FBJ1 and <= NewMissionType.FBJ3 => PlaceOfFacility(FacilityId.ColaMachine),
            NewMissionType.Bar => PlaceOfFacility(FacilityId.Bar),
            NewMissionType.Area1 or NewMissionType.Area2 => BuildArea.Instance.GetAreaBoxTfById(subject),
            _ => null,
        };

    /// <summary>
    /// Null when the player has no build data for the facility. The toilet arm must precede the
    /// general area arm, which would otherwise take it. The front desk, and anything in no area,
    /// uses its own box.
    /// </summary>
    private static SceneObject? PlaceOfFacility(int id) =>
        BuildMgr.GetUserBuildDataById(id)?.areaIndex switch
        {
            null => null,
            AreaId.Toilet => LocalCommonUtil.GetBuildBoxTfById(FacilityId.ToiletAnchor),
            int area when area != AreaId.None && id != FacilityId.FrontDesk => BuildArea.Instance.GetAreaBoxTfById(
                area
            ),
            _ => LocalCommonUtil.GetBuildBoxTfById(id),
        };

    private static void PointAt(SceneObject place)
    {
        EventManager.Instance.TriggerEvent(EventKey.MoveCamerToTargetPos, new CameraMoveData(place.Position, 0.5f));
        LocalCommonUtil.ShowBB(BubbleType.Pointer, place, place.Id);
    }
}
