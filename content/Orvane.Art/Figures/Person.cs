/*
 * Turns a Look into vector drawings, each tied to the bone that moves it. Bones gives the
 * skeleton, Pieces gives the drawings of a front or rear view in painting order, and Standing
 * joins the front pieces into one still picture without the ground shadow or hidden loads.
 * Everything shares one coordinate space with Y running down, so a part has to be drawn where its
 * bone's pivot lies. Joint values double as indexes into Bones, so the enum and the list must
 * change together.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>The bones of a person, in the order of <see cref="Person.Bones"/>.</summary>
public enum Joint
{
    /// <summary>
    /// Has no parent, so it stays put when Root is lifted in a step, a dance or a flight.
    /// </summary>
    Ground,
    Root,
    FarLeg,
    NearLeg,
    Body,
    Head,
    Eyes,
    FarArm,
    NearArm,
    Hand,
    Tray,
    Meal,
    Crate,
    /// <summary>
    /// The three balls must stay consecutive and in order, because Pieces and Moves reach them as
    /// Ball1 plus 0, 1 or 2.
    /// </summary>
    Ball1,
    Ball2,
    Ball3,
}

/// <summary>Cuts a <see cref="Look"/> into the drawings that hang on its bones. The feet are at the origin.</summary>
public static class Person
{
    /// <summary>
    /// Head parts are drawn round their own origin and OnHead raises them by this much: an eye at y
    /// = 4 ends at -92, which is the pivot of Eyes.
    /// </summary>
    public const double HeadHeight = 96;

    /// <summary>
    /// Opens an outline from the neck down the left side to (-19,-56), and Shoulder closes it from
    /// (19,-56). The caller puts the hem between them, so shirt, dress and coat share the same
    /// shoulders.
    /// </summary>
    private const string Trunk = "M-11,-74 Q-19,-71 -19,-56 ";
    private const string Shoulder = " L19,-56 Q19,-71 11,-74Z";

    /// <summary>
    /// Pivots are absolute, not relative to the parent; Rig takes the difference. Hidden bones
    /// start unseen, and Rig draws them only for a figure with an animation that has a track on
    /// them.
    /// </summary>
    public static IReadOnlyList<RigBone> Bones { get; } =
    [
        Bone(Joint.Ground, null, 0, 0),
        Bone(Joint.Root, null, 0, 0),
        Bone(Joint.FarLeg, Joint.Root, -8, -28),
        Bone(Joint.NearLeg, Joint.Root, 8, -28),
        Bone(Joint.Body, Joint.Root, 0, -30),
        Bone(Joint.Head, Joint.Body, 0, -72),
        Bone(Joint.Eyes, Joint.Head, -5, -92),
        Bone(Joint.FarArm, Joint.Body, -16, -64),
        Bone(Joint.NearArm, Joint.Body, 16, -64),
        Bone(Joint.Hand, Joint.NearArm, 22, -41),
        Bone(Joint.Tray, Joint.Body, -20, -48) with
        {
            IsHidden = true,
        },
        Bone(Joint.Meal, Joint.Tray, -20, -48) with
        {
            IsHidden = true,
        },
        Bone(Joint.Crate, Joint.Body, -20, -48) with
        {
            IsHidden = true,
        },
        Bone(Joint.Ball1, Joint.Body, 0, -60) with
        {
            IsHidden = true,
        },
        Bone(Joint.Ball2, Joint.Body, 0, -60) with
        {
            IsHidden = true,
        },
        Bone(Joint.Ball3, Joint.Body, 0, -60) with
        {
            IsHidden = true,
        },
    ];

    /// <summary>The drawings of one view, back to front.</summary>
    public static IEnumerable<(Joint Joint, string Shapes)> Pieces(Look look, bool rear)
    {
        (Joint, string)[] carried = [(Joint.Tray, Tray), (Joint.Meal, Meal), (Joint.Crate, Crate)];
        (Joint, string)[] nearArm =
        [
            (Joint.Hand, Moved(22, -41, look.On(Layer.Held, rear))),
            (Joint.NearArm, Arm(look)),
        ];
        // The order here is the painting order, and a joint may appear twice, as Head does for the
        // hair behind the body and for the face in front. From behind, loads come before the body
        // so that it covers them; from the front they come after it, but under the near arm. Parts
        // a view lacks are empty strings, which leave no visible pixels and so no piece in the
        // rig.
        return
        [
            (Joint.Ground, Flat(Oval(0, -1, 24, 9, 0x55338A), 0.2)),
            .. rear ? carried : [],
            (Joint.Head, OnHead(look.On(Layer.BackHair, rear))),
            (Joint.Body, rear ? "" : look.On(Layer.Back, rear)),
            (Joint.FarArm, Mirrored(Arm(look))),
            (Joint.FarLeg, Moved(-8, 0, Leg(look))),
            (Joint.NearLeg, Moved(8, 0, Leg(look))),
            (Joint.Body, Torso(look, rear)),
            // Seen from behind, an arm that reaches forward, to a table or a counter, is beyond the head.
            .. rear ? nearArm : [],
            (Joint.Head, OnHead(Head(look, rear))),
            (Joint.Eyes, rear || look.HidesEyes ? "" : OnHead(Eyes(look))),
            .. rear ? [] : carried,
            .. rear ? [] : nearArm,
            .. new[] { Red, Blue, Green }.Select((colour, i) => (Joint.Ball1 + i, Dot(0, -60, 6, colour))),
        ];
    }

    /// <summary>The whole person standing still, as one drawing.</summary>
    public static string Standing(Look look) =>
        string.Concat(
            Pieces(look, rear: false)
                .Where(piece => !Bones[(int)piece.Joint].IsHidden && piece.Joint != Joint.Ground)
                .Select(piece => piece.Shapes)
        );

    private static string Tray =>
        Shape("M-44,-52 L-10,-56 L2,-47 L-33,-42Z", Orange) + Line("M-42,-49 L-33,-41 L1,-46", 2.5, 0xC96A1E);

    private static string Meal =>
        Fine(
            Shape("M-15,-68 h10 l-1.5,17 h-7Z", Blue)
                + Line("M-9,-68 l2,-6")
                + Oval(-27, -50, 11, 4, White)
                + Block(-35, -55, 16, 5, 2, 0xF0A64A)
                + Block(-36, -57, 18, 3, 1, Green)
                + Shape("M-35,-57 C-35,-67 -19,-67 -19,-57Z", 0xF0A64A)
        );

    /// <summary>
    /// The dots come first so that the box hides their lower parts: the outer ones reach down to y
    /// = -56 and the box starts at -61.
    /// </summary>
    private static string Crate =>
        Fine(Dot(-30, -62, 6, Red) + Dot(-10, -62, 6, Gold) + Dot(-20, -65, 7, Green))
        + Block(-39, -61, 38, 23, 3, Wood)
        + Line("M-38,-53 h36 M-38,-46 h36", 1.2);

    /// <summary>
    /// A missing parent becomes -1, which Rig reads as a bone with no parent.
    /// </summary>
    private static RigBone Bone(Joint joint, Joint? parent, float x, float y) =>
        new(joint.ToString(), (int?)parent ?? -1, new Vector2(x, y));

    private static string OnHead(string shapes) => Moved(0, -HeadHeight, shapes);

    private static string Head(Look look, bool rear)
    {
        // From the front the skull is painted over the ear's inner edge. From behind the ear goes
        // on after the hair, and only if the look has no back hair; that test reads the front
        // drawing even in the rear view.
        string ear = Oval(rear ? -24 : 29, 7, 4.5, 6, look.Skin);
        string skull = Shape("M-30,2 C-31,-36 31,-36 30,2 C30,20 16,27 -2,27 C-19,27 -30,19 -30,2Z", look.Skin);
        if (rear)
            return skull
                + look.On(Layer.Hair, rear)
                + (look.On(Layer.BackHair, rear: false).Length == 0 ? Fine(ear) : "")
                + look.On(Layer.Hat, rear);

        // The figure faces left, so the features centre near x = -5 and not on 0: the eyes sit at
        // -16 and 6.
        string cheeks = Flat(Oval(-22, 13, 5, 3.4, 0xFF7A8A) + Oval(14, 13, 5.5, 3.4, 0xFF7A8A), 0.45);
        string mouth = look.HasLashes
            ? Fine(Shape("M-9,14 Q-5,15 -1,14 Q-2,20 -5,20 Q-8,20 -9,14Z", 0xF0707A))
            : Line("M-10,15 Q-5,20 0,15", 1.7);
        return ear
            + skull
            + cheeks
            + mouth
            + look.On(Layer.Face, rear)
            + look.On(Layer.Hair, rear)
            + look.On(Layer.Hat, rear);
    }

    private static string Eyes(Look look) =>
        Flat(Repeat(2, i => Oval(-16 + i * 22, 4, 3.5, 4.8, 0x3D2530) + Dot(-17 + i * 22, 2.2, 1.4, White)))
        + (look.HasLashes ? Line("M-18.5,3 q-2.5,0.5 -3.8,-1.2 M8.5,3 q2.5,0.5 3.8,-1.2", 1.3, 0x3D2530) : "");

    /// <summary>
    /// Drawn for the near side and mirrored by Pieces for the far one. Turned by -13 degrees about
    /// (16,-64), the arm's end at 22 below the shoulder lands near (21,-43), which the hand's dot
    /// at (22,-41) covers. A new angle means moving that dot, and the Hand pivot with it.
    /// </summary>
    private static string Arm(Look look) =>
        Merged(Moved(16, -64, Block(-4.5, -4, 9, 26, 4.5, look.Skin), degrees: -13) + Dot(22, -41, 4.8, look.Skin))
        + Moved(16, -64, Block(-5.5, -5, 11, look.HasShortSleeves ? 14 : 24, 5, look.Top), degrees: -13);

    private static string Leg(Look look)
    {
        // Shorts count as bare: the skin runs from -32 to -5 and the short leg then covers it down
        // to -18.
        bool isBare = look.Cut is not (Cut.Trousers or Cut.Coat);
        string shoe = Shape("M-10,-2 Q-10,-8 -3,-8 H5 V-1 Q-2,2 -10,-2Z", look.HasLashes ? 0xC9504A : 0x7A4B38);
        return (isBare ? Block(-4.5, -32, 9, 27, 4, look.Skin) : Block(-6, -32, 12, 27, 4, look.Legs))
            + (look.Cut == Cut.Shorts ? Block(-7, -34, 14, 16, 3, look.Legs) : "")
            + shoe;
    }

    private static string Torso(Look look, bool rear)
    {
        string shirt = Shape(Trunk + "L-18,-35 Q0,-31 18,-35" + Shoulder, look.Top);
        // Dress, gown and coat are one piece in the top's colour. The other cuts paint the lower
        // part first, so that the shirt overlaps it at the waist.
        string garment = look.Cut switch
        {
            Cut.Skirt => Shape("M-17,-38 L-24,-19 Q0,-13 24,-19 L17,-38Z", look.Legs) + shirt,
            Cut.Dress => Flared(25, -19),
            Cut.Gown => Flared(28, -8) + Line("M-10,-34 L-14,-10 M8,-34 L12,-10", 1.3, look.Top.Dark()),
            Cut.Coat => Shape(Trunk + "L-21,-20 Q0,-15 21,-20" + Shoulder, look.Top),
            Cut.Tutu => Merged(Repeat(7, i => Oval(-27 + i * 9, -31 - Math.Abs(i - 3), 8, 6, look.Top.Light(0.5f))))
                + shirt,
            _ => Block(-16.5, -40, 33, 15, 6, look.Legs) + shirt,
        };
        string shade = Flat(
            Shape("M-12,-72 Q0,-60 13,-72Z", 0x55338A) + Shape("M11,-70 Q17,-56 11,-36 L17,-37 L18,-58Z", 0x55338A),
            0.13
        );
        // Build stretches the width alone, about x = 0, and leaves arms and legs as they are. The
        // Back layer goes on top here only from behind; from the front, Pieces has already painted
        // it beneath the body.
        return $"<g transform='scale({look.Build} 1)'>{garment}{shade}{look.On(Layer.Chest, rear)}{(rear ? look.On(Layer.Back, rear) : "")}</g>";

        string Flared(int half, int hem) =>
            Shape(
                Trunk + $"L-16,-46 Q{-half},-32 {-half},{hem} Q0,{hem + 8} {half},{hem} Q{half},-32 16,-46" + Shoulder,
                look.Top
            );
    }
}
