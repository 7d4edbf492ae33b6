namespace Orvane.Dev;

/// <summary>
/// Everyone can be told apart on screen, where they are drawn: nobody's head is mostly hidden behind somebody else, nor
/// seems to sit on another's head, for longer than it takes to walk past them. A lump of a queue, a couple standing one behind the other and a group walking as one body all fail;
/// a couple seated at one table, a cook serving a guest across the counter or a guest brushing past do not.
/// </summary>
public sealed class OneToASpot : IInvariant
{
    /// <summary>
    /// A head counts as hidden when more than half of it is covered: less than half of a face is not enough to tell who
    /// someone is, while two people who stand close side by side still show most of both heads.
    /// </summary>
    public const float MostOfAHead = 0.5f;

    /// <summary>
    /// A body counts as lost when a head in front lies over most of it: the head behind then seems to sit on the head in
    /// front, and the two read as one body with two heads.
    /// </summary>
    public const float MostOfABody = 0.5f;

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
    public static readonly Box2 Head = new(new(-0.3f, 0.69f), new(0.3f, 1.27f));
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
            .Select(person => (person.Who, Position: People.DrawnAt(person.Body), Guest: person.Body is CustomerNor))
            .ToList();
        Dictionary<(string, string), float> covered = [];
        List<Finding> findings = [];
        for (int i = 0; i < people.Count; i++)
        for (int j = i + 1; j < people.Count; j++)
        {
            var (a, b) = (people[i], people[j]);
            if (!IsMostlyHidden(a.Position, b.Position, bodiesToo: a.Guest && b.Guest))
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

    /// <summary>How long the two have hidden one another, as of the last look; 0 when they do not.</summary>
    public float HiddenFor(string a, string b) =>
        since.TryGetValue((a, b), out float first) || since.TryGetValue((b, a), out first) ? Time.Elapsed - first : 0;

    /// <summary>
    /// A partner who is to come in later waits where arrivals appear, out of sight on the street, and others may wait
    /// or set off there too.
    /// </summary>
    private static bool IsHeldBack(CustomerNor cn) => cn.MoveSpeed == 0 && cn.IsIn(NCSuatus.Enter, EnterStep.WalkingIn);

    /// <summary>
    /// Whether either of two people standing at these world positions hides most of the other's head or, with
    /// <paramref name="bodiesToo"/>, with its head most of the other's body. Two guests who stand so read as one body
    /// with two heads; a member of staff at work behind a guest at a counter or a table reads as the one who serves.
    /// </summary>
    public static bool IsMostlyHidden(Vector3 a, Vector3 b, bool bodiesToo = false)
    {
        if (MathF.Abs(a.Y - b.Y) >= OneFloor)
            return false;
        var (behind, inFront) = Vector3.Dot(a, Plan.View) >= Vector3.Dot(b, Plan.View) ? (a, b) : (b, a);
        return HiddenShare(behind, inFront) > MostOfAHead
            || (bodiesToo && BodyUnderHead(behind, inFront) > MostOfABody);
    }

    /// <summary>How much of a head either of two people hides of the other, who stands further back.</summary>
    public static float Covered(Vector3 a, Vector3 b) =>
        Vector3.Dot(a, Plan.View) >= Vector3.Dot(b, Plan.View) ? HiddenShare(a, b) : HiddenShare(b, a);

    /// <summary>How much of the body of the one standing behind the head of the one in front lies over, from 0 to 1.</summary>
    public static float BodyUnderHead(Vector3 behind, Vector3 inFront)
    {
        var offset = ScreenOffset(behind, inFront);
        return Overlap(new Box2(Trunk.Min + offset, Trunk.Max + offset), Head) / Area(Trunk);
    }

    private static Vector2 ScreenOffset(Vector3 behind, Vector3 inFront) =>
        new(behind.X - inFront.X, Vector3.Dot(behind - inFront, ScreenUp));

    /// <summary>How much of the head of the one standing behind is covered by the one in front, from 0 to 1.</summary>
    public static float HiddenShare(Vector3 behind, Vector3 inFront)
    {
        var offset = ScreenOffset(behind, inFront);
        var head = new Box2(Head.Min + offset, Head.Max + offset);
        float overHead = Overlap(head, Head),
            overTrunk = Overlap(head, Trunk),
            overBoth = Overlap(head, Head.Intersect(Trunk));
        return (overHead + overTrunk - overBoth) / Area(Head);
    }

    private static float Overlap(Box2 a, Box2 b) => Area(a.Intersect(b));

    private static float Area(Box2 box) => MathF.Max(box.Max.X - box.Min.X, 0) * MathF.Max(box.Max.Y - box.Min.Y, 0);
}
