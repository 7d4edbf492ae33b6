using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// Two who walk one just behind the other, or side by side, in a way too narrow to draw them apart across the screen,
/// read as one body with two heads. Drawn a little apart along their walk, both heads show within a moment, while every
/// figure keeps within a fraction of a step of its place, eases rather than jumps and never stands in the furniture.
/// </summary>
public sealed class WalkingFileTests
{
    private const float Frame = 1 / 16f;
    private const float LookEvery = 0.125f;
    private const float PlanTurn = 45;

    // The floor plan's first axis, as it runs on the world's floor: down the screen to the right.
    private static readonly Vector3 PlanX = Vector3.Transform(
        Vector3.UnitX,
        Matrix4x4.CreateRotationY(-PlanTurn * MathF.PI / 180)
    );
    private static readonly Vector3 PlanZ = Vector3.Transform(
        Vector3.UnitZ,
        Matrix4x4.CreateRotationY(-PlanTurn * MathF.PI / 180)
    );

    /// <summary>
    /// A way a little wider than one guest along the plan's first axis, between two counters: a figure drawn aside by a
    /// tenth of a head across the screen would stand in one.
    /// </summary>
    private static readonly List<Box2> NarrowWay =
    [
        new(new(-20, 0.06f), new(20, 3)),
        new(new(-20, -3), new(20, -0.06f)),
    ];

    [Theory]
    // One just behind the other, as close as two walk who set off together.
    [InlineData(0.25f, 0, 1, 1)]
    // The same the other way along the way, and one a little faster than the other.
    [InlineData(0.3f, 0, -1, 1)]
    [InlineData(0.1f, 0, 1, 1.1f)]
    public void Two_walking_in_file_in_a_narrow_way_show_both_heads(float behind, float across, float way, float pace)
    {
        var at = new[] { Vector3.Zero, -way * behind * PlanX + across * PlanZ };
        var walks = new[] { way * PlanX * 1.3f, way * PlanX * 1.3f * pace };

        var faults = Walk(NarrowWay, at, walks, seconds: 4);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
    }

    /// <summary>
    /// Walks these people at these velocities for so long, looking and easing as the restaurant does, and names every
    /// pair hidden for longer than passing takes, every figure drawn beyond its reach, into furniture or by a jump.
    /// </summary>
    private static List<string> Walk(List<Box2> furniture, Vector3[] at, Vector3[] walks, float seconds)
    {
        var spacing = new CrowdSpacing { keepOut = furniture, planTurn = PlanTurn };
        var toPlan = Matrix4x4.CreateRotationY(PlanTurn * MathF.PI / 180);
        int count = at.Length;
        var drawn = new Vector3[count];
        var aims = new float[count];
        var along = new Vector3[count];
        bool[] free = [.. at.Select(_ => true)],
            homeward = new bool[count];
        var headings = walks.Select(Vector3.Normalize).ToArray();
        var hiddenSince = new Dictionary<(int, int), float>();
        var faults = new List<string>();
        float sinceLook = LookEvery;
        for (float time = 0; time < seconds; time += Frame)
        {
            if ((sinceLook += Frame) >= LookEvery)
            {
                sinceLook = 0;
                aims = spacing.AimsFor(at, free, aims, homeward, headings, along, out along);
            }
            for (var i = 0; i < count; i++)
            {
                var eased = CrowdSpacing.EasedOffset(drawn[i], new Vector3(aims[i], 0, 0) + along[i], Frame);
                if (Vector3.Distance(eased, drawn[i]) > 0.1f)
                    faults.Add($"{i} jumped from {drawn[i]} to {eased} at {time:0.00} s");
                if (eased.Length() > CrowdSpacing.MostAside + CrowdSpacing.MostAlong + 1e-4f)
                    faults.Add($"{i} drawn {eased} from its place at {time:0.00} s");
                drawn[i] = eased;
                at[i] += walks[i] * Frame;
                var feet = Vector3.Transform(at[i] + drawn[i], toPlan);
                if (furniture.Any(box => box.Contains(new Vector2(feet.X, feet.Z))))
                    faults.Add($"{i} drawn into furniture at {time:0.00} s");
            }
            for (var i = 0; i < count; i++)
            for (var j = i + 1; j < count; j++)
            {
                if (!OneToASpot.IsMostlyHidden(at[i] + drawn[i], at[j] + drawn[j], bodiesToo: true))
                    hiddenSince.Remove((i, j));
                else if (!hiddenSince.TryAdd((i, j), time) && time - hiddenSince[(i, j)] >= OneToASpot.Lasting)
                    faults.Add($"{i} and {j} hidden from {hiddenSince[(i, j)]:0.00} s");
            }
        }
        return [.. faults.Distinct()];
    }
}
