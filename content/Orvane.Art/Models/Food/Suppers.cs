/*
 * Builds seafood, sushi, grills and chicken from a string key, mostly by laying out views with
 * Row, Around or Scatter and drawing one repeated piece in each. Pieces such as Prawn, Claw,
 * Nigiri and Drumstick are modelled around their own origin, and callers move, roll and scale the
 * view to pose them. Charred is called before or beside the food it marks and returns its view
 * unchanged. FishAndChips, Logs, Skewers and Pile hold the arrangements that several dishes share.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Plates of fish, sushi, grills and chicken.</summary>
internal static class Suppers
{
    /// <summary>
    /// Returns null for an unknown key, leaving the next family to try. Offsets accumulate along a
    /// chain: "fish_supper" moves to 0.28, -0.25 for the peas and then by -0.28, 0.25, which brings
    /// the view back to the plate's centre for the fish and chips.
    /// </summary>
    public static Action<Model>? Recipe(string key) =>
        key switch
        {
            "grilled_fish" => m =>
                Charred(
                        m.Plate(Blue)
                            .Citrus(Yellow, 0.3, 0.12, -0.3, 0.12)
                            .Leaf(-0.35, 0.06, -0.25)
                            .At(0, 0.2, 0, tilt: 40),
                        0.3
                    )
                    .Fish(Bun, 1.05),
            "prawns" => Prawns,
            "pearl_oyster" => Oyster,
            "red_crab" => m => Crab(m.At(0, 0.05, 0)),
            "lobster" => Lobster,
            "cucumber_roll" => Maki,
            "rice_ball" => RiceBall,
            "salmon_nigiri" => m => Nigiri(m.At(0, 0.05, 0, turn: -22), Salmon),
            "hand_roll" => HandRoll,
            "sushi_boat" => SushiBoat,
            "fish_fingers" => m => Logs(m.Plate(Blue).Dip(Red, 0.33, -0.25), Orange.Mix(Crust, 0.4f), White),
            "spring_rolls" => m => Logs(m.Board().Dip(Crimson, 0.36, -0.22).Leaf(-0.48, 0.04, -0.2), Bun, Lime),
            "onion_rings" => OnionRings,
            "fish_supper" => m =>
                FishAndChips(m.Plate(Navy).At(0.28, 0, -0.25).Heap(9, 0.12, 0.06, 0.045, Green).At(-0.28, 0, 0.25)),
            "captains_basket" => m =>
                FishAndChips(
                    m.Basket(Blue, White)
                        .Ring(Crust, 0.3, 0.08, -0.2, 0.12, 0.055)
                        .Citrus(Yellow, -0.38, 0.3, 0.15)
                        .Pennant(Navy, 0.5)
                ),
            "corn_cob" => Corn,
            "veggie_skewer" => m => Skewers(m, round: false, Green, Red, Yellow, Violet),
            "meatball_skewer" => m => Skewers(m, round: true, Sausage.Dark(0.1f), Toffee, Sausage.Dark(0.1f)),
            "grilled_squid" => Squid,
            "sizzling_steak" => Steak,
            "drumstick" => m => Drumstick(m.At(0, 0.5, 0, 1.05, roll: 42), Crust),
            "nuggets" => Nuggets,
            "hot_wings" => m => Pile(m.Plate(Red).Dip(Cream, 0.3, -0.28).Leaf(-0.42, 0.06, -0.15), Sausage, 0.5, 0.18),
            "chicken_bucket" => m => Pile(m.Tub(Red, 0.42, 0.55).Heap(6, 0.28, 0, 0.13, Toffee), Crust, 0.55, 0.16),
            "sunday_roast" => Roast,
            _ => null,
        };

    /// <summary>
    /// Centred on the curl rather than on the ground, so callers lift it. Also used by the prawn
    /// ramen.
    /// </summary>
    internal static void Prawn(this Model m)
    {
        // Seven balls at distance 0.2 roll from 40 down to -158 degrees while shrinking from 0.125
        // to 0.059, which makes the tapering curl. The tail fan's position is fixed next to the
        // last ball, so changing the count or step means moving it.
        for (int i = 0; i < 7; i++)
            m.At(0, 0, 0, roll: 40 - i * 33).Ball(i % 2 == 0 ? Coral : Salmon.Light(), 0, 0.2, 0, 0.125 - i * 0.011);

        m.At(0.04, -0.2, 0).Prism(Red, 0.05, 0, 0, -0.2, 0.09, -0.14, 0, -0.2, -0.1);
    }

    /// <summary>
    /// Three slanted grill marks spread over span, set slightly forward of the view's origin.
    /// Returning m rather than a mark's view lets the caller draw the fish in the same pose.
    /// </summary>
    private static Model Charred(Model m, double span)
    {
        foreach (var (mark, _) in m.At(-0.08, 0, -0.11).Row(3, span))
            mark.Tube(Meat, 0.016, -0.03, -0.11, 0.01, 0, 0, -0.012, 0.03, 0.11, 0.01);

        return m;
    }

    private static void Prawns(Model m)
    {
        // The i % 2 term is 1 for the middle prawn only, bringing it 0.12 forward of its
        // neighbours.
        foreach (var (place, i) in m.Plate(Teal).Citrus(Yellow, 0, 0.3, 0.3).Row(3, 0.56))
            place.At(0, 0.22, -0.12 * (i % 2), 0.8, tilt: 25).Prawn();
    }

    private static void Oyster(Model m)
    {
        // Stripes are set before the shape they colour, here the lower shell. The lining and pearl
        // start from m again on the next line.
        m.Striped(Violet.Light(0.3f), 18).Lathe(Violet, 0, 0, 0.35, 0.06, 0.5, 0.2);
        // The pearl's underside is at 0.38 - 0.18 = 0.2, below the flesh's crest at 0.25, so it
        // sits embedded rather than balancing on top.
        m.Spot(Blush, 0, 0.19, 0, 0.48).Dome(Cream, 0, 0.19, 0, 0.33, 0.06).Ball(White, 0, 0.38, -0.05, 0.18);
        // The upper shell is raised behind the lower one and tilted 70 degrees to stand open, with
        // its lining turned to the front.
        m.At(0, 0.56, 0.5, tilt: -70)
            .Slab(Violet, -0.04, 0.04, Outlines.Star(14, 0.92))
            .Striped(Pink.Light(), 18)
            .Spot(Blush, 0, 0.005, 0, 0.43);
    }

    private static void Crab(Model m)
    {
        m.Egg(Red, 0, 0.24, 0, 0.36, 0.22, 0.27).At(0, 0.3, -0.262).Bow(Ink, 0.07, 0.014, 200, 340);
        // Pair gives one view per side, so eyes, arms, claws and legs are written once with
        // positive x.
        foreach (var side in m.Pair())
        {
            side.Tube(Red, 0.025, 0.1, 0.4, -0.08, 0.12, 0.52, -0.1)
                .Ball(White, 0.12, 0.55, -0.1, 0.07)
                .Ball(Ink, 0.115, 0.57, -0.15, 0.035)
                .Tube(Red, 0.04, 0.28, 0.3, 0, 0.44, 0.38, 0, 0.45, 0.5, 0);
            // The claw's origin is its wrist, placed at the end of the arm tube, which finishes at
            // 0.45, 0.5.
            Claw(side.At(0.44, 0.5, 0));
            // The legs fan out because their spacing in z grows from 0.1 at the body to 0.14 at
            // the knee and 0.16 at the foot. Feet end at y = 0, so the recipe lifts the crab by
            // 0.05 to allow for the tubes' thickness of 0.032.
            for (int leg = 0; leg < 3; leg++)
                side.Tube(
                    Coral,
                    0.032,
                    0.25,
                    0.18,
                    leg * 0.1 - 0.14,
                    0.42 + leg * 0.04,
                    0.16,
                    leg * 0.14 - 0.2,
                    0.44 + leg * 0.06,
                    0,
                    leg * 0.16 - 0.26
                );
        }
    }

    /// <summary>
    /// A thick and a thin finger roll away from each other to leave the pincer open. Both the crab
    /// and the lobster attach it at the end of an arm.
    /// </summary>
    private static void Claw(Model m)
    {
        m.At(0.04, 0.14, 0, roll: -8).Egg(Red, 0, 0, 0, 0.1, 0.18, 0.08);
        m.At(-0.09, 0.11, 0, roll: 28).Egg(Coral, 0, 0, 0, 0.05, 0.13, 0.05);
    }

    private static void Lobster(Model m)
    {
        // The body is modelled upright and laid on the plate by the 90 degree tilt. From here on y
        // runs along the lobster, with the head at positive values and the tail at negative ones,
        // and z is its thickness.
        var body = m.Propped(25)
            .Plate(Gold, 0.62)
            .At(0, 0.08, 0, turn: 35, tilt: 90)
            .Egg(Red, 0, 0.08, 0, 0.14, 0.23, 0.13)
            .Citrus(Yellow, 0.34, -0.2, 0.02, 0.13);
        // Tail segments go from -0.13 to -0.37 and narrow from 0.125 to 0.089. The fan's point at
        // -0.34 is hidden under the last of them.
        for (int ring = 0; ring < 4; ring++)
            body.Egg(ring % 2 == 0 ? Crimson : Red, 0, -0.13 - ring * 0.08, 0, 0.125 - ring * 0.012, 0.065, 0.1);

        foreach (var side in body.Prism(Coral, 0.05, 0, -0.34, -0.18, -0.52, 0.18, -0.52).Pair())
        {
            side.Tube(Red, 0.035, 0.1, 0.1, 0, 0.26, 0.16, 0)
                .Ball(Ink, 0.05, 0.26, -0.08, 0.028)
                .Tube(Crimson, 0.012, 0.02, 0.3, 0, 0.04, 0.45, 0, 0.12, 0.56, 0)
                .Tube(Coral, 0.02, 0.1, 0, 0, 0.25, -0.04, 0)
                .Tube(Coral, 0.02, 0.1, -0.06, 0, 0.22, -0.12, 0);
            Claw(side.At(0.27, 0.15, 0));
        }
    }

    private static void Maki(Model m)
    {
        // Around would place the three rolls in a triangle; the half turn flips which way it
        // points. In each roll the layers end at rising heights, 0.26, 0.285, 0.29 and 0.294, so
        // every ring of the cut face stays visible.
        foreach (var (spot, _) in m.Board(1, 0.9).Turned(180).Around(3, 0.24))
            spot.Drum(Nori, 0, 0, 0, 0.2, 0.26)
                .Dome(White, 0, 0.26, 0, 0.175, 0.025)
                .Drum(Green, 0, 0.26, 0, 0.08, 0.03)
                .Spot(Lime, 0, 0.294, 0, 0.05);
    }

    private static void RiceBall(Model m)
    {
        // Three thick tubes along the edges round off the triangle, and the prism fills the
        // middle; its thickness of 0.4 equals the tubes' diameter. The lower tubes are centred at
        // 0.2, their own radius, so the ball rests on the ground.
        m.Tube(White, 0.2, -0.28, 0.2, 0, 0.28, 0.2, 0)
            .Tube(White, 0.2, -0.28, 0.2, 0, 0, 0.66, 0)
            .Tube(White, 0.2, 0.28, 0.2, 0, 0, 0.66, 0)
            .Prism(White, 0.4, -0.28, 0.2, 0.28, 0.2, 0, 0.66);
        // The seaweed is 0.43 deep, a little more than the rice, so it wraps the outside.
        m.Box(Nori, 0, 0, 0, 0.32, 0.36, 0.43).Ball(Love, 0, 0.56, -0.17, 0.075);
    }

    private static void Nigiri(Model m, Rgb fish)
    {
        m.Tube(White, 0.19, -0.24, 0.17, 0, 0.24, 0.17, 0);
        // Nine short boxes approximate a curved slice of fish. The middle one, i = 4, is flat at
        // 0.34; the ends drop to 0.212 and roll 32 degrees either way. Both formulas are centred
        // on 4, so another count needs another centre. The cream stripe is slightly higher and
        // longer than its box so it shows on top and at the sides.
        foreach (var (strip, i) in m.Row(9, 0.84))
            strip
                .At(0, 0.34 - Math.Pow(i - 4, 2) * 0.008, 0, roll: (4 - i) * 8)
                .Box(fish, 0, 0, 0, 0.14, 0.12, 0.46)
                .Block(Cream, 0, 0.02, 0, 0.018, 0.104, 0.465);

        // The band is 0.48 high, just over the fish's top at 0.34 + 0.12 = 0.46.
        m.Box(Nori, 0, 0, 0, 0.17, 0.48, 0.48);
    }

    private static void HandRoll(Model m)
    {
        // The cone widens from 0.03 to 0.3, and the view then moves to its mouth while keeping the
        // lean, so rice and fillings point along the roll.
        var top = m.At(-0.2, 0, 0, roll: -25, tilt: -15)
            .Drum(Nori, 0, 0, 0, 0.03, 0.75, 0.3)
            .At(0, 0.75, 0)
            .Heap(12, 0.23, 0.03, 0.07, White);
        top.Box(Salmon, -0.06, 0, 0, 0.14, 0.28, 0.1)
            .Box(Lime, 0.1, 0, 0.04, 0.08, 0.32, 0.08)
            .Box(Yellow, 0.02, 0, 0.12, 0.09, 0.36, 0.08)
            .Leaf(-0.12, 0.1, 0.1, 120, 0.15)
            .At(0.05, 0.08, -0.14)
            .Heap(6, 0.07, 0.03, 0.035, Orange);
    }

    private static void SushiBoat(Model m)
    {
        // Only the hull uses this scaled and stretched view. The sushi below starts from m with
        // the same turn of -15, so it lines up with the boat without being distorted.
        var boat = m.At(-0.06, 0, 0, 0.45, turn: -15).Stretched(1, 1.2, 1.35);
        boat.Hull(Crimson);
        Rgb[] fishes = [Salmon, Yellow, Love];
        foreach (var (place, i) in m.At(-0.06, 0.22, 0, turn: -15).Row(3, 0.6))
            Nigiri(place.At(0, 0, 0, 0.44, turn: 60), fishes[i]);

        m.Tube(Walnut, 0.018, 0, 0.2, 0.2, 0, 0.92, 0.2)
            .Panel(Cream, 0, 0.5, 0.17, 0.42, 0.36)
            .Heart(Love, 0, 0.68, 0.16, 0.22);
    }

    private static void Logs(Model m, Rgb crust, Rgb inside)
    {
        // Two logs lie side by side and the third rests in the groove: its centre is about 0.225
        // from theirs, just under two radii of 0.115. Each is a standing puck tilted to lie along
        // z, and the inside disc pokes out 0.005 at the front end to show the filling.
        foreach (var (x, y) in ((double, double)[])[(-0.12, 0.11), (0.12, 0.11), (0, 0.3)])
            m.At(-0.08, 0, 0.05, turn: 40)
                .At(x, y, -0.36, tilt: 90)
                .Puck(crust, 0, 0, 0, 0.115, 0.75)
                .Drum(inside, 0, -0.005, 0, 0.075, 0.01);
    }

    private static void OnionRings(Model m)
    {
        var top = m.Basket(Red, White);
        // Odd rings are higher and darker, and each ring comes 0.07 further forward than the last,
        // so they overlap instead of lining up.
        foreach (var (place, i) in top.Row(4, 0.52))
            place
                .At(0, 0.14 + i % 2 * 0.06, 0.12 - i * 0.07, tilt: -50, roll: 12)
                .Ring(Bun.Mix(Crust, i % 2 * 0.5f), 0, 0, 0, 0.18, 0.07);
    }

    /// <summary>
    /// Needs a view on the serving surface, which is why it works for both the plate and the
    /// basket. The chips lean at the back and the fish lies in front.
    /// </summary>
    private static void FishAndChips(Model m)
    {
        Takeaways.Chips(m.At(0.1, 0.04, 0.15, 0.85, roll: -20, tilt: 15), 0.22);
        m.At(-0.08, 0.16, -0.15, tilt: 35, roll: 10).Fish(Crust, 0.85);
    }

    private static void Corn(Model m)
    {
        var cob = m.At(-0.25, 0.22, 0, roll: -42)
            .Tube(Sand, 0.035, 0, -0.25, 0, 0, 0, 0)
            .Egg(Gold, 0, 0.42, 0, 0.17, 0.48, 0.17)
            .Leaf(0.05, 0, -0.12, 65, 0.24)
            .Leaf(-0.05, 0, -0.12, 118, 0.24);
        // Kernel rings follow the cob's shape: the radius is about 0.149 at rows 3 and 4, 0.113 at
        // the bottom and 0.089 at the tip. The remainder by 7 scatters the browned kernels, for
        // example at 0 and 7 in the first row but at 2 in the second.
        for (int row = 0; row < 9; row++)
        {
            foreach (var (kernel, i) in cob.Around(9, 0.15 - Math.Pow(row - 3.5, 2) * 0.003, 0.08 + row * 0.09))
                kernel.Ball((row * 5 + i) % 7 == 0 ? Crust : Yellow, 0, 0, 0, 0.058);
        }
    }

    private static void Skewers(Model m, bool round, params Rgb[] pieces)
    {
        foreach (var (place, s) in m.Row(2, 0.26))
        {
            var stick = place.At(0, 0, s * 0.1, roll: -8 - s * 12).Tube(Sand, 0.022, 0, 0, 0, 0, 1.08, 0);
            // The stick is 1.08 long, which limits how many pieces fit. Three balls end at 0.88 +
            // 0.15 = 1.03 and four blocks at 0.81 + 0.17 = 0.98; another of either would run past
            // the tip.
            for (int i = 0; i < pieces.Length; i++)
            {
                // Adding s makes the second skewer start one colour later, so the two don't match
                // piece for piece.
                var colour = pieces[(i + s) % pieces.Length];
                if (round)
                    stick
                        .Ball(colour, 0, 0.36 + i * 0.26, 0, 0.15)
                        .At(0, 0.36 + i * 0.26, 0, tilt: -60)
                        .Flakes(4, 0.08, 0.125, 0.025, Cream, Lime);
                else
                    stick.Turned(i * 35).Box(colour, 0, 0.24 + i * 0.19, 0, 0.23, 0.17, 0.2, 0.05);
            }
        }
    }

    private static void Squid(Model m)
    {
        var squid = m.At(-0.1, 0, 0, roll: -18)
            .Tube(Sand, 0.025, 0, 0, 0, 0, 0.5, 0)
            .Egg(Coral, 0, 0.7, 0, 0.2, 0.33, 0.12)
            .Prism(Salmon, 0.07, -0.3, 0.84, 0.3, 0.84, 0, 1.14);
        // The 90 degree roll turns the row of marks to run up the body, so each mark goes across
        // it.
        Charred(squid.At(0, 0.76, -0.005, roll: 90), 0.24);
        // Arms start at 0.46, inside the body, whose lower end is at 0.37, so no gap opens. The
        // squared term splays them increasingly towards the tips: the outer two end 0.14 further
        // out, while the middle one, i = 2, only wiggles.
        foreach (var (arm, i) in squid.Row(5, 0.26))
            arm.Curve(Salmon, 0.034, 5, t => ((i - 2) * 0.07 * t * t + 0.025 * Math.Sin(t * 7), 0.46 - t * 0.3, -0.04));
    }

    private static void Steak(Model m)
    {
        var pan = m.Propped(15)
            .Board(1.15, 0.85)
            .Puck(Slate, 0, 0, 0, 0.43, 0.06)
            .At(0, 0.06, 0)
            .Tomato(0.38, 0.08, -0.24)
            .Leaf(-0.48, 0.04, -0.22)
            .Steam(0.32);
        // The paler fat is wider but ends at 0.11, while the meat rises to 0.15, leaving a visible
        // edge around it. The grill marks and butter are placed at 0.15 for that reason.
        pan.Stretched(1.25, 1, 0.9)
            .Puck(Dough, 0, 0, 0.01, 0.31, 0.11)
            .Puck(Sausage.Dark(0.2f), 0, 0.01, -0.01, 0.29, 0.14);
        foreach (var (mark, _) in pan.Turned(30).Row(4, 0.42))
            mark.Tube(Cocoa, 0.016, 0, 0.15, -0.16, 0, 0.15, 0.16);

        pan.Box(Yellow, 0, 0.15, 0, 0.13, 0.07, 0.11, 0.02);
    }

    /// <summary>
    /// The origin lies inside the leg, with the meat reaching up to 0.5 and the bone's knobs down
    /// to -0.56. Callers therefore have to lift it and choose a roll.
    /// </summary>
    private static void Drumstick(Model m, Rgb crust)
    {
        m.Lathe(crust, 0.06, -0.24, 0.13, -0.1, 0.25, 0.08, 0.28, 0.24, 0.22, 0.4, 0.1, 0.48, 0, 0.5)
            .Tube(Cream, 0.055, 0, -0.2, 0, 0, -0.44, 0)
            .Ball(Cream, -0.06, -0.48, 0, 0.08)
            .Ball(Cream, 0.06, -0.48, 0, 0.08);
        m.At(0, 0.22, 0, tilt: -75).Flakes(9, 0.2, 0.16, 0.125, crust.Dark(0.2f), crust.Light());
    }

    private static void Pile(Model m, Rgb crust, double size, double y)
    {
        // Rolls of 205, 175 and 145 turn the legs over so their bones point upwards and fan out.
        // The middle one is raised and set back.
        foreach (var (place, i) in m.Row(3, 0.46))
            Drumstick(place.At(0, y + i % 2 * 0.08, i % 2 * 0.1, size, roll: 205 - i * 30), crust);
    }

    private static void Nuggets(Model m)
    {
        // The sauce pot is placed from the basket's surface before the view shifts for the
        // nuggets, so moving the pile leaves the pot where it is.
        foreach (
            var (spot, i) in m.Basket(Yellow, White).Dip(Red, 0.3, -0.22).At(-0.06, 0, 0.03).Scatter(7, 0.3, 0.04, 0.18)
        )
            spot.At(0, 0, 0, tilt: 20)
                .Egg(Bun.Mix(Crust, i % 3 * 0.4f), 0, 0, 0, 0.17, 0.085, 0.125)
                .Flakes(3, 0.08, 0.06, 0.025, Toffee);
    }

    private static void Roast(Model m)
    {
        var plate = m.Plate(Gold, 0.6).Egg(Crust, 0, 0.22, 0.02, 0.38, 0.27, 0.3).Steam(0.58);
        // With eleven vegetables the three colours never meet themselves where the circle closes:
        // the last is green and the first red. Ten would put two reds side by side.
        foreach (var (edge, i) in plate.Around(11, 0.45))
            edge.Ball(
                i % 3 == 0 ? Red
                    : i % 3 == 1 ? Green
                    : Yellow,
                0,
                0.07,
                0,
                0.07
            );

        // Both legs are placed from the plate's surface at 0.6 scale and sunk into the roast, with
        // rolls past 90 degrees so the bones point up and outwards.
        Drumstick(plate.At(0.17, 0.28, -0.24, 0.6, roll: 125), Toffee);
        Drumstick(plate.At(0.22, 0.34, 0.2, 0.6, roll: 130), Toffee);
    }
}
