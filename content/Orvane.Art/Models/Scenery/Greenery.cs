/*
 * Draws trees, bushes, potted plants, flower beds and a pond by chaining shapes onto a Model,
 * changing colours or whole plants when IsPier is set. Tree, Bush and PottedPlant pick their look
 * by remainders of variant, which must not be negative because Tree and Bush use the remainder as
 * an array index. On the pier Tree hands over to Barrel and Palm, while PottedPlant fills a Pot
 * with a Fern, a clipped ball tree or a small Bush.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Trees and plants: blossom in the garden, palms and sea grass on the pier.</summary>
public static class Greenery
{
    private static readonly Rgb[] Leaves = [0x62BE62, 0xFFB3CC, 0x4FAE6A, 0x8ACF5C, 0x4A9F66];
    private static readonly Rgb[] Petals = [Love, Yellow, White, Violet, Coral];

    public static void Tree(this Model m, int variant = 0)
    {
        // Size cycles through four steps and foliage through five, so a pairing returns after
        // twenty variants. Variant 6 gives scale 1.1, a turn of 300 degrees and Leaves[1].
        var tree = m.At(0, 0, 0, 0.9 + variant % 4 * 0.1, turn: variant * 50);
        var leaves = Leaves[variant % Leaves.Length];
        if (m.IsPier)
        {
            tree.Barrel();
            tree.At(0, 0.5, 0).Palm(2.2);
        }
        else if (variant % Leaves.Length == 4)
        {
            tree.Sided(6).Drum(Walnut, 0, -0.1, 0, 0.16, 0.7);
            // Tiers start 0.65 apart but are 1.15 tall, so neighbours overlap by 0.5 and leave no
            // gap; their radii are 1, 0.78 and 0.56.
            for (int tier = 0; tier < 3; tier++)
                tree.Sided(8).Drum(leaves.Light(tier * 0.07f), 0, 0.5 + tier * 0.65, 0, 1 - tier * 0.22, 1.15, 0);
        }
        else
        {
            tree.Sided(6).Drum(Timber, 0, -0.1, 0, 0.22, 1.4, 0.13);
            tree.Sided(10)
                .Egg(leaves, 0, 1.95, 0, 0.95, 0.88, 0.95)
                .Sided(8)
                .Ball(leaves.Light(0.12f), 0.1, 2.6, 0, 0.55);
            foreach (var (bough, i) in tree.Around(3, 0.62, 1.55))
            {
                bough.Sided(8).Ball(leaves.Dark(0.04f), 0, 0, 0, 0.56);
                if (variant % Leaves.Length == 0)
                    bough.Ball(Red, 0.1, 0.25, -0.5, 0.09).Ball(Red, 0.5, 0.7 + i * 0.1, -0.1, 0.09);
            }
        }
    }

    public static void Bush(this Model m, int variant = 0)
    {
        var bush = m.At(0, 0, 0, turn: variant * 70).Sided(8);
        // The type is spelt out because both branches are integer literals: var would make this an
        // int, not a colour.
        Rgb leaves = m.IsPier ? 0x4FB89A : 0x62BE62;
        bush.Dome(leaves, 0, -0.05, 0, 0.55, 0.65)
            .Dome(leaves.Light(0.12f), 0.45, -0.05, -0.1, 0.36, 0.42)
            .Dome(leaves.Dark(0.06f), -0.4, -0.05, 0.15, 0.34, 0.38);
        // Scattered from m rather than bush, so the flowers do not take the turn given to the
        // domes.
        foreach (var (spot, _) in m.Scatter(4, 0.42, 0.3, 0.36))
            spot.Bloom(Petals[variant % Petals.Length], 0, 0, 0);
    }

    public static void PottedPlant(this Model m, int variant = 0)
    {
        m.Pot(m.IsPier ? Navy.Light(0.2f) : Clay, 0.26);
        if (m.IsPier || variant % 3 == 2)
            m.At(0, 0.3, 0).Fern(m.IsPier ? 0x4FB89A : Green, 0.55);
        else if (variant % 3 == 0)
            m.Drum(Timber, 0, 0.3, 0, 0.035, 0.4)
                .Sided(8)
                .Ball(Pine.Light(0.1f), 0, 0.72, 0, 0.3)
                .Ball(Green, 0, 1.08, 0, 0.19);
        else
            m.At(0, 0.36, 0, 0.62).Bush(variant);
    }

    public static void FlowerBed(this Model m, double width)
    {
        m.Box(m.IsPier ? Navy.Light(0.2f) : Clay, 0, 0, 0, width, 0.24, 0.6)
            .Box(Pine, 0, 0.2, 0, width - 0.14, 0.14, 0.46, 0.05);
        // A width of 2 gives 8 flowers, and a very narrow bed still gets 2. The remainders zigzag
        // them 0.11 either side of the middle, at heights of 0.42, 0.46 and 0.5.
        foreach (var (spot, i) in m.Row(Math.Max(2, (int)(width * 4)), width - 0.35))
            spot.Bloom(Petals[i % Petals.Length], 0, 0.42 + i % 3 * 0.04, i % 2 * 0.22 - 0.11, 0.11);
    }

    public static void Pond(this Model m)
    {
        var oval = m.Stretched(1.3, 1, 1);
        // Sand, water and deeper water lie 0.008 apart in height so that the flat layers do not
        // flicker through one another; the lily pads at 0.025 must stay above them.
        oval.Spot(Sand, 0, 0, 0, 1.5).Spot(Water, 0, 0.008, 0, 1.35).Spot(Water.Mix(Blue, 0.5f), 0.1, 0.016, 0.1, 0.9);
        foreach (var (rim, i) in oval.Around(11, 1.42))
            rim.Sided(5).Dome(Stone, 0, 0, 0, 0.14 + i % 3 * 0.04, 0.14);

        m.Spot(Green, 0.8, 0.025, -0.4, 0.24).Spot(Green, 0.4, 0.025, 0.6, 0.2).Bloom(Pink, 0.8, 0.1, -0.4, 0.13);
        m.At(-0.5, 0, -0.1).Duck();
        m.At(-0.1, 0, -0.55, 0.6).Duck();
    }

    internal static void Duck(this Model m) =>
        m.Egg(Yellow, 0, 0.1, 0, 0.17, 0.14, 0.23)
            .Ball(Yellow, 0, 0.3, -0.13, 0.11)
            .Egg(Orange, 0, 0.28, -0.26, 0.06, 0.025, 0.06);

    /// <summary>
    /// Scaled by radius, so the profile is in multiples of it. At 0.26 the soil lies at about 0.37,
    /// which is why PottedPlant starts its stems slightly lower.
    /// </summary>
    internal static void Pot(this Model m, Rgb colour, double radius) =>
        m.At(0, 0, 0, radius)
            .Lathe(colour, 0.65, 0, 0.9, 1.15, 1, 1.15, 1, 1.45, 0.8, 1.45)
            .Spot(Cocoa, 0, 1.44, 0, 0.82);

    internal static void Fern(this Model m, Rgb colour, double size)
    {
        foreach (var (leaf, i) in m.Around(7, 0))
            leaf.At(0, 0, 0, tilt: 25 + i % 2 * 35).Frond(colour.Light(i % 2 * 0.15f), size * (1 + i % 2 * 0.3));
    }

    internal static void Palm(this Model m, double height)
    {
        var palm = m.At(0, 0, 0, height / 2);
        // Built 2 units tall and scaled by height / 2. The squared ring number bends the trunk:
        // offsets grow from 0 to 0.192, close to the crown's 0.22.
        for (int ring = 0; ring < 5; ring++)
            palm.Sided(6).Drum(ring % 2 == 0 ? Timber : Oak, ring * ring * 0.012, ring * 0.4, 0, 0.09, 0.42, 0.13);

        var crown = palm.At(0.22, 2, 0).Ball(Walnut, 0, -0.1, -0.14, 0.11).Ball(Walnut, -0.15, -0.1, 0, 0.11);
        foreach (var (leaf, i) in crown.Around(8, 0))
            leaf.At(0, 0, 0, tilt: i % 2 * 28 - 5).Frond(i % 2 == 0 ? Pine : 0x62C97A, 1.1);
    }
}
