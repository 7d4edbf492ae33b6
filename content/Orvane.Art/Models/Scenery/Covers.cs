/*
 * Builds the wrapped presents, marquee and padlocks that stand in for what is not built yet.
 * AreaCover and StallCover both lay a dashed Plot and put a Present on it, then add smaller things
 * around. AreaPadlock is a separate model that must line up with AreaCover's present, so both take
 * their scale from PresentSize. MaskCover hides its ground under a tent instead.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>What stands on ground that is not built on yet: wrapped up like a present, never a bare gap.</summary>
public static class Covers
{
    public static void AreaCover(this Model m, int areaId, double width, double depth)
    {
        // Neighbouring ids get different colours: 3 takes the palette's accent, 4 violet, 5 pink.
        var colour = (areaId % 3) switch
        {
            0 => m.Palette.SecondAccent,
            1 => Violet,
            _ => Pink,
        };
        Plot(m, colour, width, depth);
        double size = PresentSize(width, depth);
        m.At(0, 0, 0, size).Present(colour, Gold);
        // A plot under 3 units on its shorter side has room for the one present only.
        if (Math.Min(width, depth) < 3)
            return;

        // Places are fractions of the plot, so the group spreads with it, while the sizes follow
        // the main present.
        m.At(width * 0.28, 0, -depth * 0.2, size * 0.5, turn: 20).Present(Yellow, Love);
        m.At(-width * 0.25, 0, depth * 0.25, size * 0.6, turn: -15).Present(Mint, White);
        m.At(width * 0.3, 0, depth * 0.3).Crates();
        m.At(-width * 0.3, 0, -depth * 0.28).PaintPots(colour);
        m.At(-width / 2 + 0.4, 0, depth / 2 - 0.4).Balloons();
    }

    /// <summary>
    /// The padlock on the front of an area's present, a model of its own: it shows only while the area cannot be
    /// opened yet, so that the area on offer does not look as shut as the rest.
    /// </summary>
    public static void AreaPadlock(this Model m, double width, double depth)
    {
        double size = PresentSize(width, depth);
        // Half the lid's depth is 0.61 of the size, so 0.62 puts the padlock just in front of it.
        // A change to the lid in Present has to be followed here.
        m.At(0, 0.45 * size, -0.62 * size, size * 0.8).Padlock();
    }

    /// <summary>
    /// A plot of 4 by 6 gives 4 / 3.2 = 1.25. Shorter sides below 1.92 stay at 0.6, those above 4.8
    /// at 1.5.
    /// </summary>
    private static double PresentSize(double width, double depth) => Math.Clamp(Math.Min(width, depth) / 3.2, 0.6, 1.5);

    /// <summary>A marquee that hides whatever is under it.</summary>
    public static void MaskCover(this Model m, double width, double depth)
    {
        var colour = m.Palette.SecondAccent.Light(0.2f);
        m.Block(Cream, 0, 0, 0, width - 0.2, 1, depth - 0.2);
        // Each of the two slopes spans half the depth, so together they roof the whole.
        foreach (var (slope, _) in m.Around(2, 0, 1.9))
            slope.Awning(colour, Cream, width, depth / 2, 0.8);

        foreach (var (side, length) in new Rectangle(-width / 2, -depth / 2, width / 2, depth / 2).NearSides(m))
            side.At(0, 0.8, 0.05).Bunting(length, Love, Yellow, Teal);

        foreach (var (top, i) in m.At(0, 1.9, 0).Row(3, width - 0.3))
            top.Flag(i == 1 ? Love : Yellow);

        m.At(0, 0.4, -depth / 2).Padlock();
    }

    public static void StallCover(this Model m, int stallId)
    {
        // An id that matches no stall falls back to the bar, which is how the bar gets its cover
        // from the same method.
        var stall = m.Chapter.Stalls.FirstOrDefault(each => each.Id == stallId) ?? m.Chapter.Bar;
        Plot(m, stall.Colour, 3, 2.2);
        m.Stretched(1.25, 1, 1).Present(stall.Colour, stall.Trim);
        m.At(1.1, 0, 0.6).Balloons();
        m.At(-1.05, 0, -0.45, 0.8).Crate(null);
        m.At(-1.05, 0.28, -0.45, 0.6).ToCamera.Dish(stall.Dishes[0].Key);
    }

    private static void Plot(Model m, Rgb colour, double width, double depth)
    {
        var area = new Rectangle(-width / 2, -depth / 2, width / 2, depth / 2);
        // At 0.024 the fill lies above the floors and rugs of Floors, and the dashes at 0.027
        // above the fill, so no two surfaces share a height.
        area.Fill(m, colour.Light(0.62f), 0.024);
        foreach (
            var (edge, length) in (ReadOnlySpan<(Model, double)>)
                [.. area.Inset(0.14).NearSides(m), .. area.Inset(0.14).NearSides(m.Turned(180))]
        )
        {
            // About two dashes to a unit, and never fewer than two: an edge of 2.72 gets 5.
            foreach (var (dash, _) in edge.Row(Math.Max(2, (int)(length / 0.5)), length - 0.4))
                dash.Patch(colour, 0, 0.027, 0, 0.28, 0.08);
        }
    }

    private static void Present(this Model m, Rgb paper, Rgb ribbon)
    {
        m.Box(paper, 0, 0, 0, 1.1, 0.8, 1.1, 0.05).Box(paper.Light(0.18f), 0, 0.75, 0, 1.22, 0.22, 1.22, 0.05);
        // The ribbon is 0.02 longer than the paper it wraps, so it stands 0.01 proud at each end.
        // The second, turned band makes the cross.
        foreach (var band in (Model[])[m, m.Turned(90)])
            band.Block(ribbon, 0, 0, 0, 0.2, 0.76, 1.12).Block(ribbon, 0, 0.74, 0, 0.2, 0.24, 1.24);

        foreach (var loop in m.At(0, 1.04, 0).ToCamera.Ball(ribbon, 0, 0, 0, 0.11).Pair(0.24))
            loop.At(0, 0.1, 0, roll: 25).Stretched(1.3, 0.85, 1.6).Bow(ribbon, 0.16, 0.055, 0, 360);
    }

    private static void Padlock(this Model m)
    {
        m.At(0, 0.18, 0).Bow(Steel, 0.15, 0.045);
        m.Box(Gold, 0, -0.22, 0, 0.5, 0.42, 0.18, 0.06).Heart(Ink, 0, -0.01, -0.08, 0.17);
    }

    private static void PaintPots(this Model m, Rgb colour)
    {
        // The paint is a disc 0.005 above the top of its pot, so that the two do not coincide.
        m.Drum(Steel, 0, 0, 0, 0.18, 0.3)
            .Spot(colour, 0, 0.305, 0, 0.15)
            .Drum(Steel, 0.4, 0, 0.15, 0.15, 0.24)
            .Spot(Yellow, 0.4, 0.245, 0.15, 0.12);
        m.Tube(Oak, 0.025, 0, 0.3, 0, 0.1, 0.58, 0.05).Spot(colour, 0.15, 0.028, -0.3, 0.17);
    }
}
