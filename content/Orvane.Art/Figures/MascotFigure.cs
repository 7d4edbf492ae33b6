/*
 * Builds the mascot's skeleton from bones, three animations and one SVG piece per bone. Build sets
 * up the bones and motions, then passes the shapes from Pieces to the rig, each wrapped in a 4.5
 * outline. Shapes are drawn in the same coordinates as the bones, not relative to them, so moving
 * a piece usually means moving its bone too. The Part enum ties bones, tracks and pieces together.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>The dumpling in a chef's hat who shows the player round. About 260 tall, with the origin under its feet.</summary>
public static class MascotFigure
{
    public const string Name = "mascot";

    /// <summary>The template has the bundle of the bare name.</summary>
    public const string Bundle = "mascotfigure";

    private const int Dough = 0xFFF3DC;

    /// <summary>
    /// The values serve as bone indexes, so their order must be that of the bones array in Build.
    /// Body has to be 0, because its bone is the root and OnBody names it as the parent of the
    /// others.
    /// </summary>
    private enum Part
    {
        Body,
        Hat,
        LeftArm,
        RightArm,
        Eyes,
        Smile,
        Cheer,
        Worry,
    }

    public static SkeletonData Build(Rig rig)
    {
        RigBone[] bones =
        [
            new(nameof(Part.Body), -1, Vector2.Zero),
            OnBody(Part.Hat, 0, -160),
            OnBody(Part.LeftArm, -76, -70),
            OnBody(Part.RightArm, 76, -70),
            OnBody(Part.Eyes, 0, -96),
            OnBody(Part.Smile, 0, -70),
            OnBody(Part.Cheer, 0, -70) with
            {
                IsHidden = true,
            },
            OnBody(Part.Worry, 0, -70) with
            {
                IsHidden = true,
            },
        ];
        // Cheer and Worry start hidden, so an animation that needs one must show it and hide what
        // it replaces. Cheer brings its own eye lines and so hides both Smile and Eyes, while
        // Worry hides only Smile and keeps the blinking eyes. The first animation sets no
        // visibility and relies on the bones' starting state. Its right arm goes 40, 75, 40, 75
        // and back to 40 with keys 0.6 seconds apart, which makes two waves in 2.4 seconds.
        SkeletonAnimation[] animations =
        [
            new Motion("weixiao", 2.4f)
                .Cycle(Part.Body, Channel.ScaleY, 1, 1.04f)
                .Turn(Part.Hat, -3, 3)
                .Turn(Part.RightArm, 40, 75, 40, 75)
                .Blink(Part.Eyes),
            new Motion("jidong", 0.7f)
                .Lift(Part.Body, 0, 20)
                .Cycle(Part.Body, Channel.ScaleY, 0.94f, 1.05f)
                .Lift(Part.Hat, 0, 8)
                .Turn(Part.RightArm, 50, 90)
                .Turn(Part.LeftArm, -50, -90)
                .Show(Part.Cheer)
                .Show(Part.Smile, false)
                .Show(Part.Eyes, false),
            new Motion("kunao", 2f)
                .Turn(Part.Body, -3, 3)
                .Turn(Part.Hat, -12, -8)
                .Turn(Part.RightArm, 100, 112, 100, 112)
                .Show(Part.Worry)
                .Show(Part.Smile, false)
                .Blink(Part.Eyes),
        ];
        var extent = new Box2(new Vector2(-130, -280), new Vector2(130, 10));
        return rig.Build(
            Name,
            bones,
            extent,
            animations,
            Pieces().Select(piece => ((int)piece.Part, $"<g stroke-width='4.5'>{piece.Shapes}</g>"))
        );

        static RigBone OnBody(Part part, float x, float y) => new(part.ToString(), (int)Part.Body, new Vector2(x, y));
    }

    private static (Part Part, string Shapes)[] Pieces()
    {
        // Tilted by 35 degrees, the oval has its inner end near (72, -72), close to the arm bone
        // at (76, -70), so the arm swings from the shoulder and not about its middle. Mirroring it
        // gives the left arm, whose bone is at -76.
        string arm = Moved(92, -58, Oval(0, 0, 24, 14, Dough), degrees: 35);
        // Used twice in the hat, as Ink.Merged does but for a thicker line: a stroke of 9 leaves
        // 4.5 showing once the unstroked copy covers the inner half, matching the outline of the
        // other pieces.
        string puffs =
            Dot(-34, -212, 28, White)
            + Dot(34, -212, 28, White)
            + Dot(0, -228, 32, White)
            + Block(-40, -210, 80, 40, 4, White);
        // Each entry names its part, so this order needn't follow the enum. The eyes use Repeat
        // and not BothSides because their highlights, at -35 and 29, both sit 3 to the left of the
        // pupils; mirroring would put them on opposite sides.
        return
        [
            (Part.LeftArm, Mirrored(arm)),
            (Part.RightArm, arm),
            (
                Part.Body,
                BothSides(Oval(36, -10, 22, 12, Orange))
                    + Shape(
                        "M0,-172 C40,-168 92,-130 90,-66 C88,-22 50,-12 0,-12 C-50,-12 -88,-22 -90,-66 C-92,-130 -40,-168 0,-172Z",
                        Dough
                    )
                    + Flat(
                        Shape("M84,-84 C84,-26 46,-16 0,-16 Q-50,-16 -72,-36 C0,-20 76,-36 84,-84Z", 0xF3D5A8)
                            + BothSides(Heart(56, -72, 11, 0xFFA8B8))
                    )
                    + BothSides(Line("M26,-158 Q42,-146 46,-130", 3.5, 0xE3BC86))
                    + BothSides(Shape("M0,-30 L26,-42 V-18Z", Red))
                    + Dot(0, -30, 7, Red)
            ),
            (
                Part.Hat,
                $"<g stroke-width='9'>{puffs}</g>"
                    + Flat(puffs)
                    + Line("M-16,-184 v-18 M16,-184 v-18", 3.5, Steel)
                    + Block(-44, -180, 88, 24, 10, Red)
                    + Flat(Heart(0, -168, 7, White))
            ),
            (
                Part.Eyes,
                Flat(Repeat(2, i => Oval(-32 + i * 64, -96, 10, 13, 0x3D2530) + Dot(-35 + i * 64, -101, 4, White)))
            ),
            (Part.Smile, Line("M-15,-76 Q0,-60 15,-76", 4.5)),
            (
                Part.Cheer,
                BothSides(Line("M21,-94 Q32,-110 43,-94", 5))
                    + Shape("M-18,-80 H18 Q16,-52 0,-52 Q-16,-52 -18,-80Z", 0xE8586A)
            ),
            (
                Part.Worry,
                BothSides(Line("M22,-122 L42,-115", 4))
                    + Line("M-15,-66 q7,-9 15,-2 q8,6 15,-3", 4.5)
                    + Shape("M70,-146 q16,22 2,26 q-16,-2 -2,-26Z", 0xBFEBFF)
            ),
        ];
    }
}
