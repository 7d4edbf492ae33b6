namespace Orvane.Dev;

/// <summary>Partners point at each other, whoever stands still has something to wait for, and no visit lasts for ever.</summary>
public sealed class VisitsEnd : IInvariant
{
    private const float LongestVisit = 3600;
    private const float LongestPause = 15;

    private HashSet<CustomerNor> seen = [];
    private readonly HashSet<CustomerNor> stale = [];

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var barred = UIBBNode
            .Instance.Live.Where(bubble => bubble is WaitBar or CusDiningBar)
            .Select(bubble => bubble.followTf)
            .ToHashSet();
        var eating = UIBBNode.Instance.Live.OfType<CpWaitBar>().Select(meal => meal.cn).ToHashSet();
        HashSet<CustomerNor> now = [.. guests.unlockNCs];
        foreach (var cn in guests.unlockNCs)
        {
            bool isHeld =
                barred.Contains(cn.Owner) || eating.Contains(cn) || (cn.cp is not null && eating.Contains(cn.cp));

            // A chapter switch ends every routine, and the figures come back from the pool with the flag still up.
            // Whoever sets it next sets it before waiting on it, so only a flag raised during the visit counts.
            if (!cn.IshaveBar)
                stale.Remove(cn);
            else if (!seen.Contains(cn) && !isHeld)
                stale.Add(cn);
            if (cn.cp is { } partner && (partner.cp != cn || !partner.Owner.ActiveSelf))
                yield return $"{cn.NameAndStep()} has a partner who is not its partner";
            if (cn.IshaveBar && !isHeld && !stale.Contains(cn))
                yield return new(
                    $"{cn.Name()} is held by no bar or date",
                    cn.IsConParam(CustomerMark.AteTogether) ? LongestPause : 0
                );
            if (!cn.IsWalking && (!cn.IshaveBar || (stale.Contains(cn) && !isHeld)) && !IsQueuing(cn))
                yield return new($"{cn.NameAndStep()} stands about", LongestPause);

            // The walk in is what tells one visit of a pooled figure from the next. Only a taken number ends a rest.
            if (cn.IsIn(NCSuatus.Enter, EnterStep.WalkingIn))
                yield return new($"{cn.Name()} is on the way in", 2 * Finding.Walk);
            else if (cn.curState != NCSuatus.RestArea)
                yield return new($"{cn.Name()} has stayed", LongestVisit);
        }
        stale.IntersectWith(now);
        seen = now;
    }

    private static bool IsQueuing(CustomerNor cn) =>
        cn.curState switch
        {
            NCSuatus.RestArea or NCSuatus.TakeMeal or NCSuatus.DiningQuque => true,
            NCSuatus.Enter => cn.lineIndex is EnterStep.InLine or EnterStep.AtDesk,
            NCSuatus.BuyFood => cn.lineIndex == BuyFoodStep.InQueue,
            NCSuatus.GoWC => cn.lineIndex == ToiletStep.InCubicleQueue,
            NCSuatus.Other => cn.queueIndex > 0,
            _ => false,
        };
}
