/*
 * Gives RoomPathMgr the market's name prefix, messages and anchor lookups, while the base class
 * builds and keeps the lists handed out here. A found approach anchor is logged as well as a
 * missing one; for seats, only a miss is.
 */
namespace Orvane.Walkers;

/// <summary>The markers of the market.</summary>
public sealed class MarketPathMgr() : RoomPathMgr<MarketPathMgr>("Market", "找不到超市座椅状态：")
{
    public List<Vector3> GetMarketMoveList() => Approach;

    public List<Vector3> GetMarketPosList() => QueuePoints;

    public List<bool> GetMarketPathSate() => QueueTaken;

    public SceneObject? GetTransByName(string name) => AnnouncedAnchor(name);

    public SceneObject? GetMarketChairTransPosByName(string name) => Anchor(name, Log.Error, "找不到超市座椅坐标: ");

    public List<Vector3> GetMarketChairTransPos(SceneObject? parentTrans) => GetChildTransPos(parentTrans);

    protected override SceneObject? ApproachAnchor(string name) => GetTransByName(name);

    protected override SceneObject? SeatAnchor(string name) => GetMarketChairTransPosByName(name);
}
