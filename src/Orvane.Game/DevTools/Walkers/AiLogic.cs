/*
 * Leads a walker through four rooms in a fixed order by chaining walks, each with an action to run
 * on arrival. OnEnable sends it to the canteen, where it takes a queue point, waits, looks for a
 * seat, eats and moves on. MoveToTarget stores the arrival action, and OnUpdate takes one out
 * whenever the navigator stands still. Queue points and seats are flags held by the rooms and
 * shared between walkers, so they must be marked and freed in step.
 */
using static Orvane.Walkers.BuildArea;

namespace Orvane.Walkers;

/// <summary>A walker that queues and sits down in the canteen, the coffee shop, the market and the bar, and then ends.</summary>
public sealed class AiLogic : Singleton<AiLogic>
{
    private const float SeatSearchSeconds = 1;
    private const float MealSeconds = 10;
    private const float TurnedAwaySeconds = 0.5f;

    /// <summary>What it logs, by room.</summary>
    private static readonly (string Seated, string NoSeat)[] Remarks =
    [
        ("坐下吃饭", "餐厅没空位了 去咖啡厅了"),
        ("坐下喝咖啡", "咖啡厅没有空位 去超市了"),
        ("坐下吃零食", "超市没有空位"),
        ("坐下喝酒", "酒吧没有空位 无路可走"),
    ];

    /// <summary>One arrival action for each walk that was started.</summary>
    private readonly Queue<Action<AiLogic>> m_aiLogicActionQue = new();

    public SimpleNavigate _SimpleNavigate => field ??= Require<SimpleNavigate>();

    public int queueCount => m_aiLogicActionQue.Count;

    public static int GetEmptySitIndex(List<bool> _chairStateList) => _chairStateList.IndexOf(false);

    /// <summary>
    /// Gives the free point with the highest index, or -1 when all are taken: with five free
    /// points, 4. Seats are searched from the front instead.
    /// </summary>
    public static int GetEmptyPathIndex(List<bool> _pathStateList) => _pathStateList.LastIndexOf(false);

    public void MoveToTarget(List<Vector3> targetList, Action<AiLogic>? action)
    {
        EnqueueAction(action);
        _SimpleNavigate.MoveToPoint(targetList);
    }

    public void MoveToTarget(Vector3 targetPos, Action<AiLogic>? action) => MoveToTarget([targetPos], action);

    public void EnqueueAction(Action<AiLogic>? action)
    {
        if (action is not null)
            m_aiLogicActionQue.Enqueue(action);
    }

    /// <summary>
    /// Takes the action out before running it, because the action often enqueues the next one. One
    /// call runs one action at most.
    /// </summary>
    public void DeQueue()
    {
        if (m_aiLogicActionQue.TryDequeue(out var action))
            action(this);
    }

    public void QueueInCanTing() => QueueIn(BA_CanTing);

    public void QueueInCoffee() => QueueIn(BA_Coffee);

    public void QueueInMarket() => QueueIn(BA_Market);

    public void QueueInQBar() => QueueIn(BA_QBar);

    public void MoveToCanTing() => TakeSeat(BA_CanTing);

    public void MoveToCoffee() => TakeSeat(BA_Coffee);

    public void MoveToMarket() => TakeSeat(BA_Market);

    public void MoveToQBar() => TakeSeat(BA_QBar);

    public IEnumerator<Wait> EatWait(BuildArea _type, int num)
    {
        yield return Wait.Seconds(MealSeconds);
        HaveAMeal(_type, num);
    }

    /// <summary>Ends a meal and frees its seat.</summary>
    public void HaveAMeal(BuildArea _buildArea, int _num)
    {
        // RoomOf treats an unknown area as the bar, so without this check a wrong value would free
        // a seat there.
        if (!Enum.IsDefined(_buildArea))
            return;
        RoomOf(_buildArea).GetSitStateList()[_num] = false;
        if (_buildArea == BA_QBar)
            End();
        else
            GoToNextRoom(_buildArea);
    }

    public void GoToNextRoom(BuildArea _buildArea)
    {
        // Relies on the enum listing the rooms in touring order. The bar comes last, so from there
        // this does nothing.
        if (_buildArea is >= BA_CanTing and < BA_QBar)
            WalkTo(_buildArea + 1);
    }

    // Not at creation: a walker that comes out of the pool again tours again.
    protected override void OnEnable() => WalkTo(BA_CanTing);

    /// <summary>
    /// Drops the actions of an unfinished walk, which would otherwise run when the walker is
    /// enabled again.
    /// </summary>
    protected override void OnDisable() => m_aiLogicActionQue.Clear();

    protected override void OnUpdate()
    {
        if (!_SimpleNavigate.IsMoving)
            DeQueue();
    }

    private static IRoom RoomOf(BuildArea area) =>
        area switch
        {
            BA_CanTing => CanTingPathMgr.Instance,
            BA_Coffee => CoffeePathMgr.Instance,
            BA_Market => MarketPathMgr.Instance,
            _ => QBarPathMgr.Instance,
        };

    private void WalkTo(BuildArea area) => MoveToTarget(RoomOf(area).Approach, _ => QueueIn(area));

    /// <summary>Without a free queue point the walker stays where it is for good.</summary>
    private void QueueIn(BuildArea area)
    {
        var (points, taken) = (RoomOf(area).QueuePoints, RoomOf(area).QueueTaken);
        var place = GetEmptyPathIndex(taken);
        if (place < 0)
            return;
        // Claimed before the walk begins, so that another walker does not pick the same point
        // meanwhile.
        taken[place] = true;
        if (place < points.Count)
            MoveToTarget(points[0], _ => MoveToTarget(points[place], LeaveQueue));

        void LeaveQueue(AiLogic _)
        {
            taken[0] = taken[place] = false;
            // The queue point is already free while the walker waits this second, so the next one
            // can claim it.
            After(SeatSearchSeconds, () => TakeSeat(area));
        }
    }

    private void TakeSeat(BuildArea area)
    {
        var room = RoomOf(area);
        var seat = GetEmptySitIndex(room.GetSitStateList());
        if (seat < 0)
        {
            Log.Info(Remarks[(int)area].NoSeat);
            GoToNextRoom(area);
            // GoToNextRoom leads nowhere from the bar, so the tour has to be ended here.
            if (area == BA_QBar)
                After(TurnedAwaySeconds, End);
            return;
        }
        // Reserved on setting out, not on arrival, so nobody else heads for it; HaveAMeal frees it
        // after the meal.
        room.GetSitStateList()[seat] = true;
        MoveToTarget(room.GetSitPosList()[seat], SitDown);

        void SitDown(AiLogic _)
        {
            Log.Info(Remarks[(int)area].Seated);
            StartRoutine(EatWait(area, seat));
        }
    }

    private void End()
    {
        PoolMgr.Instance.DespawnOne(Owner);
        SetActive(false);
    }
}
