namespace Orvane.Dev;

/// <summary>
/// Everyone can be told apart on screen: nobody's head is mostly hidden behind somebody else for longer than it takes to
/// walk past them. A lump of a queue, a couple standing one behind the other and a group walking as one body all fail;
/// a couple seated at one table, a cook serving a guest across the counter or a guest brushing past do not.
/// </summary>
public sealed class OneToASpot : IInvariant
{
    /// <summary>
    /// A head counts as hidden when more than half of it is covered: less than half of a face is not enough to tell who
    /// someone is, while two people who stand close side by side still show most of both heads.
    /// </summary>
    public const float MostOfAHead = 0.5f;

    /// <summary>Passing somebody takes less than this; standing or walking in the same lump takes longer.</summary>
    public const float Lasting = 2;

    /// <summary>
    /// Two who walk past each other, or round a corner one behind the other, are covered now and then for a moment.
    /// Looked at once a second, such moments joined up into a cover that seemed to last, while one that lasted a little
    /// over the limit could be seen only twice and pass.
    /// </summary>
    public float? SecondsBetweenLooks => 0.25f;

    /// <summary>Less than the height of the upstairs floors, whose edge stands between those above and those below.</summary>
    private const float OneFloor = 0.5f;

    // A figure as drawn, in world units about its feet: the skull, and the trunk with the arms beside it. Hair and hats
    // stick out a little further, so these boxes err on the side of calling a head visible.
    private static readonly Box2 Head = new(new(-0.3f, 0.69f), new(0.3f, 1.27f));
    private static readonly Box2 Trunk = new(new(-0.2f, 0), new(0.2f, 0.74f));

    private static readonly float ViewPitch = Plan.CameraPitch * MathF.PI / 180;
    private static readonly Vector3 ScreenUp = new(0, MathF.Cos(ViewPitch), MathF.Sin(ViewPitch));

    // The time at which each pair was first seen covered; the place changes as a lump walks, the pair does not.
    private Dictionary<(string, string), float> since = [];
    private readonly HashSet<(string, string)> told = [];

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var people = People
            .Of(guests, staff)
            .Where(person => person.Body is not CustomerNor cn || !IsHeldBack(cn))
            .Select(person => (person.Who, person.Body.Owner.Position))
            .ToList();
        Dictionary<(string, string), float> covered = [];
        List<Finding> findings = [];
        for (int i = 0; i < people.Count; i++)
        for (int j = i + 1; j < people.Count; j++)
        {
            var (a, b) = (people[i], people[j]);
            if (!IsMostlyHidden(a.Position, b.Position))
                continue;
            var pair = (a.Who, b.Who);
            float first = covered[pair] = since.GetValueOrDefault(pair, Time.Elapsed);
            if (Time.Elapsed - first >= Lasting && told.Add(pair))
                findings.Add(
                    $"{a.Who} and {b.Who} hide one another at {People.Where(Furniture.OnPlan(a.Position))} for {Lasting} s"
                );
        }
        told.RemoveWhere(pair => !covered.ContainsKey(pair));
        since = covered;
        return findings;
    }

    /// <summary>
    /// A partner who is to come in later waits where arrivals appear, out of sight on the street, and others may wait
    /// or set off there too.
    /// </summary>
    private static bool IsHeldBack(CustomerNor cn) => cn.MoveSpeed == 0 && cn.IsIn(NCSuatus.Enter, EnterStep.WalkingIn);

    /// <summary>Whether either of two people standing at these world positions hides most of the other's head.</summary>
    public static bool IsMostlyHidden(Vector3 a, Vector3 b) =>
        MathF.Abs(a.Y - b.Y) < OneFloor && Covered(a, b) > MostOfAHead;

    /// <summary>How much of a head either of two people hides of the other, who stands further back.</summary>
    public static float Covered(Vector3 a, Vector3 b) =>
        Vector3.Dot(a, Plan.View) >= Vector3.Dot(b, Plan.View) ? HiddenShare(a, b) : HiddenShare(b, a);

    /// <summary>How much of the head of the one standing behind is covered by the one in front, from 0 to 1.</summary>
    public static float HiddenShare(Vector3 behind, Vector3 inFront)
    {
        var offset = new Vector2(behind.X - inFront.X, Vector3.Dot(behind - inFront, ScreenUp));
        var head = new Box2(Head.Min + offset, Head.Max + offset);
        float overHead = Overlap(head, Head),
            overTrunk = Overlap(head, Trunk),
            overBoth = Overlap(head, Head.Intersect(Trunk));
        return (overHead + overTrunk - overBoth) / Area(Head);
    }

    private static float Overlap(Box2 a, Box2 b) => Area(a.Intersect(b));

    private static float Area(Box2 box) => MathF.Max(box.Max.X - box.Min.X, 0) * MathF.Max(box.Max.Y - box.Min.Y, 0);
}
