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
    /// A guest who gives up the dining queue steps out of the hall's door into the lane along it, just as somebody
    /// walks by in that lane towards the aisle down to the way out.
    /// </summary>
    [Fact]
    public void A_guest_who_steps_out_of_the_hall_lets_a_passer_by_go_first()
    {
        using var game = OpenTheGarden();
        var guests = CustomerMgr.Instance;
        var door = guests.GetLinkDiningPath(DiningLine.GroundFloor, isEnter: false);
        Vector3[] onwards = [P(11, 13.5f), P(11, 7.2f)];
        for (int i = 0; i < Crawling; i++)
            Leave(Set(Plan.ToWorld(P(12.4f - InTheFile * i, 13.5f)), onwards));
        var passing = Leave(Set(Plan.ToWorld(P(14.15f, 13.5f)), onwards));
        var stepping = Set(door[0].Position);
        stepping.MoveToTargetPoint(door);
        guests.RemoveCn(stepping);

        AreApart(LongestTogether(game, passing, stepping));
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
