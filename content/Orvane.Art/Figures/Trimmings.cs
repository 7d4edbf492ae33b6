/*
 * Builds three small skeletons through Rig: rising puffs, a flipping disc and a beam with two
 * stars. Each has the same three parentless bones at the origin, one for each Part, whose value is
 * the bone's index and whose name is the bone's name. The drawings are made round that origin and
 * the motions move, scale or fade them.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>The small animated things that are not people: steam, a turning sign, a performer's spotlight.</summary>
public static class Trimmings
{
    private static readonly Box2 Extent = new(new Vector2(-70, -190), new Vector2(70, 30));

    private enum Part
    {
        First,
        Second,
        Third,
    }

    public static SkeletonData Steam(Rig rig, string name)
    {
        // Each of the three bones gets this same drawing, so the rig draws it once.
        string puff = Flat(Dot(-8, 0, 10, White) + Dot(7, 1, 9, White) + Dot(0, -8, 11, White), 0.8);
        // The bones start hidden, and Rig draws them only because Rising puts tracks on them.
        return rig.Build(
            name,
            Bones(hidden: true),
            Extent,
            [Rising("animation", 60), Rising("animation2", 80)],
            Enum.GetValues<Part>().Select(part => ((int)part, puff))
        );

        static Motion Rising(string animation, float height)
        {
            var motion = new Motion(animation, 2.4f);
            foreach (var puff in Enum.GetValues<Part>())
            {
                // Starts are 0, 0.5 and 1 second and ends 1.4, 1.9 and 2.4, so the last puff fades
                // just as the 2.4 second motion ends. Longer delays or lifetimes need a longer
                // motion.
                float start = (int)puff * 0.5f,
                    end = start + 1.4f;
                // Puffs drift sideways by -12, 0 and 12. Alpha is 0 at both ends, which hides the
                // jump back to the bottom.
                motion
                    .Keyed(puff, Channel.Y, Curve.Through(start, 0, end, height))
                    .Keyed(puff, Channel.X, Curve.Through(start, 0, end, ((int)puff - 1) * 12))
                    .Keyed(puff, Channel.Scale, Curve.Through(start, 0.4f, end, 1.3f))
                    .Keyed(puff, Channel.Alpha, Curve.Through(start, 0, start + 0.3f, 1, end, 0));
            }
            return motion;
        }
    }

    public static SkeletonData Sign(Rig rig, string name, StallDesign stall)
    {
        string disc = Dot(0, 0, 22, stall.Colour) + Flat(Dot(0, 0, 16, White)) + Fine(Heart(0, 1, 9, Rose));
        // The repeated values hold each face for a while between flips, and a ScaleX of -1 shows
        // the disc mirrored.
        SkeletonAnimation Spin(string animation) =>
            new Motion(animation, 2.4f).Cycle(Part.First, Channel.ScaleX, 1, 1, -1, -1).Lift(Part.First, 0, 4);
        return rig.Build(
            name,
            Bones(hidden: false),
            Extent,
            [Spin("animation"), Spin("animation2")],
            [((int)Part.First, disc)]
        );
    }

    public static SkeletonData Spotlight(Rig rig, string name)
    {
        // The stars move in opposite phase, one rising while the other sinks.
        var shine = new Motion("animation", 1.6f)
            .Cycle(Part.First, Channel.Alpha, 0.6f, 1)
            .Lift(Part.Second, 0, 10)
            .Lift(Part.Third, 10, 0);
        return rig.Build(
            name,
            Bones(hidden: false),
            Extent,
            [shine],
            [
                (
                    (int)Part.First,
                    Flat(Shape("M-14,-185 H14 L52,0 H-52Z", 0xFFF3B0), 0.35) + Flat(Oval(0, 0, 54, 20, 0xFFE98A), 0.6)
                ),
                ((int)Part.Second, Flat(Star(-46, -90, 9, Gold, 4, 0.35))),
                ((int)Part.Third, Flat(Star(48, -60, 8, Gold, 4, 0.35))),
            ]
        );
    }

    private static RigBone[] Bones(bool hidden) =>
        [.. Enum.GetNames<Part>().Select(part => new RigBone(part, -1, Vector2.Zero) { IsHidden = hidden })];
}
