namespace Orvane.Dev;

/// <summary>Everyone who stands in a restaurant, by a name that a report can give.</summary>
internal static class People
{
    public static IEnumerable<(string Who, Component Body)> Of(CustomerMgr guests, StaffController staff)
    {
        foreach (var cn in guests.unlockNCs)
            if (cn.Owner.ActiveInHierarchy)
                yield return (cn.NameAndStep(), cn);
        foreach (var (id, member) in staff.staffsDic)
            if (member.Owner.ActiveInHierarchy)
                yield return ($"{member.GetType().Name} {id}", member);
        foreach (var mascot in staff.ids)
            if (mascot.Owner.ActiveInHierarchy)
                yield return ($"{mascot.GetType().Name} {mascot.Owner.Name}", mascot);
        foreach (var visitor in CustomerSpeMgr.instance?.customerSpes ?? [])
            if (visitor.Owner.ActiveInHierarchy)
                yield return ($"visitor {visitor.GetType().Name}", visitor);
    }

    /// <summary>Where a person's feet are drawn, which may be a little off where the person stands.</summary>
    public static Vector3 DrawnAt(Component body) =>
        body switch
        {
            CustomerNor cn => cn.DrawnPosition,
            StaffBehaviour member => member.DrawnPosition,
            CustomerSpe visitor => visitor.DrawnPosition,
            _ => body.Owner.Position,
        };

    /// <summary>A plan point as the floor plans write it.</summary>
    public static string Where(Vector3 onPlan) =>
        onPlan.Y > 0.1f ? $"({onPlan.X:0.0}, {onPlan.Z:0.0}) upstairs" : $"({onPlan.X:0.0}, {onPlan.Z:0.0})";
}
