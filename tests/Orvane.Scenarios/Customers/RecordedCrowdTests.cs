using System.Globalization;
using Orvane.Dev;
using Orvane.Scenarios.Pictures;
using Orvane.Scenarios.Play;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// Guests that a busy picture showed hidden behind one another, replayed as they walked: each guest's place at every
/// look of the crowd's spacing, as the play recorded it, with where each figure was drawn and aimed at the start, who
/// was in a lump found tight lately, and the furniture's floor. Looked at and eased as the restaurant does, and drawn
/// as real guests where the spacing puts them, the picture's own head check must not see the one's head under the
/// other, nor sitting on its head, for as long as it takes to walk past.
/// </summary>
public sealed class RecordedCrowdTests : FiguresBelowTheFloor
{
    private const float Frame = 1 / 16f;
    private const float CheckEvery = 0.25f;

    [Theory]
    // A guest walking down the floor just behind the dining queue of the second restaurant, in a lump found tight a
    // moment before and so parted by the skull and the body alone: its head sat on the head in front.
    [InlineData("dining-queue", 1, 2)]
    public void A_recorded_pair_shows_both_heads_in_the_picture(string name, int first, int second)
    {
        var scene = Recording.Read(Art.Repository.PathOf($"tests/Orvane.Scenarios/Customers/Recorded/{name}.txt"));
        var apart = scene.Replay(first, second);
        var guests = CustomerMgr.Instance.unlockNCs.Where(cn => cn.Owner.ActiveInHierarchy).Take(3).ToList();
        Assert.True(guests.Count >= 2, "too few guests to look at");

        var faults = new List<string>();
        foreach (var back in guests)
        foreach (var front in guests)
            if (back != front)
                faults.AddRange(Watched(apart, back, front));

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(8)));
    }

    /// <summary>
    /// Draws two real guests this far apart at each check, and names every stretch of time for which the picture's head
    /// check sees one of them covered by the other for as long as passing takes.
    /// </summary>
    private IEnumerable<string> Watched(List<(float Time, Vector3 Apart)> checks, CustomerNor back, CustomerNor front)
    {
        float? since = null;
        foreach (var (time, apart) in checks)
        {
            foreach (var (guest, feet) in new[] { (back, Middle), (front, Middle + apart) })
            {
                (guest.Owner.Position, guest.Owner.Rotation) = (feet, Quaternion.Identity);
                guest.DrawAt(Vector3.Zero);
            }
            var world = DrawnWorld.Now()!;
            var heads = Heads.Drawn(world, [(back.Owner.Name, back), (front.Owner.Name, front)]);
            bool covered = HiddenHeads
                .Covers(world, heads)
                .Any(cover => cover.Coverer?.Body is CustomerNor by && (by == back || by == front));
            since = covered ? since ?? time : null;
            if (since is { } from && time - from >= OneToASpot.Lasting)
                yield return $"covered from {from:0.00} s, {apart.X:0.00} across when it had lasted";
        }
    }

    /// <summary>A play's recording: the furniture, who stood still, and each guest's place at every look.</summary>
    private sealed record Recording(float Turn, List<Box2> Furniture, List<Vector3> Still, List<Recording.Look> Looks)
    {
        /// <summary>Where one guest stood at a look, whether it was free to be drawn aside, how far, and which way it walked.</summary>
        public sealed record Guest(Vector3 At, bool Free, float Furthest, Vector3 Heading);

        public sealed record Look(float Time, List<Guest> Guests);

        /// <summary>How far aside and along each was aimed and drawn at the first look, and for how many more looks it was taken to be in a tight lump.</summary>
        public List<(float Aim, Vector3 Along, Vector3 Drawn, int Tight)> Start { get; } = [];

        public static Recording Read(string path)
        {
            var recording = new Recording(0, [], [], []);
            foreach (var line in File.ReadLines(path))
            {
                var word = line.Split(' ');
                float At(int k) => float.Parse(word[k], CultureInfo.InvariantCulture);
                switch (word[0])
                {
                    case "" or "#":
                        break;
                    case "turn":
                        recording = recording with { Turn = At(1) };
                        break;
                    case "K":
                        recording.Furniture.Add(new(new(At(1), At(2)), new(At(3), At(4))));
                        break;
                    case "F":
                        recording.Still.Add(new(At(1), At(2), At(3)));
                        break;
                    case "L":
                        recording.Looks.Add(new(At(1), []));
                        break;
                    default:
                        recording
                            .Looks[^1]
                            .Guests.Add(new(new(At(1), At(2), At(3)), word[4] == "1", At(5), new(At(6), 0, At(7))));
                        if (recording.Looks.Count == 1)
                            recording.Start.Add(
                                (At(8), new(At(9), 0, At(10)), new(At(11), 0, At(12)), int.Parse(word[13]))
                            );
                        break;
                }
            }
            return recording;
        }

        /// <summary>
        /// Replays the looks and the easing between them; returns how far the second of two guests is drawn from the
        /// first at every check, from the start.
        /// </summary>
        public List<(float Time, Vector3 Apart)> Replay(int first, int second)
        {
            var spacing = new CrowdSpacing { keepOut = Furniture, planTurn = Turn };
            int count = Start.Count + Still.Count;
            var aims = new float[count];
            var along = new Vector3[count];
            var drawn = new Vector3[count];
            var tight = new int[count];
            for (var i = 0; i < Start.Count; i++)
                (aims[i], along[i], drawn[i], tight[i]) = Start[i];
            spacing.RememberTightFor(tight);
            var checks = new List<(float, Vector3)>();
            float sinceCheck = 0;
            for (var k = 0; k < Looks.Count; k++)
            {
                var (now, next) = (Looks[k], Looks[Math.Min(k + 1, Looks.Count - 1)]);
                Vector3[] at = [.. now.Guests.Select(guest => guest.At), .. Still];
                bool[] free = [.. now.Guests.Select(guest => guest.Free), .. Still.Select(_ => false)];
                bool[] homeward =
                [
                    .. now.Guests.Select(guest => guest.Furthest > CrowdSpacing.MostAside),
                    .. Still.Select(_ => false),
                ];
                Vector3[] headings = [.. now.Guests.Select(guest => guest.Heading), .. Still.Select(_ => Vector3.Zero)];
                aims = spacing.AimsFor(at, free, aims, homeward, headings, along, out along);
                int frames = k + 1 < Looks.Count ? (int)MathF.Round((next.Time - now.Time) / Frame) : 2;
                for (var f = 1; f <= frames; f++)
                {
                    for (var i = 0; i < count; i++)
                        drawn[i] = CrowdSpacing.EasedOffset(drawn[i], new Vector3(aims[i], 0, 0) + along[i], Frame);
                    if ((sinceCheck += Frame) < CheckEvery)
                        continue;
                    sinceCheck = 0;
                    float share = f / (float)frames;
                    Vector3 Drawn(int i) => Vector3.Lerp(now.Guests[i].At, next.Guests[i].At, share) + drawn[i];
                    checks.Add((now.Time + f * Frame - Looks[0].Time, Drawn(second) - Drawn(first)));
                }
            }
            return checks;
        }
    }
}
