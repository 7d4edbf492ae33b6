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

    // A sign that comes out from under a bar fades in this long, so that it does not blink at the edge as the view pans.
    private const float FadeSeconds = 0.2f;

    // The canvas units from a bar's edge over which the board fades as it nears it.
    private const float FadeBand = 24;

    private static readonly PerRun<FrontDeskNode?> shown = new();

    private int lastRemainSeat = -1;
    private int seenFrame = -1;
    private Box2? seenThisFrame;
    private FadeGroup? fade;

    /// <summary>
    /// Adds where the board is seen, in the units of the world's layer, for comments and floating numbers to keep clear
    /// of: the restaurant's name and its free places are read there.
    /// </summary>
    public static void AddSeen(List<Box2> boxes, Box2 within)
    {
        if (Board is { } box && box.Overlaps(within))
            boxes.Add(box);
    }

    /// <summary>Where the shown desk's board is seen now, in the units of the world's layer; null while none shows.</summary>
    public static Box2? Board
    {
        get
        {
            if (shown.Value is not { } desk)
                return null;
            // Every bubble looks round every frame: the board is measured once a frame, and all look at that.
            if (desk.seenFrame != Time.Frame)
                (desk.seenThisFrame, desk.seenFrame) = (desk.Seen(), Time.Frame);
            return desk.seenThisFrame;
        }
    }

    /// <summary>Where the board is seen now, in the units of the world's layer; null while it shows nothing.</summary>
    public Box2? Seen()
    {
        if (!txtNode.ActiveInHierarchy || txtNode is not RectObject board || ScreenToWorldMgr.Existing is not { } layer)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [
                    board.LocalBox.Min,
                    board.LocalBox.Max,
                    new(board.LocalBox.Min.X, board.LocalBox.Max.Y),
                    new(board.LocalBox.Max.X, board.LocalBox.Min.Y),
                ]
        )
        {
            var point = layer.GetUILocalPostion(board.ToWorld(corner.ToVector3()));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Box2(min, max);
    }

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

    protected override void OnEnable() => shown.Value = this;

    /// <summary>
    /// Fades the board out as it nears the bars, and keeps it out while part of it lies under them: between the
    /// buttons of the menu its figures would read as part of their captions. It is gone by the time it reaches a bar,
    /// however fast the view pans, and comes back gently.
    /// </summary>
    protected override void OnLateUpdate()
    {
        fade ??= txtNode.Get<FadeGroup>() ?? txtNode.Add<FadeGroup>();
        var room =
            ScreenToWorldMgr.Existing is { } layer && Seen() is { } box ? layer.RoomFromTheBars(box, FadeBand) : 1;
        fade.Alpha = MathF.Min(room, fade.Alpha + Time.Delta / FadeSeconds);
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
        if (shown.Value == this)
            shown.Value = null;
        EventManager.Instance.RemoveListening(EventKey.CommonEvent, UpdateFrontDeskData);
        EventManager.Instance.RemoveListening(EventKey.SelectBuildEvent, SelectBuildEvent);
    }
}
