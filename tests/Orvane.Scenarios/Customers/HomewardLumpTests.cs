using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// Guests who reach the way out within a second of one another walk home in a lump, on one line at one pace. Replayed
/// from a moment of an idle run where two of them stayed hidden behind one another, with each figure where it was
/// drawn and aimed then, every head has to come clear of the others long before the walk is over.
/// </summary>
public sealed class HomewardLumpTests
{
    private const float Frame = 1 / 16f;
    private const float LookEvery = 0.125f;
    private const float WalkSpeed = 1.3f;

    // The way home runs down the screen to the right, at a slant.
    private static readonly Vector3 Homeward = Vector3.Normalize(new(1, 0, -1));

    /// <summary>
    /// Thirteen on the way home in the first restaurant at 02:57:12 of the idle run with seed 1, two of them a couple on
    /// one spot: each one's feet, how far aside the figure was drawn and how far it was on its way to.
    /// </summary>
    private static readonly (float X, float Z, float Drawn, float Aim)[] Lump =
    [
        (8.03f, 6.67f, 0, 0),
        (9.64f, 5.06f, -0.20f, -0.20f),
        (9.36f, 5.35f, -0.16f, -0.16f),
        (11.79f, 2.92f, -0.13f, -0.13f),
        (9.93f, 4.78f, 0.42f, 0.42f),
        (10.58f, 4.12f, 0.27f, 0.27f),
        (9.93f, 4.78f, 0.04f, 0.02f),
        (9.76f, 4.95f, -0.02f, -0.02f),
        (10.05f, 4.66f, 0.60f, 0.60f),
        (8.78f, 5.93f, -0.19f, -0.19f),
        (9.41f, 5.29f, -0.60f, -0.60f),
        (11.22f, 3.49f, 0, 0),
        (11.91f, 2.80f, 0.13f, 0.13f),
    ];

    [Fact]
    public void A_lump_walking_home_shows_every_head_within_a_few_seconds()
    {
        var lump = Lump;
        var spacing = new CrowdSpacing { planTurn = 45 };
        var at = lump.Select(guest => new Vector3(guest.X, 0, guest.Z)).ToArray();
        var drawn = lump.Select(guest => guest.Drawn).ToArray();
        var aims = lump.Select(guest => guest.Aim).ToArray();
        bool[] free = [.. at.Select(_ => true)],
            homeward = [.. free];
        var hiddenSince = new Dictionary<(int, int), float>();
        var faults = new HashSet<string>();

        float sinceLook = LookEvery;
        for (float time = 0; time < 6; time += Frame)
        {
            if ((sinceLook += Frame) >= LookEvery)
                (sinceLook, aims) = (0, spacing.AimsFor(at, free, aims, homeward));
            for (var i = 0; i < at.Length; i++)
            {
                drawn[i] = CrowdSpacing.EasedAside(drawn[i], aims[i], Frame);
                at[i] += Homeward * WalkSpeed * Frame;
            }
            for (var i = 0; i < at.Length; i++)
            for (var j = i + 1; j < at.Length; j++)
            {
                var (a, b) = (at[i] + Vector3.UnitX * drawn[i], at[j] + Vector3.UnitX * drawn[j]);
                if (!OneToASpot.IsMostlyHidden(a, b, bodiesToo: true))
                    hiddenSince.Remove((i, j));
                else if (!hiddenSince.TryAdd((i, j), time) && time - hiddenSince[(i, j)] >= OneToASpot.Lasting)
                    faults.Add($"{i} and {j} from {hiddenSince[(i, j)]:0.0} s");
            }
        }

        Assert.True(faults.Count == 0, $"hidden for {OneToASpot.Lasting} s: {string.Join(", ", faults.Take(8))}");
    }
}
