/*
 * Models the bar counter, the bottle shelf behind it and the stools. Each method draws onto the
 * Model it is given and takes its colours from that model's chapter, with plain wood at level 1.
 * Levels run from 1 to 4: sizes grow by formula, while extras are added behind level checks and
 * gold marks the last one. At yields a moved view, so later coordinates count from the new spot,
 * and fronts face negative z.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>The bar with its stools and bottle shelf, which all rise in level together.</summary>
internal static class BarModels
{
    /// <summary>
    /// The shelf wraps round this list, but the counter's pumps index it directly and need three
    /// entries at level 4.
    /// </summary>
    private static readonly Rgb[] Syrups = [Love, Lime, Orange, Water, Violet, Yellow];

    public static void Counter(Model m, int level, double length)
    {
        var bar = m.Chapter.Bar;
        var body = level == 1 ? m.Palette.Wood : bar.Colour;
        const double top = Anchors.CounterHeight;
        // The body reaches y 0.55 and the slab starts at 0.54, so they overlap without a gap; the
        // slab ends exactly at CounterHeight, where the dishes stand.
        m.Box(body, 0, 0, 0.05, length - 0.2, top - 0.07, 0.6)
            .Box(
                level switch
                {
                    1 => Oak,
                    2 => Walnut,
                    3 => White,
                    _ => Gold,
                },
                0,
                top - 0.08,
                0,
                length,
                0.08,
                0.8
            );
        double half = length / 2,
            bayWidth = level > 2 ? 0.4 : 0.8;
        // As many whole bays as fit. A length of 4 gives 4 wide bays below level 3 (3.7 / 0.8) and
        // 9 narrow ones from there on. The span is one bay short of the front, which leaves half a
        // bay free at either end.
        foreach (var (bay, i) in m.At(0, 0, -0.26).Row((int)((length - 0.3) / bayWidth), length - 0.3 - bayWidth))
        {
            if (level > 2)
                bay.At(0, 0.05, 0).Prism(body.Light(0.2f + i % 2 * 0.2f), 0.06, Outlines.Arch(0.34, 0.42));
            else
                bay.Block(body.Light(0.25f), 0, 0.09, 0, 0.68, 0.36, 0.03);
        }

        // Uses dishes 0 to level, so the chapter's bar needs five of them at level 4. The large
        // one at the end shows the last of these again.
        foreach (var (place, i) in m.At(-0.2, top, 0).Shadowless.Row(level + 1, length * 0.55))
            place.At(0, 0, 0, 0.36).Dish(bar.Dishes[i].Key);

        m.At(half - 0.4, top, 0, 0.6 + level * 0.25).ToCamera.Dish(bar.Dishes[level].Key);
        if (level > 1)
        {
            m.Tube(Gold, 0.03, 0.15 - half, 0.12, -0.37, half - 0.15, 0.12, -0.37);
            foreach (var (pump, i) in m.At(0.5 - half, top, 0.1).Row(level - 1, level * 0.1))
                pump.Drum(Gold, 0, 0, 0, 0.04, 0.26).Ball(Syrups[i], 0, 0.32, 0, 0.06);
        }

        if (level == 4)
            m.Glow.Panel(bar.Trim, 0, top - 0.07, -0.405, length - 0.1, 0.04)
                .Block(bar.Trim, 0, 0, 0.05, length - 0.16, 0.04, 0.64);
    }

    public static void Shelf(Model m, int level)
    {
        var bar = m.Chapter.Bar;
        double width = 2.2 + level * 0.68,
            height = 1.3 + level * 0.25;
        var wood = level == 1 ? m.Palette.Wood : bar.Colour.Dark(0.15f);
        m.Box(wood, 0, 0, 0, width, 0.6, 0.55)
            .Box(wood, 0, 0.6, 0.22, width, height - 0.6, 0.12)
            .Box(level == 4 ? Gold : Cream, 0, height, 0.14, width + 0.1, 0.1, 0.34);
        (level > 2 ? m.Glow : m).Panel(bar.Colour.Light(0.55f), 0, 0.7, 0.155, width - 0.3, height - 0.8);
        // Integer division gives two boards at levels 1 and 2 and three from level 3, at y 0.6,
        // 1.06 and 1.52.
        for (int row = 0; row < 2 + level / 3; row++)
        {
            var shelf = m.At(0, 0.6 + row * 0.46, 0.03).Shadowless.Block(Cream, 0, 0, 0, width - 0.1, 0.04, 0.28);
            // Each board holds 5 to 11 bottles, every second one a fifth larger, and starts two
            // colours further on so that equal colours don't line up.
            foreach (var (spot, i) in shelf.Row(3 + level * 2, width - 0.6))
                spot.At(0, 0.04, 0, 1 + i % 2 * 0.2).Bottle(Syrups[(i + row * 2) % Syrups.Length], Gold);
        }

        if (level > 1)
            m.At(0, height - 0.04, -0.05).Bulbs(width - 0.2, 0.4);

        // What follows is the raised sign, which only levels 3 and 4 have; the stars beside it
        // need level 4.
        if (level < 3)
            return;

        var sign = m.At(0, height + 0.1, 0.15)
            .Prism(wood, 0.12, Outlines.Arc(0.5 + level * 0.08, 0, 180, 10))
            .At(0, 0.36, -0.08)
            .Glow;
        if (m.IsPier)
            sign.At(0, 0, 0, roll: 30).Bow(Yellow, 0.2, 0.07, 70, 290);
        else
            sign.Heart(Pink, 0, 0, 0, 0.55);

        foreach (var side in level == 4 ? sign.Pair(1.2) : [])
            side.Star(Gold, 0, -0.02, 0, 0.5).Star(Gold, 0.7, -0.1, 0, 0.34);
    }

    public static void Stool(Model m, int level)
    {
        const double seat = Anchors.SeatHeight;
        var metal = level == 4 ? Gold : Steel;
        if (level == 1)
            m.Legs(m.Palette.Wood, 0.24, 0.24, seat - 0.05);
        else
            m.Lathe(metal, 0.19, 0, 0.04, 0.06, 0.04, seat - 0.05);

        m.Puck(level == 1 ? Oak : m.Chapter.Bar.Colour.Light(level * 0.08f), 0, seat - 0.08, 0, 0.22, 0.09);
        if (level > 2)
            m.Ring(metal, 0, seat - 0.08, 0, 0.21, 0.03);

        // The star is tilted by 90 degrees to lie flat on the seat and squashed in depth so that
        // it barely stands out.
        if (level == 4)
            m.At(0, seat + 0.005, 0, tilt: 90).Stretched(1, 1, 0.3).Star(Gold, 0, 0, 0, 0.28);
    }
}
