/*
 * Draws hats, eyewear and facial hair as SVG strings in the head's coordinates. Hat files a
 * drawing under the Hat layer through Wear.AllRound, while Face makes a single piece on the Face
 * layer; items that need several pieces or a flag build their Wear entries directly. Within a
 * string, later shapes cover earlier ones, so bands and badges follow the crown they sit on. The
 * face looks to the left: eyewear is centred on x -16 and 6, and the nose and moustache lie
 * midway, at x -5.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>Hats, and what is worn on the face.</summary>
public static class Headwear
{
    /// <summary>
    /// Shared by Cap and Woolly, whose peak and cuff are placed to suit its lower edge at about y
    /// -13, so reshaping it means checking both.
    /// </summary>
    private const string Dome = "M-31,-13 C-30,-46 31,-46 32,-13 Q0,-20 -31,-13Z";

    public static Wear[] Cap(Rgb c) =>
        Hat(
            Shape(Dome, c) + Shape("M-2,-17 Q-30,-24 -44,-10 Q-22,-7 -2,-17Z", c.Dark()) + Flat(Dot(-10, -28, 4, White))
        );

    public static Wear[] FlatCap(Rgb c) =>
        Hat(
            Shape("M-30,-18 Q-42,-14 -38,-10 Q-18,-8 0,-16Z", c.Dark())
                + Shape("M-35,-18 C-30,-42 30,-42 33,-12 Q0,-20 -35,-18Z", c)
                + Line("M-14,-32 L-18,-20 M6,-33 L6,-19", 1.2, c.Dark())
        );

    /// <summary>
    /// The brim value is the half-width of the brim's oval. The band ends with the same lower curve
    /// as the crown, from 23,-21 back to -23,-21, so the two have to be changed together or the
    /// band leaves the hat's edge.
    /// </summary>
    public static Wear[] Brimmed(Rgb c, Rgb band, double brim = 45) =>
        Hat(
            Oval(0, -19, brim, 9, c)
                + Shape("M-23,-21 C-23,-50 23,-50 23,-21 Q0,-14 -23,-21Z", c)
                + Fine(Shape("M-22,-28 Q0,-22 22,-28 L23,-21 Q0,-14 -23,-21Z", band))
        );

    public static Wear[] Bucket(Rgb c) =>
        Hat(
            Shape("M-27,-22 Q-26,-42 0,-42 Q26,-42 28,-22 L39,-7 Q0,-19 -39,-8Z", c)
                + Line("M-27,-22 Q0,-28 28,-22", 1.4)
        );

    public static Wear[] Beret(Rgb c) =>
        Hat(Moved(4, -29, Cord("M0,-10 L1,-15", 1.5, c) + Oval(0, 0, 31, 11, c), degrees: 12));

    public static Wear[] Woolly(Rgb c) =>
        Hat(
            Dot(2, -43, 7, White) + Shape(Dome, c) + Shape("M-33,-21 Q0,-29 33,-21 L33,-11 Q0,-19 -33,-11Z", c.Light())
        );

    /// <summary>
    /// The knot comes first so that the scarf covers its root. The four spots are 12 apart and
    /// alternate between y -24 and -29.
    /// </summary>
    public static Wear[] Headscarf(Rgb c) =>
        Hat(
            Shape("M30,-12 L45,-20 L43,-6 L44,6Z", c)
                + Shape("M-32,-9 C-33,-45 34,-45 33,-6 Q0,-24 -32,-9Z", c)
                + Flat(Repeat(4, i => Dot(-18 + i * 12, -24 - i % 2 * 5, 2, White)))
        );

    public static Wear[] Headband(Rgb c) => Hat(Cord("M-29,-13 Q0,-25 30,-12", 4.5, c));

    /// <summary>
    /// Two separate hats in one array: the headband first, then the peak that lies over its front.
    /// </summary>
    public static Wear[] Visor(Rgb c) => [.. Headband(c), .. Hat(Shape("M-2,-18 Q-30,-24 -44,-10 Q-22,-7 -2,-18Z", c))];

    /// <summary>
    /// The height lifts only the upper part. At 14 the puffs sit at y -44, -49 and -44, the middle
    /// one raised by 5, while the block under them grows by the same amount and so still ends at y
    /// -24. That edge is hidden by the fixed band from -29 to -19, which is why the band is drawn
    /// last. The two folds rise 0.7 of the height.
    /// </summary>
    public static Wear[] Toque(double height = 14) =>
        Hat(
            Merged(
                Repeat(3, i => Dot(-16 + i * 16, -30 - height - i % 2 * 5, 13, White))
                    + Block(-21, -30 - height, 42, height + 6, 3, White)
            )
                + Line($"M-8,-30 v{-height * 0.7} M8,-30 v{-height * 0.7}", 1.3, Steel)
                + Block(-23, -29, 46, 10, 4, White)
        );

    public static Wear[] Peaked(Rgb c, Rgb band) =>
        Hat(
            Shape("M-26,-20 L-35,-34 Q0,-50 35,-33 L27,-19Z", c)
                + Block(-28, -25, 56, 9, 3, band)
                + Shape("M8,-16 Q-20,-20 -38,-11 Q-16,-6 8,-16Z", Charcoal)
                + Fine(Star(-8, -31, 6, Gold))
        );

    public static Wear[] SailorCap() =>
        Hat(
            Oval(0, -33, 19, 9, White)
                + Shape("M-29,-32 Q0,-26 29,-32 L24,-19 Q0,-15 -24,-19Z", White)
                + Line("M-24,-24 Q0,-19 24,-24", 2.4, Navy)
        );

    public static Wear[] Pillbox(Rgb c) =>
        Hat(Moved(5, -33, Block(-14, -10, 28, 16, 4, c) + Line("M-12,1 h24", 3, Gold), degrees: 10));

    /// <summary>
    /// As with Brimmed, the band repeats the lower curve of the crown, here from 19,-25 to -19,-25,
    /// and must follow any change to it.
    /// </summary>
    public static Wear[] TopHat(Rgb c, Rgb band) =>
        Hat(
            Oval(0, -24, 35, 7, c)
                + Shape("M-19,-25 L-22,-57 Q0,-63 22,-57 L19,-25 Q0,-20 -19,-25Z", c)
                + Fine(Shape("M-20,-34 Q0,-30 20,-34 L19,-25 Q0,-20 -19,-25Z", band))
        );

    public static Wear[] Tricorn() =>
        Hat(
            Shape("M-44,-16 Q-28,-26 -22,-40 Q0,-56 22,-40 Q28,-26 44,-16 Q20,-12 0,-21 Q-20,-12 -44,-16Z", Charcoal)
                + Line("M-35,-19 Q-22,-27 -18,-37 Q0,-50 18,-37 Q22,-27 35,-19", 2, Gold)
                + Flat(Heart(0, -33, 5, White))
        );

    public static Wear[] Crown(Rgb c) =>
        Hat(
            Shape("M-15,-29 L-19,-48 L-8,-40 L0,-52 L8,-40 L19,-48 L15,-29 Q0,-26 -15,-29Z", c)
                + Fine(Dot(0, -35, 3, Rose))
        );

    public static Wear[] Tiara() =>
        Hat(Fine(Shape("M-18,-25 L-12,-34 L-7,-30 L-2,-39 L3,-30 L9,-34 L14,-25 Q-2,-29 -18,-25Z", 0xE6F6FF)));

    public static Wear[] Feather(Rgb c) =>
        Hat(Shape("M14,-26 C14,-52 34,-62 48,-56 C42,-42 32,-30 14,-26Z", c) + Line("M16,-28 Q28,-46 42,-53", 1.2));

    /// <summary>
    /// Each petal is drawn 5 above the origin and then turned by a multiple of 72 degrees, which
    /// spaces five of them round the full circle. Only the finished flower is moved to the side of
    /// the head; shifting a petal before its turn would break the ring.
    /// </summary>
    public static Wear[] Flower(Rgb c) =>
        Hat(
            Moved(
                21,
                -20,
                Merged(Repeat(5, i => Moved(0, 0, Dot(0, -5, 3.6, c), degrees: i * 72))) + Flat(Dot(0, 0, 3, Gold))
            )
        );

    public static Wear[] Starfish() => Hat(Star(21, -21, 10, Orange));

    /// <summary>
    /// Six dots, 8 apart, arch evenly about the middle: y is -27, -29.4, -31.8 and then the same
    /// values back down.
    /// </summary>
    public static Wear[] LaceCap() =>
        Hat(Merged(Repeat(6, i => Dot(-20 + i * 8, -33 + Math.Abs(i - 2.5) * 2.4, 5, White))));

    public static Wear[] Goggles(Rgb strap) =>
        [
            .. Headband(strap),
            new(
                Layer.Hat,
                Oval(-15, -21, 9, 7.5, 0xBFEBFF)
                    + Oval(4, -22, 9, 7.5, 0xBFEBFF)
                    + Line("M-18,-21 l4,-3 M1,-22 l4,-3", 1.8, White)
            ),
        ];

    public static Wear[] Snorkel() => Hat(Cord("M14,18 Q36,22 36,0 V-34", 3.5, Gold));

    public static Wear[] Headset() =>
        Hat(
            Line("M30,4 C34,-42 -26,-42 -30,-6", 3, Charcoal)
                + Oval(29, 5, 5, 7, Charcoal)
                + Line("M28,10 Q22,20 8,19", 2, Charcoal)
        );

    /// <summary>
    /// The shell and its glass go on the BackHair layer, so they lie behind the face instead of
    /// covering it. The Hat piece has only the side fitting in its first string; its second string
    /// holds the closed white shell, which would hide the face if it were used in the first.
    /// </summary>
    public static Wear[] SpaceHelmet() =>
        [
            new(Layer.BackHair, Oval(0, -3, 38, 37, White) + Oval(-1, -1, 33, 31, 0xBFEBFF)),
            new(
                Layer.Hat,
                Block(33, -8, 8, 18, 3, Orange),
                Oval(0, -3, 38, 37, White) + Block(-8, 4, 26, 14, 4, Steel)
            ),
        ];

    public static Wear[] Glasses() =>
        Face(
            $"<g fill='none' stroke-width='1.7'><circle cx='-16' cy='4' r='8'/><circle cx='6' cy='4' r='8'/></g>"
                + Line("M-8,3 h6 M14,3 L26,1")
        );

    /// <summary>
    /// Written out instead of using Hat because the piece has to carry HidesEyes, as do the heart
    /// glasses; the clear Glasses leave it unset.
    /// </summary>
    public static Wear[] Sunglasses(Rgb c) =>
        [
            new(
                Layer.Hat,
                Block(-26, -3, 18, 13, 6, c)
                    + Block(-3, -3, 19, 13, 6, c)
                    + Line("M-8,1 h5 M16,1 L27,0", 2)
                    + Line("M-21,4 l4,-4 M2,4 l4,-4", 1.5, White)
            )
            {
                HidesEyes = true,
            },
        ];

    public static Wear[] HeartGlasses() =>
        [
            new(Layer.Hat, Heart(-16, 4, 7.5, Rose) + Heart(6, 4, 7.5, Rose) + Line("M15,1 L27,0", 2))
            {
                HidesEyes = true,
            },
        ];

    /// <summary>
    /// The ring's colour is written twice, as text in the SVG and as a number for the chain, so
    /// both have to change together.
    /// </summary>
    public static Wear[] Monocle() =>
        Face("<circle cx='6' cy='4' r='8' fill='none' stroke='#E0A018'/>" + Line("M13,9 Q20,20 16,28", 1.2, 0xE0A018));

    public static Wear[] EyePatch() => Face(Line("M-8,-12 L28,14", 2) + Oval(6, 4, 7, 7, Charcoal));

    /// <summary>
    /// Half a moustache is drawn from x 0 outwards, doubled by BothSides and only then moved to
    /// -5,13. The order matters, as the halves meet at x 0.
    /// </summary>
    public static Wear[] Moustache(Rgb c) =>
        Face(Fine(Moved(-5, 13, BothSides(Shape("M0,-2 Q7,-5 13,2 Q5,5 0,1Z", c)))));

    public static Wear[] Beard(Rgb c) =>
        Face(
            Shape("M-29,6 Q-28,36 -4,37 Q24,36 28,7 Q20,16 10,13 Q-5,8 -18,13 Q-25,14 -29,6Z", c)
                + Line("M-10,18 Q-5,23 0,18")
        );

    public static Wear[] RedNose() => Face(Fine(Dot(-5, 10, 4.5, Red)));

    /// <summary>
    /// Three freckles per cheek, starting at x -24 and 11, with the middle one 2 lower than its
    /// neighbours.
    /// </summary>
    public static Wear[] Freckles() =>
        Face(
            Flat(
                Repeat(
                    3,
                    i =>
                        Dot(-24 + i * 3, 11 + i % 2 * 2, 0.9, 0xB9683C) + Dot(11 + i * 3, 11 + i % 2 * 2, 0.9, 0xB9683C)
                )
            )
        );

    private static Wear[] Hat(string shapes) => Wear.AllRound(Layer.Hat, shapes);

    private static Wear[] Face(string shapes) => [new(Layer.Face, shapes)];
}
