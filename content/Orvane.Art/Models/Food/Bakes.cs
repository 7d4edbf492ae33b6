/*
 * Turns a food key into an action that draws that bake on a given model. Simple recipes are chains
 * written in the table, and the larger ones have their own methods. Waffle, Pancakes and Wedge
 * return a frame at the top of what they drew, so toppings are placed from a height of 0 whatever
 * lies beneath. Nothing is drawn until the returned action is called.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Bread, doughnuts, waffles and cakes.</summary>
internal static class Bakes
{
    /// <summary>
    /// Returns null for a key that is not listed, so the caller has to check before invoking the
    /// result.
    /// </summary>
    public static Action<Model>? Recipe(string key) =>
        key switch
        {
            "sugar_ring" => m => Doughnut(m.Propped(35), Dough, White),
            "pink_ring" => m => Doughnut(m.Propped(50), Pink, White, Yellow, Blue, Mint),
            "cocoa_ring" => m => Doughnut(m.Propped(35), Cocoa, Cream, Gold),
            "jam_doughnut" => m =>
                m.Plate(Violet, 0.52)
                    .Egg(Bun, 0, 0.22, 0, 0.42, 0.24, 0.42)
                    .Dome(White, 0, 0.38, 0, 0.3, 0.1)
                    .Egg(Crimson, 0.06, 0.24, -0.39, 0.1, 0.08, 0.06)
                    .Egg(Crimson, 0.08, 0.12, -0.42, 0.05, 0.11, 0.04)
                    .Strawberry(0, 0.46, 0),
            "doughnut_tower" => DoughnutTower,
            "pretzel" => Pretzel,
            "baguette" => m => Baguette(m.At(0, 0.4, 0, roll: 38).At(0, 0, 0, tilt: -40)),
            "croissant" => m => Croissant(m.Propped(20)),
            "cinnamon_swirl" => m =>
                m.Propped(20)
                    .Puck(Bun, 0, 0, 0, 0.46, 0.26)
                    .Curve(Meat, 0.04, 28, t => Spiral(t, 0.25))
                    .Turned(180)
                    .Curve(Cream, 0.04, 28, t => Spiral(t, 0.265)),
            "bread_basket" => BreadBasket,
            "butter_waffle" => m => Waffle(m.Propped(22).Plate(Violet)).Box(Yellow, 0, 0, 0, 0.2, 0.1, 0.17),
            "berry_waffle" => m =>
                Waffle(Waffle(m.Plate(Pink)).Turned(25))
                    .Strawberry(-0.24, 0, -0.1)
                    .Strawberry(0.25, 0, 0)
                    .Heap(7, 0.32, 0, 0.05, Navy)
                    .Whip(White, 0.18)
                    .Cherry(0, 0, 0),
            "crepe" => Crepe,
            "pancakes" => m => Pancakes(m.Plate(Blue), 4).Box(Yellow, 0, 0, 0, 0.2, 0.1, 0.17),
            "pancake_tower" => m =>
                Pancakes(
                        m.Plate(Gold, 0.5).Strawberry(-0.36, 0.02, -0.2).Strawberry(0.36, 0.02, -0.2).At(0, 0, 0, 0.8),
                        8
                    )
                    .Heap(6, 0.3, 0, 0.055, Navy, Red)
                    .Whip(White, 0.2)
                    .Cherry(0, 0, 0),
            "cupcake" => m =>
                m.Striped(Blue.Light(), 18)
                    .Drum(Blue, 0, 0, 0, 0.27, 0.34, 0.38)
                    .At(0, 0.34, 0)
                    .Plain.Dome(Bun, 0, 0, 0, 0.4, 0.14)
                    .At(0, 0.06, 0)
                    .Flakes(16, 0.35, 0.1, 0.26, White, Yellow, Mint)
                    .Whip(Pink, 0.36)
                    .Cherry(0, 0, 0),
            "macarons" => Macarons,
            "berry_tart" => Tart,
            "cheesecake" => m =>
                Wedge(m.Plate(Pink), Crust, Cream, Cream, Cream, Red)
                    .Strawberry(0.12, 0, 0.08)
                    .Leaf(0, 0.04, 0.05, 150),
            "fudge_cake" => m =>
                Wedge(m.Plate(Mint), Cocoa, Dough, Meat, Dough, Cocoa)
                    .At(0.14, 0, 0.08)
                    .Whip(White, 0.12)
                    .Cherry(0, -0.02, 0),
            "brownie" => m =>
                m.Plate(Coral, 0.52)
                    .Turned(30)
                    .Box(Meat, 0, 0, 0, 0.6, 0.26, 0.55)
                    .Box(Cocoa, 0, 0.24, 0, 0.63, 0.08, 0.58)
                    .At(0, 0.31, 0)
                    .Heap(6, 0.22, 0, 0.045, Bun)
                    .Drizzle(Cream, 0.5, 0.02, 0.2),
            "wedding_cake" => WeddingCake,
            _ => null,
        };

    /// <summary>
    /// The radius grows evenly with t while the angle reaches 14 radians, a little over two turns.
    /// At t = 1 the radius is 0.39, which stays inside the bun's 0.46.
    /// </summary>
    private static (double, double, double) Spiral(double t, double y) =>
        (0.39 * t * Math.Cos(t * 14), y, 0.39 * t * Math.Sin(t * 14));

    /// <summary>
    /// Needs at least one sprinkle colour: with none, the remainder below divides by zero. The
    /// icing profile runs from the outer side over the top at 0.35 to the hole, just outside the
    /// ring's own top at 0.15 + 0.18 = 0.33.
    /// </summary>
    private static void Doughnut(Model m, Rgb icing, params Rgb[] sprinkles)
    {
        m.Ring(Bun, 0, 0.15, 0, 0.32, 0.18)
            .Lathe(icing, 0.505, 0.19, 0.47, 0.28, 0.4, 0.335, 0.32, 0.35, 0.24, 0.335, 0.17, 0.28, 0.135, 0.19);
        foreach (var (spot, i) in m.Around(18, 0.32, 0.34))
            spot.At(0, 0, (i % 3 - 1) * 0.08, turn: i * 67)
                .Box(sprinkles[i % sprinkles.Length], 0, -0.005, 0, 0.085, 0.03, 0.03, 0.01);
    }

    private static void DoughnutTower(Model m)
    {
        Rgb[] icings = [Cocoa, Mint, Pink, Yellow];
        var plate = m.Plate(Gold, 0.5).Star(Gold, 0, 0.98, 0, 0.3);
        // Each doughnut is 0.21 higher and 0.09 smaller in scale than the last: 0.8, 0.71, 0.62,
        // 0.53. The star at 0.98 clears the fourth.
        for (int i = 0; i < icings.Length; i++)
            Doughnut(plate.At(0, i * 0.21, 0, 0.8 - i * 0.09), icings[i], White, Love);
    }

    private static void Pretzel(Model m)
    {
        foreach (var half in m.At(0, 0.04, 0, tilt: 10).Pair())
        {
            // Points are triples of x, y and z. The strand leaves the bottom middle, bends out to
            // 0.46, comes over the top and crosses the centre line to end at -0.28, moving to z =
            // -0.1 so that the end lies in front. The other half mirrors it.
            half.Tube(
                Toffee,
                0.085,
                0,
                0.08,
                0,
                0.18,
                0.11,
                0,
                0.35,
                0.22,
                0,
                0.46,
                0.4,
                0,
                0.46,
                0.58,
                0,
                0.38,
                0.72,
                0,
                0.25,
                0.76,
                0,
                0.12,
                0.69,
                0,
                0.02,
                0.54,
                -0.02,
                -0.1,
                0.36,
                -0.06,
                -0.28,
                0.14,
                -0.1
            );
            half.Ball(White, 0.44, 0.5, -0.08, 0.022)
                .Ball(White, 0.3, 0.77, -0.075, 0.022)
                .Ball(White, 0.39, 0.3, -0.08, 0.022)
                .Ball(White, 0.1, 0.11, -0.08, 0.022)
                .Ball(White, 0.13, 0.7, -0.085, 0.022);
        }
    }

    private static void Baguette(Model m)
    {
        foreach (var (cut, _) in m.Tube(Crust.Light(0.15f), 0.15, -0.48, 0, 0, 0.48, 0, 0).Row(4, 0.72))
            cut.At(0, 0.125, 0, turn: -50).Egg(Dough, 0, 0, 0, 0.12, 0.035, 0.045);
    }

    private static void Croissant(Model m)
    {
        for (int i = -3; i <= 3; i++)
        {
            // Segments shrink from 0.24 in the middle to 0.084 at the tips, on an arc of 27
            // degrees a step. The colour test holds for negative i as well, so both halves match.
            double size = 0.24 - Math.Abs(i) * 0.052;
            m.At(0, 0.15, -0.22, turn: i * 27).Egg(i % 2 == 0 ? Bun : Crust, 0, 0, 0.4, 0.15, size, size);
        }
    }

    private static void BreadBasket(Model m)
    {
        var top = m.Basket(Oak, Red.Light());
        Baguette(top.At(-0.15, 0.28, 0.14, 0.68, roll: 115, tilt: -20).At(0, 0, 0, tilt: -70));
        Pretzel(top.At(0.2, 0.02, 0.12, 0.58));
        Croissant(top.At(0, 0.02, -0.18, 0.6));
    }

    private static Model Waffle(Model m)
    {
        var waffle = m.Turned(20).Box(Crust, 0, 0, 0, 0.68, 0.08, 0.68);
        // Two crossing sets of ribs, the second turned by 90 degrees. They stand 0.13 high on a
        // base of 0.08, which leaves pockets 0.05 deep.
        foreach (
            var (rib, _) in (ReadOnlySpan<(Model, int)>)[.. waffle.Row(5, 0.64), .. waffle.Turned(90).Row(5, 0.64)]
        )
            rib.Box(Bun.Light(0.15f), 0, 0, 0, 0.06, 0.13, 0.7, 0.015);

        // Built from m, not from the waffle's frame, so toppings sit on the ribs but do not
        // inherit the 20 degree turn.
        return m.At(0, 0.13, 0);
    }

    private static void Crepe(Model m)
    {
        // The cone is flattened to 0.7 in depth; stretching by 1.4 afterwards gives 0.98, so the
        // toppings keep nearly their normal shape. The wrapper is slightly wider than the cone at
        // its upper edge, 0.245 against about 0.228, and so stays outside it.
        var top = m.At(-0.1, 0, 0, roll: -14)
            .Stretched(1, 1, 0.7)
            .Drum(Dough, 0, 0, 0, 0.02, 0.72, 0.36)
            .Lathe(Violet, 0.03, -0.01, 0.245, 0.44)
            .At(0, 0.72, 0)
            .Stretched(1, 1, 1.4);
        top.Strawberry(-0.2, -0.02, -0.04)
            .Strawberry(0.18, -0.02, -0.06)
            .Tube(Cocoa, 0.03, 0.1, 0, 0.1, 0.24, 0.38, 0.1)
            .Whip(White, 0.22);
    }

    private static Model Pancakes(Model m, int count)
    {
        // Pancakes are 0.1 thick at steps of 0.105, and odd ones shift by 0.025 for an uneven
        // stack. Four of them put the top at 0.42.
        for (int i = 0; i < count; i++)
            m.Puck(i % 2 == 0 ? Bun : Bun.Light(0.25f), i % 2 * 0.025, i * 0.105, 0, 0.41, 0.1);

        var top = m.At(0, count * 0.105, 0).Dome(Toffee, 0, -0.01, -0.05, 0.33, 0.03);
        foreach (var (drip, i) in top.Row(3, 0.34))
            drip.Tube(
                Toffee,
                0.035,
                0,
                -0.01,
                -0.28,
                0,
                -0.03,
                -0.37 - i % 2 * 0.035,
                0,
                -0.12 - i * 0.06,
                -0.375 - i % 2 * 0.035
            );

        return top;
    }

    private static void Macarons(Model m)
    {
        var plate = m.Plate(Violet);
        // Two stand side by side and the third rests between them at 0.27, just under their height
        // of 0.28.
        foreach (var (x, y, colour) in ((double, double, Rgb)[])[(-0.24, 0, Mint), (0.24, 0, Yellow), (0, 0.27, Pink)])
            plate
                .At(x, y, 0)
                .Puck(colour, 0, 0, 0, 0.23, 0.1)
                .Puck(White, 0, 0.09, 0, 0.21, 0.06)
                .Puck(colour, 0, 0.14, 0, 0.235, 0.04)
                .Dome(colour, 0, 0.17, 0, 0.22, 0.11);
    }

    private static void Tart(Model m)
    {
        // The filling is drawn before the striping starts, so the stripes mark the pastry case and
        // not the filling.
        m.Ring(Bun, 0, 0.2, 0, 0.47, 0.04)
            .Spot(Yellow.Light(), 0, 0.21, 0, 0.46)
            .Striped(Crust, 24)
            .Drum(Bun, 0, 0, 0, 0.4, 0.2, 0.49);
        foreach (var (spot, i) in m.Around(7, 0.31, 0.2))
            spot.Strawberry(0, 0, 0).Ball(Navy, 0.15, 0.04, -0.03, 0.05);

        m.At(0, 0.22, 0).Whip(White, 0.2).Leaf(0, 0, 0);
    }

    private static Model Wedge(Model m, params Rgb[] layers)
    {
        // Colours run from the bottom up, each layer 0.08 thick. Five layers therefore return a
        // top at 0.4.
        for (int i = 0; i < layers.Length; i++)
            m.Slab(layers[i], i * 0.08, 0.08, -0.48, -0.14, 0.36, -0.24, 0.42, -0.02, 0.36, 0.2, 0.22, 0.36);

        return m.At(0, layers.Length * 0.08, 0);
    }

    private static void WeddingCake(Model m)
    {
        var top = m.Plate(Gold, 0.5);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers have radii of 0.4, 0.3 and 0.2 with 12, 10 and 8 beads. The counts must stay
            // even, or two beads of the same colour would meet where the ring closes.
            double radius = 0.4 - tier * 0.1;
            foreach (
                var (bead, i) in top.Puck(White, 0, 0, 0, radius, 0.24)
                    .Lathe(Pink, radius + 0.005, 0.02, radius + 0.005, 0.08)
                    .Around(12 - tier * 2, radius - 0.02, 0.23)
            )
                bead.Ball(i % 2 == 0 ? Love : Blush, 0, 0, 0, 0.04);

            // Moves the working frame up by one tier's height, so after the loop it is at 0.72, on
            // top of the cake, ready for the heart.
            top = top.At(0, 0.24, 0);
        }

        top.Heart(Love, 0, 0.15, 0, 0.3);
    }
}
