using System.Globalization;

namespace Orvane.Dev;

/// <summary>
/// Not a rule but a record of the crowd's spacing, kept only when the environment asks for it, so that a pair named by
/// <see cref="OneToASpot"/> can be looked at frame by frame and replayed.
/// </summary>
/// <remarks>
/// <c>ORVANE_CROWD_RECORD</c> names a file that takes, at every frame, each pair hidden behind one another for a second
/// already (looked at as often as <see cref="OneToASpot"/> looks) and everybody near them. <c>ORVANE_CROWD_WINDOW</c>,
/// as "from to x z reach" in game seconds and plan units, records a stretch of play instead, to be replayed look by
/// look: the furniture, then at every frame from the one time to the other everybody the spacing looks at within reach
/// of that plan point, in the order it looks at them (staff and visitors after the guests), with what its last look
/// took of each and where each is aimed and drawn.
/// </remarks>
public sealed class CrowdRecorder : IInvariant
{
    private const float After = 1;
    private const float Near = 2.5f;
    private static readonly float RuleLooksEvery = new OneToASpot().SecondsBetweenLooks ?? 1;

    private readonly StreamWriter? record = Environment.GetEnvironmentVariable("ORVANE_CROWD_RECORD")
        is { Length: > 0 } file
        ? new StreamWriter(file) { AutoFlush = true }
        : null;

    private readonly float[]? window = Environment.GetEnvironmentVariable("ORVANE_CROWD_WINDOW") is { Length: > 0 } w
        ? [.. w.Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
        : null;

    private Dictionary<(CustomerNor, CustomerNor), float> since = [];
    private float sinceLook;
    private bool furnitureWritten;

    public float? SecondsBetweenLooks => record is null ? 1e9f : 1 / 32f;

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        if (record is null)
            return [];
        if (window is not null)
            Window(guests);
        else
            Pairs(guests);
        return [];
    }

    private void Window(CustomerMgr guests)
    {
        float now = Time.Elapsed;
        if (now < window![0] || now > window[1])
            return;
        var spacing = guests.Owner.Get<CrowdSpacing>();
        if (!furnitureWritten && spacing is not null)
        {
            furnitureWritten = true;
            record!.WriteLine(Text($"turn {spacing.planTurn}"));
            foreach (var box in spacing.keepOut)
                record.WriteLine(Text($"K {box.Min.X:G9} {box.Min.Y:G9} {box.Max.X:G9} {box.Max.Y:G9}"));
        }
        record!.WriteLine(Text($"L {now:G9}"));
        var crowd = guests.unlockNCs;
        int looked = spacing?.LookedCount ?? crowd.Count;
        for (var row = 0; row < Math.Max(looked, crowd.Count); row++)
        {
            var (_, free, furthest, heading, tight) = spacing?.LookedAt(row) ?? default;
            // Staff and visitors are named by their place after the guests, and drawn where the look found them.
            var (name, at, aim, along, drawn) =
                row < crowd.Count
                    ? (
                        (crowd[row].Owner.ActiveInHierarchy ? "" : "unseen_")
                            + crowd[row].NameAndStep().Replace(' ', '_'),
                        crowd[row].Owner.Position,
                        crowd[row].AsideAim,
                        crowd[row].AlongAim,
                        crowd[row].DrawnOffset
                    )
                    : ($"other_{row - crowd.Count}", spacing!.LookedAt(row).At, 0f, Vector3.Zero, Vector3.Zero);
            var plan = Furniture.OnPlan(at);
            if (Vector2.Distance(new(plan.X, plan.Z), new(window[2], window[3])) > window[4])
                continue;
            record.WriteLine(
                Text(
                    $"G {name} {at.X:G9} {at.Y:G9} {at.Z:G9} {(free ? 1 : 0)} {furthest:G9} {heading.X:G9} {heading.Z:G9} {aim:G9} {along.X:G9} {along.Z:G9} {drawn.X:G9} {drawn.Z:G9} {tight}"
                )
            );
        }
    }

    private void Pairs(CustomerMgr guests)
    {
        var crowd = guests.unlockNCs.Where(cn => cn.Owner.ActiveInHierarchy).ToList();
        // Whether a pair is hidden is looked at as the rule looks, four times a second; what is written, at every frame.
        bool looks = (sinceLook += Time.Delta) >= RuleLooksEvery;
        if (looks)
            sinceLook = 0;
        Dictionary<(CustomerNor, CustomerNor), float> covered = looks ? [] : since;
        for (var i = 0; i < crowd.Count; i++)
        for (var j = i + 1; j < crowd.Count; j++)
        {
            var (a, b) = (crowd[i], crowd[j]);
            if (looks)
            {
                if (!OneToASpot.IsMostlyHidden(a.DrawnPosition, b.DrawnPosition, bodiesToo: true))
                    continue;
                covered[(a, b)] = since.GetValueOrDefault((a, b), Time.Elapsed);
            }
            if (!covered.TryGetValue((a, b), out float first) || Time.Elapsed - first < After)
                continue;
            record!.WriteLine(
                Text(
                    $"P {Time.Elapsed:0.000} for {Time.Elapsed - first:0.00} [{a.NameAndStep()}] [{b.NameAndStep()}] hidden {OneToASpot.IsMostlyHidden(a.DrawnPosition, b.DrawnPosition, bodiesToo: true)}"
                )
            );
            foreach (var cn in crowd)
                if (
                    Vector3.Distance(cn.Owner.Position, a.Owner.Position) < Near
                    || Vector3.Distance(cn.Owner.Position, b.Owner.Position) < Near
                )
                {
                    var (at, drawn, along) = (cn.Owner.Position, cn.DrawnOffset, cn.AlongAim);
                    record.WriteLine(
                        Text(
                            $"  {cn.NameAndStep()} at {at.X:0.000} {at.Y:0.000} {at.Z:0.000} aim {cn.AsideAim:0.000} along {along.X:0.000} {along.Z:0.000} drawn {drawn.X:0.000} {drawn.Z:0.000} walking {(cn.IsWalking ? 1 : 0)}"
                        )
                    );
                }
        }
        since = covered;
    }

    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
