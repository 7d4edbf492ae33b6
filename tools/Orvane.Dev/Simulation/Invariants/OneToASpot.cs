namespace Orvane.Dev;

/// <summary>
/// No two people stand on one spot, on the floor or as seen: one figure straight in front of another hides it, as much
/// as if they stood on the same point. Passing one another is allowed; staying so for two seconds is not.
/// </summary>
public sealed class OneToASpot : IInvariant
{
    /// <summary>Closer than any two places of a queue, a counter or a bench, and less than a figure's width.</summary>
    public const float SameSpot = 0.3f;

    /// <summary>On screen, a figure within this much to either side of one in front of it shows hardly anything.</summary>
    public const float HiddenAside = 0.15f;

    /// <summary>On the floor, along the view, a figure this close behind another shows at most its head.</summary>
    public const float HiddenBehind = 0.75f;

    /// <summary>Less than the height of the upstairs floors, so that nobody hides behind someone below them.</summary>
    private const float OneFloor = 0.5f;

    private const float Lasting = 2;

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var people = People
            .Of(guests, staff)
            .Where(person => person.Body is not CustomerNor cn || !IsHeldBack(cn))
            .Select(person => (person.Who, person.Body.Owner.Position))
            .ToList();
        for (int i = 0; i < people.Count; i++)
        for (int j = i + 1; j < people.Count; j++)
        {
            var (a, b) = (people[i], people[j]);
            if (OnOneSpot(a.Position, b.Position))
                yield return new(
                    $"{a.Who} and {b.Who} stand on one spot at {People.Where(Furniture.OnPlan(a.Position))}",
                    Lasting
                );
        }
    }

    /// <summary>
    /// A partner who is to come in later waits where arrivals appear, out of sight on the street, and others may wait
    /// or set off there too.
    /// </summary>
    private static bool IsHeldBack(CustomerNor cn) => cn.MoveSpeed == 0 && cn.IsIn(NCSuatus.Enter, EnterStep.WalkingIn);

    /// <summary>On world positions, whose x runs across the screen and whose z runs along the view.</summary>
    public static bool OnOneSpot(Vector3 a, Vector3 b) =>
        Vector3.Distance(a, b) < SameSpot
        || (
            MathF.Abs(a.X - b.X) < HiddenAside && MathF.Abs(a.Z - b.Z) < HiddenBehind && MathF.Abs(a.Y - b.Y) < OneFloor
        );
}
