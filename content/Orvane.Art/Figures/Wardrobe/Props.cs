/*
 * Draws hand-held things as SVG strings and files each under the Held layer through Held, which
 * uses Wear.AllRound. The hand is the origin, so handles, stems and grips pass through or close to
 * 0,0, and the rest is placed from there: pails and lanterns hang at positive y, flowers and wands
 * rise into negative y. Later shapes in a string cover earlier ones.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>Things held in the hand, which is at the origin.</summary>
public static class Props
{
    public static Wear[] Book(Rgb c) =>
        Held(Block(-9, -12, 17, 21, 2, c) + Line("M-5,-11 V8", 1.2) + Line("M-1,-6 h6", 2, White));

    /// <summary>
    /// The top bar of the handle runs along y 0, through the hand, and the case hangs from y 4 and
    /// hides the handle's ends.
    /// </summary>
    public static Wear[] Briefcase() =>
        Held(Line("M-4,5 V0 H4 V5", 2) + Block(-12, 4, 24, 17, 3, 0x8A5230) + Flat(Block(-2, 9, 4, 4, 1, Gold)));

    public static Wear[] Palette() =>
        Held(
            Oval(2, -2, 14, 10, 0xF0CE9A) + Flat(Dot(9, -3, 2.6, Red) + Dot(3, -7, 2.6, Blue) + Dot(-5, -5, 2.6, Green))
        );

    public static Wear[] Apple() => Held(Dot(1, -6, 7, Red) + Fine(Shape("M1,-12 q1,-7 7,-6 q-1,6 -7,6Z", Green)));

    /// <summary>
    /// The wrapping is drawn first so that the flowers cover its upper edge.
    /// </summary>
    public static Wear[] Bouquet() =>
        Held(
            Fine(
                Shape("M0,6 L-7,-12 H11Z", Green)
                    + Dot(-4, -15, 4.5, Pink)
                    + Dot(9, -15, 4.5, Gold)
                    + Dot(2, -19, 5, Rose)
            )
        );

    public static Wear[] Cane() => Held(Cord("M-5,0 Q-4,-7 2,-6 Q5,-4 5,2 L6,38", 2, Wood));

    /// <summary>
    /// The curve peaks at about y 1, not at its control point of -8, so the handle meets the hand.
    /// The lantern's handle works the same way.
    /// </summary>
    public static Wear[] Pail(Rgb c) => Held(Line("M-8,10 Q0,-8 8,10", 1.5) + Shape("M-9,8 H9 L7,23 H-7Z", c));

    /// <summary>
    /// The dark bars come last because they cover the top and bottom edges of the glass, which
    /// spans y 7 to 24.
    /// </summary>
    public static Wear[] Lantern() =>
        Held(
            Line("M-4,7 Q0,-5 4,7", 1.5)
                + Block(-7, 7, 14, 17, 4, 0xFFE98A)
                + Block(-8, 5, 16, 4, 2, Charcoal)
                + Block(-8, 22, 16, 4, 2, Charcoal)
        );

    public static Wear[] Microphone() => Held(Cord("M0,5 L3,-9", 2.5, Charcoal) + Dot(4, -13, 5, Steel));

    public static Wear[] Surfboard(Rgb c) =>
        Held(Moved(8, -8, Oval(0, 0, 11, 42, c) + Line("M0,-39 V39", 3, White), degrees: 8));

    /// <summary>
    /// Drawn upright and then tilted by 24 degrees. The move is 0,0, so the parasol turns about the
    /// hand and the stick stays in the grip. The four scallops of 12 bring the hem from x 24 back
    /// to -24, where the canopy began; another number of scallops needs another width.
    /// </summary>
    public static Wear[] Parasol(Rgb c) =>
        Held(
            Moved(
                0,
                0,
                Cord("M0,6 V-62", 1.4, Wood)
                    + Shape("M-24,-52 Q0,-84 24,-52 q-6,-5 -12,0 q-6,-5 -12,0 q-6,-5 -12,0 q-6,-5 -12,0Z", c),
                degrees: 24
            )
        );

    /// <summary>
    /// The four strands step back 6 each from x 10 to -14, and Z then closes the head up to the
    /// stick.
    /// </summary>
    public static Wear[] Mop(Rgb head) =>
        Held(
            Cord("M2,-30 L-2,26", 2, Wood)
                + Shape("M-7,24 H4 L10,39 q-4,3 -6,0 q-3,3 -6,0 q-3,3 -6,0 q-3,3 -6,0Z", head)
        );

    public static Wear[] Duster(Rgb c) =>
        Held(
            Cord("M0,4 L4,-14", 1.6, Wood)
                + Merged(Oval(0, -22, 5, 9, c) + Oval(6, -25, 5, 10, c) + Oval(11, -20, 5, 8, c))
        );

    public static Wear[] Cloth(Rgb c) => Held(Shape("M-6,-3 L8,-4 L11,15 L2,12 L-8,16Z", c));

    public static Wear[] Spoon() => Held(Cord("M-1,6 L5,-20", 2, Wood) + Oval(6, -25, 5, 7, Wood));

    public static Wear[] Cloche() =>
        Held(
            Dot(2, -20, 2.5, Steel) + Shape("M-11,-6 C-11,-23 15,-23 15,-6Z", Steel) + Cord("M-13,-5 H17", 1.5, White)
        );

    public static Wear[] Shaker() =>
        Held(Shape("M-5,7 L-7,-10 L-3,-17 H3 L7,-10 L5,7Z", Steel) + Line("M-7,-9 H7", 1.2));

    public static Wear[] Fan(Rgb c) =>
        Held(Shape("M0,0 L-12,-19 Q6,-30 21,-10Z", c) + Line("M0,0 L0,-22 M0,0 L12,-19", 1.1));

    public static Wear[] Wand() => Held(Cord("M-2,4 L10,-18", 1.6, Charcoal) + Fine(Star(12, -22, 7, Gold)));

    public static Wear[] MoneyBag() =>
        Held(
            Shape("M-5,-4 H5 L3,3 C22,16 16,30 0,30 C-16,30 -22,16 -3,3Z", 0xE8C98A)
                + Fine(Dot(0, 18, 6.5, Gold))
                + Line("M-4,3 h8", 2.5, Red)
        );

    /// <summary>
    /// The arrow points left, along negative x. The heart is turned by 90 degrees about its own
    /// centre and then set at the arrow's tip.
    /// </summary>
    public static Wear[] Bow() =>
        Held(
            Line("M4,-20 V20", 1)
                + Cord("M4,-20 Q-12,0 4,20", 2, Gold)
                + Line("M8,0 H-16", 1.6)
                + Fine(Moved(-19, 0, Heart(0, 0, 4.5, Rose), degrees: 90))
        );

    public static Wear[] Clipboard() =>
        Held(
            Block(-9, -15, 18, 23, 2, Wood) + Flat(Block(-6, -11, 12, 16, 1, White)) + Line("M-3,-6 h6 M-3,-1 h6", 1.1)
        );

    private static Wear[] Held(string shapes) => Wear.AllRound(Layer.Held, shapes);
}
