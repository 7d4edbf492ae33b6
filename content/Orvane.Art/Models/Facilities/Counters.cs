/*
 * Models the furniture of the entrance and dining hall, from front desk and tray counter to bins
 * and cleaning cart. The desk, trays, till and sauces first call Counter, which draws the shared
 * body and returns a view whose y 0 is the worktop; what is drawn through that view stands on the
 * counter, while calls on m still measure from the floor. The cola machine, bins and cart stand on
 * the floor themselves. Levels 1 to 4 widen things, swap materials and add parts, with gold at
 * level 4, and fronts face negative z.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>The service counters of the entrance and the dining hall.</summary>
internal static class Counters
{
    private const double Top = Anchors.CounterHeight;

    /// <summary>
    /// The length matters: the cola machine wraps at a literal 5, and the cart reads up to the
    /// fifth entry.
    /// </summary>
    private static readonly Rgb[] Brights = [Red, Yellow, Green, Blue, Violet];

    public static void FrontDesk(Model m, int level)
    {
        double width = 1.6 + level * 0.25;
        var top = Counter(m, level == 1 ? m.Palette.Wood : m.Palette.Accent, level, width, 0.8);
        m.Dial(level == 4 ? Gold : White, 0, 0.3, -0.38, 0.2, 0.03).Heart(Love, 0, 0.3, -0.4, 0.24);
        top.Drum(Slate, 0.3, 0, -0.15, 0.09, 0.02)
            .Dome(Gold, 0.3, 0.02, -0.15, 0.08, 0.09)
            .Box(White, -0.1, 0, -0.05, 0.34, 0.04, 0.24)
            .Panel(Red, -0.1, 0, -0.175, 0.04, 0.04);
        // Placed from the left end, so the ticket machine keeps its distance from the edge as the
        // desk widens from 1.85 to 2.6.
        var tickets = top.At(0.25 - width / 2, 0, -0.05)
            .Box(m.Palette.SecondAccent, 0, 0, 0, 0.3, 0.26 + level * 0.04, 0.28, 0.05);
        tickets
            .Glow.Panel(Glass, 0, 0.16, -0.145, 0.2, 0.09)
            .At(0, 0.1, -0.14, tilt: -120)
            .Block(White, 0, 0, 0, 0.12, 0.14, 0.01);
        if (level > 1)
            top.At(width / 2 - 0.22, 0, 0, 0.42).PottedPlant(1);

        if (level < 3)
            return;

        // These posts are drawn on m, so their heights count from the floor: they start at Top,
        // 0.62, and rise 1.45 to 2.07. The lanterns at 2.1 and the crossbar at 2.02 depend on that
        // sum.
        foreach (var side in m.Pair(width / 2 - 0.06))
            side.Drum(level == 4 ? Gold : White, 0, Top, 0.3, 0.045, 1.45)
                .At(0, 2.1, 0.3)
                .Lantern(level == 4 ? Gold : Slate);

        m.At(0, 2.02, 0.3)
            .Block(Cream, 0, 0, 0, width - 0.1, 0.04, 0.04)
            .Bunting(width - 0.1, m.Palette.Accent, Yellow, m.Palette.SecondAccent);
        if (level == 4)
        {
            m.At(0, 2.05, 0.3).Stretched(1, 0.45, 1).Bow(Gold, width / 2 - 0.2, 0.06);
            // The middle star is set 0.15 higher and is larger, 0.48 against 0.34.
            foreach (var (spot, i) in m.At(0, 2.55, 0.3).Row(3, 0.9))
                spot.Star(Gold, 0, i % 2 * 0.15, 0, 0.34 + i % 2 * 0.14);
        }
    }

    public static void Trays(Model m, int level, int piece)
    {
        // The offset of 3 makes piece 0 blue, piece 1 violet and piece 2 red, so neighbouring
        // counters differ. The piece must not be below -3, or the index turns negative.
        var colour = Brights[(piece + 3) % Brights.Length];
        var top = Counter(m, level == 1 ? m.Palette.Wood : colour.Light(0.15f), level, 1.3, 0.76);
        // Three to six trays, each 0.045 above the last and 0.035 thick, with every second one
        // turned by 6 degrees so that the pile looks loose.
        for (int tray = 0; tray < 2 + level; tray++)
            top.At(-0.28, tray * 0.045, -0.05, turn: tray % 2 * 6)
                .Block(tray % 2 == 0 ? Coral : Yellow, 0, 0, 0, 0.5, 0.035, 0.38);

        for (int plate = 0; plate < level * 2; plate++)
            top.Drum(plate % 2 == 0 ? White : Glass, 0.25, plate * 0.035, -0.12, 0.11, 0.03, 0.16);

        if (level > 1)
            top.Drum(Steel, 0.48, 0, 0.2, 0.08, 0.16)
                .Tube(Iron, 0.015, 0.46, 0.1, 0.2, 0.43, 0.3, 0.2)
                .Tube(Iron, 0.015, 0.5, 0.1, 0.2, 0.54, 0.3, 0.2);

        if (level < 3)
            return;

        // The sign's view starts on the worktop at the back. Its legs are 0.62 tall and the board
        // starts at 0.55, so they end inside it.
        var sign = top.At(0, 0, 0.32);
        sign.Legs(level == 4 ? Gold : Steel, 1.15, 0, 0.62);
        sign.Box(colour, 0, 0.55, 0, 1.25, 0.24, 0.07)
            .Dial(White, 0, 0.72, -0.03, 0.19)
            .Dial(Steel, 0, 0.72, -0.05, 0.12, 0.005);
        if (level == 4)
            sign.At(0, 0.85, 0).Star(Gold, 0, 0.2, 0, 0.3).Bulbs(1.1, 0.36);
    }

    public static void ColaMachine(Model m, int level)
    {
        var colour = m.IsPier ? Teal : Red;
        // Level 2 widens the single cabinet to 1.2. From level 3 two narrow ones stand 0.98 apart,
        // which leaves a gap of 0.03 between their 0.95 widths.
        int cabinets = level < 3 ? 1 : 2;
        double height = 1.15 + level * 0.16,
            width = level == 2 ? 1.2 : 0.95;
        foreach (var (cabinet, c) in m.Row(cabinets, 0.98))
        {
            cabinet
                .Box(c == 0 ? colour : Navy.Light(0.25f), 0, 0, 0.08, width, height, 0.76, 0.08)
                .Block(Coal, -0.08, 0.14, -0.3, 0.5, 0.18, 0.02);
            cabinet
                .Glow.Panel(Glass, -0.1, 0.48, -0.305, width - 0.38, height - 0.66)
                .Panel(Lime, width / 2 - 0.17, height - 0.35, -0.305, 0.12, 0.08);
            cabinet.Panel(White, 0, 0.37, -0.305, width - 0.16, 0.05).Dial(Gold, width / 2 - 0.17, 0.7, -0.3, 0.055);
            foreach (var flank in cabinet.Pair(width / 2))
                flank.At(0, height * 0.58, 0.08, turn: -90).Dial(White, 0, 0, 0, 0.25).Heart(colour, 0, 0, -0.01, 0.3);

            // The rows of drinks follow the cabinet's height: at level 1 it is 1.31, so y stops
            // below 0.89 and two rows fit, at 0.52 and 0.82; levels 3 and 4 have room for a third
            // at 1.12.
            for (double y = 0.52; y < height - 0.42; y += 0.3)
            {
                foreach (var (slot, i) in cabinet.At(-0.1, y, -0.31).Shadowless.Row(3, width - 0.6))
                    slot.Block(Brights[(i + (int)(y * 4) + c) % 5], 0, 0, 0, 0.11, 0.2, 0.04)
                        .Panel(White, 0, 0.07, -0.025, 0.11, 0.05);
            }
        }

        // The machine stands out on the floor with walkers and lines behind it, so its drink stays short enough on
        // its roof not to hide a guest there.
        m.At(0, height, 0.08, 0.4 + level * 0.08).ToCamera.Dish(m.Chapter.Drinks[0].Key);
        if (level == 4)
        {
            // One gold roof, 2 wide, spans both cabinets, which together measure 1.93.
            m.Box(Gold, 0, height - 0.04, 0.08, 2, 0.1, 0.84).At(0, height + 0.1, -0.3).Bulbs(1.8);
            foreach (var side in m.Pair(0.72))
                side.Star(Gold, 0, height + 0.4, 0.1, 0.45);
        }
    }

    public static void Till(Model m, int level)
    {
        var top = Counter(m, level == 1 ? m.Palette.Wood : Teal, level, 1.35, 0.68);
        var body = level switch
        {
            1 => Iron,
            2 => Coral,
            3 => White,
            _ => Gold,
        };
        var till = top.At(-0.2, 0, 0).Box(body, 0, 0, 0, 0.5, 0.16, 0.42).Panel(Slate, 0, 0.04, -0.215, 0.36, 0.05);
        if (level > 1)
            till.Box(body, 0, 0.16, 0.12, 0.42, 0.3, 0.14).Glow.Panel(Lime, 0, 0.3, 0.045, 0.3, 0.1);

        foreach (var (key, i) in till.Row(3, 0.28))
            key.Block(Brights[i], 0, 0.16, -0.1, 0.09, 0.03, 0.1);

        // One stack of coins per level, each 0.06 taller than the one before, from 0.07 up to
        // 0.25.
        foreach (var (stack, i) in top.At(0.38, 0, 0).Scatter(level, 0.16))
            stack.Drum(Gold, 0, 0, 0, 0.075, 0.07 + i * 0.06);
    }

    public static void Sauces(Model m, int level)
    {
        var top = Counter(m, level == 1 ? m.Palette.Wood : Orange, level, 1.35, 0.68);
        // Level 4 sets out five bottles, so the list must keep at least five sauces.
        Rgb[] sauces = [Red, Yellow, Cream, Green, Cocoa];
        foreach (var (spot, i) in top.Row(level + 1, 0.3 + level * 0.18))
            spot.At(0, 0, 0.1, 1.1 + level * 0.12).Bottle(sauces[i], White);

        // Level 1 asks for no bowls. Each bowl repeats the sauce of the bottle with the same
        // index.
        foreach (var (bowl, i) in top.Row(level - 1, 0.7))
            bowl.Drum(White, 0, 0, -0.17, 0.07, 0.07, 0.11).Spot(sauces[i], 0, 0.075, -0.17, 0.09);
    }

    public static void Bins(Model m, int level)
    {
        Rgb[] colours = [Green, Blue, Yellow];
        // The cap at 3 matches the three colours; level 4 changes the bins' look, not their
        // number. Three bins over 0.92 stand 0.46 apart, just enough for their 0.45 lids.
        foreach (var (bin, i) in m.Row(Math.Min(level, 3), level == 2 ? 0.55 : 0.92))
        {
            // Round striped bins below level 3, square ones after. Plain ends the stripes before
            // the lid is drawn.
            if (level < 3)
                bin.Striped(colours[i].Dark(0.08f))
                    .Drum(colours[i], 0, 0, 0, 0.19, 0.5, 0.24)
                    .Plain.Dome(Steel, 0, 0.5, 0, 0.26, 0.1)
                    .Ball(Iron, 0, 0.62, 0, 0.04);
            else
                bin.Box(level == 4 ? White : colours[i], 0, 0, 0, 0.43, 0.66, 0.5)
                    .Box(colours[i].Dark(0.1f), 0, 0.64, 0, 0.45, 0.1, 0.54)
                    .Panel(Coal, 0, 0.45, -0.255, 0.28, 0.12)
                    .Heart(level == 4 ? colours[i] : White, 0, 0.24, -0.24, 0.2);

            if (level == 4)
                bin.Block(Gold, 0, 0, 0, 0.46, 0.06, 0.54).At(0, 0.76, 0, 0.36).Bush(i);
        }
    }

    public static void CleaningCart(Model m, int level)
    {
        // At level 1 the pail stands on the floor and is all there is. Later it is raised by 0.2,
        // the top of the cart's deck, so the two heights belong together.
        var pail = level == 1 ? m : m.At(-0.25, 0.2, 0);
        pail.Drum(Blue, 0, 0, 0, 0.16, 0.28, 0.21)
            .Spot(Water, 0, 0.285, 0, 0.18)
            .Dome(White, 0.05, 0.28, -0.04, 0.1, 0.1)
            .Tube(Oak, 0.022, 0, 0.2, 0.05, -0.1, 1, 0.15)
            .Dome(Cream, -0.1, 0.92, 0.15, 0.13, 0.18);
        if (level == 1)
            return;

        var colour =
            level == 4 ? Gold
            : level == 3 ? Teal
            : Yellow;
        m.Box(colour, 0, 0.12, 0, 1.1, 0.08, 0.55)
            .Box(colour, 0.28, 0.2, 0, 0.48, level * 0.13, 0.5)
            .Tube(Iron, 0.025, 0.53, 0.2, 0, 0.58, 0.9, 0);
        // The disc is 0.6 thick, more than the deck's depth of 0.55, so a single one shows as a
        // wheel at front and back.
        foreach (var axle in m.Pair(0.38))
            axle.Dial(Slate, 0, 0.1, 0.3, 0.1, 0.6);

        // The fixed 0.72 is the top of the cart's box at level 4, 0.2 + 4 * 0.13, and has to
        // follow any change to that formula.
        if (level == 4)
            m.Box(White, 0.28, 0.72, 0, 0.42, 0.32, 0.36, 0.09)
                .Panel(Coal, 0.28, 0.8, -0.185, 0.28, 0.15)
                .Ball(Love, 0.28, 1.1, 0, 0.05)
                .Glow.Dial(Mint, 0.21, 0.88, -0.19, 0.035)
                .Dial(Mint, 0.35, 0.88, -0.19, 0.035);
        else
        {
            // Runs at levels 2 and 3 only, so the highest index is 4, the last of the bright
            // colours.
            foreach (var (spot, i) in m.At(0.28, 0.2 + level * 0.13, 0).Row(level, 0.28))
                spot.Bottle(Brights[i + 2], White);
        }
    }

    /// <summary>Returns a view on the counter's top.</summary>
    private static Model Counter(Model m, Rgb colour, int level, double width, double depth)
    {
        m.Box(colour, 0, 0, 0, width - 0.08, Top - 0.06, depth - 0.1)
            .Box(
                level switch
                {
                    1 => Oak.Light(0.2f),
                    4 => Gold,
                    _ => White,
                },
                0,
                Top - 0.08,
                0,
                width,
                0.08,
                depth
            );
        // The count is rounded down and has to be at least 1, as it divides the width below; the
        // narrowest caller, at 1.3, gets two panels. They then share 1.1, so their centres span
        // 0.55 and each is 0.47 wide, with 0.08 between them.
        int panels = (int)(width * (level > 2 ? 3 : 1.6));
        foreach (var (bay, _) in m.At(0, 0.09, 0.05 - depth / 2).Row(panels, (width - 0.2) * (1 - 1.0 / panels)))
        {
            if (level > 2)
                bay.Prism(colour.Light(0.5f), 0.03, Outlines.Arch(0.25, 0.38));
            else
                bay.Block(colour.Light(0.3f), 0, 0, 0, (width - 0.2) / panels - 0.08, 0.36, 0.03);
        }

        if (level == 4)
            m.Block(Gold, 0, 0, 0, width - 0.04, 0.06, depth - 0.06)
                .Patch(White, 0, Top + 0.003, 0, width - 0.14, depth - 0.14);

        return m.At(0, Top, 0).Shadowless;
    }
}
