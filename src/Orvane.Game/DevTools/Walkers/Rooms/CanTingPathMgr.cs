/*
 * Gives RoomPathMgr the canteen's name prefix, messages and anchor lookups, while the base class
 * builds and keeps the lists that the getters here hand out. Both lookups log an error and return
 * null when the anchor is missing.
 */
namespace Orvane.Walkers;

/// <summary>The markers of the canteen.</summary>
public sealed class CanTingPathMgr() : RoomPathMgr<CanTingPathMgr>("CanTing", "找不到子节点：")
{
    public List<Vector3> GetCanTingMoveList() => Approach;

    public List<Vector3> GetCanTingPosList() => QueuePoints;

    public List<bool> GetCanTingPathSate() => QueueTaken;

    public SceneObject? GetChildTransByName(string name) => Anchor(name, Log.Error, "找不到寻路点: ");

    public SceneObject? GetChairTransPosByName(string name) => Anchor(name, Log.Error, "找不到座椅坐标: ");

    public List<Vector3> GetChairTransPos(SceneObject? parentTrans) => GetChildTransPos(parentTrans);

    protected override SceneObject? ApproachAnchor(string name) => GetChildTransByName(name);

    protected override SceneObject? SeatAnchor(string name) => GetChairTransPosByName(name);
}
