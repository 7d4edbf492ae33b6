/*
 * Draws the decorative facilities, each public method adding one ornament to the given model. The
 * level sets sizes and counts, while IsPier swaps materials or the whole subject, such as a
 * dolphin in place of swans. Aquarium is the pier's counterpart of Fountain and has its own
 * method; it and Statue share the Dolphin helper. Shapes are often drawn in a unit-sized frame
 * that At then moves and scales, so the numbers inside such a frame are proportions, not final
 * sizes.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Decorations that are there to be admired.</summary>
internal static class Ornaments
{
    public static void Fountain(Model m, int level)
    {
        var stone = level == 4 ? White : Stone.Light(0.3f);
        // Both values are carried from tier to tier. After the loop y is the height above the last
        // tier, 0.5 to 1.5, and the jets, ball and heart are placed from it.
        double radius = 0.5 + level * 0.1,
            y = 0;
        for (int tier = 0; tier < Math.Min(level, 3); tier++)
        {
            var bowl = m.At(0, y, 0, radius);
            // The bowl's frame is scaled by radius, so the column's height is divided by radius to
            // stay 0.5 in the model, the distance to the next tier. Tiers above the first start
            // from a narrow foot of 0.2 instead of a straight wall.
            bowl.Lathe(stone, tier == 0 ? 1 : 0.2, 0, 1, 0.25, 1, 0.34, 0.84, 0.34, 0.84, 0.26)
                .Spot(Water, 0, 0.28, 0, 0.86)
                .Drum(stone, 0, 0.2, 0, 0.16, 0.5 / radius, 0.1);
            if (level == 4)
                bowl.Lathe(Gold, 1.01, 0.24, 1.01, 0.35, 0.95, 0.35);

            (y, radius) = (y + 0.5, radius * 0.6);
        }

        // The squared term includes y so that jets land at one height however tall the fountain
        // is. At t = 1 a jet has moved by 0.2 - y from its start at y + 0.1, which puts it at 0.3,
        // just over the lowest water. Its reach there, 0.35 to 0.65, stays within the basin.
        foreach (var (jet, _) in m.Shadowless.Around(3 + level, 0, y + 0.1))
            jet.Glow.Curve(
                Water.Light(0.45f),
                0.025,
                5,
                t => (0, 0.9 * t - (0.7 + y) * t * t, -t * (0.25 + level * 0.1))
            );

        m.Ball(Glass, 0, y + 0.17, 0, 0.1).At(-0.2, 0.18, -0.25 - level * 0.06, 0.45).Duck();
        if (level == 4)
            m.ToCamera.Heart(Love, 0, y + 0.45, 0, 0.45);
    }

    public static void Aquarium(Model m, int level)
    {
        double radius = 0.4 + level * 0.11,
            height = 0.45 + level * 0.22;
        var trim =
            level == 4 ? Gold
            : level == 1 ? Timber
            : Navy;
        m.Puck(trim, 0, 0, 0, radius + 0.06, 0.35)
            .Lathe(trim, radius + 0.03, 0.3 + height, radius + 0.03, 0.42 + height, radius - 0.06, 0.42 + height);
        // The sand is 0.005 wider than the water that starts at the same height, so it shows
        // around the outside instead of being hidden.
        m.Drum(Sand, 0, 0.35, 0, radius + 0.005, 0.1)
            .Glow.Drum(0x5FCBEA, 0, 0.35, 0, radius, height)
            .Spot(Glass, 0, 0.36 + height, 0, radius);
        Rgb[] scales = [Orange, Yellow, Love, White];
        for (int i = 0; i < level * 2; i++)
        {
            // Multiplying by 47 and wrapping at 110 scatters the fish while keeping them on the
            // side turned to the camera: the first four angles are -50, -3, 44 and -19. Turning
            // before moving out by radius puts each fish at the glass.
            var glass = m.ToCamera.Turned(i * 47 % 110 - 50).At(0, 0, -radius).Glow;
            // Each fish gets its own height band. At level 1 the height is 0.67, so the two swim
            // at about 0.64 and 0.83.
            glass.At(0, 0.55 + (height - 0.3) * (i + 0.5) / (level * 2), 0).Fish(scales[i % 4], 0.26);
            glass.Egg(Pine, 0.1, 0.52, 0.02, 0.035, 0.14, 0.03);
        }

        if (level > 2)
            m.At(0, 0.4 + height, 0, level * 0.16).ToCamera.Dolphin(level == 4 ? Gold : Blue);
    }

    public static void Statue(Model m, int level)
    {
        m.Box(White, 0, 0, 0, 1.15, 0.16, 1.15)
            .Box(Blush, 0, 0.16, 0, 0.85, 0.4, 0.85)
            .Box(White, 0, 0.56, 0, 1, 0.1, 1)
            .Panel(Gold, 0, 0.26, -0.43, 0.45, 0.18);
        // The figure stands on the plinth's top, 0.56 + 0.1.
        var figure = m.At(0, 0.66, 0, 0.9 + level * 0.1).ToCamera;
        if (m.IsPier)
        {
            figure.Dome(Water, 0, 0, 0, 0.42, 0.2).At(0, 0.1, 0, 1.2).Dolphin(Gold);
            return;
        }

        foreach (var swan in figure.Heart(Love, 0, 1.15, 0, 0.36).Pair())
        {
            // One swan is described, offset to positive x, and Pair supplies both. The neck below
            // is a tube through x, y, z points that curls back at the head.
            swan.Egg(Gold, 0.3, 0.17, 0, 0.3, 0.19, 0.2)
                .At(0.42, 0.3, 0, roll: 35)
                .Egg(Gold.Light(), 0, 0, 0, 0.26, 0.11, 0.22);
            swan.Tube(
                    Gold,
                    0.055,
                    0.08,
                    0.2,
                    0,
                    0.22,
                    0.42,
                    0,
                    0.33,
                    0.62,
                    0,
                    0.3,
                    0.8,
                    0,
                    0.18,
                    0.86,
                    0,
                    0.09,
                    0.78,
                    0
                )
                .Egg(Orange, 0.04, 0.7, 0, 0.035, 0.07, 0.035);
        }
    }

    public static void Arch(Model m, int level)
    {
        foreach (var side in m.Pair(0.8))
            side.Box(White, 0, 0, 0, 0.36, 0.3, 0.5).Block(White, 0, 0, 0, 0.1, 1.4, 0.1);

        var top = m.At(0, 1.4, 0)
            .Bow(m.IsPier ? Navy : White, 0.8, 0.06)
            .Heart(Love, 0, 1.02, -0.05, 0.36 + level * 0.06);
        // Steps 0 to 8 follow the half circle, and the three extra values at each end run down the
        // posts. For i = -3 the step is clamped to 0, giving x = 0.8 and y = -0.96; i = 4 is the
        // crown at y = 0.8.
        for (int i = -3; i <= 11; i++)
        {
            int step = Math.Clamp(i, 0, 8);
            var spot = top.At(
                0.8 * double.CosPi(step / 8.0),
                0.8 * double.SinPi(step / 8.0) - Math.Abs(i - step) * 0.32,
                0
            );
            if (m.IsPier)
                spot.At(0, 0, -0.1, 0.8)
                    .PaperLantern(
                        (i + 3) % 3 == 0 ? Coral
                        : (i + 3) % 3 == 1 ? m.Palette.Lamp
                        : Pink
                    );
            else
                spot.Sided(6).Ball(Green, 0, 0, 0, 0.18).Bloom(i % 2 == 0 ? Love : Blush, -0.06, 0.1, -0.17, 0.12);
        }
    }

    public static void Vase(Model m, int level)
    {
        m.Box(White, 0, 0, 0, 0.5, 0.4, 0.5)
            .At(0, 0.4, 0)
            .Lathe(m.IsPier ? Teal : Navy.Light(0.3f), 0.1, 0, 0.22, 0.16, 0.2, 0.3, 0.09, 0.4, 0.13, 0.46)
            .Ring(Gold, 0, 0.46, 0, 0.12, 0.025);
        // The stems start at 0.85, just under the vase's rim at 0.86, and alternate between
        // heights 0.4 and 0.62. The level changes only their number.
        foreach (var (stem, i) in m.Around(3 + level, 0, 0.85))
        {
            double height = 0.4 + i % 2 * 0.22;
            stem.Tube(
                m.IsPier ? Coral : Pine,
                m.IsPier ? 0.04 : 0.015,
                0,
                0,
                0,
                0,
                height * 0.6,
                -0.1,
                0,
                height,
                -0.24
            );
            if (m.IsPier)
                stem.Tube(Pink, 0.035, 0, height * 0.5, -0.08, 0.14, height * 0.9, -0.05)
                    .Ball(White, 0, height, -0.24, 0.055);
            else
                stem.Bloom(i % 2 == 0 ? Pink : Violet, 0, height, -0.24, 0.14);
        }
    }

    public static void Planter(Model m, int level, int piece)
    {
        double radius = 0.2 + level * 0.04;
        m.Pot(
            level switch
            {
                1 => Clay,
                2 => m.Palette.SecondAccent,
                3 => White,
                _ => Gold,
            },
            radius
        );
        // Plants grow from this frame, which rises with the pot's radius. The piece number varies
        // the bushes and turns the palms, so neighbouring planters don't look identical.
        var soil = m.At(0, radius * 1.4, 0);
        if (m.IsPier && level == 1)
            soil.Fern(Green, 0.4);
        else if (m.IsPier)
            soil.Turned(piece * 80).Palm(level * 0.35);
        else if (level < 3)
            soil.At(0, 0, 0, 0.3 + level * 0.17).Bush(piece);
        else
        {
            soil.Drum(Timber, 0, 0, 0, 0.04, 0.6).At(0, 0, 0, 0.5).Bush(piece + 1);
            soil.Sided(8).Ball(level == 4 ? Pink : Green, 0, 0.85, 0, 0.1 + level * 0.08);
            foreach (var (spot, _) in soil.Scatter(6, 0.36, 0.85, level * 0.11))
                spot.Bloom(level == 4 ? White : Love, 0, 0, 0);
        }
    }

    /// <summary>A fish seen from the side, swimming to the left.</summary>
    internal static void Fish(this Model m, Rgb colour, double length)
    {
        // In this frame the fish is about one unit from nose to tail, so length is close to its
        // real size. The pupil sits further forward than the white so that it isn't buried.
        var fish = m.At(0, 0, 0, length).Egg(colour, -0.1, 0, 0, 0.4, 0.24, 0.12);
        fish.Prism(colour.Dark(0.1f), 0.05, 0.2, 0, 0.52, -0.22, 0.45, 0, 0.52, 0.22)
            .Prism(colour.Dark(0.1f), 0.04, -0.25, 0.18, 0.1, 0.15, 0.02, 0.34);
        fish.Ball(White, -0.32, 0.05, -0.075, 0.055).Ball(Ink, -0.325, 0.05, -0.11, 0.03);
    }

    /// <summary>
    /// Two overlapping parts at different rolls, -28 for the body and -82 for the tail, make the
    /// bend of a leap.
    /// </summary>
    private static void Dolphin(this Model m, Rgb colour)
    {
        m.At(0.02, 0.62, 0, roll: -28)
            .Egg(colour, 0, 0, 0, 0.42, 0.19, 0.17)
            .Egg(colour, -0.44, -0.04, 0, 0.14, 0.055, 0.06)
            .Ball(Ink, -0.27, 0.03, -0.115, 0.025)
            .Prism(colour, 0.05, -0.08, 0.15, 0.16, 0.13, 0.17, 0.36)
            .Prism(colour.Dark(0.1f), 0.36, -0.12, -0.08, 0.02, -0.08, 0.05, -0.27);
        m.At(0.32, 0.34, 0, roll: -82)
            .Egg(colour, 0, 0, 0, 0.3, 0.11, 0.11)
            .Prism(colour, 0.06, 0.15, 0, 0.38, -0.22, 0.32, 0, 0.38, 0.22);
    }
}
