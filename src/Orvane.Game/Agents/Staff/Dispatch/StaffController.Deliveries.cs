/*
 * Brings cooks to the stockers who wait at pick-up points. A ConnectRequest event queues the point
 * and calls the nearest available cook, who takes a request through TriggerConnectEvent.
 * RecoverPickUpStatus frees the point and removes its request.
 */
namespace Orvane;

// The hand-over of goods from the cooks to the stockers.
public sealed partial class StaffController
{
    private readonly List<CargoTexture> cargos = [];

    public List<PickUpPointInfo> pickUpPointInfos { get; } = [];

    /// <summary>The delivery requests, by pick-up point index.</summary>
    public JobQueue connects { get; } = [];

    /// <summary>Occupies the first free pick-up point.</summary>
    public PickUpPointInfo? GetEmptyPickUpPoint()
    {
        var point = pickUpPointInfos.Find(static each => !each.isOccupy);
        point?.isOccupy = true;
        return point;
    }

    /// <summary>
    /// A null or already free point is ignored, so a repeated call does nothing.
    /// </summary>
    public void RecoverPickUpStatus(PickUpPointInfo? point)
    {
        if (point is not { isOccupy: true })
            return;
        point.isOccupy = false;
        connects.Finish(point.index);
    }

    /// <summary>Takes the next delivery request, and answers who is waiting for it.</summary>
    public Stock? TriggerConnectEvent()
    {
        if (connects.TakeNext() is not { } request)
            return null;
        foreach (var stocker in stocks)
        {
            if (stocker.status == StockStatus.PickUp && stocker.info?.index == request.index)
                return stocker;
        }
        // The request stays marked as taken even though nobody was found at its point.
        return null;
    }

    public CargoTexture GetCargo()
    {
        // A picture whose object is inactive is used again; a new one is loaded only when all are
        // showing.
        if (cargos.Find(static each => !each.Owner.ActiveSelf) is not { } cargo)
        {
            cargo = Load("Cargo").Require<CargoTexture>();
            cargos.Add(cargo);
        }
        cargo.SetActive(true);
        return cargo;
    }

    private void SendConnectRequest(object? payload)
    {
        if (payload is not PickUpPointInfo point)
            return;
        // Posted before the cook is called, because GoToConnect takes its request from this queue.
        // If no cook is available, it waits for one to ask in FinishConnect.
        connects.Post(point.index);
        GetIdleCook(point.index)?.GoToConnect(connectPoints.Child(point.index).Position);
    }

    private Cook? GetIdleCook(int index)
    {
        var place = connectPoints.Child(index).Position;
        Cook? nearest = null;
        var shortest = OutOfReach;
        foreach (var cook in cooks)
        {
            // A cook on the way back may be called again.
            if (cook.cook is CookStatus.StartConnect or CookStatus.Connect || cook.Id == StaffId.StationaryCook)
                continue;
            var distance = Vector3.Distance(cook.Owner.Position, place);
            if (distance < shortest)
                (nearest, shortest) = (cook, distance);
        }
        return nearest;
    }
}
