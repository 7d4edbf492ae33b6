/*
 * Draws the furniture guests linger at, each public method adding one piece to the given model
 * from its level, 1 to 4. Several pieces change kind rather than just size: the jukebox begins as
 * a table radio, the piano turns from upright to grand at level 3, and on the pier Lamp hands over
 * to ShipLamp. Spines colours both the books and the piano's notes, and the Note helper draws the
 * floating notes for Jukebox and Piano.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Furniture for lingering: music, books, lamplight and a view.</summary>
internal static class Pastimes
{
    private static readonly Rgb[] Spines = [Red, Teal, Gold, Violet, Green, Coral, Blue];

    public static void Jukebox(Model m, int level)
    {
        // Level 1 shares no shapes with the later jukeboxes, so it is drawn whole and returns.
        if (level == 1)
        {
            m.Legs(m.Palette.Wood, 0.6, 0.4, 0.4);
            m.Box(Oak, 0, 0.4, 0, 0.76, 0.06, 0.55)
                .Box(Coral, 0, 0.46, 0, 0.6, 0.38, 0.3, 0.07)
                .Dial(Cream, -0.12, 0.65, -0.15, 0.12)
                .Dial(Gold, 0.16, 0.65, -0.15, 0.05)
                .Tube(Iron, 0.012, 0.2, 0.8, 0, 0.32, 1.15, 0);
            return;
        }

        double height = 0.7 + level * 0.2,
            width = 0.6 + level * 0.1;
        m.Prism(
            level == 2 ? Timber
                : level == 3 ? Teal
                : Crimson,
            0.55,
            Outlines.Arch(width, height)
        );
        var face = m.At(0, 0.08, -0.28);
        // The arches are nested, each smaller but thicker than the last, 0.02, 0.04 and 0.06, so
        // the inner ones stand proud instead of being covered. The first two are drawn through
        // Glow; the slate centre goes back to the plain face.
        face.Glow.Prism(level == 2 ? Cream : Pink, 0.02, Outlines.Arch(width - 0.12, height - 0.14))
            .Prism(Yellow, 0.04, Outlines.Arch(width - 0.26, height - 0.21));
        face.Prism(Slate, 0.06, Outlines.Arch(width - 0.38, height - 0.27))
            .Dial(Coal, 0, height - 0.55, -0.03, 0.17)
            .Dial(Red, 0, height - 0.55, -0.05, 0.06)
            .Block(level == 4 ? Gold : Steel, 0, height * 0.35, 0, width, 0.09, 0.12);
        foreach (var (bar, _) in face.Row(4, width - 0.52))
            bar.Panel(Gold, 0, 0.04, -0.035, 0.03, height * 0.3);

        // No notes at level 2, one at level 3 and two at level 4.
        foreach (var (spot, i) in m.At(0, height + 0.15, 0).Row(level - 2, 0.5))
            spot.Note(i == 0 ? Gold : Love);
    }

    public static void Bookcase(Model m, int level)
    {
        double width = 0.9 + level * 0.22;
        // Levels 1 to 4 give 2, 3, 3 and 4 shelves, each 0.42 high. That step recurs in the back,
        // sides, top board and the plant or boat above, so changing it means changing them all.
        int shelves = 2 + level / 2;
        var wood =
            level == 4 ? White
            : level == 1 ? Oak
            : Walnut;
        m.Block(wood.Dark(0.25f), 0, 0, 0.22, width, shelves * 0.42, 0.05)
            .Box(level == 4 ? Gold : wood, 0, shelves * 0.42, 0.04, width + 0.14, 0.08, 0.48);
        foreach (var side in m.Pair(width / 2))
            side.Block(wood, 0, 0, 0.04, 0.06, shelves * 0.42, 0.42);

        for (int row = 0; row < shelves; row++)
        {
            var shelf = m.At(0, row * 0.42, 0).Shadowless.Block(wood, 0, 0, 0.04, width, 0.06, 0.42);
            foreach (
                var (spot, i) in shelf.Row(
                    m.IsPier ? (level + 3) / 2 : (int)(width / 0.15),
                    width - (m.IsPier ? 0.6 : 0.26)
                )
            )
            {
                if (m.IsPier)
                    spot.At(0, 0.06, -0.08, 0.125).Boat(i + row);
                else
                    spot.Block(
                        Spines[(i * 3 + row) % Spines.Length],
                        0,
                        0.06,
                        -0.02,
                        0.12,
                        0.22 + (i + row) % 3 * 0.04,
                        0.24
                    );
            }
        }

        var top = m.At(0, shelves * 0.42 + 0.08, 0.04);
        if (m.IsPier)
            top.At(0, 0, 0, 0.12 + level * 0.05).Boat(0);
        else
            top.At(0, 0, 0, 0.3 + level * 0.08).PottedPlant(level);
    }

    public static void Lamp(Model m, int level)
    {
        if (m.IsPier)
        {
            ShipLamp(m, level);
            return;
        }

        var metal =
            level > 2 ? Gold
            : level == 2 ? Walnut
            : Iron;
        double height = 0.9 + level * 0.12;
        // The returned frame sits at the top of the post, so the shades, arms and star below are
        // placed relative to it and rise with the level.
        var top = m.Lathe(metal, 0.2, 0, 0.17, 0.05, 0.03, 0.1, 0.025, height).At(0, height, 0);
        if (level == 1)
            top.Glow.Ball(m.Palette.Lamp, 0, 0.1, 0, 0.16);
        else if (level == 2)
            top.Glow.Striped(m.Palette.Lamp.Mix(Orange, 0.2f)).Drum(m.Palette.Lamp, 0, 0, 0, 0.28, 0.32, 0.15);
        else if (level == 3)
            top.Ball(Gold, 0, 0.28, 0, 0.05)
                .Glow.Striped(Pink.Light())
                .Dome(m.Palette.Lamp, 0, 0, 0, 0.3, 0.27)
                .Lathe(Love, 0.3, -0.06, 0.3, 0);
        else
        {
            foreach (var (arm, _) in top.Around(3, 0))
                arm.Tube(Gold, 0.02, 0, -0.3, 0, 0, -0.28, -0.16, 0, -0.14, -0.21)
                    .Glow.Ball(m.Palette.Lamp, 0, -0.06, -0.21, 0.1);

            top.Glow.Ball(m.Palette.Lamp, 0, 0.14, 0, 0.14).ToCamera.Star(Gold, 0, 0.38, 0, 0.22);
        }
    }

    /// <summary>On the pier, a ship's lantern on a post: more of them, and brighter, with each level.</summary>
    private static void ShipLamp(Model m, int level)
    {
        var metal = level > 2 ? Brass : Navy;
        double height = 0.85 + level * 0.12;
        m.Lathe(metal, 0.2, 0, 0.17, 0.05, 0.035, 0.1, 0.03, height);
        var top = m.At(0, height, 0);
        // Levels 1 to 3 carry a single lantern that grows from 1.45 to 1.95. Level 4 has three: a
        // middle one at 1.5 and one hanging from each of two arms.
        if (level < 4)
        {
            top.At(0, 0, 0, 1.2 + level * 0.25).Lantern(metal);
            if (level == 3)
                top.At(0, 0.52, 0).Ring(Brass, 0, 0, 0, 0.06, 0.02);
            return;
        }

        foreach (var (arm, _) in top.Around(2, 0))
            arm.Tube(Brass, 0.02, 0, -0.05, 0, 0, 0.05, -0.26).At(0, -0.18, -0.26, 1.1).Lantern(Brass);
        top.At(0, 0, 0, 1.5).Lantern(Brass);
        top.At(0, 0.48, 0).ToCamera.Star(Gold, 0, 0, 0, 0.18);
    }

    public static void Piano(Model m, int level)
    {
        var body = level switch
        {
            1 => Oak,
            2 => Walnut,
            3 => Slate,
            _ => White,
        };
        m.Puck(level == 4 ? Gold : Cream, 0, 0, 0, 0.9, 0.07)
            .Spot(level > 2 ? Crimson : m.Palette.SecondAccent, 0, 0.074, 0, 0.8);
        // This frame rests on the platform, 0.07 up, and the seat, piano, keys and notes are all
        // measured from it.
        var stage = m.At(0, 0.07, 0).Puck(Love, 0, 0.2, -0.58, 0.17, 0.08).Drum(body, 0, 0, -0.58, 0.1, 0.2, 0.04);
        if (level < 3)
        {
            stage
                .Box(body, 0, 0, 0.2, 0.9 + level * 0.15, 0.55 + level * 0.2, 0.4)
                .Panel(White, 0, 0.53, -0.01, 0.34, 0.2);
            stage.At(0.3, 0.55 + level * 0.2, 0.2, 0.2 + level * 0.08).PottedPlant(1);
        }
        else
        {
            // The grand's outline as x and z pairs, shared by body, gold inset and lid so that
            // their edges agree.
            double[] harp = [-0.55, 0, 0.55, 0, 0.55, 0.3, 0.25, 0.45, 0.1, 0.75, -0.2, 0.85, -0.55, 0.7];
            // The inset's height is scaled too: 0.66 * 0.88 = 0.581, a hair above the body's top
            // at 0.58, so the gold shows.
            stage.At(0, 0, -0.1).Slab(body, 0.38, 0.2, harp).At(0, 0, 0.04, 0.88).Slab(Gold, 0.66, 0.005, harp);
            // Moving to z = 0.85, tilting and moving back turns the lid about its rear edge, the
            // outline's largest z, so it opens without sliding off.
            stage.At(0, 0.6, -0.1).At(0, 0, 0.85, tilt: 32).At(0, 0, -0.85).Slab(body, 0, 0.04, harp);
            stage
                .Tube(Gold, 0.015, 0.45, 0.58, 0, 0.45, 1, 0.04)
                .At(0, 0, 0.15)
                .Legs(level == 4 ? Gold : body, 0.9, 0.4, 0.4, 0.08);
        }

        stage.Box(body, 0, 0.38, -0.14, 1.08, 0.08, 0.3).Patch(White, 0, 0.465, -0.18, 0.98, 0.18);
        foreach (var (key, i) in stage.Row(10, 0.85))
        {
            // Leaving out positions 2 and 6 groups the black keys in two, three and three. They
            // lie at 0.47, just over the white strip at 0.465, so the two surfaces don't coincide.
            if (i % 4 != 2)
                key.Patch(Coal, 0, 0.47, -0.15, 0.045, 0.11);
        }

        // Zero to three notes by level. The colour index reaches 3 at most, well inside Spines.
        foreach (var (spot, i) in stage.At(0, 1.3, 0.2).Row(level - 1, 1))
            spot.At(0, i % 2 * 0.15, 0).Note(Spines[i + 1]);
    }

    public static void Telescope(Model m, int level)
    {
        var metal = level switch
        {
            1 => Iron,
            2 => m.Palette.Accent,
            3 => Navy.Light(0.2f),
            _ => White,
        };
        if (level < 3)
        {
            foreach (var (leg, _) in m.Around(3, 0))
                leg.Tube(Timber, 0.028, 0, 0.75, 0, 0, 0, -0.34);
        }
        else
            m.Lathe(level == 4 ? Gold : Steel, 0.42, 0, 0.42, 0.1, 0.14, 0.16, 0.07, 0.8);

        // The tube is built upright along its own y axis and the roll of 62 tips the whole frame,
        // so the lens, at 0.465, and the eyepiece, at -0.45, stay in line with it.
        var tube = m.At(0, 0.82, 0, 0.7 + level * 0.14, roll: 62).Ball(Gold, 0, 0, 0, 0.1);
        tube.Drum(metal, 0, -0.3, 0, 0.07, 0.7, 0.12)
            .Drum(Gold, 0, 0.36, 0, 0.14, 0.1)
            .Spot(Glass, 0, 0.465, 0, 0.11)
            .Drum(Gold, 0, -0.45, 0, 0.04, 0.16);
        if (level == 4)
            m.ToCamera.Star(Gold, 0.25, 1.45, 0, 0.28).Star(Yellow, -0.1, 1.65, 0, 0.16);
    }

    /// <summary>
    /// Turned to the camera because the flag would vanish edge-on, and without a shadow because it
    /// floats.
    /// </summary>
    private static void Note(this Model m, Rgb colour) =>
        m
            .ToCamera.Shadowless.Egg(colour, 0, 0, 0, 0.08, 0.06, 0.04)
            .Block(colour, 0.06, 0, 0, 0.03, 0.26, 0.03)
            .Block(colour, 0.11, 0.2, 0, 0.12, 0.06, 0.03);
}
