namespace Orvane;

/// <summary>A stocker who needs no asking: tops up the emptiest stall, and carries what is left on to the next.</summary>
public sealed class SuperStock : Stock
{
    /// <summary>Portions still carried.</summary>
    public int residueNum { get; private set; }

    /// <summary>Timed boosts do not make him any faster.</summary>
    protected override float WorkRate => 1;

    /// <summary>
    /// He may come to a stall that another stocker is filling, so he puts on from a spot of his own beside theirs.
    /// </summary>
    public override void ReadyMode(SceneObject root)
    {
        base.ReadyMode(StaffController.Instance.superStockPutOnPoint);
        EventManager.Instance.RegisterEvent(EventKey.SuperStock, SuperStockEvent);
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListening(EventKey.SuperStock, SuperStockEvent);

    protected override BuildDataModel? FirstStall() => NextStall() ?? BuiltStall(FacilityId.HotDogStall);

    protected override BuildDataModel? NextStall() => StaffController.Instance.FindMaxUnavailableStall();

    protected override void OnGoodsReceived() => residueNum = PortionsPerTrip;

    protected override void OnPortionPutOn() => residueNum = Math.Max(residueNum - 1, 0);

    protected override void StartNextTrip()
    {
        if (residueNum <= 0)
        {
            base.StartNextTrip();
            return;
        }
        targetBDM = NextStall();
        CarryToStall();
    }

    /// <summary>He waits at the door, ready for the next sale.</summary>
    protected override void SetLeaveStatus()
    {
        SetStatus(StockStatus.Leave);
        RouteTo(Bfs, EnterPath.Child(EnterPath.ChildCount - 1).Position);
    }

    private void SuperStockEvent(object? payload)
    {
        if (status != StockStatus.Breath || payload is not int id || StaffController.Instance.GetStallState(id))
            return;
        if (BuiltStall(id) is { } stall)
            StartWork(stall);
    }

    private static BuildDataModel? BuiltStall(int id) =>
        BuildMgr.GetUserBuildDataById(id) is { IsBuilt: true } stall ? stall : null;
}
