/*
 * Builds food models served in bowls, steamers and on plates from a string key. Recipe only picks
 * a delegate; nothing is drawn until Dishes.Dish invokes it with a Model. Most recipes start with
 * a vessel helper such as Salad, Noodles or Steamer, which draws the container and returns a view
 * whose origin lies on the food surface, so the toppings chained after it use small offsets from
 * there instead of heights above the table. No state is kept between calls; position, turn and
 * scale travel in the Model view being passed along.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Salads, noodles, dumplings and fruit.</summary>
internal static class Bowls
{
    /// <summary>
    /// An unknown key gives null rather than an exception, because Dishes.Dish chains the families
    /// with ?? and only throws when none of them answers. A key also present in a family asked
    /// earlier would never reach this switch. Offsets depend on the view at that point in the
    /// chain: "steamed_bun" starts its steam at 0.6 on the steamer surface before scaling by 1.7,
    /// which clears a bun whose tip ends at 0.3 * 1.7 = 0.51.
    /// </summary>
    public static Action<Model>? Recipe(string key) =>
        key switch
        {
            "green_salad" => m =>
                Salad(m, Oak).Citrus(Lime, -0.12, 0.24, -0.18, 0.11).Citrus(Lime, 0.16, 0.2, -0.25, 0.11),
            "tomato_salad" => m =>
                Salad(m, Yellow)
                    .Tomato(-0.2, 0.2, -0.18)
                    .Tomato(0.2, 0.2, -0.16)
                    .Tomato(0, 0.32, 0.04)
                    .Ball(Cream, 0, 0.17, -0.3, 0.07),
            "egg_salad" => m =>
                Salad(m, Blue).EggHalf(-0.2, 0.23, -0.16).EggHalf(0.2, 0.23, -0.16).EggHalf(0, 0.34, 0.08),
            "fruit_salad" => m =>
                m.Bowl(Pink, Yellow)
                    .Heap(16, 0.36, 0.14, 0.09, Orange, Plum, Lime, Red, Yellow)
                    .Strawberry(0, 0.2, 0)
                    .Citrus(Orange, 0.28, 0.26, 0.15)
                    .Leaf(-0.15, 0.22, 0.1, 140),
            "rainbow_bowl" => Rainbow,
            "plain_noodles" => m => Noodles(m, Blue, Straw).Flakes(8, 0.25, 0.08, 0.06, Green),
            "noodle_box" => NoodleBox,
            "egg_ramen" => m =>
                Noodles(m, Crimson, Bun)
                    .EggHalf(-0.2, 0.12, -0.16)
                    .EggHalf(0.08, 0.12, -0.24)
                    .Box(Nori, -0.2, 0, 0.3, 0.26, 0.3, 0.02),
            "fire_noodles" => m =>
                Noodles(m, Slate, Red)
                    .Tube(Crimson, 0.045, -0.25, 0.14, -0.15, -0.05, 0.13, -0.25, 0.15, 0.16, -0.2)
                    .Leaf(0.15, 0.17, -0.2, 30, 0.06)
                    .Glow.At(-0.2, 0.1, 0.15, 1.3)
                    .Prism(Orange, 0.03, -0.1, 0, 0.1, 0, 0.16, 0.2, 0.07, 0.14, 0, 0.38, -0.07, 0.16, -0.15, 0.24),
            "prawn_ramen" => m =>
                Noodles(m, Gold, Coral)
                    .EggHalf(0.2, 0.12, -0.2)
                    .Leaf(-0.05, 0.14, -0.25)
                    .At(-0.2, 0.26, 0, 0.85, tilt: 20)
                    .Prawn(),
            "steamed_bun" => m => Bao(Steamer(m).Steam(0.6).At(0, 0, 0, 1.7), White),
            "dumplings" => Dumplings,
            "peach_buns" => PeachBuns,
            "steamer_tower" => SteamerTower,
            "coconut_water" => m =>
                m.Lathe(Meat, 0.15, 0, 0.36, 0.12, 0.45, 0.34, 0.42, 0.52, 0.37, 0.6)
                    .Lathe(White, 0.37, 0.6, 0.28, 0.61, 0.27, 0.55)
                    .Spot(Glass, 0, 0.56, 0, 0.29)
                    .Straw(Love, 0.62)
                    .Umbrella(Teal, -0.15, 0.62)
                    .Bloom(Pink, 0.3, 0.56, -0.3, 0.13),
            "melon_slice" => m => Melon(m.At(0, 0.58, 0, turn: -15, roll: 10)),
            "shaved_ice" => m =>
                m.Bowl(Water, White)
                    .Umbrella(Yellow, -0.2, 0.3)
                    .Cherry(0, 0.44, 0)
                    .Dome(White, 0, 0, 0, 0.4, 0.4)
                    .Heap(26, 0.36, 0.26, 0.085, White, Glass)
                    .At(0, 0.24, 0)
                    .Heap(14, 0.23, 0.13, 0.085, Love, Pink),
            "mango_rice" => MangoRice,
            "fruit_boat" => FruitBoat,
            _ => null,
        };

    /// <summary>
    /// Shared with the melon cooler in Drinks, which passes a view scaled to 0.42, so sizes here
    /// must stay relative to the view.
    /// </summary>
    internal static void Melon(Model m)
    {
        // Three half discs are nested by radius, 0.55, 0.49 and 0.44, while thickness grows from
        // 0.16 to 0.18 so the inner layers show through the faces of the outer ones. Each 0.002
        // lift keeps the flat top edges from lying in the same plane.
        m.Prism(Pine, 0.16, Outlines.Arc(0.55, 180, 360, 12))
            .At(0, 0.002, 0)
            .Prism(Cream, 0.17, Outlines.Arc(0.49, 180, 360, 12))
            .At(0, 0.002, 0)
            .Prism(Love.Mix(Red, 0.6f), 0.18, Outlines.Arc(0.44, 180, 360, 12));
        // Rolls run from 118 to 243 degrees, which swings the seeds into the lower half where the
        // flesh is. The distance from the centre alternates between 0.24 and 0.32, and z = -0.09
        // is half of the flesh's 0.18 thickness.
        for (int seed = 0; seed < 6; seed++)
            m.At(0, 0, 0, roll: 118 + seed * 25).Egg(Coal, 0, 0.24 + seed % 2 * 0.08, -0.09, 0.02, 0.035, 0.01);
    }

    /// <summary>
    /// Returns the bowl's surface view, not the last leaf's, so recipes can chain toppings from the
    /// middle of the salad.
    /// </summary>
    private static Model Salad(Model m, Rgb bowl)
    {
        var top = m.Bowl(bowl, Pine);
        foreach (var (spot, i) in top.Scatter(14, 0.36, 0.04, 0.14))
            spot.At(0, 0, 0, tilt: 28)
                .Egg(
                    i % 3 == 0 ? Lime
                        : i % 3 == 1 ? Green
                        : Pine.Light(0.15f),
                    0,
                    0,
                    0,
                    0.15,
                    0.05,
                    0.19
                );

        return top;
    }

    /// <summary>
    /// The Around count has to match the colour array, since i indexes it directly. Each pass also
    /// draws one arch from the shared centre: red gets radius 0.44 and every later colour 0.04
    /// less, down to 0.24 for violet.
    /// </summary>
    private static void Rainbow(Model m)
    {
        Rgb[] colours = [Red, Orange, Yellow, Green, Blue, Violet];
        var top = m.Bowl(Gold, Cream).EggHalf(0, 0.16, 0);
        foreach (var (spot, i) in top.Around(6, 0.29))
        {
            spot.Heap(5, 0.1, 0.06, 0.065, colours[i]);
            top.At(0, 0.05, 0.25).Bow(colours[i], 0.44 - i * 0.04, 0.024);
        }
    }

    private static Model Noodles(Model m, Rgb bowl, Rgb broth) => Tangle(m.Bowl(bowl, broth));

    /// <summary>
    /// Expects a view on a broth surface or box opening and hands back that same level, so egg and
    /// other toppings are placed relative to the noodles.
    /// </summary>
    private static Model Tangle(Model top)
    {
        foreach (var (spot, _) in top.Scatter(7, 0.24, 0.01, 0.07))
            spot.At(0, 0, 0, tilt: 12)
                .Ring(Dough.Mix(Yellow, 0.5f), 0, 0, 0, 0.14, 0.026)
                .Ring(Dough, 0, 0.02, 0, 0.085, 0.026);

        // The lifted strands end at height 0.48. At their middle, x = 0.12, the two chopsticks
        // below pass at about 0.46 and 0.52, so the noodles appear gripped between them; move
        // either and the other must follow.
        foreach (var (strand, _) in top.At(0.12, 0, 0).Row(4, 0.15))
            strand.Curve(Dough.Mix(Yellow, 0.5f), 0.025, 5, t => (0.015 * Math.Sin(t * 8), t * 0.48, -0.02));

        return top.Tube(Walnut, 0.018, -0.1, 0.42, 0, 0.58, 0.54, 0)
            .Tube(Walnut, 0.018, -0.1, 0.46, 0.04, 0.55, 0.63, 0.04);
    }

    private static void NoodleBox(Model m)
    {
        // The red band starts at radius 0.31 where the tapering box is about 0.306 wide, which
        // keeps it just outside the white wall.
        m.Turned(20)
            .Heart(Red, 0, 0.27, -0.265, 0.26)
            .Sided(4)
            .Drum(White, 0, 0, 0, 0.23, 0.52, 0.32)
            .Lathe(Red, 0.31, 0.44, 0.325, 0.53);
        // Starts again from m, so the noodles take neither the 20 degree turn nor the four-sided
        // shape of the box.
        Tangle(m.At(0, 0.54, 0, 0.8)).At(-0.1, 0.1, -0.1).Heap(5, 0.2, 0, 0.05, Red, Green);
    }

    /// <summary>
    /// The lime liner lies at 0.225, slightly above the drum's top at 0.22, so the two discs don't
    /// coincide. The returned view is at 0.22, ready for buns or for another steamer.
    /// </summary>
    private static Model Steamer(Model m) =>
        m.Drum(Straw, 0, 0, 0, 0.48, 0.22)
            .Ring(Oak, 0, 0.22, 0, 0.47, 0.035)
            .Ring(Oak, 0, 0.04, 0, 0.47, 0.035)
            .Spot(Lime, 0, 0.225, 0, 0.4)
            .At(0, 0.22, 0);

    /// <summary>
    /// Lathe takes pairs of radius and height. The second profile begins at 0.16, 0.21, exactly
    /// where the first one ends, so the bun has no gap although only its upper part is striped.
    /// </summary>
    private static void Bao(Model m, Rgb colour) =>
        m.Lathe(colour, 0.17, 0, 0.22, 0.06, 0.21, 0.14, 0.16, 0.21)
            .Ball(Orange, 0, 0.3, 0, 0.025)
            .Striped(colour.Mix(Sand, 0.6f), 14)
            .Lathe(colour, 0.16, 0.21, 0.07, 0.26, 0, 0.3);

    private static void Dumplings(Model m)
    {
        foreach (var (place, i) in m.Plate(Navy).Dip(Cocoa, 0.28, -0.3).Row(3, 0.52))
        {
            var dumpling = place.At(-0.03, 0, i * 0.08 - 0.03, turn: -35).Egg(Dough, 0, 0.08, 0, 0.26, 0.16, 0.13);
            // Pleats sit on a half ellipse over the dumpling in steps of 22.5 degrees. Pleat 4
            // lands at x = 0, y = 0.25, close to the crest of the body at 0.24. Values 0 and 8 are
            // left out because they would fall at the bare ends, x = 0.25 and -0.25.
            for (int pleat = 1; pleat < 8; pleat++)
                dumpling.Egg(
                    Cream,
                    0.25 * double.CosPi(pleat / 8.0),
                    0.07 + 0.18 * double.SinPi(pleat / 8.0),
                    0,
                    0.045,
                    0.055,
                    0.04
                );
        }
    }

    private static void PeachBuns(Model m)
    {
        // As with the other buns, the pink tip continues from the last radius and height of the
        // blush body, 0.16 at 0.24. The two leaves share a stem point and mirror each other with
        // rolls of 30 and 150.
        foreach (var (spot, _) in Steamer(m).Around(3, 0.22))
            spot.ToCamera.Lathe(Blush, 0.13, 0, 0.2, 0.08, 0.2, 0.16, 0.16, 0.24)
                .Lathe(Pink, 0.16, 0.24, 0.06, 0.32, 0, 0.39)
                .Leaf(0, 0.06, -0.19, 30, 0.08)
                .Leaf(0, 0.06, -0.19, 150, 0.08);
    }

    private static void SteamerTower(Model m)
    {
        Rgb[] doughs = [White, Lime.Light(), Blush];
        // The nested calls build from the bottom up, since each Steamer returns its own top. The
        // extra 0.04 makes room for the rim ring of the basket below, and the small x shifts make
        // the stack uneven. Steam and buns go on the third top only, and doughs needs one entry
        // per bun.
        foreach (
            var (spot, i) in Steamer(Steamer(Steamer(m.At(0, 0, 0, 0.9)).At(0.03, 0.04, 0)).At(-0.05, 0.04, 0))
                .Steam(0.36)
                .Around(3, 0.22)
        )
            Bao(spot.At(0, 0, 0, 0.9), doughs[i]);
    }

    private static void MangoRice(Model m)
    {
        var plate = m.Plate(Green).Dome(White, -0.2, 0, 0.08, 0.26, 0.3).Leaf(-0.2, 0.3, 0.08);
        plate.Bloom(Violet, -0.15, 0.1, -0.3, 0.1);
        // The mix amount alternates between 0.2 and 0.6, so neighbouring slices stay
        // distinguishable.
        foreach (var (slice, i) in plate.At(0.22, 0, -0.03, turn: 20).Row(4, 0.3))
            slice.At(0, 0.1, 0, roll: 25).Egg(Orange.Mix(Yellow, i % 2 * 0.4f + 0.2f), 0, 0, 0, 0.06, 0.15, 0.27);
    }

    private static void FruitBoat(Model m)
    {
        m.Stretched(1.1, 0.85, 0.75)
            .Lathe(Cream, 0.5, 0.4, 0.44, 0.4)
            .Spot(Red, 0, 0.39, 0, 0.46)
            .Striped(Green, 16)
            .Lathe(Pine, 0.2, 0, 0.4, 0.14, 0.5, 0.4);
        // The shell's rim is at 0.4 but is squashed by 0.85, giving 0.34, which is where the fruit
        // starts. Changing that vertical stretch means changing this height too.
        m.At(0, 0.34, 0)
            .Stretched(1.1, 1, 0.85)
            .Heap(14, 0.36, 0.1, 0.085, Yellow, Red, Plum, Orange, Lime)
            .Citrus(Orange, 0.3, 0.24, 0.1)
            .Umbrella(Love, -0.15, 0.25)
            .Star(Yellow, 0.03, 0.3, -0.05, 0.26);
    }
}
