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
        using var game = new SimulationOptions { Chapter = 2 }
            .OpenRestaurant()
            .Quiet();
        var guests = CustomerMgr.Instance;
        foreach (var cn in guests.unlockNCs.ToList())
            guests.LeaveSceneEnd(cn);
        Assert.Empty(guests.unlockNCs);
        var plan = FloorPlan.Of(2);
        var corner = plan.Aisles.Nearest(plan.WayToExit[0]) + new Vector3(side * LocalCommonUtil.pahtoffParam, 0, 0);
        Vector3[] way = [corner, .. plan.WayToExit, .. plan.WayHome];

        for (int place = FileLength; place > 0; place--)
            WalkOut(Walker(Along(way, Packed * place, out int next)), way, next);
        var held = Walker(corner);
        WalkOut(held, way, 1);
        var follower = Walker(corner - new Vector3(0, 0, fromTheSouth * OneStepBehind));
        WalkOut(follower, way, 0);

        float covered = 0,
            longest = 0;
        game.FrameEnded = () =>
        {
            // Only these walkers move: the restaurant itself is held still.
            guests.UpdteaNC();
            covered = OneToASpot.IsMostlyHidden(held.Owner.Position, follower.Owner.Position)
                ? covered + Time.Delta
                : 0;
            longest = MathF.Max(longest, covered);
        };
        game.Until(() => !guests.unlockNCs.Contains(follower), 60);

        Assert.True(longest < OneToASpot.Lasting, $"the two stood as one body for {longest:0.0} s");

        CustomerNor Walker(Vector3 onPlan)
        {
            var cn = guests.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
            cn.Owner.Position = Plan.ToWorld(onPlan);
            return cn;
        }

        void WalkOut(CustomerNor cn, Vector3[] points, int from)
        {
            // Past the exit, a leaver is on his way home.
            bool isOut = from > plan.WayToExit.Length;
            cn.curState = NCSuatus.Leave;
            cn.lineIndex = isOut ? LeaveStep.Outside : LeaveStep.ToDoor;
            cn.MoveToTargetPoint([
                .. points[from..(isOut ? points.Length : plan.WayToExit.Length + 1)].Select(Plan.ToWorld),
            ]);
        }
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
