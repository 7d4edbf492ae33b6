using Orvane.Dev;
using Orvane.Scenarios.Play;

namespace Orvane.Scenarios.Pictures;

/// <summary>
/// Two guests who stand one close behind the other are drawn apart by the crowd's spacing; drawn where it puts them,
/// the picture's own check on heads, which looks at the figures' drawings with their hair and hats, must see both
/// heads, and neither head sitting on the other's body.
/// </summary>
public sealed class PartedHeadsTests : FiguresBelowTheFloor
{
    // How much nearer the camera the guest in front stands than the one behind, and how far across; in world units.
    // A quarter of a step nearer is where one head seemed to sit on the other in a busy picture.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    public void Two_guests_parted_one_behind_the_other_show_both_heads_in_the_picture(float nearer)
    {
        var guests = CustomerMgr.Instance.unlockNCs.Where(cn => cn.Owner.ActiveInHierarchy).Take(4).ToList();
        Assert.True(guests.Count >= 2, "too few guests to look at");
        var faults = new List<string>();
        foreach (float across in (float[])[0, 0.1f])
            for (var b = 0; b < guests.Count; b++)
            for (var f = 0; f < guests.Count; f++)
                if (b != f)
                    faults.AddRange(Parted(guests[b], guests[f], new Vector3(across, 0, -nearer)));

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
    }

    /// <summary>What the head check finds of the two, the front one this far from the one behind, drawn where the spacing puts them.</summary>
    private IEnumerable<string> Parted(CustomerNor back, CustomerNor front, Vector3 from)
    {
        Vector3[] at = [Middle, Middle + from];
        foreach (var (guest, feet) in new[] { (back, at[0]), (front, at[1]) })
            (guest.Owner.Position, guest.Owner.Rotation) = (feet, Quaternion.Identity);
        var aims = new CrowdSpacing().AimsFor(at, [true, true], [0, 0]);
        back.DrawAt(new Vector3(aims[0], 0, 0));
        front.DrawAt(new Vector3(aims[1], 0, 0));

        var world = DrawnWorld.Now()!;
        var heads = Heads.Drawn(world, [(back.Owner.Name, back), (front.Owner.Name, front)]);
        foreach (var cover in HiddenHeads.Covers(world, heads))
            if (cover.Coverer?.Body is CustomerNor by && (by == back || by == front))
                yield return $"{cover.Head.Who} under {cover.Name} ({(cover.Sits ? "sits" : "hidden")}), "
                    + $"{from} apart, drawn {aims[0]:0.00} and {aims[1]:0.00} aside";
    }
}
