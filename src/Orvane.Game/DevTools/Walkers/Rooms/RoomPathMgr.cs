/*
 * Finds a room's approach, queue and seat anchors by name below its owner, and reads positions and
 * taken flags from the markers under them. The names grow from the room prefix: "Market" leads to
 * Market, MarketQueuePath and MarketSitPoint. Subclasses choose how the approach and seat anchors
 * are looked up and what is logged. Callers receive the kept list itself, not a copy.
 */
namespace Orvane.Walkers;

/// <summary>Turns the markers under a room's three anchors into lists, on first request. A missing anchor gives an empty list.</summary>
public abstract class RoomPathMgr<T>(string room, string noSeatFlagsMessage) : Singleton<T>, IRoom
    where T : RoomPathMgr<T>
{
    private List<Vector3> approach = [];
    private List<Vector3> queuePoints = [];
    private List<bool> queueTaken = [];
    private List<Vector3> sitPosList = [];
    private List<bool> m_chairStateList = [];

    /// <summary>
    /// Only a list with entries counts as built. While the result is empty, each request searches
    /// again, and logs again if the anchor is missing.
    /// </summary>
    public List<Vector3> Approach => approach.Count > 0 ? approach : approach = GetChildTransPos(ApproachAnchor(room));

    public List<Vector3> QueuePoints =>
        queuePoints.Count > 0 ? queuePoints : queuePoints = GetPathChildTransPos(GetPathChildTransByName(QueueName));

    public List<bool> QueueTaken =>
        queueTaken.Count > 0 ? queueTaken : queueTaken = GetPathState(GetPathStateChildByName(QueueName));

    private string QueueName => room + "QueuePath";

    private string SeatName => room + "SitPoint";

    public List<Vector3> GetSitPosList() =>
        sitPosList.Count > 0 ? sitPosList : sitPosList = GetChildTransPos(SeatAnchor(SeatName));

    public List<bool> GetSitStateList() =>
        m_chairStateList.Count > 0
            ? m_chairStateList
            : m_chairStateList = GetSitState(GetSitStateChildByName(SeatName));

    /// <summary>The positions of the active objects below an anchor, depth first.</summary>
    public List<Vector3> GetChildTransPos(SceneObject? parentTrans) =>
        [
            .. parentTrans
                ?.Subtree()
                .Skip(1)
                .Where(marker => marker.ActiveInHierarchy)
                .Select(marker => marker.Position)
                ?? [],
        ];

    public List<Vector3> GetPathChildTransPos(SceneObject? parentTrans) => GetChildTransPos(parentTrans);

    /// <summary>
    /// The flags are copied as the list is built: setting an entry later does not change the
    /// marker's isAnyOne, nor does the list follow the marker.
    /// </summary>
    public List<bool> GetPathState(SceneObject? parent) =>
        [.. parent?.GetAllInChildren<PathState>().Select(point => point.isAnyOne) ?? []];

    public List<bool> GetSitState(SceneObject? parent) =>
        [.. parent?.GetAllInChildren<ChairState>().Select(seat => seat.IsSit) ?? []];

    public SceneObject? GetPathChildTransByName(string childName) => Anchor(childName, Log.Error, "找不到寻路点: ");

    /// <summary>
    /// A miss is only information here, because GetPathChildTransByName reports the same missing
    /// anchor as an error when the positions are requested.
    /// </summary>
    public SceneObject? GetPathStateChildByName(string name) => Anchor(name, Log.Info, "找不到子节点：");

    public SceneObject? GetSitStateChildByName(string name) => Anchor(name, Log.Info, noSeatFlagsMessage);

    protected abstract SceneObject? ApproachAnchor(string name);

    protected abstract SceneObject? SeatAnchor(string name);

    protected SceneObject? Anchor(string name, Action<string> log, string missingMessage)
    {
        var anchor = Owner.FindChild(name);
        if (anchor is null)
            log(missingMessage + name);
        return anchor;
    }

    protected SceneObject? AnnouncedAnchor(string name)
    {
        var anchor = Anchor(name, Log.Error, "找不到子节点: ");
        if (anchor is not null)
            Log.Info("找到名字:" + name);
        return anchor;
    }
}
