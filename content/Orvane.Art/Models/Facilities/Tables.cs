/*
 * Builds a table with two facing chairs for three kinds of room, in four levels of luxury. Each
 * public method draws the table, then loops over the frames from Chairs, and finishes with what
 * lies on the table, usually through Lay. On the pier the lounge hands over to Saloon, while the
 * other rooms change just some colours and pieces. Heights are measured from the shared Anchors
 * values, so tables and chairs stay in step with whatever else uses those anchors.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Tables for two. Each level brings better chairs, a better top and something more on it.</summary>
internal static class Tables
{
    private const double Top = Anchors.TableHeight;
    private const double Seat = Anchors.SeatHeight;

    public static void Hall(Model m, int level, int piece)
    {
        // Below level 4 the colour alternates with the piece number, so neighbouring numbers
        // differ; at level 4 every table is the same.
        var colour = level == 4 ? Love : (piece % 2 == 0 ? m.Palette.Accent : Orange.Mix(Yellow, 0.4f));
        if (level == 1 && m.IsPier)
            m.At(0, 0, 0, 0.72).Barrel();
        else if (level < 3)
            Pedestal(m, m.Palette.Wood);

        if (level == 1)
            m.Puck(Oak.Light(0.15f), 0, Top - 0.06, 0, 0.42, 0.06);
        else if (level == 2)
            m.Puck(colour, 0, Top - 0.07, 0, 0.46, 0.07).Spot(White, 0, Top + 0.004, 0, 0.39);
        else
            Cloth(m, level == 3 ? colour.Light(0.25f) : White, level == 3 ? White : Gold);

        foreach (var chair in Chairs(m))
        {
            if (level == 1)
                chair
                    .Puck(colour.Light(0.2f), 0, Seat - 0.07, 0, 0.22, 0.07)
                    .Legs(m.Palette.Wood, 0.24, 0.24, Seat - 0.06);
            else if (level == 4)
                HeartChair(chair, colour, Gold);
            else
                Chair(chair, level == 2 ? m.Palette.Wood.Light(0.2f) : White, colour, padded: level == 3);
        }

        Lay(m, level);
    }

    public static void Lounge(Model m, int level, int piece)
    {
        if (m.IsPier)
        {
            Saloon(m, level, piece);
            return;
        }

        Rgb[] fabrics = [Teal, Navy.Light(0.25f), Plum, Crimson];
        // Level must be 1 to 4, or the index throws. The shade depends on whether piece is odd:
        // piece 3 gives 1 * 0.12 and piece 4 gives 0.
        var fabric = fabrics[level - 1].Light(piece % 2 * 0.12f);
        m.Legs(level > 2 ? Gold : Walnut, 0.6, 0.6, Top - 0.06, 0.07);
        m.Box(level > 2 ? Gold : Walnut, 0, Top - 0.08, 0, 0.84, 0.08, 0.84);
        // The runner reaches Top + 0.01, above the patch, and at 0.86 long it passes the 0.84
        // table top by 0.01 at each end, so it shows as hanging over the edge.
        if (level > 1)
            m.Patch(level == 2 ? Cream : White, 0, Top + 0.004, 0, 0.72, 0.72)
                .Block(fabric, 0, Top - 0.2, 0, 0.24, 0.21, 0.86);

        foreach (var chair in Chairs(m))
        {
            chair
                .Box(fabric.Dark(0.1f), 0, 0.05, 0, 0.56, Seat - 0.11, 0.5)
                .Box(fabric.Light(0.25f), 0, Seat - 0.07, -0.02, 0.46, 0.08, 0.44);
            // The back grows by 0.08 a level. At level 4 it is 0.74 high from a base of 0.05,
            // ending at 0.79, which is why the gold crown below is set at 0.78.
            chair.Box(fabric, 0, 0.05, 0.26, 0.58, 0.42 + level * 0.08, 0.13, 0.05);
            // Level 1 chairs have no arms; the empty list lets the loop body be skipped.
            foreach (var arm in level > 1 ? chair.Pair(0.31) : [])
                arm.Box(fabric, 0, 0.05, 0.04, 0.11, 0.32, 0.5, 0.04)
                    .Ball(level > 2 ? Gold : fabric, 0, 0.36, -0.17, 0.055);

            if (level == 4)
                chair
                    .At(0, 0.78, 0.26)
                    .Prism(Gold, 0.08, -0.24, 0, 0.24, 0, 0.26, 0.17, 0.12, 0.09, 0, 0.23, -0.12, 0.09, -0.26, 0.17);
        }

        Lay(m, level);
    }

    /// <summary>
    /// The pier's lounge is a ship's saloon: round tables on a single foot and tub chairs with porthole backs, from
    /// sailcloth to navy velvet under a brass star.
    /// </summary>
    private static void Saloon(Model m, int level, int piece)
    {
        Rgb[] fabrics = [Teal, Coral, Blue, Navy];
        // As in Lounge, a level outside 1 to 4 throws here.
        var fabric = fabrics[level - 1].Light(piece % 2 * 0.1f);
        var metal = level > 2 ? Brass : Walnut;
        // Lathe takes pairs of radius and height: a foot 0.3 wide at the floor narrows to a stem
        // of 0.06 that ends where the table top begins.
        m.Lathe(metal, 0.3, 0, 0.27, 0.05, 0.06, 0.1, 0.06, Top - 0.07);
        m.Puck(level == 1 ? Oak : White, 0, Top - 0.07, 0, 0.47, 0.07)
            .Lathe(level > 2 ? Brass : Navy, 0.49, Top - 0.08, 0.49, Top - 0.01);
        if (level > 1)
            m.Spot(fabric.Light(0.5f), 0, Top + 0.003, 0, 0.36).Spot(White, 0, Top + 0.006, 0, 0.3);

        foreach (var chair in Chairs(m))
        {
            chair
                .Drum(fabric.Dark(0.12f), 0, 0.04, 0.02, 0.25, Seat - 0.1)
                .Puck(fabric.Light(0.3f), 0, Seat - 0.08, 0, 0.24, 0.08);
            var back = chair.At(0, Seat + 0.2, 0.25);
            back.Dial(level > 2 ? Brass : fabric.Dark(0.2f), 0, 0, 0, 0.27, 0.08).Dial(fabric, 0, 0, -0.08, 0.21, 0.02);
            if (level > 1)
                foreach (var arm in chair.Pair(0.26))
                    arm.Egg(fabric.Dark(0.05f), 0, Seat + 0.03, 0.02, 0.06, 0.09, 0.22);
            if (level == 4)
                back.At(0, 0.33, 0).ToCamera.Star(Gold, 0, 0, 0, 0.15);
        }

        // Level 4 lays its own table so that a brass lantern stands where Lay would put candles.
        // The plates repeat Lay's spacing, height and sizes, so change both together.
        if (level < 4)
        {
            Lay(m, level);
            return;
        }

        var top = m.At(0, Top + 0.012, 0).Shadowless;
        foreach (var place in top.Pair(0.26))
            place.Spot(Gold, 0, 0, 0, 0.125).Spot(White, 0, 0.004, 0, 0.095);
        top.At(0, 0.01, 0, 0.7).Lantern(Brass);
    }

    public static void Terrace(Model m, int level, int piece)
    {
        // Even pieces take a fixed colour that depends on the pier, odd ones the palette's second
        // accent.
        var colour = piece % 2 == 0 ? (m.IsPier ? Coral : Pink) : m.Palette.SecondAccent;
        if (level < 4)
        {
            Pedestal(m, White);
            m.Puck(White, 0, Top - 0.06, 0, 0.45, 0.06).Spot(colour.Light(), 0, Top + 0.004, 0, 0.36);
        }
        else
            Cloth(m, White, colour);

        foreach (var chair in Chairs(m))
        {
            if (level < 3)
                Chair(chair, White, colour, padded: level == 2);
            else
                HeartChair(chair, colour, level == 3 ? White : Gold);
        }

        Lay(m, level);
        if (level == 1)
            return;

        // High and narrow, so that the couple stays in view beneath it.
        var top = m.Tube(White, 0.025, 0, Top, 0.36, 0, 2.1, 0.36).At(0, 1.95, 0.36);
        // The canopy widens with the level: 0.66, 0.74, then 0.82. Level 1 has returned by now and
        // has no parasol.
        top.Canopy(colour, level == 2 ? colour.Light(0.25f) : White, 0.5 + level * 0.08, 0.32);
        if (level == 4)
            top.At(0, 0.3, 0).Canopy(Gold, White, 0.36, 0.2);

        // The heart rises with the level to clear the canopies: 0.44 above this frame at level 3,
        // and 0.66 at level 4, where a second canopy starts at 0.3.
        if (level > 2)
            top.At(0, level * 0.22 - 0.22, 0).ToCamera.Heart(level == 4 ? Love : Gold, 0, 0, 0, 0.24);
    }

    /// <summary>
    /// Takes one seat's distance from Anchors and uses it for both sides. The chairs are modelled
    /// with their back at positive z, and the quarter turn brings that back to the outside of the
    /// table.
    /// </summary>
    private static IEnumerable<Model> Chairs(Model m) => m.Pair(Anchors.TableSeat(1).X).Select(side => side.Turned(90));

    private static void Pedestal(Model m, Rgb colour) =>
        m.Lathe(colour, 0.22, 0, 0.2, 0.04, 0.05, 0.1, 0.05, Top - 0.05);

    /// <summary>
    /// The cloth's profile stops at radius 0.43, so the spot of 0.44 closes the top. The hem is
    /// slightly wider than the cloth and spans its lower edge at 0.24, hiding where it ends.
    /// </summary>
    private static void Cloth(Model m, Rgb cloth, Rgb hem)
    {
        Pedestal(m, Walnut);
        m.Striped(cloth.Dark(0.06f), 16)
            .Lathe(cloth, 0.5, 0.24, 0.46, Top - 0.03, 0.43, Top)
            .Spot(cloth, 0, Top, 0, 0.44)
            .Lathe(hem, 0.515, 0.19, 0.505, 0.26);
    }

    private static void Chair(Model m, Rgb frame, Rgb colour, bool padded)
    {
        m.Legs(frame, 0.34, 0.36, Seat - 0.06);
        // The second Legs call has a depth of 0, so its legs fall into one plane and act as the
        // posts of the back.
        m.Box(padded ? colour : frame, 0, Seat - 0.08, 0, 0.44, 0.08, 0.44).At(0, Seat, 0.21).Legs(frame, 0.34, 0, 0.3);
        if (padded)
            m.At(0, Seat + 0.08, 0.23)
                .Prism(frame, 0.05, Outlines.Arch(0.44, 0.4))
                .At(0, 0.04, 0)
                .Prism(colour, 0.09, Outlines.Arch(0.33, 0.31));
        else
            m.Box(colour, 0, Seat + 0.18, 0.22, 0.46, 0.18, 0.07);
    }

    private static void HeartChair(Model m, Rgb colour, Rgb frame)
    {
        m.Legs(frame, 0.3, 0.3, Seat - 0.06);
        m.Puck(frame, 0, Seat - 0.11, 0, 0.26, 0.05).Puck(colour, 0, Seat - 0.07, 0, 0.24, 0.08);
        // Stretching accumulates along the chain: the frame heart has a depth factor of 0.4, the
        // coloured one 0.4 * 2.2 = 0.88. Though smaller in outline, the coloured heart is
        // therefore thicker and stands out of the frame on both sides.
        m.At(0, Seat + 0.24, 0.25)
            .Stretched(1, 1, 0.4)
            .Heart(frame, 0, 0, 0, 0.6)
            .Stretched(1, 1, 2.2)
            .Heart(colour, 0, 0, 0, 0.47);
    }

    private static void Lay(Model table, int level)
    {
        // Raised by 0.012 to clear the cloths and spots, which lie up to 0.006 above Top.
        var m = table.At(0, Top + 0.012, 0).Shadowless;
        foreach (var place in level > 1 ? m.Pair(0.26) : [])
            place.Spot(level == 4 ? Gold : Steel, 0, 0, 0, 0.125).Spot(White, 0, 0.004, 0, 0.095);

        if (level == 1)
            m.Block(White, 0, 0, 0, 0.14, 0.1, 0.06).Drum(Red, 0.12, 0, 0.06, 0.035, 0.13);
        else if (level == 4)
        {
            m.Drum(Gold, 0, 0, 0, 0.06, 0.12, 0.015).Block(Gold, 0, 0.11, 0, 0.03, 0.025, 0.24);
            foreach (var (candle, _) in m.Turned(90).Row(3, 0.22))
                candle
                    .Block(Cream, 0, 0.13, 0, 0.035, 0.11, 0.035)
                    .Glow.Egg(Orange.Light(), 0, 0.28, 0, 0.025, 0.045, 0.025);
        }
        else if (m.IsPier)
            m.At(0, 0.03, 0, 0.55).Lantern(level == 2 ? Navy : Brass);
        else
            m.Drum(Blue, 0, 0, 0, 0.05, 0.15, 0.03).Bloom(level == 2 ? Yellow : Love, 0, 0.22, 0, 0.04 + level * 0.02);
    }
}
