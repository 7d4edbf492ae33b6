using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

public sealed class DrawnSpacingTests
{
    [Fact]
    public void Drawing_guests_aside_changes_nothing_of_where_they_stand_or_what_they_do()
    {
        static List<(string, Vector3, NCSuatus, int)> Play(bool spaced)
        {
            using var game = new SimulationOptions { Built = true, Seed = 4 }.OpenRestaurant();
            CustomerMgr.Instance.Owner.Require<CrowdSpacing>().Enabled = spaced;
            game.Advance(90);
            return
            [
                .. CustomerMgr.Instance.unlockNCs.Select(cn =>
                    (cn.Owner.Name, cn.Owner.Position, cn.curState, cn.queueIndex)
                ),
            ];
        }

        var (spaced, still) = (Play(spaced: true), Play(spaced: false));

        Assert.Equal(still, spaced);
    }

    /// <summary>
    /// In a busy restaurant, guests who walk or stand close behind one another are drawn apart: fewer than half as many heads are
    /// hidden where the figures are drawn than where the guests stand, and every figure keeps within its reach of its
    /// place (aside, and a walker along its walk too), eases rather than jumps, and is drawn where it sits.
    /// </summary>
    [Fact]
    public void Guests_behind_one_another_are_drawn_apart_within_reach_and_eased()
    {
        using var game = new SimulationOptions { Built = true, Seed = 2 }.OpenRestaurant();
        game.Advance(60);
        var guests = CustomerMgr.Instance.unlockNCs;
        Dictionary<CustomerNor, Vector3> last = [];
        int hiddenWhereStanding = 0,
            hiddenWhereDrawn = 0;
        var faults = new List<string>();
        game.FrameEnded = () =>
        {
            // A guest who left and came back as another is drawn anew.
            var present = new Dictionary<CustomerNor, Vector3>();
            for (int i = 0; i < guests.Count; i++)
            {
                var cn = guests[i];
                var offset = cn.DrawnOffset;
                float most = cn.IsIn(NCSuatus.Leave, LeaveStep.Outside)
                    ? CrowdSpacing.MostAsideHomeward
                    : CrowdSpacing.MostAside;
                // Aside across the screen, and a walker a little along its walk as well.
                if (
                    offset.Y != 0
                    || MathF.Abs(offset.Z) > CrowdSpacing.MostAlong + 1e-4f
                    || offset.Length() > most + CrowdSpacing.MostAlong + 1e-4f
                )
                    faults.Add($"{cn.Owner.Name} drawn {offset} from its place");
                if (cn.IsSeated && offset != Vector3.Zero)
                    faults.Add($"{cn.Owner.Name} drawn {offset} from its seat");
                if (last.TryGetValue(cn, out var before) && !cn.IsSeated && Vector3.Distance(before, offset) > 0.1f)
                    faults.Add($"{cn.Owner.Name} jumped from {before} to {offset}");
                present[cn] = offset;
                for (int j = i + 1; j < guests.Count; j++)
                {
                    hiddenWhereStanding += OneToASpot.IsMostlyHidden(cn.Owner.Position, guests[j].Owner.Position)
                        ? 1
                        : 0;
                    hiddenWhereDrawn += OneToASpot.IsMostlyHidden(cn.DrawnPosition, guests[j].DrawnPosition) ? 1 : 0;
                }
            }
            last = present;
        };
        game.Advance(30);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(10)));
        Assert.True(
            hiddenWhereDrawn * 2 < hiddenWhereStanding,
            $"{hiddenWhereDrawn} heads hidden where drawn, {hiddenWhereStanding} where standing"
        );
    }

    /// <summary>
    /// Two visitors who are due at once walk in along the same line from the same spot at the same pace: they are drawn
    /// side by side, eased out to a head apart even where frames are short, and drawn where they stand at their stops.
    /// </summary>
    [Fact]
    public void Visitors_who_walk_in_as_one_are_drawn_side_by_side()
    {
        using var game = new SimulationOptions { Built = true, Seed = 1 }
            .OpenRestaurant()
            .Quiet();
        CustomerSpeMgr.instance!.LoadCus(VisitorId.Clown);
        CustomerSpeMgr.instance.LoadCus(VisitorId.Investor);
        var (clown, investor) = (
            CustomerSpeMgr.instance.GetCSById(VisitorId.Clown)!,
            CustomerSpeMgr.instance.GetCSById(VisitorId.Investor)!
        );

        game.Advance(2);

        Assert.Equal(clown.Owner.Position, investor.Owner.Position);
        Assert.True(OneToASpot.IsMostlyHidden(clown.Owner.Position, investor.Owner.Position));
        Assert.False(OneToASpot.IsMostlyHidden(clown.DrawnPosition, investor.DrawnPosition));
        Assert.InRange(MathF.Abs(clown.Aside.Offset.X), 0.1f, CrowdSpacing.MostAside);

        game.Until(() => clown.atTarget && investor.atTarget, 90);
        game.Advance(2);
        Assert.Equal(Vector3.Zero, clown.Aside.Offset);
        Assert.Equal(Vector3.Zero, investor.Aside.Offset);
    }
}
