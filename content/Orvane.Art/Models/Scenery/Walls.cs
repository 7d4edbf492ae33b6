/*
 * Each public method calls Between for a part laid along the line from (x0, z0) to (x1, z1), with
 * its length, then builds in that part's own coordinates: x runs from -length / 2 to length / 2, y
 * goes up from the base, and details for the player's side sit at negative z. Counts of bays,
 * posts and bulbs follow from the length, with a minimum for short runs, and Row spreads most of
 * them. IsPier chooses between the pier's colours and fittings and the garden's. Wall hands its
 * bays to Dress and its swags to Festoon; hanging curves share Sag.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Walls and fences, each run between two points of the plan and dressed on the side that the player sees.</summary>
public static class Walls
{
    private const double Thickness = 0.24;

    public static void Wall(this Model m, double x0, double z0, double x1, double z1, double height = 3.2)
    {
        var (wall, length) = m.Between(x0, z0, x1, z1);
        var palette = m.Palette;
        // The block reaches half a thickness past each end, which fills the corner where two walls
        // meet at a right angle.
        wall.Shadowless.Block(palette.Wall, 0, 0, 0, length + Thickness, height, Thickness);
        wall.Shadowless.Box(palette.Trim, 0, height, 0, length + 0.42, 0.2, 0.42, 0.06);
        // The face starts at z = -0.12, so the offsets below count from the wall's surface and not
        // from its middle.
        var face = wall.At(0, 0, -Thickness / 2).Shadowless;
        face.Block(m.IsPier ? palette.Trim.Light(0.2f) : Cream, 0, 0, 0, length, 0.85, 0.05)
            .Block(m.IsPier ? Cream : palette.Wood, 0, 0.85, 0, length, 0.08, 0.1);
        // The lines climb by 0.36 until they reach the top: a height of 3.2 gives six, the last at
        // 3.05. Off the pier the condition fails at once.
        for (double y = 1.25; m.IsPier && y < height; y += 0.36)
            face.Panel(palette.Wall.Dark(0.1f), 0, y, -0.005, length, 0.03);

        // A bay is about 2.4 wide. Spreading the centres over length - length / bays leaves half a
        // bay at each end: a wall of 7.2 gets three, at -2.4, 0 and 2.4.
        int bays = Math.Max(1, (int)Math.Round(length / 2.4));
        // The dressing hangs 1.9 below the top, at 1.3 on a wall of 3.2. On walls lower than 3 it
        // stays at 1.1, above the rail that ends at 0.93.
        foreach (var (bay, i) in face.Row(bays, length - length / bays))
            Dress(bay.At(0, Math.Max(1.1, height - 1.9), -0.01), i);

        // One pillar more than there are bays, so that each bay stands between two. The span is
        // 0.2 short to bring the outer pillars about flush with the wall's ends.
        foreach (var (pier, _) in face.Row(bays + 1, length - 0.2))
        {
            pier.Block(Cream, 0, 0, 0, 0.22, height, 0.14);
            var lamp = pier.At(0, height - 0.95, -0.08);
            lamp.WallLamp();
            lamp.Lights(0, 0, -0.2, 2.2);
        }

        face.At(0, height - 0.06, -0.14).Bunting(length, palette.Accent, Yellow, palette.SecondAccent);
        if (!m.IsPier)
            return;

        // At dusk the pier's walls are hung with lit bulbs, swagged from pillar to pillar.
        double span = (length - 0.2) / bays;
        // A swag is as wide as the gap between pillar centres, and the row is shorter by one such
        // gap, so each swag hangs midway between two pillars.
        foreach (var (swag, _) in face.At(0, height - 0.55, -0.2).Row(bays, length - 0.2 - span))
            Festoon(swag.Shadowless, span, 0.35);
    }

    private static void Festoon(Model m, double length, double sag)
    {
        Rgb[] colours = [m.Palette.Lamp, Pink.Light(), m.Palette.Lamp, Mint];
        m.Curve(Slate, 0.012, 8, t => ((t - 0.5) * length, -Sag(t) * sag, 0));
        // Bulbs hang at the inner divisions only, because the ends belong to the pillars: a length
        // of 2.4 gives 5 divisions and 4 bulbs, at t = 0.2 to 0.8. The extra 0.07 drops them just
        // below the wire.
        int bulbs = Math.Max(2, (int)(length / 0.45));
        for (int i = 1; i < bulbs; i++)
        {
            double t = (double)i / bulbs;
            m.Glow.Ball(colours[i % 4], (t - 0.5) * length, -Sag(t) * sag - 0.07, 0, 0.065);
        }
    }

    public static void TiledWall(this Model m, double x0, double z0, double x1, double z1, double height = 2.2)
    {
        var (wall, length) = m.Between(x0, z0, x1, z1);
        Rgb tile = m.IsPier ? 0x8FD6D4 : 0xA9DDF0;
        wall.Shadowless.Block(0xFBF7F0, 0, 0, 0, length + 0.16, height, 0.16)
            .Box(tile.Dark(0.15f), 0, height, 0, length + 0.26, 0.1, 0.26);
        // Columns are stretched to fill the length exactly: 3 / 0.4 gives 7 columns of about 0.43.
        // Rows stop at a height of 1.3, so a tall wall has three and one lower than 0.4 has none.
        int columns = Math.Max(1, (int)(length / 0.4)),
            rows = (int)(Math.Min(height, 1.3) / 0.4);
        foreach (var (column, i) in wall.Row(columns, length - length / columns))
        {
            // Column plus row alternates the two shades like a chessboard. Tiles are 0.03 smaller
            // than their pitch, which leaves the wall showing as joints, and they stand 0.01
            // before its surface to stay visible.
            for (int row = 0; row < rows; row++)
                column.Panel(
                    (i + row) % 2 == 0 ? tile : tile.Light(0.4f),
                    0,
                    0.02 + row * 0.4,
                    -0.09,
                    length / columns - 0.03,
                    0.37
                );
        }
    }

    public static void LowWall(this Model m, double x0, double z0, double x1, double z1)
    {
        var (wall, length) = m.Between(x0, z0, x1, z1);
        wall.Block(m.Palette.Wall, 0, 0, 0, length + 0.2, 0.45, 0.2)
            .Box(m.Palette.Trim, 0, 0.45, 0, length + 0.3, 0.1, 0.3);
        // Both ends get a post, however short the wall. Rounding down keeps longer walls' posts at
        // least 2.5 apart: a length of 6 gives three, 3 apart.
        foreach (var (post, _) in wall.Row(Math.Max(2, (int)(length / 2.5) + 1), length))
            post.Box(Cream, 0, 0, 0, 0.34, 0.66, 0.34);
    }

    public static void Railing(this Model m, double x0, double z0, double x1, double z1)
    {
        var (rail, length) = m.Between(x0, z0, x1, z1);
        if (m.IsPier)
        {
            rail.Block(m.Palette.Trim, 0, 0.6, 0, length, 0.07, 0.13)
                .Block(Cream, 0, 0.38, 0, length, 0.04, 0.04)
                .Block(Cream, 0, 0.18, 0, length, 0.04, 0.04);
            foreach (var (post, i) in rail.Row(Math.Max(2, (int)(length / 1.2) + 1), length))
            {
                post.Block(Cream, 0, 0, 0, 0.12, 0.74, 0.12);
                // Every fifth post from the third carries a ring, and every fifth from the fifth a
                // lamp. A railing of 7 has six posts, so post 2 gets a ring and post 4 a lamp.
                if (i % 5 == 2)
                    post.At(0, 0.4, -0.12).LifeRing(0.2);
                else if (i % 5 == 4)
                    post.Block(Brass, 0, 0.74, 0, 0.1, 0.05, 0.1)
                        .Lights(0, 0.86, 0, 1.8)
                        .Glow.Ball(m.Palette.Lamp, 0, 0.86, 0, 0.075);
            }

            return;
        }

        rail.Block(White, 0, 0.58, 0, length, 0.07, 0.11).Block(Cream, 0, 0.12, 0, length, 0.05, 0.05);
        // The gaps are a multiple of four so that the last post, like the first, is a thick one. A
        // length of 6 gives 16 gaps: thick posts at 0, 4, 8, 12 and 16, with three thin bars
        // between neighbours.
        int gaps = Math.Max(1, (int)Math.Round(length / 1.5)) * 4;
        foreach (var (post, i) in rail.Row(gaps + 1, length))
        {
            if (i % 4 == 0)
                post.Block(White, 0, 0, 0, 0.14, 0.72, 0.14).Sided(4).Drum(m.Palette.Accent, 0, 0.72, 0, 0.09, 0.1, 0);
            else
                post.Shadowless.Block(Cream, 0, 0.12, 0, 0.06, 0.46, 0.04);
        }
    }

    /// <summary>A flowering hedge; on the pier, a trough of sea grass.</summary>
    public static void Hedge(this Model m, double x0, double z0, double x1, double z1)
    {
        var (hedge, length) = m.Between(x0, z0, x1, z1);
        if (m.IsPier)
            hedge
                .Box(m.Palette.Trim.Light(0.15f), 0, 0, 0, length, 0.3, 0.5)
                .Box(Teal.Mix(Pine, 0.5f), 0, 0.28, 0, length - 0.1, 0.22, 0.42, 0.08);
        else
            hedge.Box(0x5DB560, 0, -0.1, 0, length, 0.62, 0.55, 0.13);

        // The depth offsets run -0.12, 0, 0.12, -0.06, 0.06 and repeat after five flowers while
        // the colours repeat after three, so the pattern recurs only after fifteen. The height of
        // 0.51 suits both tops, 0.52 for the hedge and 0.50 for the sea grass.
        foreach (var (spot, i) in hedge.Row(Math.Max(2, (int)(length * 2)), length - 0.4))
            spot.Sided(5)
                .Dome(
                    i % 3 == 0 ? Yellow
                        : i % 3 == 1 ? Pink
                        : White,
                    0,
                    0.51,
                    (i * 7 % 5 - 2) * 0.06,
                    0.07,
                    0.06
                );
    }

    public static void RopeBarrier(this Model m, double x0, double z0, double x1, double z1)
    {
        var (line, length) = m.Between(x0, z0, x1, z1);
        int spans = Math.Max(1, (int)Math.Round(length / 1.4));
        foreach (var (post, i) in line.Row(spans + 1, length))
        {
            var metal = m.IsPier ? Walnut : Gold;
            post.Drum(metal, 0, 0, 0, 0.12, 0.06, 0.05)
                .Tube(metal, 0.035, 0, 0, 0, 0, 0.58, 0)
                .Ball(Gold, 0, 0.62, 0, 0.065);
            // Each post but the last draws the rope to its successor, starting from its own x = 0.
            // The rope leaves at 0.53 and hangs down to 0.37 halfway.
            if (i < spans)
                post.Shadowless.Curve(
                    m.IsPier ? Sand : Crimson,
                    0.03,
                    4,
                    t => (t * length / spans, 0.53 - Sag(t) * 0.16, 0)
                );
        }
    }

    public static void StringLights(this Model m, double x0, double z0, double x1, double z1, double height = 2.6)
    {
        var (line, length) = m.Between(x0, z0, x1, z1);
        foreach (var pole in line.Pair(length / 2))
            pole.Tube(m.IsPier ? Navy : White, 0.04, 0, 0, 0, 0, height, 0).Ball(Gold, 0, height + 0.04, 0, 0.08);

        line.Shadowless.Curve(Slate, 0.012, 8, t => ((t - 0.5) * length, height - Sag(t) * 0.45, 0));
        // Bulbs follow the same curve as the wire, 0.08 lower, and the poles get none. A length of
        // 5 gives 9 divisions and so 8 bulbs.
        int bulbs = Math.Max(2, (int)(length / 0.55));
        Rgb[] colours = [m.Palette.Lamp, Pink.Light(), m.Palette.Lamp, Mint];
        for (int i = 1; i < bulbs; i++)
        {
            double t = (double)i / bulbs;
            line.Glow.Ball(colours[i % 4], (t - 0.5) * length, height - Sag(t) * 0.45 - 0.08, 0, 0.08);
        }
    }

    /// <summary>
    /// A parabola for t from 0 to 1: 0 at both ends, 1 in the middle and 0.75 at a quarter. Callers
    /// multiply it by the depth they want.
    /// </summary>
    private static double Sag(double t) => 4 * t * (1 - t);

    private static void Dress(Model bay, int index)
    {
        // The dressing repeats every four bays: window, menu board, window, then a life ring on
        // the pier or a clock elsewhere.
        if (index % 4 == 1)
        {
            // The remainder keeps the index within the list, which must not be empty. With three
            // stalls, bays 1, 5 and 9 show the colours of stalls 1, 2 and 0.
            var stall = bay.Chapter.Stalls[index % bay.Chapter.Stalls.Count];
            bay.At(0, 0.2, 0, 1.3).MenuBoard(stall.Colour);
        }
        else if (index % 4 == 3 && bay.IsPier)
            bay.At(0, 0.7, -0.08).LifeRing(0.36);
        else if (index % 4 == 3)
            bay.At(0, 0.75, 0).Clock(0.42);
        else if (bay.IsPier)
            bay.Porthole(0.72, 0.5);
        else
            GardenWindow(bay);
    }

    private static void GardenWindow(Model m)
    {
        // The pane is 0.2 smaller each way and raised by 0.1, so the frame shows 0.1 wide all
        // round. Pane, bars and flower box each come further forward, or the one behind would hide
        // them.
        m.Prism(White, 0.1, Outlines.Arch(1.15, 1.45))
            .Glow.At(0, 0.1, -0.05)
            .Prism(0xB5E6F7, 0.02, Outlines.Arch(0.95, 1.25));
        m.Panel(White, 0, 0.1, -0.07, 0.05, 1.25).Panel(White, 0, 0.75, -0.07, 0.95, 0.05);
        m.Box(Clay, 0, -0.1, -0.12, 1.2, 0.2, 0.22);
        // The plants start at 0.1, the top of the clay box, with each blossom before and above its
        // leaves.
        foreach (var (spot, i) in m.Row(4, 0.85))
            spot.Sided(5)
                .Dome(Green, 0, 0.1, -0.14, 0.17, 0.15)
                .Dome(i % 2 == 0 ? Love : Yellow, 0, 0.2, -0.2, 0.07, 0.08);
    }
}
