using Orvane.Art;
using Orvane.Content;
using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

public sealed class PierCornerTests
{
    /// <summary>Walkers released one against the next crawl at the tail until the file ahead of them has opened up.</summary>
    private const int FileLength = 16;

    private const float Packed = 0.22f;
    private const float OneStepBehind = 0.65f;

    /// <summary>
    /// On the pier, everyone who leaves comes down or up the aisle to the point nearest the way out, each on his own side
    /// of it, and the file beyond often crawls. A leaver who has just turned the corner there is held up at the tail of
    /// that file; the one who walks a step behind him has to keep back until he has gone on, and not walk into him and
    /// stand there as one body with him.
    /// </summary>
    [Theory]
    // Up the aisle from the lounge's stairs, on its right; down it from the hall, down its middle; and down it from
    // anywhere else, on its right.
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    [InlineData(-1, -1)]
    public void A_leaver_who_comes_round_the_corner_behind_one_held_up_there_keeps_back(int fromTheSouth, int side)
    {
        var (game, guests, plan) = EmptyPier();
        using var opened = game;
        var corner = plan.Aisles.Nearest(plan.WayToExit[0]) + new Vector3(side * LocalCommonUtil.pahtoffParam, 0, 0);
        Vector3[] way = [corner, .. plan.WayToExit, .. plan.WayHome];

        Crawling(guests, plan, way, 0);
        var held = Walker(guests, corner);
        WalkOut(guests, plan, held, way, 1);
        var follower = Walker(guests, corner - new Vector3(0, 0, fromTheSouth * OneStepBehind));
        WalkOut(guests, plan, follower, way, 0);

        AreApart(LongestTogether(game, guests, held, follower));
    }

    /// <summary>
    /// Leavers walk along the front of the aisle's end and turn down the way out, so that on screen the way comes in from
    /// the right and goes back out to the right. When the file crawls, one who has just turned stands at the same place
    /// on screen as the one a step behind him who has yet to turn, unless the turn is wide enough to keep them apart in
    /// depth; then the two stay one body until the file moves on.
    /// </summary>
    [Theory]
    [InlineData(0.45f)]
    [InlineData(0.6f)]
    public void Two_leavers_a_step_apart_on_either_side_of_the_turn_down_the_way_out_stay_apart(float step)
    {
        var (game, guests, plan) = EmptyPier();
        using var opened = game;
        Vector3[] way = [plan.Aisles.Nearest(plan.WayToExit[0]), .. plan.WayToExit, .. plan.WayHome];
        // Where the way out runs straight down to the exit, after the turn.
        float turned = Enumerable.Range(1, plan.WayToExit.Length - 1).Sum(i => Vector3.Distance(way[i - 1], way[i]));

        Crawling(guests, plan, way, turned + step / 2);
        var ahead = Walker(guests, Along(way, turned + step / 2, out int aheadNext));
        WalkOut(guests, plan, ahead, way, aheadNext);
        var behind = Walker(guests, Along(way, turned - step / 2, out int behindNext));
        WalkOut(guests, plan, behind, way, behindNext);

        AreApart(LongestTogether(game, guests, ahead, behind));
    }

    /// <summary>
    /// Leavers step out of the hall's door down into the aisle along the front of it and turn there towards the way out.
    /// When the file ahead of them crawls, the one who has just turned and the one a step behind him must not stand where
    /// the one hides the other. A door off to one side of the aisle's nearest point sent them down a sidestep that came
    /// straight at the screen and then back along the aisle, and on screen the second stood just behind the first.
    /// </summary>
    [Theory]
    [InlineData(0.45f)]
    [InlineData(0.6f)]
    public void Two_leavers_a_step_apart_where_the_halls_door_meets_the_aisle_stay_apart(float step)
    {
        var (game, guests, plan) = EmptyPier();
        using var opened = game;
        var door = guests
            .GetLinkDiningPath(DiningLine.GroundFloor, isEnter: false)
            .ConvertAll(marker => marker.Position);
        var exitStart = guests.leaveTf[ExitList.ToDoor].tfs[0].Position;
        // In the world, as the hall's leavers walk it: out of the door, then down the middle of the aisles.
        Vector3[] way =
        [
            Plan.ToWorld(plan.Hall.Origin),
            .. door,
            .. BFS_Mgr.GetMoveList(guests.bfs, door[^1], exitStart),
            .. plan.WayToExit.Select(Plan.ToWorld),
        ];
        // The point of the aisle that the way out of the door leads to.
        int intoTheAisle = 1 + door.Count;
        float stepOut = Enumerable.Range(1, intoTheAisle).Sum(i => Vector3.Distance(way[i - 1], way[i]));

        for (int place = FileLength; place > 0; place--)
            Leave(Along(way, stepOut + step / 2 + Packed * place, out int next), next);
        var ahead = Leave(Along(way, stepOut + step / 2, out int aheadNext), aheadNext);
        var behind = Leave(Along(way, stepOut - step / 2, out int behindNext), behindNext);

        AreApart(LongestTogether(game, guests, ahead, behind));

        CustomerNor Leave(Vector3 at, int next)
        {
            var cn = guests.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
            cn.Owner.Position = at;
            cn.curState = NCSuatus.Leave;
            cn.lineIndex = LeaveStep.ToDoor;
            cn.MoveToTargetPoint(way[next..]);
            return cn;
        }
    }

    /// <summary>The pier held still, with nobody in it.</summary>
    private static (GameSession Game, CustomerMgr Guests, FloorPlan Plan) EmptyPier()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Chapter = 2 });
        return (game, guests, FloorPlan.Of(2));
    }

    /// <summary>A packed file of leavers along a way, ahead of a distance along it.</summary>
    private static void Crawling(CustomerMgr guests, FloorPlan plan, Vector3[] way, float beyond)
    {
        for (int place = FileLength; place > 0; place--)
            WalkOut(guests, plan, Walker(guests, Along(way, beyond + Packed * place, out int next)), way, next);
    }

    private static void AreApart(float longest) =>
        Assert.True(longest < OneToASpot.Lasting, $"the two stood as one body for {longest:0.0} s");

    /// <summary>
    /// How long, at the most, either of the two hides most of the other's head, until the one behind is out. Only the
    /// walkers move: the restaurant itself is held still.
    /// </summary>
    private static float LongestTogether(GameSession game, CustomerMgr guests, CustomerNor ahead, CustomerNor behind)
    {
        float covered = 0,
            longest = 0;
        game.FrameEnded = () =>
        {
            guests.UpdteaNC();
            covered = OneToASpot.IsMostlyHidden(ahead.Owner.Position, behind.Owner.Position) ? covered + Time.Delta : 0;
            longest = MathF.Max(longest, covered);
        };
        game.Until(() => !guests.unlockNCs.Contains(behind), 60);
        return longest;
    }

    private static CustomerNor Walker(CustomerMgr guests, Vector3 onPlan)
    {
        var cn = guests.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
        cn.Owner.Position = Plan.ToWorld(onPlan);
        return cn;
    }

    /// <summary>Sends a leaver along a way from one of its points, to the exit and, past it, on home.</summary>
    private static void WalkOut(CustomerMgr guests, FloorPlan plan, CustomerNor cn, Vector3[] points, int from)
    {
        // Past the exit, a leaver is on his way home.
        bool isOut = from > plan.WayToExit.Length;
        cn.curState = NCSuatus.Leave;
        cn.lineIndex = isOut ? LeaveStep.Outside : LeaveStep.ToDoor;
        cn.MoveToTargetPoint([
            .. points[from..(isOut ? points.Length : plan.WayToExit.Length + 1)].Select(Plan.ToWorld),
        ]);
    }

    /// <summary>The point a distance along a way, and the index of the first point still ahead of it.</summary>
    internal static Vector3 Along(Vector3[] way, float distance, out int next)
    {
        for (next = 1; next < way.Length; next++)
        {
            float leg = Vector3.Distance(way[next - 1], way[next]);
            if (distance < leg)
                return Vector3.Lerp(way[next - 1], way[next], distance / leg);
            distance -= leg;
        }
        throw new ArgumentOutOfRangeException(nameof(distance), "beyond the end of the way");
    }
}
