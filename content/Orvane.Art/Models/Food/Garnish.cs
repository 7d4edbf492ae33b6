/*
 * Extension methods for the crockery and toppings shared by the dish recipes. Crockery draws
 * itself and returns a new view raised to where the food goes, so it comes early in a chain. Most
 * toppings return the view they were given, so they can be chained in turn from the same origin;
 * Whip is an exception and moves up the cream.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Crockery and toppings. Crockery returns a view on where the food goes.</summary>
internal static class Garnish
{
    /// <summary>
    /// Drawn as a plate of radius 1 and scaled by the view, so the well's height of 0.08 scales
    /// too: the default radius puts food at about 0.045. The returned view is taken from m and is
    /// not scaled, which keeps food sizes independent of plate size.
    /// </summary>
    public static Model Plate(this Model m, Rgb rim, double radius = 0.56)
    {
        m.At(0, 0, 0, radius)
            .Lathe(rim, 0.6, 0, 1, 0.1, 1, 0.14, 0.88, 0.13)
            .Lathe(White, 0.88, 0.13, 0.7, 0.08, 0, 0.08);
        return m.At(0, radius * 0.08, 0);
    }

    public static Model Board(this Model m, double width = 1.05, double depth = 0.7) =>
        m.Box(Oak, 0, 0, 0, width, 0.08, depth).At(0, 0.08, 0);

    /// <summary>
    /// The filling's radius of 0.46 is wider than the inner wall at that height, about 0.45, so no
    /// gap shows around it.
    /// </summary>
    public static Model Bowl(this Model m, Rgb colour, Rgb filling)
    {
        m.Lathe(colour, 0.22, 0, 0.22, 0.05, 0.38, 0.14, 0.48, 0.3, 0.5, 0.37)
            .Lathe(Cream, 0.5, 0.37, 0.51, 0.42, 0.46, 0.42, 0.44, 0.34);
        return m.Spot(filling, 0, 0.37, 0, 0.46).At(0, 0.37, 0);
    }

    /// <summary>
    /// Only the basket is stretched into an oval, about 0.53 by 0.41 at the rim. The returned view
    /// starts from m again, so food inside keeps its proportions.
    /// </summary>
    public static Model Basket(this Model m, Rgb colour, Rgb paper)
    {
        m.Stretched(1.1, 1, 0.85)
            .Ring(colour, 0, 0.24, 0, 0.48, 0.035)
            .Spot(paper, 0, 0.22, 0, 0.48)
            .Striped(colour.Dark(0.15f), 20)
            .Lathe(colour, 0.36, 0, 0.48, 0.24);
        return m.At(0, 0.22, 0);
    }

    /// <summary>
    /// The base has 72 percent of the rim's radius, and the view is returned at the rim, so
    /// contents rise above it.
    /// </summary>
    public static Model Tub(this Model m, Rgb stripe, double radius, double height)
    {
        m.Ring(Cream, 0, height, 0, radius, 0.025)
            .Striped(White, 14)
            .Drum(stripe, 0, 0, 0, radius * 0.72, height, radius);
        return m.At(0, height, 0);
    }

    /// <summary>A view from which flat food is propped up towards the player.</summary>
    public static Model Propped(this Model m, double degrees = 35) =>
        m.At(0, 0.5 * double.SinPi(degrees / 180), 0, tilt: -degrees);

    /// <summary>
    /// Colours repeat in order: with five colours, item 5 uses the first again. At least one colour
    /// is needed whenever count is above zero, or the remainder divides by zero. A height of 0
    /// gives a flat layer.
    /// </summary>
    public static Model Heap(this Model m, int count, double radius, double height, double size, params Rgb[] colours)
    {
        foreach (var (spot, i) in m.Scatter(count, radius, size * 0.3, height))
            spot.Ball(colours[i % colours.Length], 0, 0, 0, size);

        return m;
    }

    /// <summary>
    /// Follows the same colour rule as Heap, but the caller chooses the starting height y and the
    /// pieces are small flattened grains.
    /// </summary>
    public static Model Flakes(this Model m, int count, double radius, double y, double heap, params Rgb[] colours)
    {
        foreach (var (spot, i) in m.Scatter(count, radius, y, heap))
            spot.Egg(colours[i % colours.Length], 0, 0, 0, 0.032, 0.016, 0.016);

        return m;
    }

    /// <summary>
    /// The position is the stem end, not the centre: the leaf is shifted by 0.8 of its half length,
    /// so it extends 1.8 * size along the roll direction, about 0.22 by default. Rolls of 30 and
    /// 150 point to opposite sides.
    /// </summary>
    public static Model Leaf(this Model m, double x, double y, double z, double roll = 30, double size = 0.12)
    {
        m.At(x, y, z, roll: roll, tilt: -30).Egg(Green, size * 0.8, 0, 0, size, size * 0.18, size * 0.55);
        return m;
    }

    /// <summary>
    /// The ball's underside is at y - 0.015, so the cherry sinks slightly into whatever lies at y.
    /// </summary>
    public static Model Cherry(this Model m, double x, double y, double z) =>
        m.Ball(Crimson, x, y + 0.06, z, 0.075)
            .Tube(Pine, 0.012, x, y + 0.1, z, x + 0.02, y + 0.19, z, x + 0.07, y + 0.24, z);

    public static Model Strawberry(this Model m, double x, double y, double z)
    {
        m.At(x, y, z)
            .Lathe(Red, 0.05, 0, 0.1, 0.05, 0.09, 0.12, 0.04, 0.2, 0, 0.215)
            .Flakes(5, 0.09, 0.04, 0.16, Yellow);
        return m;
    }

    /// <summary>Piped cream; returns a view on its tip.</summary>
    public static Model Whip(this Model m, Rgb colour, double radius)
    {
        m.At(0, 0, 0, radius)
            .Lathe(
                colour,
                0.8,
                0,
                1,
                0.15,
                0.95,
                0.35,
                0.68,
                0.45,
                0.74,
                0.6,
                0.64,
                0.76,
                0.38,
                0.84,
                0.42,
                0.98,
                0.28,
                1.14,
                0,
                1.4
            );
        // The profile ends at 1.4 times the radius but the view is at 1.15, so a topping placed
        // there is seated in the cream.
        return m.At(0, radius * 1.15, 0);
    }

    /// <summary>An upright wheel of citrus.</summary>
    public static Model Citrus(this Model m, Rgb colour, double x, double y, double z, double radius = 0.16)
    {
        // Rind, pith and flesh get smaller and step towards negative z, so each shows inside the
        // one behind. The detail is on that side only.
        m.Dial(colour, x, y, z, radius, 0.04)
            .Dial(Cream, x, y, z - 0.04, radius * 0.86, 0.004)
            .Striped(colour.Light(0.4f), 10)
            .Dial(colour, x, y, z - 0.046, radius * 0.76, 0.004);
        return m;
    }

    /// <summary>
    /// Here y is the liquid's surface: the straw starts 0.1 below it and bends at 0.3 above.
    /// </summary>
    public static Model Straw(this Model m, Rgb colour, double y) =>
        m.Tube(colour, 0.028, 0.04, y - 0.1, 0.03, 0.1, y + 0.26, 0.03, 0.13, y + 0.3, 0.03, 0.27, y + 0.34, 0.03);

    public static Model Umbrella(this Model m, Rgb colour, double x, double y)
    {
        // The stick also reaches 0.1 below y. A drum whose top radius is 0 makes the cone.
        m.At(x, y, 0.05, roll: 25)
            .Tube(Oak, 0.012, 0, -0.1, 0, 0, 0.34, 0)
            .Sided(10)
            .Striped(White, 10)
            .Drum(colour, 0, 0.22, 0, 0.22, 0.1, 0);
        return m;
    }

    public static Model Steam(this Model m, double y)
    {
        // The second wisp starts 0.05 higher than the first, and both rise 0.2 from their start.
        // Callers choose y to clear the food.
        foreach (var (wisp, i) in m.Glow.Row(2, 0.2))
            wisp.Curve(White, 0.024, 5, t => (0.035 * Math.Sin(t * 6), y + i * 0.05 + t * 0.2, 0));

        return m;
    }

    /// <summary>
    /// The ripple in y runs at twice the frequency of the sideways sway, so the line is highest
    /// when crossing the middle and lowest at each turn, as if draped over something rounded.
    /// </summary>
    public static Model Drizzle(this Model m, Rgb colour, double length, double y, double sway) =>
        m.Curve(
            colour,
            0.026,
            16,
            t => ((t - 0.5) * length, y + 0.012 * Math.Cos(t * Math.PI * 14), sway * Math.Sin(t * Math.PI * 7))
        );

    public static Model EggHalf(this Model m, double x, double y, double z)
    {
        m.At(x, y, z, tilt: -30).Egg(White, 0, 0, 0, 0.13, 0.05, 0.16).Dome(Gold, 0, 0.03, -0.01, 0.075, 0.04);
        return m;
    }

    public static Model Tomato(this Model m, double x, double y, double z)
    {
        m.At(x, y, z, tilt: -35).Drum(Red, 0, 0, 0, 0.13, 0.04).Striped(Coral, 8).Spot(Red, 0, 0.045, 0, 0.1);
        return m;
    }

    public static Model Pennant(this Model m, Rgb colour, double y) =>
        m.Tube(Oak, 0.014, 0, y - 0.1, 0, 0, y + 0.28, 0)
            .Sheet(colour, 0, y + 0.28, 0, 0.22, y + 0.21, 0, 0, y + 0.14, 0);

    /// <summary>
    /// Stands on the view's ground level, so only x and z are given.
    /// </summary>
    public static Model Dip(this Model m, Rgb sauce, double x, double z) =>
        m.Drum(White, x, 0, z, 0.1, 0.11, 0.14).Dome(sauce, x, 0.11, z, 0.115, 0.04);
}
