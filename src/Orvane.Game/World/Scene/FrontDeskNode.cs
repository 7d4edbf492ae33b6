namespace Orvane;

/// <summary>The front desk's display of taken places, and the bubble that says the restaurant is full.</summary>
public sealed class FrontDeskNode : Component
{
    public required Label remainWaitNum;
    public required Label GameName;
    public required SceneObject txtNode;

    /// <summary>Where the texts stand at each level of the desk, in the first chapter and in the second.</summary>
    public Vector3[] zatPoss1 = [new(0, 0, 0), new(0.06f, -0.46f, 1), new(0.12f, -0.46f, 1), new(0.03f, -0.71f, 1)];
    public Vector3[] zatPoss2 = [new(0, 0, 0), new(0.06f, -0.68f, 1), new(0.09f, -0.55f, 1), new(-0.02f, 0.06f, 0)];

    private int lastRemainSeat = -1;

    public void UpdateData()
    {
        var free = BuildMgr.GetRemainSeat();
        if (MainSpace.Current is not { } scene || free == lastRemainSeat)
            return;
        var box = scene.ModelOf(BuildMgr.userBuildDir[FacilityId.FrontDesk]).GetShowOneLevelBuildBox();
        if (BuildMgr.IsCreateCSByReamin())
            LocalCommonUtil.RecycleCBBData(BubbleType.SeatsFull, box.Id);
        else if (BuildMgr.allUnlockSeatNum > 0)
            LocalCommonUtil.ShowBB(BubbleType.SeatsFull, box, box.Id);
        remainWaitNum.Text = $"{BuildMgr.occSeatNum}/{BuildMgr.allUnlockSeatNum}";
        lastRemainSeat = free;
    }

    public void UpdateFrontDeskData(object? _) => UpdateData();

    public void SelectBuildEvent(object? _)
    {
        var positions = PlayerDataMgr.g_playerData.curChapterID == 1 ? zatPoss1 : zatPoss2;
        txtNode.LocalPosition = positions[
            Math.Max(BuildMgr.GetUserBuildLevelById(FacilityId.FrontDesk), BuildLevel.First) - 1
        ];
    }

    protected override void OnStart()
    {
        remainWaitNum.Alignment = GameName.Alignment = Alignment.Center;
        UpdateData();
        SelectBuildEvent(null);
        EventManager.Instance.RegisterEvent(EventKey.CommonEvent, UpdateFrontDeskData);
        EventManager.Instance.RegisterEvent(EventKey.SelectBuildEvent, SelectBuildEvent);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.CommonEvent, UpdateFrontDeskData);
        EventManager.Instance.RemoveListening(EventKey.SelectBuildEvent, SelectBuildEvent);
    }
}
