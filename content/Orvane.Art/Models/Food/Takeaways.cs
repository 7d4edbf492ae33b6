/*
 * Builds hot dogs, burgers, chips, pizza and tacos out of simple shapes chained on a Model. Recipe
 * maps a key to a delegate, and the shared builders do the work with colours or flags that tell
 * the variants apart. Dog, Burger and Slice return the place on top of the food, ready for sauce
 * or a pennant, whereas Taco returns the place it was given. Toppings rely on those heights, so a
 * change to a builder's thickness has to be carried into the place it returns.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Food for the hand: hot dogs, burgers, chips, pizza and tacos.</summary>
internal static class Takeaways
{
    /// <summary>
    /// Gives null for an unknown key and draws nothing itself. Burger colours are listed from the
    /// bottom layer up. The chilli dog stretches the place on top of the sausage by 2.4 along its
    /// length, which draws a round heap out into a strip.
    /// </summary>
    public static Action<Model>? Recipe(string key) =>
        key switch
        {
            "classic_dog" => m => Dog(Jaunty(m)).Drizzle(Yellow, 0.8, 0, 0.06),
            "corn_dog" => m =>
                m.At(0, 0.5, 0, roll: 45)
                    .At(0, 0, 0, tilt: -60)
                    .Tube(Sand, 0.035, -0.65, 0, 0, 0, 0, 0)
                    .Tube(Crust, 0.17, -0.15, 0, 0, 0.45, 0, 0)
                    .At(0.15, 0, 0)
                    .Drizzle(Red, 0.65, 0.165, 0.07),
            "chilli_dog" => m =>
                Dog(Jaunty(m)).Stretched(2.4, 1, 0.8).Heap(12, 0.14, 0.03, 0.045, Meat, Crimson, Gold, Meat),
            "garden_dog" => GardenDog,
            "double_dog" => DoubleDog,
            "garden_burger" => m => Burger(m, Meat, Red, Green),
            "cheeseburger" => m => Burger(m, Green, Meat, Gold, Red),
            "double_burger" => m => Burger(m.At(0, 0, 0, 0.9), Meat, Gold, Green, Meat, Gold, Violet),
            "burger_tower" => m =>
                Burger(m.Plate(Gold, 0.46).At(0, 0, 0, 0.7), Green, Meat, Gold, Red, Bun, Green, Meat, Gold, Violet)
                    .Pennant(Red, 0),
            "golden_fries" => Fries,
            "chip_cone" => m =>
                Chips(
                    m.Ring(White, 0, 0.62, 0, 0.35, 0.025)
                        .Striped(White, 10)
                        .Drum(Blue, 0, 0, 0, 0.08, 0.62, 0.35)
                        .At(0, 0.5, 0),
                    0.22
                ),
            "cheese_slice" => m =>
                Slice(m)
                    .Leaf(-0.08, 0, 0.1, 0)
                    .Spot(Cream, 0.06, 0.004, -0.15, 0.06)
                    .Spot(Cream, 0.14, 0.004, 0.2, 0.07),
            "pepperoni_slice" => m =>
                Slice(m)
                    .Puck(Crimson, -0.13, 0, 0.2, 0.1, 0.03)
                    .Puck(Crimson, 0.14, 0, 0.14, 0.1, 0.03)
                    .Puck(Crimson, -0.01, 0, -0.13, 0.09, 0.03)
                    .Flakes(7, 0.2, 0.01, 0, Pine),
            "calzone" => Calzone,
            "mushroom_pizza" => m => Pizza(m, grand: false),
            "grand_pizza" => m => Pizza(m, grand: true),
            "bean_taco" => m => Taco(m.Turned(-20), Meat, Green, Red),
            "fish_taco" => m =>
                Taco(m.Plate(Blue).At(0, 0, 0, 0.9, turn: 15), Cream, Violet, Lime)
                    .At(-0.2, 0.55, 0, roll: -15)
                    .Fish(Blue, 0.6),
            "nachos" => Nachos,
            "burrito" => Burrito,
            "taco_fiesta" => Fiesta,
            _ => null,
        };

    /// <summary>A standing bunch of chips.</summary>
    internal static void Chips(Model m, double radius)
    {
        // The index varies the chips in a repeatable way: tilt cycles through 0, 5, 10 and 15
        // degrees, and height falls from 0.52 for the first to about 0.3 for the thirteenth. With
        // more than 29 chips the height would turn negative.
        foreach (var (spot, i) in m.Scatter(13, radius))
            spot.At(0, 0, 0, tilt: i % 4 * 5)
                .Box(Yellow.Mix(Bun, i % 3 * 0.25f), 0, 0, 0, 0.09, 0.52 - i * 0.018, 0.09, 0.015);
    }

    /// <summary>
    /// Two At calls make the tilt happen inside the rolled place, which fixes the order of the
    /// turns.
    /// </summary>
    private static Model Jaunty(Model m) => m.At(0, 0.2, 0, roll: 22).At(0, 0, 0, tilt: -22);

    private static Model Dog(Model m)
    {
        m.Tube(Bun, 0.14, -0.36, 0.12, -0.12, 0.36, 0.12, -0.12).Tube(Bun, 0.14, -0.36, 0.14, 0.13, 0.36, 0.14, 0.13);
        // The returned height is the sausage's middle at 0.24 plus its radius of 0.105, so
        // toppings start right on its surface.
        return m.Tube(Sausage, 0.105, -0.5, 0.27, 0, -0.25, 0.24, 0, 0.25, 0.24, 0, 0.5, 0.27, 0).At(0, 0.345, 0);
    }

    private static void GardenDog(Model m)
    {
        // The leaves are added before the 25 degree roll and stay level with the bun; only the
        // slice on top leans. Colours run Red, Lime, Red, Lime, Red.
        foreach (var (spot, i) in Dog(Jaunty(m)).Row(5, 0.68))
            spot.Egg(Green, 0, -0.08, -0.13, 0.11, 0.04, 0.08)
                .Egg(Lime, 0, -0.04, 0.12, 0.11, 0.05, 0.08)
                .At(0, 0, 0, roll: 25)
                .Puck(i % 2 == 0 ? Red : Lime, 0, 0, 0, 0.075, 0.04);
    }

    private static void DoubleDog(Model m)
    {
        // Both dogs start from the board's place, 0.23 to either side, and only the second carries
        // the pennant.
        var board = m.Turned(-20).Board(1.1, 0.95);
        Dog(board.At(0, 0, -0.23, 0.82)).Drizzle(Yellow, 0.8, 0, 0.06);
        Dog(board.At(0, 0.04, 0.23, 0.82)).Drizzle(Cream, 0.8, 0, 0.06).Pennant(Red, 0);
    }

    /// <summary>
    /// The colour stands for the ingredient and picks both shape and thickness. A cheeseburger adds
    /// 0.07 + 0.15 + 0.03 + 0.07 = 0.32 to the 0.16 base, so its lid starts at 0.48 and the
    /// returned place is at 0.81. With no layers the lid sits straight on the base.
    /// </summary>
    private static Model Burger(Model m, params Rgb[] layers)
    {
        var top = m.Puck(Bun, 0, 0, 0, 0.44, 0.16).At(0, 0.16, 0);
        foreach (var layer in layers)
        {
            // Must match the thickness drawn below, because top rises by this amount; a mismatch
            // leaves a gap or an overlap. A colour not named here becomes a plain 0.07 disc.
            double height =
                layer == Meat || layer == Bun ? 0.15
                : layer == Gold ? 0.03
                : 0.07;
            // Four sides make a square slice, whose rim drops 0.06 below its own layer so the
            // corners hang over the one beneath.
            if (layer == Gold)
                top.Sided(4).Turned(40).Lathe(Gold, 0.41, -0.06, 0.37, 0.03, 0, 0.03);
            else if (layer == Green)
            {
                // Only a ring of leaves is made, reaching about 0.52 and so past the bun's 0.44;
                // the layer above hides the empty middle.
                foreach (var (frill, i) in top.Around(10, 0.38))
                    frill.Egg(i % 2 == 0 ? Green : Lime, 0, 0.035, 0, 0.14, 0.045, 0.13);
            }
            else
                top.Puck(layer, 0, 0, 0, layer == Meat ? 0.46 : 0.43, height);

            top = top.At(0, height, 0);
        }

        return top.Dome(Bun, 0, 0, 0, 0.45, 0.33).Flakes(14, 0.36, 0.13, 0.205, Cream).At(0, 0.33, 0);
    }

    private static void Fries(Model m)
    {
        m.Stretched(1, 1, 0.6).Drum(Red, 0, 0, 0, 0.28, 0.5, 0.38);
        m.Heart(Yellow, 0, 0.27, -0.2, 0.24);
        // The chips start at 0.42, below the carton's 0.5 rim, so their lower ends stay hidden.
        // They are squeezed in depth much like the carton, or they would poke through its front
        // and back.
        Chips(m.At(0, 0.42, 0).Stretched(1.1, 1, 0.65), 0.25);
    }

    private static Model Slice(Model m)
    {
        var slice = m.Propped(52).Turned(-18);
        // Layers stack without gaps, 0 to 0.07, 0.08 and 0.1, and each outline is a little smaller
        // so the one below shows as a border. The returned place is the top of the last, at 0.1.
        slice
            .Slab(Bun, 0, 0.07, 0, -0.56, 0.42, 0.4, -0.42, 0.4)
            .Slab(Red, 0.07, 0.01, 0, -0.55, 0.41, 0.4, -0.41, 0.4)
            .Slab(Yellow, 0.08, 0.02, 0, -0.53, 0.36, 0.33, 0, 0.38, -0.36, 0.33);
        return slice
            .Tube(Crust, 0.085, -0.4, 0.08, 0.39, -0.15, 0.08, 0.46, 0.15, 0.08, 0.46, 0.4, 0.08, 0.39)
            .At(0, 0.1, 0);
    }

    private static void Calzone(Model m)
    {
        // The last stretch undoes the halved depth but not the 0.9 height, so the crimps added
        // later are no longer squashed front to back yet still follow the dome's height.
        var top = m.Board()
            .Dip(Red, 0.38, -0.24)
            .At(-0.04, 0, 0.08, turn: -12)
            .Stretched(1, 0.9, 0.5)
            .Dome(Bun, 0, 0, 0, 0.45, 0.42)
            .Stretched(1, 1, 2);
        // Eleven balls trace a half circle from x = 0.45 over the top to x = -0.45; the inclusive
        // bound supplies the final one.
        for (int i = 0; i <= 10; i++)
            top.Ball(Crust, 0.45 * double.CosPi(i / 10.0), 0.04 + 0.4 * double.SinPi(i / 10.0), 0, 0.07);

        foreach (var (cut, _) in top.Row(3, 0.34))
            cut.At(0, 0.2, -0.175, tilt: 20).Egg(Red, 0, 0, 0, 0.028, 0.09, 0.03);
    }

    private static void Pizza(Model m, bool grand)
    {
        // Sauce ends at 0.07 and cheese at 0.08, which is the height passed to Scatter, so
        // toppings rest on the cheese.
        var pizza = m.Propped(28)
            .Ring(Crust, 0, 0.06, 0, 0.48, 0.065)
            .Drum(Red, 0, 0, 0, 0.48, 0.07)
            .Slab(Yellow, 0.07, 0.01, [.. Outlines.Star(14, 0.9).Select(value => value * 0.8)]);
        // The board is 0.06 thick and starts at -0.06, so it ends exactly where the pizza begins.
        if (grand)
            pizza.Puck(Walnut, 0, -0.06, 0, 0.6, 0.06).Star(Gold, 0, 0.26, 0, 0.3);

        // The grand pizza's 15 spots split evenly by i % 3 into five discs, five wide Pine rings
        // and five small Coal ones.
        foreach (var (spot, i) in pizza.Scatter(grand ? 15 : 8, 0.34, 0.08))
        {
            if (!grand)
                spot.Dome(Timber, 0, 0, 0.02, 0.07, 0.04)
                    .Box(Cream, 0, 0, -0.06, 0.05, 0.03, 0.09, 0.01)
                    .Egg(Pine, 0.1, 0, 0, 0.035, 0.015, 0.02);
            else if (i % 3 == 0)
                spot.Puck(Crimson, 0, 0, 0, 0.08, 0.025);
            else
                spot.Ring(i % 3 == 1 ? Pine : Coal, 0, 0.01, 0, i % 3 == 1 ? 0.055 : 0.03, 0.016);
        }
    }

    /// <summary>
    /// Needs at least one filling, as the remainder by an empty list's length would throw. The
    /// caller gets m back unmoved, so anything added on top must bring its own height.
    /// </summary>
    private static Model Taco(Model m, params Rgb[] filling)
    {
        // The second side is a mirror image in z, so one offset and tilt serve both shells and
        // lean them opposite ways. Lighting allows for the flipped winding by checking the
        // corners' normals.
        foreach (var side in (Model[])[m, m.Stretched(1, 1, -1)])
            side.At(0, 0, -0.15, tilt: 6).Prism(Gold.Mix(Bun, 0.35f), 0.04, Outlines.Arc(0.52, 0, 180, 12));

        // Skips 0 and 12, where the arc meets the ground. At i = 6 the filling sits at (0, 0.5),
        // and its 0.095 radius lifts it over the shell's 0.52 edge.
        for (int i = 1; i < 12; i++)
        {
            double x = 0.5 * double.CosPi(i / 12.0),
                y = 0.5 * double.SinPi(i / 12.0);
            m.Ball(filling[i % filling.Length], x, y, -0.01, 0.095)
                .Ball(i % 2 == 0 ? Green : Lime, x * 1.06, y * 1.06, 0.06, 0.08);
        }

        m.At(0, 0.22, -0.15, tilt: -84).Flakes(7, 0.19, 0, 0, Crust);
        return m;
    }

    private static void Nachos(Model m)
    {
        var top = m.Basket(Teal, Gold);
        // Steps of 50 degrees do not repeat within 14 chips, so no two share a roll, while the
        // colour cycles through three mixes.
        foreach (var (spot, i) in top.Scatter(14, 0.38, 0.04, 0.2))
            spot.ToCamera.At(0, 0, 0, tilt: 30, roll: i * 50)
                .Prism(Gold.Mix(Orange, i % 3 * 0.25f), 0.025, -0.16, -0.1, 0.16, -0.1, 0, 0.18);

        top.At(0, 0.2, -0.2).Dome(Lime, 0, 0, 0, 0.13, 0.12).Heap(4, 0.17, 0.08, 0.04, Red, Pine);
    }

    private static void Burrito(Model m)
    {
        // Each wrap is slightly wider than the one inside, 0.25, 0.265 and 0.27, which keeps their
        // surfaces from coinciding.
        var roll = m.At(-0.2, 0.15, 0.05, roll: -32, tilt: -20)
            .Puck(Dough, 0, 0, 0, 0.25, 0.75)
            .Puck(Steel, 0, -0.03, 0, 0.265, 0.42)
            .Lathe(Red, 0.27, 0.18, 0.27, 0.28);
        // Starts just inside the open end at 0.75, so the filling seems to come from within.
        roll.At(0, 0.74, 0).Heap(12, 0.18, 0.05, 0.06, Meat, Green, Red, Cream, Gold);
    }

    private static void Fiesta(Model m)
    {
        var board = m.Board(1.15, 0.85).Dip(Lime, 0.42, -0.28).Pennant(Love, 0.42);
        // At 0.66 scale a taco is about 0.69 long, wider than its share of the row, so the turn
        // lets the three stand side by side. The colour picked by i lands on balls 3, 6 and 9,
        // including the one at the crest.
        foreach (var (place, i) in board.At(-0.05, 0, 0.05).Row(3, 0.6))
            Taco(
                place.At(0, 0, 0, 0.66, turn: -50),
                i == 0 ? Meat
                    : i == 1 ? Salmon
                    : Cream,
                Red,
                Yellow
            );
    }
}
