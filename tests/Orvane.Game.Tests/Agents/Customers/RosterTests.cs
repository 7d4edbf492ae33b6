/*
 * Checks how a minute of arrivals is divided, how tags pass between paired customers and how mood
 * is bounded. xUnit builds a new instance for each case, so each one gets its own headless host,
 * disposed afterwards. Customers come from the factory at the bottom, which resets them before a
 * test pairs or changes them.
 */
namespace Orvane.Game.Tests;

public sealed class RosterTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(26)]
    [InlineData(60)]
    public void A_minute_of_arrivals_is_split_into_one_positive_interval_for_each_couple(int rate)
    {
        var intervals = CustomerLogic.GetCnFlow(60, rate);

        Assert.Equal((rate, 60), (intervals.Count, intervals.Sum()));
        Assert.All(intervals, seconds => Assert.True(seconds > 0));
    }

    /// <summary>
    /// For the seat tags the partner gets the value with its lowest bit flipped: 2 gives 3, 7 gives
    /// 6 and -1 gives -2. TrayLine passes unchanged, while for Trip and ExitLane the partner reads
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(CoupleTag.RestSeat, -1, -2)]
    [InlineData(CoupleTag.RestSeat, 2, 3)]
    [InlineData(CoupleTag.Seat, 6, 7)]
    [InlineData(CoupleTag.Seat, 7, 6)]
    [InlineData(CoupleTag.TrayLine, 3, 3)]
    [InlineData(CoupleTag.Trip, 1, -1)]
    [InlineData(CoupleTag.ExitLane, 2, -1)]
    public void A_partner_is_told_the_same_fact_the_seat_beside_or_nothing(int tag, int value, int partnerGets)
    {
        var (customer, partner) = (Customer(), Customer());
        customer.PairWith(partner);

        customer.SetLocalCpTag(tag, value);

        Assert.Equal(partnerGets, partner.GetLocalCpTagValue(tag));
    }

    [Fact]
    public void Mood_stays_within_its_range_and_running_out_churns_only_when_asked_to()
    {
        var (customer, churns) = (Customer(), 0);
        customer.churnHandle += _ => churns++;

        customer.AddMoodValue(105, isOnHande: true);
        Assert.Equal(100, customer.MoodValue);
        // Reaching zero here raises no churn; the later call starts at zero and still raises it,
        // because it passes isOnHande.
        customer.ReduceMoodValue(150);
        Assert.Equal((0, 0), (customer.MoodValue, churns));
        customer.ReduceMoodValue(1, isOnHande: true);
        Assert.Equal(1, churns);
    }

    private static CustomerNor Customer()
    {
        var customer = SceneObject.Create("guest").Add(new CustomerNor { sas = [], bxTf = [] });
        customer.ResetData();
        return customer;
    }
}
