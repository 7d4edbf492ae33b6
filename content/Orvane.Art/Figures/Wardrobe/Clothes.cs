/*
 * Draws the garments and accessories that lie over a person's top or hang on the back. Each method
 * returns Wear entries that tie drawings to a layer: Chest takes separate front and rear drawings,
 * while Wear.AllRound takes a single one. Person.Torso paints the Chest layer over the garment,
 * and the Back layer too when seen from behind; from the front, Back lies beneath the body. Front
 * details tend to centre near x = -2 because the figure faces left, while rear ones centre on 0.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>What goes over a top. The chest runs from y = -73 at the neck to -34 at the waist, and is 38 wide.</summary>
public static class Clothes
{
    public static Wear[] Hood(Rgb c) =>
        Chest(
            Line("M-7,-68 v11 M2,-68 v11", 1.5, White) + Fine(Shape("M-11,-47 h16 l3,10 h-22Z", c.Dark(0.12f))),
            Shape("M-14,-72 Q0,-48 15,-72Z", c.Dark(0.12f))
        );

    /// <summary>
    /// From behind only the waistband and its bow show.
    /// </summary>
    public static Wear[] Apron(Rgb c) =>
        Chest(
            Fine(
                Shape("M-11,-64 H6 L8,-51 L14,-48 L15,-24 Q-2,-20 -18,-24 L-17,-48 L-12,-51Z", c)
                    + Block(-9, -42, 13, 9, 3, c.Light())
            ) + Line("M-10,-64 L-9,-71 M5,-64 L6,-71", 2, c),
            Line("M-17,-46 H17", 3, c) + Fine(BothSides(Shape("M0,-46 L9,-51 V-41Z", c)))
        );

    public static Wear[] Dungarees(Rgb c) =>
        Chest(
            Shape("M-12,-59 H8 V-47 H18 L17,-28 H-17 L-18,-47 H-12Z", c)
                + Line("M-10,-59 V-71 M6,-59 V-71", 3.5, c)
                + Flat(Dot(-9, -56, 1.8, Gold) + Dot(5, -56, 1.8, Gold)),
            Line("M-10,-71 L8,-45 M10,-71 L-8,-45", 3.5, c) + Block(-18, -46, 36, 18, 3, c)
        );

    /// <summary>
    /// The colour is that of the shirt in the opening; the jacket around it is the look's own top.
    /// </summary>
    public static Wear[] Lapels(Rgb shirt) =>
        Chest(
            Fine(Shape("M-11,-72 L-2,-48 L7,-72Z", shirt)) + Line("M-2,-48 V-33", 1.3) + Flat(Dot(1, -43, 1.4, Gold))
        );

    public static Wear[] Open(Rgb shirt) => Chest(Fine(Shape("M-8,-72 L-9,-32 H4 L4,-72Z", shirt)));

    public static Wear[] Waistcoat(Rgb c) =>
        Chest(
            Fine(Shape("M-12,-72 L-2,-54 L9,-72 L15,-68 L17,-35 L4,-31 L-2,-36 L-8,-31 L-18,-35 L-16,-68Z", c))
                + Flat(Dot(-2, -49, 1.5, Gold) + Dot(-2, -42, 1.5, Gold)),
            Fine(Block(-15, -71, 30, 38, 5, c))
        );

    public static Wear[] Tie(Rgb c) => Chest(Fine(Shape("M-2,-69 L1,-56 L-2,-51 L-5,-56Z", c)));

    /// <summary>
    /// The half bow is doubled about x = 0 and only then moved. Moved first, its mirror image would
    /// land at x = 2 and not at -2.
    /// </summary>
    public static Wear[] BowTie(Rgb c) => Chest(Fine(Moved(-2, -66, BothSides(Shape("M0,0 L7,-4 V4Z", c)))));

    public static Wear[] Neckerchief(Rgb c) =>
        Chest(Fine(Shape("M-12,-71 H10 L-2,-58Z", c)), Cord("M-10,-69 H10", 2.5, c));

    /// <summary>
    /// The hanging end comes first so that the loop round the neck covers its top.
    /// </summary>
    public static Wear[] Scarf(Rgb c) =>
        Wear.AllRound(Layer.Chest, Cord("M7,-66 L10,-44", 6, c) + Cord("M-12,-69 Q0,-63 12,-69", 6, c));

    public static Wear[] Shawl(Rgb c) =>
        Wear.AllRound(
            Layer.Chest,
            Shape("M-12,-73 Q-22,-68 -21,-56 L-2,-44 L21,-56 Q22,-68 12,-73Z", c) + Flat(Dot(-2, -58, 2.5, Gold))
        );

    public static Wear[] Stripes(Rgb c) =>
        Wear.AllRound(Layer.Chest, Line("M-15,-62 H15 M-16,-53 H16 M-15.5,-44 H15.5", 3.6, c));

    public static Wear[] Pinstripes() =>
        Wear.AllRound(Layer.Chest, Line("M-13,-64 V-36 M8,-56 V-35 M13,-64 V-36 M-8,-52 V-35", 0.8, Steel));

    /// <summary>
    /// Two rows of three, the second shifted by 4, with odd spots 3 lower: i = 4 gives (-11 + 9 +
    /// 4, -58 + 14) = (2,-44).
    /// </summary>
    public static Wear[] Spots(Rgb c) =>
        Wear.AllRound(
            Layer.Chest,
            Flat(Repeat(6, i => Dot(-11 + i % 3 * 9 + i / 3 * 4, -58 + i / 3 * 14 + i % 2 * 3, 3, c)))
        );

    /// <summary>
    /// Two columns at x = -8 and 3, and three rows at y = -58, -50 and -42.
    /// </summary>
    public static Wear[] Buttons(Rgb c) => Chest(Flat(Repeat(6, i => Dot(-8 + i % 2 * 11, -58 + i / 2 * 8, 1.8, c))));

    public static Wear[] Sash(Rgb c) => Wear.AllRound(Layer.Chest, Cord("M11,-68 L-13,-39", 5, c));

    public static Wear[] Belt(Rgb c) => Wear.AllRound(Layer.Chest, Line("M-16,-43 H16", 4, c));

    public static Wear[] Epaulettes() => Wear.AllRound(Layer.Chest, Fine(BothSides(Block(10, -72, 12, 5, 2, Gold))));

    public static Wear[] SailorCollar() =>
        Chest(
            Fine(Shape("M-17,-69 L-2,-53 L16,-69 L8,-73 L-2,-63 L-10,-73Z", Navy)),
            Fine(Block(-14, -72, 28, 17, 2, Navy))
        );

    /// <summary>
    /// The square makes the string sag: the end beads sit at y = -68.1 and the middle one, i = 3,
    /// at (-2,-60).
    /// </summary>
    public static Wear[] Pearls() =>
        Chest(Flat(Repeat(7, i => Dot(-11 + i * 3, -60 - Math.Pow(i - 3, 2) * 0.9, 1.9, White))));

    /// <summary>
    /// The dots run evenly from x = -17.5 to 17.5, so the one drawing suits both views.
    /// </summary>
    public static Wear[] Ruff(Rgb c) =>
        Wear.AllRound(Layer.Chest, Merged(Repeat(6, i => Dot(-17.5 + i * 7, -66 - Math.Abs(i - 2.5), 5, c))));

    public static Wear[] Camera() =>
        Chest(
            Line("M-10,-71 L-8,-54 M7,-71 L5,-54", 1.3)
                + Fine(Block(-12, -56, 20, 13, 3, Charcoal) + Dot(-2, -49.5, 4.2, Blue))
        );

    public static Wear[] Pendant(Rgb c) =>
        Chest(Line("M-10,-71 Q-9,-56 -2,-55 Q6,-56 7,-71", 1.8, Charcoal) + Fine(Dot(-2, -51, 3.6, c)));

    public static Wear[] ChestPanel() =>
        Chest(Fine(Block(-12, -60, 20, 14, 3, Steel)) + Flat(Dot(-7, -53, 2.2, Red) + Dot(3, -53, 2.2, Blue)));

    /// <summary>
    /// The bag comes after the strap and covers its lower end.
    /// </summary>
    public static Wear[] Satchel(Rgb c) =>
        Wear.AllRound(
            Layer.Chest,
            Line("M11,-71 L-11,-42", 3, c.Dark()) + Block(-22, -43, 20, 15, 4, c) + Line("M-21,-37 h18", 1.2)
        );

    /// <summary>
    /// From the front the pack lies behind the body, so it is drawn off to the right, out to x =
    /// 29, to show past the trunk's edge at 19. From behind it sits on top and moves towards the
    /// middle. The straps are a separate Chest entry with no rear drawing.
    /// </summary>
    public static Wear[] Backpack(Rgb c) =>
        [
            new(
                Layer.Back,
                Block(4, -70, 25, 33, 9, c),
                Block(-12, -68, 28, 32, 9, c) + Fine(Block(-6, -51, 16, 11, 3, c.Light()))
            ),
            .. Chest(Line("M11,-70 V-48 M-14,-68 V-50", 3, c)),
        ];

    /// <summary>
    /// Drawn upright round its own origin, then tilted and moved as a whole. The neck comes first
    /// so that the body overlaps its lower end.
    /// </summary>
    public static Wear[] Guitar() =>
        Wear.AllRound(
            Layer.Back,
            Moved(
                6,
                -42,
                Cord("M0,-12 V-46", 3, 0x7A4B2E)
                    + Block(-4, -56, 8, 11, 2, Wood)
                    + Merged(Dot(0, 6, 14, Orange) + Dot(0, -9, 10, Orange))
                    + Flat(Dot(0, -2, 4, Outline)),
                degrees: 38
            )
        );

    /// <summary>
    /// Wider than the trunk on both sides, so its edges show from the front; from behind it covers
    /// the torso.
    /// </summary>
    public static Wear[] Cape(Rgb c) =>
        Wear.AllRound(Layer.Back, Shape("M-13,-73 Q-26,-50 -26,-20 Q4,-12 33,-21 Q28,-54 13,-73Z", c));

    /// <summary>
    /// Only the right wing is drawn and BothSides adds the left. From the front the trunk hides
    /// their roots.
    /// </summary>
    public static Wear[] Wings() =>
        Wear.AllRound(
            Layer.Back,
            BothSides(
                Shape("M4,-60 C20,-84 48,-86 50,-72 Q48,-64 42,-63 Q44,-54 35,-54 Q34,-45 24,-48 Q12,-44 4,-54Z", White)
            )
        );

    /// <summary>
    /// Without a rear drawing the item is simply missing from behind, as with a tie or a camera.
    /// </summary>
    private static Wear[] Chest(string front, string rear = "") => [new(Layer.Chest, front, rear)];
}
