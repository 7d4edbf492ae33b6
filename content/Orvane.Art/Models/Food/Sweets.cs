/*
 * Builds sweets, ices and popcorn by chaining calls on a Model, where the place that one step
 * returns is where the next step adds its shapes. Recipe only looks up the drawing routine for a
 * key; nothing is drawn until the caller runs the delegate it gets back. Helpers such as Cone and
 * Scoop return the place on top of what they drew, so calls nest from the bottom up, while Popcorn
 * hands back the place it was given. Sizes are plain numbers that must agree between steps, so
 * moving one part often means moving its neighbours.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Sweets, chocolate, ices and popcorn.</summary>
internal static class Sweets
{
    /// <summary>
    /// Bonbons reads the first three entries by index, so the list must keep at least three; the
    /// gumball jar and the party bucket take the whole list.
    /// </summary>
    private static readonly Rgb[] Sugars = [Love, Yellow, Blue, Lime, Violet, Orange];

    /// <summary>
    /// Gives null for an unknown key, so callers must check before invoking. Nested calls run from
    /// the inside out: in the triple scoop Mint is drawn first, then Meat, then Pink on top. Each
    /// upper scoop starts 0.06 below the top of the last, which sinks it in and hides the joint.
    /// </summary>
    public static Action<Model>? Recipe(string key) =>
        key switch
        {
            "lollipop" => Lollipop,
            "bonbons" => Bonbons,
            "candy_canes" => Canes,
            "candy_floss" => m =>
                m.Striped(Blue, 8)
                    .Drum(White, 0, 0, 0, 0.02, 0.45, 0.1)
                    .Plain.At(0, 0.55, 0)
                    .Heap(9, 0.22, 0.12, 0.19, Pink, Blush)
                    .At(0, 0.24, 0)
                    .Heap(4, 0.12, 0.06, 0.17, Blush, Water.Light()),
            "gumball_jar" => GumballJar,
            "chocolate_bar" => ChocolateBar,
            "truffles" => Truffles,
            "cocoa_fountain" => CocoaFountain,
            "vanilla_cone" => m => Cone(m).Tube(Cocoa, 0.035, 0.08, 0.15, 0, 0.24, 0.42, 0).Whip(Cream, 0.3),
            "ice_lolly" => m =>
                m.At(0, 0, 0, roll: -15, turn: -15)
                    .Box(Sand, 0, 0, 0, 0.11, 0.3, 0.04)
                    .Box(Lime, 0, 0.26, 0, 0.48, 0.22, 0.18)
                    .Box(Yellow, 0, 0.46, 0, 0.48, 0.22, 0.18)
                    .At(0, 0.67, 0)
                    .Prism(Love, 0.175, Outlines.Arch(0.47, 0.4)),
            "triple_scoop" => m =>
                Scoop(
                        Scoop(Scoop(Cone(m.At(0, 0, 0, 0.9)).At(0, 0, 0), Mint).At(0.03, -0.06, 0, 0.92), Meat)
                            .At(-0.05, -0.06, 0, 0.92),
                        Pink
                    )
                    .Cherry(0, -0.02, 0),
            "banana_split" => BananaSplit,
            "cherry_sundae" => Sundae,
            "salted_popcorn" => m => Popcorn(m.Tub(Red, 0.36, 0.62), 0.32, Cream, White, Yellow.Light()),
            "toffee_popcorn" => m => Popcorn(m.Tub(Orange, 0.38, 0.5), 0.34, Toffee, Bun, Crust),
            "berry_popcorn" => m => Popcorn(m.Tub(Violet, 0.33, 0.62), 0.3, Pink, Blush, Love).Strawberry(0, 0.28, 0),
            "toffee_apple" => m =>
                m.Dome(Toffee, 0, 0, 0, 0.42, 0.06)
                    .Egg(Red, 0, 0.33, 0, 0.36, 0.32, 0.36)
                    .Lathe(Toffee, 0.22, 0.02, 0.34, 0.16, 0.375, 0.34)
                    .Tube(Sand, 0.03, 0, 0.6, 0, 0.04, 1.02, 0)
                    .Leaf(0.03, 0.68, 0, 25, 0.14)
                    .Egg(White, -0.15, 0.53, -0.2, 0.06, 0.04, 0.04),
            "party_bucket" => m =>
                Popcorn(m.Star(Gold, 0, 0.27, -0.45, 0.36).Tub(Navy, 0.48, 0.52), 0.44, [Cream, .. Sugars])
                    .Pennant(Love, 0.3),
            _ => null,
        };

    private static void Lollipop(Model m)
    {
        // The head goes on from the rolled place of the stick, so both lean together.
        var head = m.At(0, 0, 0, roll: -8)
            .Tube(White, 0.035, 0, 0, 0, 0, 0.5, 0)
            .At(0, 0.7, 0.04, tilt: -80)
            .Puck(Love, 0, 0, 0, 0.4, 0.1);
        // Each arm is a spiral whose radius grows as 0.35t while its angle grows as 7t radians. At
        // t = 1 it has made a little over one turn and ends 0.35 out, inside the disc's 0.4. Its
        // height of 0.09 leaves it half sunk in the 0.1 thick disc.
        foreach (var (arm, i) in head.Around(3, 0))
            arm.Curve(
                i == 0 ? White
                    : i == 1 ? Yellow
                    : Water,
                0.036,
                16,
                t => (0.35 * t * Math.Cos(t * 7), 0.09, 0.35 * t * Math.Sin(t * 7))
            );

        // The bow hangs from m and not from head, so it does not tip over with the disc. Each loop
        // is a triangle with its tip at the knot.
        foreach (var loop in m.At(0.03, 0.22, -0.05).Ball(Teal, 0, 0, 0, 0.045).Pair())
            loop.Prism(Teal, 0.04, 0, 0, 0.17, -0.09, 0.17, 0.09);
    }

    private static void Bonbons(Model m)
    {
        for (int i = 0; i < 3; i++)
        {
            // For i = 0, 1, 2 the sweets climb through heights 0.15, 0.39 and 0.63, and roll by
            // 70, 110 and 70 degrees, so the middle one leans the other way.
            var sweet = m.At((i - 1) * 0.14, 0.15 + i * 0.24, i * 0.1, roll: 70 + i % 2 * 40);
            sweet.Striped(White, 10).Egg(Sugars[i], 0, 0, 0, 0.15, 0.2, 0.15);
            // The wrapper ends taper in opposite directions, with the narrow 0.03 ends towards the
            // sweet. They start at 0.17 from its middle, inside its 0.2 half length, so no gap
            // shows.
            sweet
                .Drum(Sugars[i].Light(), 0, 0.17, 0, 0.03, 0.18, 0.13)
                .Drum(Sugars[i].Light(), 0, -0.35, 0, 0.13, 0.18, 0.03);
        }
    }

    /// <summary>
    /// Point traces the middle of a cane: straight up to (0, 0.7) at i = 7, then round a circle of
    /// radius 0.16 centred on (0.16, 0.7). Both formulas give the same point at i = 7, so the hook
    /// joins without a kink, and i = 12 completes the half circle at (0.32, 0.7).
    /// </summary>
    private static void Canes(Model m)
    {
        for (int side = 0; side < 2; side++)
        {
            var cane = m.Pair(-0.14)[side].At(0, 0.05, side * 0.12, roll: -20);
            (double X, double Y) Point(int i) =>
                i <= 7
                    ? (0, i * 0.1)
                    : (0.16 - 0.16 * double.CosPi((i - 7) / 5.0), 0.7 + 0.16 * double.SinPi((i - 7) / 5.0));
            // Thirteen pieces use points 0 to 13, so the last one curls past the half circle. The
            // odd count also leaves both ends coloured, not white.
            for (int i = 0; i < 13; i++)
                cane.Tube(
                    i % 2 == 0 ? (side == 0 ? Red : Green) : White,
                    0.06,
                    Point(i).X,
                    Point(i).Y,
                    0,
                    Point(i + 1).X,
                    Point(i + 1).Y,
                    0
                );
        }

        m.Heart(Gold, 0, 0.4, -0.1, 0.24);
    }

    private static void GumballJar(Model m)
    {
        m.Puck(Red, 0, 0, 0, 0.3, 0.14)
            .Ball(Glass, 0, 0.48, 0, 0.42)
            .Puck(Red, 0, 0.83, 0, 0.22, 0.1)
            .Ball(Gold, 0, 0.97, 0, 0.06);
        // The second At moves along the axis that the first has tilted; merging the two would
        // shift the heap.
        m.At(0, 0.44, 0, tilt: -68).At(0, 0.1, 0).Heap(16, 0.33, 0.27, 0.08, Sugars);
    }

    private static void ChocolateBar(Model m)
    {
        var bar = m.At(0, 0.05, 0, roll: -14, turn: -15)
            .Box(Cocoa, 0, 0, 0, 0.58, 0.95, 0.1)
            .Box(Steel, 0, 0.4, 0, 0.63, 0.1, 0.17)
            .Box(Red, 0, -0.01, 0, 0.62, 0.44, 0.18)
            .Heart(Gold, 0, 0.22, -0.08, 0.26);
        // Two pieces per column fill the bare end of the bar, from 0.52 to 0.93, between the top
        // of the Steel band at 0.5 and the bar's end at 0.95.
        foreach (var (column, _) in bar.Row(3, 0.37))
            column.Box(Meat, 0, 0.52, -0.04, 0.16, 0.19, 0.09).Box(Meat, 0, 0.74, -0.04, 0.16, 0.19, 0.09);
    }

    private static void Truffles(Model m)
    {
        // Outlines are flat lists of coordinates, so multiplying every value by 1.1 enlarges the
        // heart about its origin and leaves a rim of Love round the Gold sheet.
        var box = m.Propped(25)
            .Slab(Love, 0, 0.14, [.. Outlines.Heart(24).Select(value => value * 1.1)])
            .Slab(Gold, 0.14, 0.01, Outlines.Heart(24));
        foreach (
            var (x, z, colour) in ((double, double, Rgb)[])
                [(-0.25, 0.2, Cocoa), (0.25, 0.2, Meat), (0, 0.02, Cream), (0, -0.22, Cocoa)]
        )
            box.At(x, 0.2, z).Ball(colour, 0, 0, 0, 0.13).Flakes(5, 0.08, 0.095, 0.035, Pink, Bun);
    }

    private static void CocoaFountain(Model m)
    {
        // The second stretch cancels the first (0.6 × 1/0.6 = 1), so only the bowl is flattened
        // and the later parts keep their proportions.
        var pool = m.Stretched(1, 0.6, 1)
            .Bowl(Gold, Cocoa)
            .Stretched(1, 1 / 0.6, 1)
            .Strawberry(-0.3, 0, -0.22)
            .Strawberry(0.3, 0, -0.22)
            .Puck(Blush, 0, 0, -0.38, 0.07, 0.1)
            .Ball(Meat, 0, 0.72, 0, 0.08);
        // Tiers start at heights 0, 0.24 and 0.48 with scales 1, 0.76 and 0.52. The last one ends
        // at 0.48 + 0.52 × 0.36, about 0.67, within the ball at 0.72 that caps it.
        for (int tier = 0; tier < 3; tier++)
            pool.At(0, tier * 0.24, 0, 1 - tier * 0.24)
                .Ring(Gold, 0, 0.17, 0, 0.3, 0.025)
                .Striped(Meat, 14)
                .Lathe(Cocoa, 0.27, -0.1, 0.3, 0.17, 0.2, 0.26, 0, 0.36);
    }

    /// <summary>
    /// Returns the place at the rim, 0.55 up, with the stripes ended by Plain so that they do not
    /// carry on into the ice cream.
    /// </summary>
    private static Model Cone(Model m) =>
        m.Ring(Bun, 0, 0.55, 0, 0.24, 0.04)
            .Striped(Crust, 12)
            .Drum(Bun, 0, 0, 0, 0.03, 0.55, 0.25)
            .Plain.At(0, 0.55, 0);

    /// <summary>
    /// Returns a place at 0.32, just under the dome's peak of 0.33, so whip, cherry or another
    /// scoop bites in slightly.
    /// </summary>
    private static Model Scoop(Model m, Rgb flavour)
    {
        foreach (var (ruffle, _) in m.Dome(flavour, 0, 0.03, 0, 0.27, 0.3).Around(8, 0.22, 0.05))
            ruffle.Ball(flavour, 0, 0, 0, 0.085);

        return m.At(0, 0.32, 0);
    }

    private static void BananaSplit(Model m)
    {
        m.Stretched(1.15, 0.5, 0.65).Bowl(Water, Cream);
        Rgb[] flavours = [Pink, Cream, Meat];
        // The term t(1 - t) is zero at both ends and 0.25 in the middle, so the banana dips and
        // bows towards negative z between fixed tips. The row's count must match the three
        // flavours.
        foreach (
            var (place, i) in m.At(0, 0.22, 0.04)
                .Curve(Yellow, 0.075, 8, t => (t * 1.1 - 0.55, 0.12 - 0.45 * t * (1 - t), -0.9 * t * (1 - t)))
                .Row(3, 0.62)
        )
            Scoop(place.At(0, 0, 0, 0.65), flavours[i]).Whip(White, 0.13).Cherry(0, -0.02, 0);
    }

    private static void Sundae(Model m)
    {
        var top = m.Striped(Water.Light(), 12)
            .Lathe(Glass, 0.22, 0, 0.05, 0.06, 0.05, 0.18, 0.24, 0.3, 0.36, 0.52)
            .Plain.At(0, 0.5, 0)
            .Tube(Crust, 0.035, 0.1, 0.1, 0.1, 0.34, 0.5, 0.1);
        Scoop(top.At(-0.15, 0, 0, 0.72), Pink);
        Scoop(top.At(0.16, 0, 0, 0.72), Meat);
        // Starts from the same place as the other two but 0.14 higher, to rest between them; its
        // returned top carries the whip and cherry.
        Scoop(top.At(0, 0.14, 0, 0.7), Mint).Whip(White, 0.16).Cherry(0, -0.02, 0);
    }

    /// <summary>
    /// Needs at least one colour, since the first also paints the dome under the kernels. It
    /// returns the mouth of the tub, not the top of the heap, so callers add the height themselves,
    /// as the berry recipe does with 0.28.
    /// </summary>
    private static Model Popcorn(Model top, double radius, params Rgb[] colours)
    {
        foreach (var (spot, i) in top.Dome(colours[0], 0, 0, 0, radius, 0.18).Scatter(20, radius, 0.02, 0.24))
            spot.Ball(colours[i % colours.Length], 0, 0, 0, 0.085)
                .Ball(colours[i % colours.Length].Light(0.25f), 0.05, 0.055, 0, 0.055);

        return top;
    }
}
