/*
 * Builds each hair style as an array of Wear pieces, made of SVG shape strings filed under a
 * layer. Plain styles give Style a fringe path, with optional shapes for behind the head or for a
 * tuft; curly ones go through Curly, which sets dots on the arc that Ring computes, and the
 * rainbow wig calls Ring itself. Strings are joined with +, so what is added later is painted over
 * what came before. As in SVG, y grows downwards and the top of the head is negative.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>Hair styles. The head is an oval of 30 by 27 around the origin.</summary>
public static class Hair
{
    public const int Black = 0x3A3145;
    public const int Brown = 0x7A4B2E;
    public const int Auburn = 0xC25A2E;
    public const int Blonde = 0xF5C85A;
    public const int Grey = 0xDAD8E0;

    /// <summary>
    /// An open path that stops at 32,7: the fringe appended in Style has to carry on from there and
    /// close the outline with Z.
    /// </summary>
    private const string Crown = "M-31,6 C-39,-46 39,-46 32,7 ";
    private const string SideFringe = "L27,1 Q21,-5 18,-15 Q0,-5 -23,-13 Q-27,-5 -31,6Z";
    private const string Bangs = "L27,3 L23,-9 Q16,-7 10,-8 L7,-14 L4,-8 Q-12,-6 -26,-9 Z";
    private const string Parted = "Q12,-1 -6,-19 Q-16,-4 -31,6Z";
    private const string Spiky = "L26,0 L21,-12 L14,-7 L8,-16 L0,-8 L-7,-16 L-15,-8 L-21,-15 Z";
    private const string Swept = "L27,1 Q25,-18 2,-18 Q-24,-20 -31,6Z";

    public static Wear[] Short(Rgb c) => Style(c, SideFringe);

    public static Wear[] Slick(Rgb c) =>
        Style(c, Swept, tuft: Line("M-12,-30 Q-8,-24 -10,-19 M2,-31 Q8,-26 8,-19", 1.2));

    public static Wear[] Tousled(Rgb c) =>
        Style(
            c,
            Spiky,
            behind: Shape(
                "M-33,-8 L-39,-19 L-28,-22 L-27,-36 L-14,-32 L-5,-43 L4,-34 L19,-39 L22,-28 L37,-24 L32,-13 L39,-3 L20,5Z",
                c
            )
        );

    public static Wear[] Quiff(Rgb c) =>
        Style(
            c,
            Swept,
            tuft: Shape("M-22,-15 C-46,-24 -28,-50 -4,-40 Q12,-36 16,-26 Q0,-13 -22,-15Z", c)
                + Line("M-22,-24 Q-16,-34 -2,-31", 2, c.Light(0.25f))
        );

    public static Wear[] Floppy(Rgb c) => Style(c, "Q24,-2 17,-16 Q2,-2 -31,6Z", behind: Oval(3, 2, 33, 17, c));

    public static Wear[] Curls(Rgb c) => Curly(c, reach: 28, size: 9, sweep: 180);

    public static Wear[] BigCurls(Rgb c) => Curly(c, reach: 31, size: 13, sweep: 250);

    public static Wear[] Bob(Rgb c) =>
        Style(c, Bangs, behind: Shape("M-32,-10 Q-42,26 -24,27 L24,27 Q43,26 33,-10Z", c));

    public static Wear[] Long(Rgb c) =>
        Style(
            c,
            Parted,
            behind: Shape(
                "M-32,-10 Q-40,10 -35,22 Q-42,42 -22,46 Q-10,52 0,47 Q12,52 24,46 Q43,42 36,22 Q41,10 33,-10Z",
                c
            )
        );

    public static Wear[] Ponytail(Rgb c) =>
        Style(
            c,
            SideFringe,
            behind: Shape("M20,-28 C44,-46 56,-14 46,6 Q42,16 46,24 C26,18 34,-4 26,-14Z", c) + Dot(27, -25, 5, Rose)
        );

    public static Wear[] Plaits(Rgb c) => Style(c, Parted, behind: BothSides(Plait(c)));

    public static Wear[] OnePlait(Rgb c) => Style(c, SideFringe, behind: Plait(c));

    public static Wear[] Bunches(Rgb c) =>
        Style(
            c,
            Bangs,
            behind: BothSides(Shape("M28,-12 C52,-18 52,14 42,26 C36,16 28,14 28,-2Z", c) + Dot(33, -9, 4, Gold))
        );

    public static Wear[] Bun(Rgb c) => Style(c, Parted, behind: Dot(6, -37, 12, c) + Line("M0,-42 Q8,-46 13,-38", 1.2));

    public static Wear[] TwoBuns(Rgb c) => Style(c, Bangs, behind: BothSides(Dot(25, -29, 11, c)));

    public static Wear[] RainbowWig()
    {
        int[] colours = [Red, Orange, Gold, Green, Blue, Violet, Pink];
        // Seven puffs over 210 degrees stand 35 degrees apart, so Red starts at the lower left and
        // Green, the fourth, sits at the top.
        string puffs = Ring(colours.Length, 30, 210, (i, x, y) => Dot(x, y, 13, colours[i]));
        return [new(Layer.BackHair, puffs), new(Layer.Hair, "", Dot(0, -3, 27, Orange) + puffs)];
    }

    /// <summary>
    /// The second Hair string drops the fringe and merges the shapes from behind with the nape, so
    /// a bob or plait is painted in the Hair layer there. The tuft is added last in the first
    /// string but first in the second, where the hair covers its lower part.
    /// </summary>
    private static Wear[] Style(Rgb c, string fringe, string behind = "", string tuft = "")
    {
        string shine = Line("M-19,-22 Q-12,-28 -2,-28", 3, c.Light(0.28f));
        string nape =
            Shape("M-26,8 Q-31,2 -31,-4 C-34,-43 39,-46 32,7 Q29,24 2,24 Q-18,23 -20,10Z", c)
            + Line("M4,-24 Q16,-10 12,12", 1.2, c.Dark());
        return
        [
            new(Layer.BackHair, behind),
            new(Layer.Hair, Shape(Crown + fringe, c) + shine + tuft, tuft + Merged(behind + nape) + shine),
        ];
    }

    private static Wear[] Curly(Rgb c, double reach, double size, double sweep)
    {
        string mass = Ring(9, reach, sweep, (_, x, y) => Dot(x, y, size, c)) + Oval(0, -8, 28, 22, c);
        // Five dots 11 apart, from x -22 to 22, with y running -15, -18, -21, -18, -15 to follow
        // the brow.
        string fringe = Repeat(5, i => Dot(-22 + i * 11, -21 + Math.Abs(i - 2) * 3, 8.5, c));
        return [new(Layer.BackHair, Merged(mass)), new(Layer.Hair, Flat(fringe), Merged(mass + Oval(3, 4, 27, 19, c)))];
    }

    /// <summary>
    /// Stacks from the tip upwards, at y 32, 22 and 12 with widths 6, 6.6 and 7.2, so each fuller
    /// strand overlaps the one below. It hangs at the right only; BothSides supplies the pair.
    /// </summary>
    private static string Plait(Rgb c) =>
        Dot(30, 40, 4, Rose) + Repeat(3, i => Oval(30.5, 32 - i * 10, 6 + i * 0.6, 7, c));

    /// <summary>
    /// Spreads the shapes evenly over the sweep, in degrees, centred on straight up. The count must
    /// be at least 2, since it is divided by count - 1. With 9 shapes, reach 28 and sweep 180, the
    /// first lands at -28,-4 and the middle one at 0,-28.6; a sweep above 180 brings the ends below
    /// y -4.
    /// </summary>
    private static string Ring(int count, double reach, double sweep, Func<int, double, double, string> shape) =>
        Repeat(
            count,
            i =>
            {
                var (sin, cos) = Math.SinCos((i / (count - 1.0) - 0.5) * sweep * Math.PI / 180);
                return shape(i, Math.Round(sin * reach, 1), Math.Round(-4 - cos * reach * 0.88, 1));
            }
        );
}
