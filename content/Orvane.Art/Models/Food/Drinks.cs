/*
 * Builds drinks from a string key: a vessel helper draws the glass, cup, bottle or can, and the
 * recipe decorates the view it returns. Tumbler, Stemmed and Cup return the liquid's surface, Soda
 * and Can return a point just in front of the label, and Pot returns the view at its foot. That
 * decides what a zero offset means in each recipe, so swapping one vessel for another also means
 * revisiting the garnish positions. Handle, Ice and Pearls wrap or extend those vessels.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Juices, coffee, tea, the bars' cocktails and the cola machine's bottles and cans.</summary>
internal static class Drinks
{
    /// <summary>
    /// Returns null for an unknown key so that Dishes.Dish can report it. The nesting order
    /// matters: in "golden_cola" the two loose stars are placed on m before Soda moves the view to
    /// the label, and only the last star is relative to the label. Tilts of 90 or -90 turn an
    /// upright shape flat or a flat one upright, as when the latte's heart is laid on the coffee or
    /// the grape balls are spread over the can's label.
    /// </summary>
    public static Action<Model>? Recipe(string key) =>
        key switch
        {
            "orange_juice" => m => Tumbler(m, Orange, Orange).Straw(Green, 0).Citrus(Orange, -0.28, 0.03, -0.08, 0.2),
            "lemonade" => m =>
                Ice(Handle(Tumbler(m, Yellow, Yellow.Light()), Glass, -0.35, 0.3))
                    .Straw(Red, 0)
                    .Citrus(Yellow, -0.26, 0.03, -0.08),
            "melon_cooler" => m =>
                Bowls.Melon(Tumbler(m, Lime, Love).Straw(Pine, 0).At(-0.27, 0.16, -0.1, 0.42, roll: 25)),
            "berry_smoothie" => m =>
                Tumbler(m, Plum, Pink).Straw(Yellow, 0.08).Strawberry(-0.22, 0, -0.08).Whip(White, 0.22),
            "pineapple_punch" => Pineapple,
            "espresso" => m => Cup(m.At(0, 0, 0, 0.85), White, Cocoa).Spot(Toffee, 0, 0.004, 0, 0.2).Steam(0.12),
            "coffee_to_go" => m =>
                m.Drum(Cream, 0, 0, 0, 0.22, 0.75, 0.31)
                    .Lathe(Timber, 0.255, 0.22, 0.297, 0.55)
                    .Heart(Cream, 0, 0.39, -0.27, 0.2)
                    .Puck(Pine, 0, 0.73, 0, 0.34, 0.08)
                    .Puck(Pine, 0, 0.8, 0, 0.26, 0.07),
            "heart_latte" => m =>
                Cup(m.Propped(8), Coral, Toffee)
                    .Steam(0.2)
                    .At(0, 0.004, 0, tilt: 90)
                    .Stretched(1, 1, 0.1)
                    .Heart(Cream, 0, 0, 0, 0.42),
            "iced_mocha" => m =>
                Tumbler(m, Cocoa, Oak).Straw(Teal, 0.1).Flakes(9, 0.22, 0.08, 0.18, Cocoa).Whip(Cream, 0.26),
            "coffee_pot" => m => Pot(m.Plate(Gold, 0.5).Stretched(0.8, 1.25, 0.8), Steel, Gold),
            "green_tea" => m =>
                m.Board(0.85, 0.7)
                    .Leaf(0.2, 0.03, -0.25, 10)
                    .Lathe(Mint, 0.18, 0, 0.28, 0.1, 0.3, 0.45, 0.26, 0.45, 0.25, 0.38)
                    .Lathe(Pine, 0.292, 0.2, 0.298, 0.28)
                    .Spot(Lime, 0, 0.4, 0, 0.26)
                    .Steam(0.52),
            "lemon_tea" => m => Cup(m, Yellow.Light(), Crust).Citrus(Yellow, -0.3, 0.08, -0.05).Leaf(0, 0.02, 0, 10),
            "bubble_tea" => m =>
                Pearls(m, Oak.Light(0.2f), Sand)
                    .Puck(Lime, 0, 0, 0, 0.33, 0.04)
                    .Tube(Love, 0.045, 0, 0, 0, 0.08, 0.32, 0),
            "taro_cloud" => m =>
                Pearls(m, Violet, Violet.Light())
                    .Tube(Teal, 0.045, 0.1, 0, 0, 0.2, 0.38, 0)
                    .Heap(7, 0.2, 0.12, 0.12, White),
            "royal_teapot" => m => Pot(m, Blush, Gold).Heart(Love, 0, 0.33, -0.33, 0.24),
            "apple_fizz" => m =>
                Stemmed(m, Lime, 0.1, 0.17, 0.18).Ball(Red, -0.18, 0.04, -0.04, 0.1).Leaf(-0.18, 0.14, -0.04, 40, 0.07),
            "mint_cooler" => m =>
                Ice(Tumbler(m, Green, Mint))
                    .Straw(White, 0)
                    .Leaf(-0.1, 0.08, 0, 110, 0.14)
                    .Leaf(-0.1, 0.08, 0, 165)
                    .Citrus(Lime, 0.05, -0.3, -0.27, 0.13),
            "sunrise" => m =>
                Stemmed(m, Orange, 0.24, 0.22, 0.27).Citrus(Red, 0.24, 0.04, 0).Umbrella(Yellow, -0.08, 0),
            "blue_lagoon" => m => Stemmed(m, Blue, 0.12, 0.28, 0.44).Umbrella(Love, -0.15, 0).Cherry(0.15, -0.03, 0),
            "love_potion" => m =>
                m.Puck(Gold, 0, 0, 0, 0.22, 0.06)
                    .Drum(Glass, 0, 0.6, 0, 0.09, 0.24)
                    .Puck(Oak, 0, 0.82, 0, 0.11, 0.13)
                    .Ring(Gold, 0, 0.74, 0, 0.1, 0.025)
                    .Star(Yellow, 0.36, 0.85, 0, 0.2)
                    .Stretched(1, 1, 1.4)
                    .Heart(Glass, 0, 0.42, 0, 0.84)
                    .Heart(Love, 0, 0.42, -0.02, 0.72),
            "ginger_beer" => m =>
                Handle(Tumbler(m.Stretched(1.15, 0.9, 1.15), Toffee, Gold), Glass, -0.36, 0.28)
                    .Heap(9, 0.22, 0.08, 0.1, White),
            "sea_breeze" => m => Ice(Tumbler(m, Blue, Mint)).Umbrella(Coral, -0.1, 0).Citrus(Lime, 0.27, 0.03, -0.05),
            "coral_crush" => m =>
                Stemmed(m, Coral, 0.2, 0.34, 0.36)
                    .Dome(Blush, 0, -0.02, 0, 0.3, 0.16)
                    .Star(Orange, -0.3, 0.06, -0.12, 0.3)
                    .Straw(Teal, 0.05),
            "mermaid_tail" => m =>
                Stemmed(m, Violet, 0.22, 0.2, 0.26)
                    .Ball(White, -0.16, 0.03, -0.1, 0.06)
                    .Prism(
                        Teal,
                        0.08,
                        -0.09,
                        -0.02,
                        0.11,
                        -0.02,
                        0.1,
                        0.2,
                        0.3,
                        0.36,
                        0.08,
                        0.31,
                        -0.1,
                        0.42,
                        0.01,
                        0.2
                    ),
            "moonbeam" => m =>
                Stemmed(m, Navy.Light(0.15f), 0.12, 0.28, 0.44)
                    .Star(Yellow, 0.26, 0.2, 0, 0.2)
                    .Star(White, 0, -0.2, -0.32, 0.14)
                    .At(-0.08, 0.22, 0, roll: 20)
                    .Bow(Yellow, 0.17, 0.055, 70, 290),
            "cola" => m => Soda(m, Cocoa, Red).Heart(White, 0, 0, 0, 0.17),
            "orange_pop" => m => Can(m, Orange).Citrus(Yellow, 0, 0, 0, 0.13),
            "lime_soda" => m => Soda(m, Lime, Pine).Citrus(Lime, 0, 0, 0, 0.09),
            "grape_fizz" => m => Can(m, Plum).At(0, 0, 0, tilt: -90).Heap(6, 0.09, 0, 0.045, Violet),
            "cherry_cola" => m => Can(m, Crimson).Cherry(-0.05, -0.09, 0).Cherry(0.05, -0.11, 0),
            "golden_cola" => m =>
                Soda(m.Star(Yellow, 0.33, 0.8, 0, 0.24).Star(Yellow, -0.32, 0.62, 0, 0.16), Gold, Coal)
                    .Star(Gold, 0, 0, 0, 0.2),
            "pier_cola" => m => Soda(m, Cocoa, Blue).LifeRing(0.065),
            "peach_pop" => m => Can(m, Salmon).Ball(Pink, 0, -0.01, 0.03, 0.1).Leaf(0, 0.08, -0.04, 30, 0.06),
            "blue_wave" => m => Can(m, Blue).At(0, 0, -0.01, tilt: -90).Drizzle(Navy, 0.24, 0, 0.04),
            "cream_soda" => m => Soda(m, Dough, Pink).Dial(White, 0, 0, 0, 0.08),
            "kiwi_fizz" => m => Can(m, Green).Citrus(Lime, 0, 0, 0, 0.13),
            "starlight_soda" => m =>
                Soda(m.Star(Yellow, 0.33, 0.8, 0, 0.24).Star(White, -0.32, 0.62, 0, 0.16), Violet, Navy)
                    .Star(Yellow, 0, 0, 0, 0.2),
            _ => null,
        };

    /// <summary>A tall glass whose drink shades from bottom to top. Like all vessels here, returns a view on the surface.</summary>
    private static Model Tumbler(Model m, Rgb bottom, Rgb top)
    {
        // Four stacked rings imitate a gradient. Band 0 is pure bottom colour and band 3 pure top,
        // because band / 3f runs from 0 to 1; the float divisor is needed, as integer division
        // would give 0, 0, 0, 1. Each ring ends at the radius and height where the next begins,
        // for example 0.243 at 0.21.
        for (int band = 0; band < 4; band++)
            m.Lathe(
                bottom.Mix(top, band / 3f),
                0.225 + band * 0.018,
                0.06 + band * 0.15,
                0.243 + band * 0.018,
                0.21 + band * 0.15
            );

        // The glass foot ends at 0.225, 0.06 and the glass rim starts at 0.297, 0.66, which are
        // the first and last points of the drink's bands. Change the band formula and both must be
        // adjusted to keep the wall closed.
        m.Lathe(Glass, 0.21, 0, 0.225, 0.06)
            .Lathe(Glass, 0.297, 0.66, 0.305, 0.73, 0.28, 0.73, 0.275, 0.68)
            .Glow.Tube(top.Light(0.7f), 0.016, -0.14, 0.2, -0.2, -0.165, 0.56, -0.235);
        // The surface lies at 0.7, a little under the rim at 0.73, and the returned view is
        // exactly level with it.
        return m.Spot(top.Light(0.2f), 0, 0.7, 0, 0.28).At(0, 0.7, 0);
    }

    /// <summary>
    /// The three radii shape the bowl at heights 0.39, 0.55 and 0.71. Values of 0.12, 0.28, 0.44
    /// give a straight-sided cone, while 0.24, 0.22, 0.27 give a waist. The rim must be larger than
    /// 0.01, since that much is subtracted for the liquid.
    /// </summary>
    private static Model Stemmed(Model m, Rgb drink, double low, double middle, double rim)
    {
        // The drink begins at 0.29, just below the stem's end at 0.3, so the two overlap instead
        // of leaving a gap.
        m.Lathe(Glass, 0.2, 0, 0.2, 0.02, 0.035, 0.07, 0.03, 0.3)
            .Lathe(drink, 0.03, 0.29, low, 0.39, middle, 0.55, rim - 0.01, 0.71)
            .Ring(Glass, 0, 0.72, 0, rim - 0.01, 0.022);
        return m.Spot(drink.Light(0.3f), 0, 0.715, 0, rim - 0.01).At(0, 0.72, 0);
    }

    /// <summary>
    /// Stands on a saucer, whose view is already 0.04 up, so the liquid ends up 0.45 above the
    /// table. It lies between the inner lip's 0.38 and the rim's 0.44, and its radius of 0.34
    /// reaches slightly into the inner wall there, which closes the edge.
    /// </summary>
    private static Model Cup(Model m, Rgb china, Rgb drink)
    {
        var top = m.Plate(china, 0.5)
            .Lathe(china, 0.16, 0, 0.3, 0.1, 0.37, 0.28, 0.38, 0.44)
            .Lathe(White, 0.38, 0.44, 0.34, 0.44, 0.33, 0.38)
            .At(0, 0.41, 0);
        return Handle(top, china, -0.15, 0.36).Spot(drink, 0, 0, 0, 0.34);
    }

    /// <summary>
    /// Takes the height before the sideways distance, unlike the x, y order used elsewhere. Returns
    /// m itself, so it can be wrapped around a vessel without disturbing its view. On a Tumbler or
    /// Cup the height is measured from the surface and is negative; Pot measures it from the foot.
    /// </summary>
    private static Model Handle(Model m, Rgb colour, double y, double x)
    {
        m.At(x, y, 0).Bow(colour, 0.13, 0.04, -115, 105);
        return m;
    }

    private static Model Ice(Model top)
    {
        // Cubes start 0.06 under the surface and are 0.14 high, so they float partly sunk.
        foreach (var (cube, _) in top.Scatter(3, 0.16, -0.06))
            cube.At(0, 0, 0, tilt: 15).Box(Glass.Light(), 0, 0, 0, 0.14, 0.14, 0.14);

        return top;
    }

    /// <summary>
    /// Pearls are placed from the glass's foot, before Tumbler moves the view up to the surface it
    /// returns.
    /// </summary>
    private static Model Pearls(Model m, Rgb bottom, Rgb top)
    {
        // Even pearls sit at 0.11 and odd ones at 0.21, and the even count of 18 lets the zigzag
        // close around the glass. The odd ones shift by 0.012, the amount by which the wall widens
        // between those heights. With a reach of 0.215 + 0.045 = 0.26 they stick out through a
        // wall of about 0.23 and stay visible.
        foreach (var (pearl, i) in m.Around(18, 0.215))
            pearl.Ball(Coal, 0, 0.11 + i % 2 * 0.1, i % 2 * -0.012, 0.045);

        return Tumbler(m, bottom, top);
    }

    /// <summary>
    /// Hands back the view it was given, so decorations use heights from the foot, such as the
    /// royal teapot's heart at 0.33. The lid's radius of 0.19 fits the body, which has narrowed to
    /// about 0.2 at height 0.57.
    /// </summary>
    private static Model Pot(Model m, Rgb china, Rgb trim)
    {
        m.Puck(trim, 0, 0, 0, 0.22, 0.05)
            .Egg(china, 0, 0.32, 0, 0.36, 0.3, 0.36)
            .Ring(trim, 0, 0.57, 0, 0.19, 0.025)
            .Dome(china, 0, 0.57, 0, 0.19, 0.1)
            .Ball(trim, 0, 0.71, 0, 0.055);
        return Handle(m, trim, 0.35, 0.38)
            .Tube(china, 0.055, -0.3, 0.24, 0, -0.44, 0.32, 0, -0.48, 0.48, 0, -0.56, 0.55, 0);
    }

    private static void Pineapple(Model m)
    {
        m.Egg(Gold, 0, 0.34, 0, 0.32, 0.36, 0.32)
            .Straw(Love, 0.62)
            .Umbrella(Pink, -0.2, 0.55)
            .At(0, 0.64, 0.05)
            .Fern(Pine, 0.3);
        // Five rings of ten scales follow the bulge of the fruit: the radius is 0.29 for the
        // middle row and drops to 0.274 and then 0.226 towards both ends. Ten scales are 36
        // degrees apart, so turning each row by a further 18 puts its scales over the gaps of the
        // row below.
        for (int row = 0; row < 5; row++)
        {
            foreach (
                var (scale, _) in m.Turned(row * 18).Around(10, 0.29 - Math.Pow(row - 2, 2) * 0.016, 0.12 + row * 0.11)
            )
                scale.Ball(row % 2 == 0 ? Orange.Mix(Gold, 0.5f) : Yellow, 0, 0, 0, 0.06);
        }
    }

    /// <summary>Returns a view on the middle of the label.</summary>
    private static Model Soda(Model m, Rgb drink, Rgb label)
    {
        // The label's radius of 0.216 clears the bottle's 0.21 by a hair so that it covers the
        // drink colour.
        m.Lathe(drink, 0.15, 0, 0.21, 0.05, 0.19, 0.18, 0.21, 0.3, 0.21, 0.54, 0.15, 0.68, 0.08, 0.8, 0.075, 0.93)
            .Lathe(label, 0.216, 0.28, 0.216, 0.54)
            .Puck(label, 0, 0.92, 0, 0.095, 0.08);
        m.Glow.Tube(drink.Light(0.6f), 0.015, -0.11, 0.59, -0.15, -0.06, 0.73, -0.1);
        // Height 0.41 is the middle of the label, which spans 0.28 to 0.54, and -0.22 is just
        // beyond its radius, so a decoration at zero touches the front.
        return m.At(0, 0.41, -0.22);
    }

    /// <summary>
    /// The drums stack without gaps: 0.05 of base, 0.7 of body and 0.06 of shoulder end at 0.81,
    /// where the rim ring sits.
    /// </summary>
    private static Model Can(Model m, Rgb colour)
    {
        m.Drum(Steel, 0, 0, 0, 0.22, 0.05, 0.27)
            .Drum(colour, 0, 0.05, 0, 0.27, 0.7)
            .Drum(Steel, 0, 0.75, 0, 0.27, 0.06, 0.22)
            .Ring(Steel, 0, 0.81, 0, 0.21, 0.018)
            .Ring(Iron, 0, 0.82, -0.04, 0.05, 0.015);
        // The cream band is slightly wider than the body, 0.274 against 0.27. Its middle is again
        // 0.41, but the view lies further forward than a bottle's because the can is wider.
        return m.Lathe(Cream, 0.274, 0.24, 0.274, 0.58).At(0, 0.41, -0.28);
    }
}
