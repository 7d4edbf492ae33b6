namespace Orvane;

/// <summary>Says that a stall's waiter has started or stopped working.</summary>
public sealed record WaiterEvent(int stallId, bool isWork);

/// <summary>Earns tips, which gather in a bubble until the player collects them. One of them also tends the bar.</summary>
public sealed class Waiter : StaffBehaviour
{
    private const int ServeInterval = 2;

    /// <summary>The part of the clock's dial that stays filled at the start of a rest.</summary>
    private const float RestingFill = 0.12f;

    /// <summary>How high above the waiter the work clock floats.</summary>
    public float offsetX = 0.5f;
    public Clock? c;

    private SceneObject? birthPoint;
    private bool barServe;
    private long lastTime;
    private bool isWork;

    public ClickGainGold? gold { get; private set; }
    public int stallID { get; set; }

    /// <summary>The template carries the skeleton data.</summary>
    public override void LoadSpine() { }

    protected override void OnStart()
    {
        if (Id == StaffId.BarWaiter)
            EventManager.Instance.RegisterEvent(EventKey.BarWaiterPos, UpdateBarWaiterPos);
    }

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListening(EventKey.BarWaiterPos, UpdateBarWaiterPos);

    public override void InitPosition(SceneObject? birth, int i)
    {
        rayOrigin = Owner.Position;
        if (birth is null)
            return;
        birthPoint = birth.Child(PlayerDataMgr.g_playerData.curChapterID - 1);
        var stage = BuildMgr.GetUserBuildLevelById(FacilityId.Bar);
        Log.Info($"level: {stage}");
        UpdateBarWaiterPos(stage);
    }

    public void UpdateBarWaiterPos(object? level)
    {
        // Hired in the very moment the bar opens, he may find it not built yet.
        if (birthPoint is not null && level is int stage)
            Owner.Position = birthPoint.Child(Math.Max(stage, BuildLevel.First) - 1).Position;
    }

    public void InitData(BigInteger amount) => GetGold(Id, amount);

    public void GetGold(int id, BigInteger amount)
    {
        if (gold is not null)
            return;
        gold = UIBBNode.Instance.ShowBB(BubbleType.WaiterTips, Owner, Owner.Id, 0, 0, Vector2.Zero) as ClickGainGold;
        gold?.Id = id;
        gold?.SetGold(amount);
    }

    public void GetFee()
    {
        var (tip, limit) = (new BigInteger(skillParam[0]), new BigInteger(skillParam[1]));
        if (gold is null || gold.GoldNum >= limit)
            return;
        gold.GoldNum = BigInteger.Min(gold.GoldNum + tip, limit);
        ShowImg();
    }

    public void Fee() => GetFee();

    public void ShowImg() => gold?.SetActive(true);

    /// <summary>Asks for the serving gesture; in a rush of orders it plays only every other second.</summary>
    public void PlayAnim()
    {
        barServe = true;
        var now = GameMgr.Instance.CurrentDateTime;
        if (lastTime + ServeInterval < now)
            (timer, lastTime) = (0, now);
    }

    public void PlayAnim(string name)
    {
        if (sas[FigureView.Front].CurrentAnimation != name)
            sas[FigureView.Front].Play(name, true);
    }

    protected override void OnUpdate()
    {
        if (!barServe)
            return;
        timer += Time.Delta;
        if (timer <= 0)
            return;
        timer = -ServeInterval;
        barServe = false;
        Gesture("job");
    }

    /// <summary>One frame of tending a stall in shifts, with a clock overhead.</summary>
    public void OtherWaiter()
    {
        var (restSeconds, workSeconds) = (skillParam[0], skillParam[1]);
        timer += Time.Delta;
        if (timer >= restSeconds + workSeconds)
            timer = 0;

        if (timer < workSeconds != isWork)
        {
            isWork = !isWork;
            PlayAnim(isWork ? "job" : "breath");
            c?.SetIson(isWork);
            EventManager.Instance.TriggerEvent(EventKey.WaiterWork, new WaiterEvent(stallID, isWork));
        }
        c?.Percent(isWork ? 1 - timer / workSeconds : Maths.Lerp(RestingFill, 1, (timer - workSeconds) / restSeconds));
        FollowWaiter();
    }

    public void FollowWaiter() =>
        c?.Owner.LocalPosition = ScreenToWorldMgr
            .Instance.GetUILocalPostion(Owner.Position + Vector3.UnitY * offsetX)
            .ToVector3();
}
