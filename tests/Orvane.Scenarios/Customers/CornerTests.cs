using Orvane.Art;
using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// Two walkers meet where their ways join in the garden: one turns a corner a moment before the other arrives, or one
/// steps into a way just as the other passes along it. Ahead of them a file crawls along the way on, as at busy times,
/// so that two who walk into one another there stay one body on screen.
/// </summary>
public sealed class CornerTests
{
    private const float Watched = 8;
    private const int Crawling = 8;
    private const float InTheFile = 0.03f;

    /// <summary>How far back along his cola line's way out each of two drinkers is when the watch begins.</summary>
    private const float DrinkerBack = 1.4f;

    /// <summary>How far the guest with a meal is from the point where he leaves the lane, and how fast he walks.</summary>
    private const float MealBack = 1.75f;
    private const float Laden = 0.9f;

    /// <summary>Leavers from the terrace walk to the end of the aisle and turn down the way out.</summary>
    [Fact]
    public void A_leaver_who_turns_down_the_way_out_is_not_walked_into_by_the_next()
    {
        using var game = OpenTheGarden();
        var guests = CustomerMgr.Instance;
        var (corner, wayOut) = (P(11.5f, 7.7f), guests.leaveTf[ExitList.ToDoor].tfs[0].Position);
        var along = Vector3.Normalize(wayOut - Plan.ToWorld(corner));
        for (int i = 0; i < Crawling; i++)
            Leave(Set(Plan.ToWorld(corner) + along * (0.5f + InTheFile * i)));
        var first = Leave(Set(Plan.ToWorld(P(12.3f, 7.7f)), corner));
        var second = Leave(Set(Plan.ToWorld(P(12.95f, 7.7f)), corner));

        AreApart(LongestTogether(game, first, second));
    }

    /// <summary>
    /// Drinkers from both cola lines come at once to the end of the cola's way out, on the middle of the aisle below the
    /// dining queue's walk-in, just as a guest with a meal comes along the lane to the walk-in. One drinker steps up
    /// into the lane there and sets off for the lounge; the other does too, or crosses the lane to the walk-in. Each who
    /// was about to turn fell back behind the next, round the three, and they stood there as one lump.
    /// </summary>
    [Theory]
    [InlineData(true)]
    public void Drinkers_and_a_guest_bound_for_the_dining_queue_get_past_each_other_at_the_walk_in(bool isQueuing)
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        var walkIn = guests.enterQuequePoints[0].Position;
        var upstairs = guests.GetLinkDiningPath(DiningLine.SecondFloor, isEnter: true)[0].Position;

        Vector3[] toTheQueue = [walkIn, guests.dcQuqueTf[1].Position];
        CustomerNor[] walkers =
        [
            Drinker(1, WayFrom(Exit(1)[0], upstairs)),
            Drinker(0, isQueuing ? toTheQueue : WayFrom(Exit(0)[0], upstairs)),
            WithAMeal(),
        ];
        AreApart(LongestTogether(game, guests, walkers));

        // A cola line's way out, from its end back.
        Vector3[] Exit(int line) =>
            [.. guests.comQueuePq[SharedLine.FirstColaExit + line].tfs.Select(point => point.Position).Reverse()];

        // Some way back along his cola line's way out, and on from its end.
        CustomerNor Drinker(int line, Vector3[] onwards)
        {
            var back = Exit(line);
            var at = PierCornerTests.Along(back, DrinkerBack, out int next);
            return Walk(at, [.. back[..next].Reverse(), .. onwards], CustomerNor.WalkSpeed);
        }

        // Along the lane from the right-hand aisle, some way before he turns off it.
        CustomerNor WithAMeal()
        {
            var from = Plan.ToWorld(P(24.2f, 13));
            Vector3[] way = [.. WayFrom(from, walkIn), walkIn, guests.dcQuqueTf[0].Position];
            Vector3[] back = [.. way[..^2].Reverse()];
            var at = PierCornerTests.Along(back, MealBack, out int next);
            return Walk(at, [.. back[..next].Reverse(), .. way[^2..]], CustomerNor.WalkSpeed * Laden);
        }

        Vector3[] WayFrom(Vector3 from, Vector3 to) =>
            [.. LocalCommonUtil.CalOffPath(from, BFS_Mgr.GetMoveList(guests.bfs, from, to))];

        CustomerNor Walk(Vector3 from, Vector3[] way, float speed)
        {
            var cn = guests.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
            cn.Owner.Position = from;
            cn.MoveSpeed = speed;
            cn.MoveToTargetPoint(way);
            return cn;
        }
    }

    /// <summary>The built garden, where nobody else arrives while the two meet.</summary>
    private static GameSession OpenTheGarden()
    {
        var game = new SimulationOptions { Built = true }.OpenRestaurant();
        CustomerMgr.createNcTime = int.MaxValue;
        return game;
    }

    /// <summary>How long, at the most, either of the two hides most of the other's head.</summary>
    private static float LongestTogether(GameSession game, CustomerNor a, CustomerNor b)
    {
        float together = 0,
            longest = 0;
        game.FrameEnded = () =>
        {
            together = OneToASpot.IsMostlyHidden(a.Owner.Position, b.Owner.Position) ? together + Time.Delta : 0;
            longest = MathF.Max(longest, together);
        };
        game.Advance(Watched);
        return longest;
    }

    /// <summary>How long, at the most, any two of these walkers hide most of one another's head.</summary>
    private static float LongestTogether(GameSession game, CustomerMgr guests, CustomerNor[] walkers)
    {
        float longest = 0;
        Dictionary<(int, int), float> covered = [];
        game.FrameEnded = () =>
        {
            // Only these walkers move: the restaurant itself is held still.
            guests.UpdteaNC();
            for (int i = 0; i < walkers.Length; i++)
            for (int j = i + 1; j < walkers.Length; j++)
            {
                bool isHidden = OneToASpot.IsMostlyHidden(walkers[i].Owner.Position, walkers[j].Owner.Position);
                float time = covered[(i, j)] = isHidden ? covered.GetValueOrDefault((i, j)) + Time.Delta : 0;
                longest = MathF.Max(longest, time);
            }
        };
        game.Advance(Watched);
        return longest;
    }

    private static void AreApart(float together) =>
        Assert.True(together < OneToASpot.Lasting, $"the two walk on as one body for {together:0.0} s");

    /// <summary>A guest set down here who walks through these plan points.</summary>
    private static CustomerNor Set(Vector3 at, params Vector3[] way)
    {
        var cn = CustomerMgr.Instance.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
        cn.Owner.Position = at;
        cn.MoveToTargetPoint([.. way.Select(Plan.ToWorld)]);
        return cn;
    }

    private static CustomerNor Leave(CustomerNor cn)
    {
        CustomerMgr.Instance.CNLeave(cn);
        return cn;
    }

    private static Vector3 P(float x, float z) => new(x, 0, z);
}
