/*
 * Gives RoomPathMgr the bar's messages and anchor lookups, while the base class builds and keeps
 * the lists. The prefix is "Bar", without the Q, so the scene must name its anchors Bar,
 * BarQueuePath and BarSitPoint.
 */
namespace Orvane.Walkers;

/// <summary>The markers of the bar.</summary>
public sealed class QBarPathMgr() : RoomPathMgr<QBarPathMgr>("Bar", "找不到酒吧座椅状态：")
{
    public List<Vector3> GetBarMoveList() => Approach;

    public List<Vector3> GetQBarPosList() => QueuePoints;

    public List<bool> GetQBarPathSate() => QueueTaken;

    public SceneObject? GetTransByName(string name) => AnnouncedAnchor(name);

    public SceneObject? GetBarChairTransPosByName(string name) => Anchor(name, Log.Error, "找不到酒吧座椅坐标: ");

    public List<Vector3> GetBarChairTransPos(SceneObject? parentTrans) => GetChildTransPos(parentTrans);

    protected override SceneObject? ApproachAnchor(string name) => GetTransByName(name);

    protected override SceneObject? SeatAnchor(string name) => GetBarChairTransPosByName(name);
}
