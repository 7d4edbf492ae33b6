using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>What floats round the pier. Each has its origin on the water line, below the floor that shadows fall on, and so casts none.</summary>
public static class Seaside
{
    private static readonly Rgb[] Hulls = [Coral, Teal, Yellow, Pink];

    public static void Boat(this Model m, int variant = 0)
    {
        m = m.Shadowless;
        var colour = Hulls[variant % Hulls.Length];
        Ripple(m.Stretched(2.3, 1, 1), 0.75);
        m.Hull(colour);
        if (variant % 3 == 1)
        {
            m.Box(Cream, -0.25, 0.4, 0, 0.9, 0.55, 0.65)
                .Box(Navy, -0.25, 0.95, 0, 1.05, 0.08, 0.8)
                .Drum(Red, -0.4, 1, 0, 0.11, 0.35);
            m.Glow.Block(m.Palette.Lamp, -0.25, 0.62, 0, 0.6, 0.2, 0.67)
                .Block(m.Palette.Lamp, -0.25, 0.62, 0, 0.92, 0.2, 0.36);
            m.At(0, 0, -0.5).Reflection(0.7, 1.4);
            return;
        }

        m.Tube(Walnut, 0.04, 0.2, 0.4, 0, 0.2, 2.6, 0).Sheet(Cream, 0.12, 0.7, 0, 0.12, 2.5, 0, -1.15, 0.7, 0.15);
        m.Sheet(colour.Light(), 0.28, 0.65, 0, 0.28, 2.2, 0, 1.25, 0.65, 0)
            .Sheet(Red, 0.2, 2.6, 0, 0.2, 2.4, 0, -0.2, 2.55, 0);
    }

    public static void Buoy(this Model m)
    {
        m = m.Shadowless;
        Ripple(m, 0.5);
        m.At(0, -0.04, 0, roll: 8)
            .Dome(Red, 0, 0, 0, 0.33, 0.25)
            .Drum(White, 0, 0.15, 0, 0.18, 0.25, 0.13)
            .Drum(Red, 0, 0.4, 0, 0.13, 0.22, 0.08)
            .Glow.Ball(m.Palette.Lamp, 0, 0.7, 0, 0.1);
        m.At(0, 0, -0.4).Reflection(0.22, 1);
    }

    public static void Rocks(this Model m, int variant = 0)
    {
        m = m.Shadowless;
        var rocks = m.At(0, 0, 0, 0.7 + variant % 3 * 0.25, turn: variant * 55).Sided(6);
        Ripple(m, 0.9 + variant % 3 * 0.25);
        rocks
            .Dome(0x8C84A8, 0, 0, 0, 0.7, 0.7)
            .Dome(0xA39BBA, 0.6, 0, -0.25, 0.42, 0.38)
            .Dome(0x7A7398, -0.55, 0, -0.3, 0.3, 0.25);
        if (variant % 3 == 1)
            m.At(0, 0.63, 0, turn: variant * 30).Gull();
    }

    public static void Lighthouse(this Model m)
    {
        m = m.Shadowless;
        m.At(0, 0, 0, 2.6).Stretched(1, 0.5, 1).Rocks(3);
        m.At(0, 0.5, 0).LighthouseTower();
        m.At(0, 0, -2.6).Reflection(1.6, 7);
    }

    /// <summary>
    /// Where the sun has just gone down: the sea warms towards it in one smooth glow, under the glints and the boats.
    /// The origin is on the water line, so the glow lies between the sea's shadows and its glints.
    /// </summary>
    public static void Afterglow(this Model m, double radius) =>
        m
            .ToCamera.Glow.Stretched(2.2, 1, 1)
            .Halo(m.Palette.Outside.Mix(0xFF9F86, 0.45f), m.Palette.Outside, 0, -0.0025, 0, radius, core: 0.12);

    /// <summary>
    /// A light's shimmer on the water: glitter that runs from here straight towards the player, narrowing and fading
    /// into the sea, and that the game breaks into wavering streaks.
    /// </summary>
    public static void Reflection(this Model m, double width, double length) =>
        m.ToCamera.Glitter(m.Palette.Lamp, 0, 0.04, 0.1, width, length + 0.2);

    /// <summary>About 6 units tall.</summary>
    internal static void LighthouseTower(this Model m)
    {
        for (int band = 0; band < 5; band++)
            m.Drum(band % 2 == 0 ? White : Red, 0, band * 0.85, 0, 0.95 - band * 0.07, 0.85, 0.88 - band * 0.07);

        m.Puck(Navy, 0, 4.25, 0, 0.85, 0.18)
            .Drum(Red, 0, 5.1, 0, 0.72, 0.6, 0)
            .Ball(Gold, 0, 5.72, 0, 0.11)
            .Glow.Drum(m.Palette.Lamp, 0, 4.4, 0, 0.48, 0.7);
        m.ToCamera.Porthole(2.15, 0.2);
        m.ToCamera.At(0, 0.1, -0.9).Prism(Navy, 0.15, Outlines.Arch(0.45, 0.7));
    }

    /// <summary>A hull 2.7 long, its bow to +x and its deck 0.4 up.</summary>
    internal static void Hull(this Model m, Rgb colour)
    {
        double[] deck = [-1.2, -0.42, 0, -0.55, 0.8, -0.4, 1.5, 0, 0.8, 0.4, 0, 0.55, -1.2, 0.42];
        m.Stretched(0.93, 1, 0.9).Slab(colour, 0, 0.32, deck);
        m.Slab(Cream, 0.3, 0.1, deck).Stretched(0.88, 1, 0.8).Slab(Oak, 0.4, 0.01, deck);
    }

    internal static void Gull(this Model m)
    {
        m.Egg(White, 0, 0.16, 0, 0.12, 0.12, 0.2)
            .Ball(White, 0, 0.33, -0.13, 0.09)
            .Egg(Iron, 0, 0.2, 0.1, 0.13, 0.07, 0.19);
        m.At(0, 0.32, -0.2, tilt: -90).Drum(Orange, 0, 0, 0, 0.035, 0.12, 0);
    }

    private static void Ripple(Model m, double radius) =>
        m
            .Glow.Spot(m.Palette.Outside.Light(0.3f), 0, 0.02, 0, radius)
            .Spot(m.Palette.Outside.Dark(0.12f), 0, 0.03, 0, radius * 0.85);
}
