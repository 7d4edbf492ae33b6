/*
 * Lays the ground in thin sheets over rectangles of the plan, from lawn or sea up to rugs. The
 * public methods choose colours, height and pattern, often by whether the chapter is a pier, and
 * most leave the laying to Tiles or Planks. Both of those put a base sheet one Layer down and the
 * pattern on top, so joints are simply places where the base shows. RaisedFloor and Foundation add
 * solid bodies, and Wilds scatters scenery beyond them.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Ground and floors, each laid over a rectangle of the plan. Every kind has its own height, so they may overlap.</summary>
public static class Floors
{
    public const float SeaLevel = -1.1f;

    /// <summary>
    /// These levels must keep rising in this order, since it decides which floor is seen where two
    /// overlap.
    /// </summary>
    private const double LawnLevel = -0.1;
    private const double KerbLevel = -0.03;
    private const double StreetLevel = -0.02;
    private const double HallLevel = -0.01;
    private const double RoomLevel = 0;
    private const double DeckLevel = 0.008;
    private const double RugLevel = 0.013;
    /// <summary>
    /// Gap between the sheets of one floor. It has to stay smaller than the step to the level
    /// below: a deck's base at 0.008 - 0.004 still clears room tiles at 0.
    /// </summary>
    private const double Layer = 0.004;

    /// <summary>The longest piece of a board that lamplight is worked out over.</summary>
    private const double LitPiece = 0.6;

    public static void Outside(this Model m, double x0, double z0, double x1, double z1)
    {
        var area = new Rectangle(x0, z0, x1, z1);
        var ground = m.Palette.Outside;
        double level = m.IsPier ? SeaLevel : LawnLevel;
        // Three sheets: the ground two layers down, large blotches one layer down, and the glints
        // or grass at the level itself.
        area.Fill(m.Glow, ground, level - Layer * 2);
        // The count grows with the area and is cut to a whole number: a Size of 600 gives 10
        // blotches, one below 60 none. Their radius cycles through 1, 1.6 and 2.2.
        foreach (var (spot, i) in area.Sprinkle(m.Glow, (int)(area.Size / 60), level - Layer))
            spot.ToCamera.Stretched(m.IsPier ? 2.2 : 1.3, 1, 1)
                .Sided(14)
                .Spot(
                    ground.Mix(m.IsPier ? (i % 4 == 0 ? 0xD98AB0 : 0x8A74C8) : 0xC4E87A, 0.22f),
                    0,
                    0,
                    0,
                    1 + i % 3 * 0.6
                );

        foreach (var (spot, i) in area.Sprinkle(m.Glow, (int)(area.Size / 6), level))
        {
            if (m.IsPier)
                spot.ToCamera.Slab(
                    ground.Mix(i % 2 == 0 ? 0xFFB08A : 0xC9B8F0, 0.6f),
                    0,
                    0.001,
                    -0.5,
                    0,
                    0,
                    0.09,
                    0.4 + i % 4 * 0.1,
                    0,
                    0,
                    -0.05
                );
            else
                spot.ToCamera.Sheet(ground.Mix(Pine, 0.4f), -0.12, 0, 0, -0.14, 0, 0.3, 0, 0, 0)
                    .Sheet(ground.Mix(Pine, 0.4f), -0.02, 0, 0, 0.08, 0, 0.4, 0.1, 0, 0);
        }
    }

    public static void Street(this Model m, double x0, double z0, double x1, double z1)
    {
        var area = new Rectangle(x0, z0, x1, z1);
        // Boards run the shorter way, across the street, whichever way it lies.
        if (m.IsPier)
            Planks(m, area, m.Palette.Street, StreetLevel, alongX: area.Width < area.Depth);
        else
            Tiles(m, area, m.Palette.Street, m.Palette.Street.Dark(0.04f), StreetLevel, size: 1.2, joint: 0.06);
    }

    public static void TiledFloor(this Model m, double x0, double z0, double x1, double z1)
    {
        var area = new Rectangle(x0, z0, x1, z1);
        // On the pier the hall is boarded, so the tile colour serves as the colour of the wood.
        if (m.IsPier)
            Planks(m, area, m.Palette.TileLight, HallLevel, alongX: true);
        else
            Tiles(m, area, m.Palette.TileLight, m.Palette.TileDark, HallLevel, size: 1, joint: 0);
    }

    public static void KitchenFloor(this Model m, double x0, double z0, double x1, double z1) =>
        Tiles(m, new(x0, z0, x1, z1), 0xF7F4EE, m.IsPier ? 0x9FB4DC : 0xF3B9A4, RoomLevel, size: 0.7, joint: 0);

    public static void ToiletFloor(this Model m, double x0, double z0, double x1, double z1) =>
        Tiles(m, new(x0, z0, x1, z1), 0xE6F7FB, m.IsPier ? 0x9FDCD8 : 0xBFE4F5, RoomLevel, size: 0.6, joint: 0.04);

    public static void Deck(this Model m, double x0, double z0, double x1, double z1) =>
        Planks(m, new(x0, z0, x1, z1), m.Palette.Deck, DeckLevel, alongX: false);

    /// <summary>
    /// Four sheets from border to pattern, each 0.0028 above the last and smaller. The top one is
    /// at about 0.021, still under the plots of Covers at 0.024 and the shadows at 0.03.
    /// </summary>
    public static void Rug(this Model m, double x0, double z0, double x1, double z1, Rgb colour)
    {
        var area = new Rectangle(x0, z0, x1, z1);
        area.Fill(m, colour.Dark(0.14f), RugLevel);
        area.Inset(0.14).Fill(m, colour.Light(0.6f), RugLevel + Layer * 0.7);
        area.Inset(0.22).Fill(m, colour, RugLevel + Layer * 1.4);
        foreach (var (cell, column, row) in area.Inset(0.3).Cells(1, 1))
        {
            // Large and small squares alternate like a chessboard.
            double side = (column + row) % 2 == 0 ? 0.3 : 0.12;
            m.At(cell.X, RugLevel + Layer * 2.1, cell.Z).Patch(colour.Light(0.2f), 0, 0, 0, side, side);
        }
    }

    /// <summary>A platform with panelled sides and a boarded top.</summary>
    public static void RaisedFloor(this Model m, double x0, double z0, double x1, double z1, double height)
    {
        var area = new Rectangle(x0, z0, x1, z1);
        // The body stops 0.04 short of the height, leaving the boards and their base clear above
        // it.
        m.Block(m.Palette.Wall, area.X, 0, area.Z, area.Width, height - 0.04, area.Depth);
        Planks(m, area, m.Palette.Wood.Light(0.3f), height, alongX: true);
        foreach (var (side, length) in area.NearSides(m))
        {
            side.Box(m.Palette.Trim, 0, height - 0.2, -0.02, length + 0.1, 0.19, 0.14)
                .Block(m.Palette.Wood, 0, 0, 0, length, 0.16, 0.08);
            // Whole bays of at least 1.3, or a single one on a shorter side. A side of 5 gets 3,
            // with centres spread over 3.33 and so 1.67 apart.
            int bays = Math.Max(1, (int)(length / 1.3));
            foreach (var (bay, _) in side.Row(bays, length - length / bays))
            {
                bay.Panel(Cream, 0, 0.26, -0.01, length / bays - 0.25, height - 0.56);
                if (m.IsPier)
                    bay.Porthole(height / 2, Math.Min(0.26, height * 0.17));
                else
                    bay.Heart(Pink, 0, height / 2, -0.02, Math.Min(0.4, height * 0.25));
            }
        }
    }

    public static void Foundation(this Model m, double x0, double z0, double x1, double z1)
    {
        // A negative inset widens the rectangle, so the foundation juts out 0.2 on each side.
        var area = new Rectangle(x0, z0, x1, z1).Inset(-0.2);
        // Its top comes out exactly at KerbLevel, just below street and hall floors.
        m.Block(
            m.IsPier ? m.Palette.Wood : Stone.Light(),
            area.X,
            KerbLevel - 0.32,
            area.Z,
            area.Width,
            0.32,
            area.Depth
        );
        if (!m.IsPier)
            return;

        foreach (var (side, length) in area.NearSides(m))
        {
            foreach (var (pile, _) in side.Row(Math.Max(2, (int)(length / 2.2)), length - 0.4))
            {
                // Rises from the sea at -1.1 by 1.0, so it ends at -0.1, inside the foundation.
                pile.Drum(Walnut, 0, SeaLevel, 0.1, 0.18, -SeaLevel - 0.1);
                pile.Glow.Spot(m.Palette.Outside.Light(0.35f), 0, SeaLevel + 0.02, 0.1, 0.34);
            }

            // The shade lies at 0.01 over the sea and the rings around the piles at 0.02, so the
            // rings stay visible.
            side.Glow.Patch(m.Palette.Outside.Dark(0.3f), 0, SeaLevel + 0.01, 0.9, length, 2);

            // The lamps along the rail, mirrored in the water below the edge.
            foreach (var (glint, _) in side.Row(Math.Max(1, (int)(length / 3)), length - 1.5))
                glint.At(0, SeaLevel, -0.5).Reflection(0.5, 1.8);
        }
    }

    /// <summary>Fills open country with greenery, or open water with boats.</summary>
    public static void Wilds(this Model m, double x0, double z0, double x1, double z1, int count)
    {
        // On land the pattern is tree, tree, bush; on water it is boat, rocks, buoy, rocks. The
        // index also goes to most of the models, and i / 4 numbers the boats 0, 1, 2 and so on.
        foreach (var (spot, i) in new Rectangle(x0, z0, x1, z1).Sprinkle(m, count, m.IsPier ? SeaLevel : LawnLevel))
        {
            if (!m.IsPier && i % 3 == 2)
                spot.Bush(i);
            else if (!m.IsPier)
                spot.Tree(i);
            else if (i % 4 == 0)
                spot.Turned(i * 90 + 10).Boat(i / 4);
            else if (i % 4 == 2)
                spot.Buoy();
            else
                spot.Rocks(i);
        }
    }

    private static void Tiles(Model m, Rectangle area, Rgb light, Rgb dark, double level, double size, double joint)
    {
        // Without joints the base is itself the light tiles and only the dark ones are laid, which
        // saves half the cells. With joints the base is the darker grout, and both colours are
        // laid.
        area.Fill(m, joint > 0 ? dark.Dark(0.08f) : light, level - Layer);
        foreach (var (cell, column, row) in area.Cells(size, size))
        {
            bool isDark = (column + row) % 2 == 1;
            if (isDark || joint > 0)
                cell.Inset(joint / 2).Fill(m, isDark ? dark : light, level);
        }
    }

    private static void Planks(Model m, Rectangle area, Rgb wood, double level, bool alongX)
    {
        const double width = 0.55,
            length = 3.6;
        area.Fill(m, wood.Dark(0.16f), level - Layer);
        // Each cell is a strip running the full length of the floor, so one of column and row
        // stays 0 and their sum numbers the strips.
        foreach (var (strip, column, row) in area.Cells(alongX ? area.Width : width, alongX ? width : area.Depth))
        {
            int line = column + row;
            double start = alongX ? strip.X0 : strip.Z0,
                end = alongX ? strip.X1 : strip.Z1;
            // Each strip starts further back, so that joints do not line up: by 0, 1.3, 2.6, then
            // 3.9 % 3.6 = 0.3. The 0.05 avoids a sliver at the far end.
            for (double from = start - line * 1.3 % length; from < end - 0.05; from += length)
            {
                // The first and last boards are cut to the edges of the floor.
                double a = Math.Max(from, start),
                    b = Math.Min(from + length, end);
                // The inset leaves a gap of 0.036 between boards, through which the darker base
                // shows.
                var plank = (alongX ? strip with { X0 = a, X1 = b } : strip with { Z0 = a, Z1 = b }).Inset(0.018);
                // One of four shades, worked out from the place so that a floor looks the same at
                // each build. Abs is needed because from can be negative: strip 2 starting at -2.6
                // gives 14 - 7 = 7, and 7 % 4 = 3 shades.
                var colour = wood.Dark(Math.Abs(line * 7 + (int)(from * 3)) % 4 * 0.018f);
                if (!m.IsPier)
                    plank.Fill(m, colour, level);
                else
                    LitPlank(m, plank, colour, level, alongX);
            }
        }
    }

    /// <summary>
    /// A board of the pier, whose lamps light it in pools. Light is worked out at the corners, so the board is laid in
    /// pieces short enough for a pool to look round.
    /// </summary>
    private static void LitPlank(Model m, Rectangle plank, Rgb colour, double level, bool alongX)
    {
        double length = alongX ? plank.Width : plank.Depth;
        // Rounded up so that no piece is longer than LitPiece: a full board of 3.564 becomes 6
        // pieces of 0.594.
        int pieces = Math.Max(1, (int)Math.Ceiling(length / LitPiece));
        double piece = length / pieces;
        foreach (var (cell, _, _) in plank.Cells(alongX ? piece : plank.Width, alongX ? plank.Depth : piece))
            cell.Fill(m, colour, level);
    }
}
