/*
 * Draws the fittings of a washroom piece by piece, each from a model placed at the fitting's
 * position and a level that decides its finish. Cubicle and Door are separate calls that must
 * receive the same frame and level to fit together, since both measure from Front. Most fittings
 * take their main colour from Colour, while the mat has its own.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>The washroom: cubicles and their doors, basins, dryer and mat.</summary>
internal static class Toilets
{
    /// <summary>
    /// The door posts leave an opening of 0.88: each is centred 0.52 from the middle and is 0.16
    /// wide. A door of 0.86 keeps 0.01 free on either side, so change the posts and this width
    /// together.
    /// </summary>
    private const double DoorWidth = 0.86;
    private const double Front = -0.66;

    public static void Cubicle(Model m, int level)
    {
        var colour = Colour(m, level);
        var frame =
            level == 4 ? Gold
            : level == 1 ? Timber
            : White;
        m.Block(colour.Light(0.5f), 0, 0, 0.66, 1.2, 1.5, 0.06);
        foreach (var side in m.Pair(0.56))
        {
            side.Block(colour.Light(0.3f), 0, 0, 0, 0.07, 1.45, 1.36)
                .Block(frame, 0, 1.45, 0, 0.08, 0.05, 1.38)
                .Block(frame, -0.04, 0, Front, 0.16, 1.58, 0.1);
            if (level > 2)
                side.Ball(frame, -0.04, 1.64, Front, 0.075);
        }

        m.Box(White, 0, 0.3, 0.53, 0.44, 0.4, 0.18)
            .Drum(White, 0, 0, 0.25, 0.13, 0.28, 0.22)
            .Ring(level == 4 ? Gold : colour, 0, 0.3, 0.25, 0.17, 0.045)
            .Spot(Water, 0, 0.29, 0.25, 0.15);
        // Level 1 has no lintel. From level 2 it ends at 1.48 + 0.08 = 1.56, the height from which
        // the crown of level 4 rises.
        if (level > 1)
            m.Block(frame, 0, 1.48, Front, 1.1, 0.08, 0.09);

        if (level == 3)
            m.At(0, 1.62, Front).Glow.Dial(Lime, 0, 0, 0, 0.08, 0.06);
        else if (level == 4)
            m.At(0, 1.56, Front)
                .Prism(Gold, 0.07, -0.24, 0, 0.24, 0, 0.28, 0.22, 0.13, 0.11, 0, 0.28, -0.13, 0.11, -0.28, 0.22);
    }

    public static void Door(Model cubicle, int level, int piece)
    {
        // Takes the cubicle's own frame and moves to the front itself, so the caller must not
        // shift it first.
        var m = cubicle.At(0, 0.1, Front);
        var colour = Colour(m, level);
        m.Block(colour, 0, 0, 0, DoorWidth, 1.3, 0.05).Dial(level == 1 ? Slate : Gold, 0.32, 0.6, -0.025, 0.045, 0.04);
        if (level == 1)
        {
            foreach (var (plank, _) in m.Row(3, 0.43))
                plank.Panel(Timber, 0, 0, -0.03, 0.02, 1.3);
        }
        else
            m.Panel(level == 4 ? Gold : colour.Light(0.4f), 0, 0.1, -0.03, 0.62, 0.38)
                .Panel(colour.Light(0.15f), 0, 0.15, -0.035, 0.52, 0.28);

        var sign = m.At(0, 0.95, -0.03).Dial(level == 4 ? Gold : White, 0, 0, 0, 0.22);
        var figure = piece % 2 == 0 ? Love : Navy;
        // Hem and shoulder are half-widths that add up to 0.13. An even piece gets 0.11 and 0.02,
        // a figure that widens downwards; an odd one gets 0.04 and 0.09, which widens upwards.
        double hem = piece % 2 == 0 ? 0.11 : 0.04,
            shoulder = 0.13 - hem;
        sign.Dial(figure, 0, 0.1, -0.02, 0.05)
            .Sheet(figure, -hem, -0.15, -0.03, hem, -0.15, -0.03, shoulder, 0.04, -0.03, -shoulder, 0.04, -0.03);
    }

    public static void Basin(Model m, int level)
    {
        var colour = Colour(m, level);
        var metal = level == 4 ? Gold : Iron;
        // The cabinet and its slab reach 0.44 + 0.06 = 0.5, the same height as the level 1 stand,
        // so the bowl at 0.48 sits sunk by 0.02 at any level.
        if (level > 1)
            m.Box(colour, 0, 0, 0, 1.7, 0.44, 0.56)
                .Box(White, 0, 0.44, 0, 1.8, 0.06, 0.66)
                .At(0, 0.06, -0.28)
                .Doors(colour.Light(0.4f), 4, 1.6, 0.32);

        foreach (var place in m.Pair(0.45))
        {
            if (level == 1)
                place.Drum(White, 0, 0, 0, 0.13, 0.5, 0.08);

            place
                .At(0, 0.48, -0.03)
                .Lathe(level == 4 ? Gold : White, 0.14, 0, 0.26, 0.14, 0.21, 0.14, 0.19, 0.1)
                .Spot(Water, 0, 0.105, 0, 0.2)
                .At(0, 0.04, 0.26)
                .Tap(metal);
            var mirror = place.At(0, 0.85, 0.31).Block(metal, 0, -0.85, 0.02, 0.06, 0.9, 0.03);
            // The mirror grows from 0.54 at level 1 to 0.81 at level 4. The glass starts 0.05 up
            // and is 0.1 shorter and narrower, which leaves an even 0.05 border.
            double height = 0.45 + level * 0.09;
            mirror
                .Prism(level == 4 ? Gold : colour, 0.05, Outlines.Arch(0.56, height))
                .Glow.At(0, 0.05, -0.02)
                .Prism(Glass, 0.03, Outlines.Arch(0.46, height - 0.1));
            mirror.Glow.At(0, 0.2, -0.04, roll: -30).Panel(White, -0.08, 0, 0, 0.05, 0.26);
            if (level > 2)
                mirror.At(0, height + 0.04, -0.03).Bulbs(0.36, 0.17);
        }

        if (level > 2)
            m.Drum(Pink, 0, 0.5, 0.1, 0.06, 0.16).Bloom(Love, 0, 0.76, 0.1, 0.11);
    }

    public static void Dryer(Model m, int level)
    {
        var colour = Colour(m, level);
        m.Box(colour, 0, 0, 0.2, 0.62, 1.05 + level * 0.08, 0.12);
        // Level 1 is a rail with two towels and stops here; the machine is for higher levels.
        if (level == 1)
        {
            m.Block(Iron, 0, 0.85, 0.1, 0.54, 0.04, 0.06)
                .Box(White, -0.13, 0.45, 0.08, 0.2, 0.46, 0.07)
                .Box(Pink, 0.13, 0.52, 0.08, 0.2, 0.39, 0.07);
            return;
        }

        m.Box(level == 4 ? Gold : White, 0, 0.72, 0.02, 0.46, 0.4, 0.28, 0.09)
            .Drum(Iron, 0, 0.63, -0.02, 0.07, 0.1, 0.1)
            .Glow.Dial(Water, 0, 0.94, -0.12, 0.06);
        if (level > 2)
            m.Drum(Straw, 0, 0, -0.05, 0.17, 0.26, 0.21)
                .Dome(White, 0, 0.26, -0.05, 0.18, 0.08)
                .Star(level == 4 ? Gold : White, 0, 1.25, 0.13, 0.2);
    }

    public static void Mat(Model m, int level)
    {
        Rgb colour = level switch
        {
            1 => Straw,
            2 => Mint,
            3 => Pink,
            _ => Crimson,
        };
        var flat = m.At(0, 0.008, 0).Shadowless;
        // At level 1 the base is 1.35 by 0.85 and the patch 1.2 by 0.7, so a border of 0.075 shows
        // all round.
        if (level < 3)
            flat.Block(colour.Dark(0.12f), 0, 0, 0, 1.1 + level * 0.25, 0.008, 0.7 + level * 0.15)
                .Patch(colour, 0, 0.012, 0, 0.95 + level * 0.25, 0.55 + level * 0.15);
        else
            flat.Stretched(1.8, 1, 1.2)
                .Slab(level == 4 ? Gold : White, 0, 0.008, Outlines.Star(16, 0.9))
                .Spot(colour, 0, 0.012, 0, 0.4);

        // The motif is an upright shape laid down by the tilt. Its depth then points upwards, and
        // the factor of 0.02 presses it almost flat. It starts from flat, not from the chain
        // above, so the star mat's stretching does not distort it.
        var motif = flat.At(0, 0.016, 0, tilt: 90).Stretched(1, 1, 0.02);
        if (m.IsPier)
            motif.Star(Cream, 0, 0, 0, 0.35 + level * 0.08);
        else
            motif.Heart(Cream, 0, 0, 0, 0.3 + level * 0.07);
    }

    /// <summary>
    /// Level 1 looks the same everywhere; from level 2 the pier has its own colours. Levels outside
    /// 1 to 3 get the top finish.
    /// </summary>
    private static Rgb Colour(Model m, int level) =>
        level switch
        {
            1 => Oak,
            2 => m.IsPier ? Teal : Blue,
            3 => m.IsPier ? Coral : Pink,
            _ => m.IsPier ? Navy.Light(0.15f) : Violet,
        };
}
