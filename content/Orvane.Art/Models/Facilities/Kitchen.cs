/*
 * Draws the kitchen furniture, with each public method placing its shapes in the given model
 * according to the level, 1 to 4. Width, Body and Edge turn the level into a size and two colours,
 * so that pieces of one level match. Sink, Worktop, Stove and the level 4 Oven start with Cabinet,
 * whose surface lies at Top, and set their own parts on that height; Sink and Worktop finish with
 * Rack. Negative z is the front, where the cabinet doors are.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>The kitchen's six pieces, which go from wood through enamel and steel to red and gold.</summary>
internal static class Kitchen
{
    private const double Top = Anchors.CounterHeight;

    private static readonly Rgb[] Produce = [Red, Lime, Orange, Yellow, Plum];

    public static void Pantry(Model m, int level)
    {
        // The integer division makes the height jump at level 3: it comes to 1.08, 1.16, 1.69 and
        // 1.77 for levels 1 to 4. The shelf count rounds down in the same way, giving 2, 3, 3 and
        // 4.
        double width = Width(level),
            height = 0.55 + (level + 1) / 2 * 0.45 + level * 0.08;
        int shelves = 2 + level / 2;
        m.Block(Body(m, level).Dark(0.2f), 0, 0, 0.36, width, height, 0.06)
            .Box(Edge(level), 0, height, 0.12, width + 0.1, 0.08, 0.6);
        foreach (var side in m.Pair(width / 2))
            side.Block(Body(m, level), 0, 0, 0.12, 0.06, height, 0.54);

        for (int row = 0; row < shelves; row++)
        {
            var shelf = m.At(0, 0.06 + row * height / shelves, 0).Block(Edge(level), 0, 0, 0.1, width, 0.04, 0.54);
            // The colour index moves one per drum and two per shelf, wrapping at the five colours.
            // Shelf 0 starts Red, Lime, Orange and shelf 1 starts Orange, Yellow, Plum, so a drum
            // differs from the one above it.
            foreach (var (spot, i) in shelf.Row(level + 2, width - 0.34))
                spot.Drum(Produce[(i + row * 2) % 5], 0, 0.04, -0.04, 0.09, 0.18)
                    .Drum(Cream, 0, 0.22, -0.04, 0.075, 0.04);
        }

        // The level is used as an index without wrapping: levels 1 to 4 read Lime to Plum, and a
        // level of 5 would throw.
        m.At(0, height + 0.08, 0.12, 0.7).Crate(Produce[level]);
    }

    public static void Fridge(Model m, int level)
    {
        // Levels 1 to 4 get 1, 1, 2 and 3 doors, and the width follows the doors: 0.8, 0.8, 1.14
        // and 1.56.
        int doors = level < 3 ? 1 : level - 1;
        double width = doors == 1 ? 0.8 : 0.3 + doors * 0.42,
            height = level == 1 ? 0.95 : 1.3 + level * 0.1;
        var body = level == 1 ? White : Body(m, level);
        m.Box(body, 0, 0, 0.05, width, height, 0.72, 0.08);
        // The span is the width less one door, because the spots are door centres. At level 4 that
        // is 1.56 - 0.52 = 1.04; with a single door it is zero.
        foreach (var (door, i) in m.At(0, 0, -0.32).Row(doors, width - width / doors))
        {
            door.Box(body.Light(0.3f), 0, 0.08, 0, width / doors - 0.07, height - 0.16, 0.07)
                .Block(level == 4 ? Gold : Iron, -0.15, height * 0.35, -0.05, 0.04, 0.25, 0.04);
            if (level < 3)
                door.Heart(Love, 0.14, height * 0.75, -0.03, 0.15).Panel(Yellow, 0.1, height * 0.35, -0.04, 0.16, 0.2);
            else
                door.Glow.Panel(Glass, 0, height * 0.58, -0.04, 0.34, 0.5)
                    .Dial(Produce[i], 0, height * 0.58 + 0.13, -0.04, 0.1);
        }

        // The outline is a flat list of x and y values, so multiplying them all by one factor
        // resizes the star without distorting it.
        m.At(0, height + 0.17, 0.05)
            .ToCamera.Prism(Water, 0.05, [.. Outlines.Star(6, 0.45).Select(value => value * (0.2 + level * 0.07))]);
    }

    public static void Sink(Model m, int level)
    {
        Cabinet(m, level);
        foreach (var (bowl, _) in m.At(level < 3 ? -0.15 : -0.2, Top, 0).Row(level < 3 ? 1 : 2, 0.52))
        {
            bowl.Box(White, 0, 0, 0, 0.48, 0.05, 0.5)
                .Patch(Water, 0, 0.055, 0, 0.38, 0.4)
                .Dome(White, 0.06, 0.05, 0.04, 0.09, 0.09)
                .Dome(White, -0.05, 0.05, -0.03, 0.06, 0.06);
            bowl.At(0, 0, 0.3).Tap(level == 4 ? Gold : Iron);
        }

        // Plates are 0.035 thick but stacked 0.04 apart, which keeps them visibly separate. Level
        // 4 has eight, the last resting 0.28 above the surface.
        for (int plate = 0; plate < level * 2; plate++)
            m.Drum(plate % 2 == 0 ? White : Blue, Width(level) / 2 - 0.2, Top + plate * 0.04, 0, 0.12, 0.035, 0.16);

        Rack(m, level);
    }

    public static void Worktop(Model m, int level)
    {
        Cabinet(m, level);
        var top = m.At(0, Top, 0)
            .Box(Oak.Light(), -0.2, 0, -0.08, 0.5, 0.04, 0.36)
            .Ball(Red, -0.3, 0.11, -0.05, 0.08)
            .Egg(Orange, -0.12, 0.08, -0.12, 0.13, 0.04, 0.04);
        top.At(0.3, 0, 0, 0.4).Dish(level < 3 ? "green_salad" : "fruit_salad");
        if (level > 2)
            top.Box(Pink, -0.5, 0, 0.26, 0.14, 0.4, 0.14)
                .Egg(Pink, -0.42, 0.4, 0.24, 0.2, 0.09, 0.1)
                .Drum(Steel, -0.32, 0, 0.24, 0.08, 0.18, 0.13);

        Rack(m, level);
    }

    public static void Stove(Model m, int level)
    {
        Cabinet(m, level);
        double width = Width(level);
        foreach (var (hob, i) in m.At(0, Top, -0.03).Row(Math.Min(level, 3), width - 0.6))
        {
            hob.Drum(Coal, 0, 0, 0, 0.22, 0.03).Glow.Drum(Orange, 0, 0.03, 0, 0.17, 0.04);
            // The middle position holds a pan with a handle, so it first appears at level 2; the
            // other hobs hold pots.
            if (i == 1)
                hob.Drum(Slate, 0, 0.07, 0, 0.17, 0.06, 0.2)
                    .Spot(White, 0, 0.135, 0, 0.13)
                    .Dome(Gold, 0, 0.13, 0, 0.055, 0.04)
                    .Block(Walnut, 0, 0.1, -0.3, 0.05, 0.03, 0.22);
            else
                hob.Drum(level == 4 ? Clay : Steel, 0, 0.07, 0, 0.19, 0.24)
                    .Spot(i == 0 ? Orange : Lime, 0, 0.315, 0, 0.16)
                    .Block(Slate, 0, 0.24, 0, 0.48, 0.03, 0.07);
        }

        // The hood is a turned profile cut to four sides, then stretched to the cabinet's width
        // and flattened in depth. Only its top grows with the level, from 1.9 at level 2 to 2.1 at
        // level 4.
        if (level > 1)
            m.Block(Steel, 0, Top, 0.38, width, 0.9, 0.04)
                .At(0, 1.5, 0.17)
                .Stretched(width, 1, 0.55)
                .Sided(4)
                .Lathe(Body(m, level), 0.5, 0, 0.5, 0.08, 0.18, 0.32, 0.18, 0.2 + level * 0.1, 0, 0.2 + level * 0.1);
    }

    public static void Oven(Model m, int level)
    {
        // The domed oven replaces the stack of decks entirely, hence the early return.
        if (level == 4)
        {
            Cabinet(m, level);
            m.At(0, Top, 0).Stretched(1.6, 1, 1).Dome(Clay, 0, 0, 0, 0.44, 0.8);
            m.Drum(Gold, 0, 1.3, 0.1, 0.12, 0.55)
                .Drum(Crimson, 0, 1.85, 0.1, 0.2, 0.15, 0)
                .At(0, Top, -0.3)
                .Prism(Cream, 0.3, Outlines.Arch(0.72, 0.52))
                .Prism(Coal, 0.32, Outlines.Arch(0.54, 0.42));
            m.Glow.At(0, Top, -0.47)
                .Prism(Orange, 0.01, -0.2, 0, 0.2, 0, 0.16, 0.22, 0.08, 0.13, 0, 0.33, -0.08, 0.13, -0.16, 0.22);
            return;
        }

        double width = Width(level) - 0.25;
        m.Legs(Slate, width - 0.1, 0.6, 0.2, 0.08);
        // One deck per level. Decks are 0.5 apart and 0.49 tall, which leaves a thin seam; the
        // bread below uses the same step to land on top of the last one.
        for (int deck = 0; deck < level; deck++)
        {
            var oven = m.At(0, 0.18 + deck * 0.5, 0)
                .Box(level == 1 ? Slate : Body(m, level), 0, 0, 0, width, 0.49, 0.76, 0.05);
            oven.Block(Coal, -0.08, 0.07, -0.38, width - 0.34, 0.3, 0.03)
                .Block(Steel, -0.08, 0.38, -0.4, width - 0.4, 0.035, 0.05)
                .Dial(Red, width / 2 - 0.13, 0.3, -0.38, 0.05);
            oven.Glow.Panel(Orange.Light(0.2f), -0.08, 0.11, -0.4, width - 0.44, 0.21);
        }

        m.At(0, 0.18 + level * 0.5, 0, 0.55).Dish("baguette");
    }

    internal static void Tap(this Model m, Rgb metal) =>
        m.Tube(metal, 0.028, 0, 0, 0, 0, 0.24, 0, 0, 0.3, -0.07, 0, 0.28, -0.16, 0, 0.22, -0.18);

    private static double Width(int level) => 0.95 + level * 0.15;

    /// <summary>
    /// The last arm takes level 4 and any level outside 1 to 3, as it does in Edge.
    /// </summary>
    private static Rgb Body(Model m, int level) =>
        level switch
        {
            1 => Oak,
            2 => m.IsPier ? Coral : Mint,
            3 => Steel.Dark(0.1f),
            _ => m.IsPier ? Navy.Light(0.15f) : Red,
        };

    private static Rgb Edge(int level) =>
        level switch
        {
            1 => Timber,
            2 => Cream,
            3 => White,
            _ => Gold,
        };

    private static void Cabinet(Model m, int level)
    {
        double width = Width(level);
        // The body ends 0.01 inside the slab so that no gap shows, and the slab ends exactly at
        // Top, the height callers build on.
        m.Box(Body(m, level), 0, 0, 0, width - 0.06, Top - 0.06, 0.74)
            .Box(Edge(level), 0, Top - 0.07, 0, width, 0.07, 0.84);
        m.At(0, 0.08, -0.37).Doors(Body(m, level).Light(0.3f), 2 + level / 3, width - 0.12, 0.4);
    }

    private static void Rack(Model m, int level)
    {
        if (level == 1)
            return;

        var rail = m.At(0, 0, 0.38).Block(Edge(level), 0, 1.35, 0, Width(level), 0.05, 0.06);
        rail.Legs(Edge(level), Width(level) - 0.1, 0, 1.36);
        // The spread grows with the number of hooks, and the pans alternate between sizes 0.08 and
        // 0.12.
        foreach (var (hook, i) in rail.Row(level, level * 0.24))
            hook.Block(Slate, 0, 1.17, -0.04, 0.035, 0.2, 0.02)
                .Dial(level == 4 ? Clay : Iron, 0, 1.1, -0.03, 0.08 + i % 2 * 0.04, 0.04);
    }
}
