/*
 * Gives RoomPathMgr the coffee shop's name prefix, messages and anchor lookups, while the base
 * class builds and keeps the lists handed out here. The approach lookup also logs when it finds
 * its anchor; the seat lookup logs only a miss.
 */
namespace Orvane.Walkers;

/// <summary>The markers of the coffee shop.</summary>
public sealed class CoffeePathMgr() : RoomPathMgr<CoffeePathMgr>("Coffee", "找不到咖啡厅座椅状态：")
{
    public List<Vector3> GetCoffeeMoveList() => Approach;

    public List<Vector3> GetCanTingPosList() => QueuePoints;

    public List<bool> GetCanTingPathSate() => QueueTaken;

    public SceneObject? GetTransByName(string name) => AnnouncedAnchor(name);

    public SceneObject? GetCoffeeChairTransPosByName(string name) => Anchor(name, Log.Error, "找不到咖啡厅座椅坐标: ");

    public List<Vector3> GetCoffeeChairTransPos(SceneObject? parentTrans) => GetChildTransPos(parentTrans);

    protected override SceneObject? ApproachAnchor(string name) => GetTransByName(name);

    protected override SceneObject? SeatAnchor(string name) => GetCoffeeChairTransPosByName(name);
}
