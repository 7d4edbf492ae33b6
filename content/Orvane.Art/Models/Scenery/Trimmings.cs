/*
 * Supplies the small shared parts that larger models are assembled from: awnings, lamps, boards,
 * dials, flowers, leaves, legs and doors. Methods draw relative to the model's origin with the
 * front towards negative z, and several work at unit size and scale by a radius or length. Awning
 * and Canopy finish their edges with Scallop, and WallLamp hangs a Lantern. Settings such as
 * Striped, Glow and Shadowless apply to what follows in a chain, so the order of calls matters.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Small parts that many models share. All look to the front.</summary>
internal static class Trimmings
{
    /// <summary>A striped awning sloping from the origin down to a scalloped front edge.</summary>
    public static void Awning(this Model m, Rgb first, Rgb second, double width, double reach, double drop)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the first colour.
        // A width of 2 gives 6, raised to 7; a width under 0.3 gives 1.
        int stripes = (int)(width / 0.3) | 1;
        // The cloth falls 35% of the drop over the first 60% of the reach, then more steeply,
        // which gives it a bend.
        double half = width / stripes / 2,
            knee = -drop * 0.35;
        // One plain sheet just under the stripes stands in for them when shadows are cast, since
        // the stripes themselves are Shadowless.
        m.Sheet(
            first,
            -width / 2,
            -0.02,
            0,
            width / 2,
            -0.02,
            0,
            width / 2,
            -drop - 0.02,
            -reach,
            -width / 2,
            -drop - 0.02,
            -reach
        );
        foreach (var (stripe, i) in m.Shadowless.Row(stripes, width - half * 2))
        {
            var colour = i % 2 == 0 ? first : second;
            stripe.Sheet(colour, -half, 0, 0, half, 0, 0, half, knee, -reach * 0.6, -half, knee, -reach * 0.6);
            stripe.Sheet(
                colour,
                -half,
                knee,
                -reach * 0.6,
                half,
                knee,
                -reach * 0.6,
                half,
                -drop,
                -reach,
                -half,
                -drop,
                -reach
            );
            stripe.At(0, -drop, -reach).Scallop(colour, half);
        }

        // Closes the two open ends with a panel that follows the bend along its top edge and runs
        // level 0.07 below the front.
        foreach (var end in m.Shadowless.Pair(width / 2))
            end.Sheet(
                first,
                0,
                0,
                0,
                0,
                knee,
                -reach * 0.6,
                0,
                -drop,
                -reach,
                0,
                -drop - 0.07,
                -reach,
                0,
                -drop - 0.07,
                0
            );
    }

    /// <summary>
    /// Hangs from the origin: a straight 0.06 hem, then a rounded tongue in straight segments. The
    /// full depth is 0.06 plus 0.8 of the radius, so 0.18 for a radius of 0.15.
    /// </summary>
    public static void Scallop(this Model m, Rgb colour, double radius)
    {
        double r = radius,
            a = r * 0.85,
            b = r * 0.35;
        m.Sheet(
            colour,
            -r,
            0,
            0,
            r,
            0,
            0,
            r,
            -0.06,
            0,
            a,
            -0.06 - r * 0.45,
            0,
            b,
            -0.06 - r * 0.8,
            0,
            -b,
            -0.06 - r * 0.8,
            0,
            -a,
            -0.06 - r * 0.45,
            0,
            -r,
            -0.06,
            0
        );
    }

    /// <summary>A parasol's canopy, its rim at the origin.</summary>
    public static void Canopy(this Model m, Rgb first, Rgb second, double radius, double height)
    {
        m.Sided(12).Striped(second).Lathe(first, radius, 0, radius * 0.6, height * 0.6, 0, height);
        // The factors are the cosine and sine of 15 degrees: the distance to the middle of a
        // twelve-sided rim's edge, and half that edge's length. Changing the number of sides means
        // changing both, and the count here.
        foreach (var (edge, i) in m.Shadowless.Around(12, radius * 0.966))
            edge.Scallop(i % 2 == 0 ? first : second, radius * 0.259);
    }

    public static void Bunting(this Model m, double length, params Rgb[] colours)
    {
        // Leaves 0.15 at either end, enough for half a flag of 0.14. A length of 2 gives 5 flags,
        // and short strings still get 3.
        foreach (var (flag, i) in m.Shadowless.Row(Math.Max(3, (int)(length / 0.34)), length - 0.3))
        {
            // The sag returns to zero at every sixth flag and is deepest, 0.05, midway, so a long
            // string hangs in several loops.
            double sag = -0.05 * Math.Abs(Math.Sin(i * Math.PI / 6));
            // At least one colour must be passed, because the remainder by a zero length throws.
            flag.Sheet(colours[i % colours.Length], -0.14, sag, 0, 0.14, sag, 0, 0, sag - 0.27, 0);
        }
    }

    public static void Bulbs(this Model m, double length, double spacing = 0.3)
    {
        // One more bulb than gaps, so both ends are lit: 1.5 at a spacing of 0.3 makes 5 gaps and
        // 6 bulbs.
        foreach (var (bulb, _) in m.Glow.Row((int)(length / spacing) + 1, length))
            bulb.Ball(m.Palette.Lamp, 0, 0, 0, 0.05);
    }

    public static void Flag(this Model m, Rgb colour) =>
        m.Tube(Cream, 0.02, 0, 0, 0, 0, 0.6, 0)
            .Ball(Gold, 0, 0.62, 0, 0.045)
            .ToCamera.Sheet(colour, 0, 0.58, 0, 0.38, 0.46, 0, 0, 0.34, 0);

    public static void Lantern(this Model m, Rgb frame)
    {
        m.Glow.Sided(4).Drum(m.Palette.Lamp, 0, 0, 0, 0.07, 0.22, 0.1);
        m.Sided(4).Drum(frame, 0, 0.22, 0, 0.13, 0.11, 0.02).Block(frame, 0, -0.04, 0, 0.16, 0.04, 0.16);
    }

    public static void PaperLantern(this Model m, Rgb colour) =>
        m.Drum(Gold, 0, -0.16, 0, 0.05, 0.32).Glow.Egg(colour, 0, 0, 0, 0.15, 0.13, 0.15);

    /// <summary>
    /// The bracket runs from 0.02 behind the origin, inside the wall, to 0.14 in front, where the
    /// lantern stands on its end.
    /// </summary>
    public static void WallLamp(this Model m) =>
        m.Block(Slate, 0, -0.08, -0.06, 0.05, 0.05, 0.16).At(0, 0, -0.14).Lantern(Slate);

    /// <summary>A chalk board 0.9 wide and 0.75 tall, standing on the origin.</summary>
    public static void MenuBoard(this Model m, Rgb heading)
    {
        m.Block(Oak, 0, 0, 0, 0.9, 0.75, 0.06)
            .Panel(0x44605A, 0, 0.06, -0.035, 0.78, 0.63)
            .Panel(heading.Light(), 0, 0.54, -0.04, 0.45, 0.08);
        // The middle line is 0.08 shorter and its centre 0.04 further left, so the left edges
        // still agree at -0.31, like written text.
        for (int line = 0; line < 3; line++)
            m.Panel(Cream, -0.1 - line % 2 * 0.04, 0.14 + line * 0.13, -0.04, 0.42 - line % 2 * 0.08, 0.04)
                .Panel(Yellow, 0.25, 0.14 + line * 0.13, -0.04, 0.1, 0.04);
    }

    public static void Clock(this Model m, double radius)
    {
        var face = m.At(0, 0, 0, radius).Dial(m.Palette.Accent, 0, 0, 0, 1, 0.15).Dial(Cream, 0, 0, -0.15, 0.82);
        // Both hands sit at -0.19 to clear the cream face. The second is drawn upright and then
        // rolled about the centre.
        face.Panel(Ink, 0, -0.05, -0.19, 0.1, 0.65).At(0, 0, 0, roll: -115).Panel(Ink, 0, 0, -0.19, 0.12, 0.45);
    }

    public static void Porthole(this Model m, double y, double radius) =>
        m.Dial(Brass, 0, y, 0, radius, 0.07)
            .Glow.Dial(0xFFC98A, 0, y, -0.07, radius * 0.76)
            .Dial(0xFFE9B0, -radius * 0.15, y + radius * 0.15, -0.09, radius * 0.4, 0.005);

    /// <summary>
    /// The ring is made lying flat, so the tilt of 90 degrees stands it up to face the front.
    /// </summary>
    public static void LifeRing(this Model m, double radius) =>
        m.At(0, 0, 0, tilt: 90).Striped(White, 8).Ring(Red, 0, 0, 0, radius, radius * 0.32);

    /// <summary>
    /// The origin is where the wheel touches the ground. Striped comes after the rim and hub so
    /// that just the cream disc gets stripes.
    /// </summary>
    public static void Wheel(this Model m, Rgb rim, double radius) =>
        m.Dial(rim, 0, radius, 0, radius, 0.07)
            .Dial(Gold, 0, radius, -0.08, radius * 0.22, 0.04)
            .Striped(rim.Light(0.5f), 8)
            .Dial(Cream, 0, radius, -0.07, radius * 0.76, 0.01);

    /// <summary>A bottle 0.3 tall.</summary>
    public static void Bottle(this Model m, Rgb colour, Rgb cap) =>
        m.Lathe(colour, 0.055, 0, 0.06, 0.16, 0.025, 0.22, 0.025, 0.26).Drum(cap, 0, 0.26, 0, 0.03, 0.04);

    public static void Bloom(this Model m, Rgb colour, double x, double y, double z, double radius = 0.09)
    {
        // Facing the camera before tilting makes the flower lean the same way for the viewer
        // wherever it grows.
        var head = m.At(x, y, z).ToCamera.At(0, 0, 0, radius * 2, tilt: 40).Shadowless;
        // A yellow flower gets an orange centre, which would otherwise not show against the
        // petals.
        head.Prism(colour, 0.1, Outlines.Star(6, 0.72))
            .Sided(5)
            .Dial(colour == Yellow ? Orange : Yellow, 0, 0, -0.05, 0.17);
    }

    /// <summary>A long leaf that rises from the origin and bends to the front.</summary>
    public static void Frond(this Model m, Rgb colour, double length)
    {
        // Half a leaf at unit length, mirrored by Pair. It climbs to a raised midrib at 0.27
        // halfway along, then droops to a tip at -0.08.
        foreach (var half in m.At(0, 0, 0, length).Pair())
            half.Sheet(colour, 0, 0, 0, 0.17, 0.17, -0.5, 0, 0.27, -0.5)
                .Sheet(colour, 0, 0.27, -0.5, 0.17, 0.17, -0.5, 0, -0.08, -1);
    }

    public static void Legs(
        this Model m,
        Rgb colour,
        double width,
        double depth,
        double height,
        double thickness = 0.05
    )
    {
        // Width and depth are measured between leg centres, so the outside is one thickness larger
        // each way.
        foreach (var side in m.Pair(width / 2))
            side.Block(colour, 0, 0, -depth / 2, thickness, height, thickness)
                .Block(colour, 0, 0, depth / 2, thickness, height, thickness);
    }

    /// <summary>Cupboard doors with knobs across a front.</summary>
    public static void Doors(this Model m, Rgb colour, int count, double width, double height)
    {
        // Centres are width / count apart: 3 doors across 2.4 stand 0.8 apart and are 0.72 wide,
        // leaving gaps of 0.08. The count must be at least 1.
        foreach (var (door, _) in m.Row(count, width - width / count))
            door.Block(colour, 0, 0, 0, width / count - 0.08, height, 0.03)
                .Panel(Brass, 0, height - 0.09, -0.02, 0.12, 0.035);
    }
}
