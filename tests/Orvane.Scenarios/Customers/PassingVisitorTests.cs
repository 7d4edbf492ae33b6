using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// A visitor who waits at his stop stands in the way like anyone standing there. A guest slowed beside him held up the
/// whole file behind, and the guests around a waiting investor gathered into one lump.
/// </summary>
public sealed class PassingVisitorTests
{
    private const float Before = 2;
    private const float Aside = 0.3f;
    private const float Leeway = 0.1f;

    [Fact]
    public void A_guest_walks_past_a_waiting_visitor_at_his_own_pace()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        var visitor = game.Summon(VisitorId.Investor);
        Assert.True(visitor.atTarget);

        var along = Vector3.Normalize(APPConst.UpDir);
        var beside = visitor.Owner.Position + Vector3.Normalize(APPConst.RightDir) * Aside;
        var (from, to) = (beside - along * Before, beside + along * Before);
        var walker = guests.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
        walker.Owner.Position = from;
        walker.curState = NCSuatus.Leave;
        walker.lineIndex = LeaveStep.ToDoor;
        walker.MoveToTargetPoint([to]);
        game.FrameEnded = () => guests.UpdteaNC();

        float start = Time.Elapsed;
        game.Until(() => Vector3.Distance(walker.Owner.Position, to) < 0.01f, 30);

        Assert.InRange(Time.Elapsed - start, 0, 2 * Before / CustomerNor.WalkSpeed + Leeway);
    }
}
