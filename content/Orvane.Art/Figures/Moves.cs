/*
 * Supplies the named animations a figure plays, chosen by the kind of person. Private methods
 * build a Motion for one activity on Person's joints, and the public members name, combine and
 * adjust them. Several activities start from Breathe and then give some of the same joints their
 * own angles. Carrying and its wrappers take a finished motion, reveal a load that is hidden at
 * rest and set both arms.
 */
namespace Orvane.Art.Figures;

/// <summary>The animations of people. A figure faces left, so a negative turn swings a limb forward.</summary>
public static class Moves
{
    public static IEnumerable<SkeletonAnimation> Guest =>
        [
            Breathe("breath"),
            WithTray(Breathe("breath_panzi")),
            WithMeal(Breathe("breath_meal")),
            Walk("move"),
            WithTray(Walk("move_panzi")),
            WithMeal(Walk("move_meal")),
            Sit("sit"),
            Scrub("clean").Show(Joint.Hand, false),
        ];

    public static IEnumerable<SkeletonAnimation> Standing => [Breathe("breath")];

    /// <summary>Both are one whole turn, because some stalls rest between plays and others loop.</summary>
    public static IEnumerable<SkeletonAnimation> Stallholder => [Stir("work"), Wave("greet")];

    /// <summary>
    /// The default arm builds 0_work, 0_breath, 0_move, 0_move_meal, 1_breath, 1_move and
    /// 1_move_meal, so only view 0 has a work animation. A StaffJob added without an arm of its own
    /// gets this set too, with no plain "breath" or "move".
    /// </summary>
    public static IEnumerable<SkeletonAnimation> Staff(StaffJob job) =>
        job switch
        {
            StaffJob.Receptionist or StaffJob.Usher => [Breathe("breath"), Wave("work")],
            StaffJob.Waiter =>
            [
                Breathe("breath"),
                Breathe("job", 1f).Turn(Joint.NearArm, 70, 95, 70, 95).Turn(Joint.Hand, -70, -85, -70, -85),
            ],
            StaffJob.StandingCook => [Breathe("breath"), Stir("work")],
            StaffJob.Cleaner => [Breathe("breath"), Walk("move"), Scrub("work").Turn(Joint.Hand, 20, 0, 20, 0)],
            // "move" is the loaded walk; the empty-handed one is "m_cargo".
            StaffJob.Stocker or StaffJob.SuperStocker =>
            [
                Breathe("breath"),
                Walk("m_cargo"),
                Carrying(Walk("move"), Joint.Crate),
                Carrying(Breathe("work", 0.8f), Joint.Crate).Turn(Joint.Body, 0, 16).Lift(Joint.Crate, 0, 6),
            ],
            _ => [Stir("0_work"), .. CookView(0), .. CookView(1)],
        };

    /// <summary>
    /// A key that matches no arm gets a walk and a breath. The clown has no "breath" and the cupid
    /// no plain "move", so callers can't count on either name.
    /// </summary>
    public static IEnumerable<SkeletonAnimation> Visitor(VisitorDesign visitor) =>
        visitor.Key switch
        {
            "clown" => [Walk("move"), Juggle("action")],
            "dancer" => [Walk("move"), Breathe("breath"), Dance("action")],
            "magician" =>
            [
                Walk("move"),
                Breathe("breath"),
                Wave("action").Turn(Joint.FarArm, -20, -100).Lift(Joint.Root, 0, 4),
            ],
            "cupid" =>
            [
                Fly("breath_0"),
                Fly("breath_1"),
                Fly("move_1"),
                Fly("attack")
                    .Turn(Joint.NearArm, -60, -110, -100)
                    .Turn(Joint.Hand, 60, 125, 115)
                    .Turn(Joint.Body, 0, -10, 12),
            ],
            _ => [Walk("move"), Breathe("breath")],
        };

    private static SkeletonAnimation[] CookView(int view) =>
        [Breathe($"{view}_breath"), Walk($"{view}_move"), WithMeal(Walk($"{view}_move_meal"))];

    private static Motion Breathe(string name, float seconds = 2.6f) =>
        new Motion(name, seconds)
            .Cycle(Joint.Body, Channel.ScaleY, 1, 1.03f)
            .Turn(Joint.Head, -1.5f, 2)
            .Turn(Joint.NearArm, 0, 5)
            .Turn(Joint.FarArm, 0, -5)
            .Blink(Joint.Eyes);

    /// <summary>
    /// Each arm opposes the leg on its own side: the near leg starts forward at -28 while the near
    /// arm starts back at 18. The root rises twice in a cycle, once for each step.
    /// </summary>
    private static Motion Walk(string name) =>
        new Motion(name, 0.62f)
            .Lift(Joint.Root, 0, 4, 0, 4)
            .Turn(Joint.Body, 1, 4)
            .Turn(Joint.Head, 2, -3)
            .Turn(Joint.NearLeg, -28, 24)
            .Turn(Joint.FarLeg, 24, -28)
            .Turn(Joint.NearArm, 18, -30)
            .Turn(Joint.FarArm, -20, 26);

    private static Motion Sit(string name) =>
        Breathe(name, 2.2f)
            .Lift(Joint.Root, 3)
            .Turn(Joint.Head, -3, 5, 1)
            .Turn(Joint.NearLeg, -62, -50)
            .Turn(Joint.FarLeg, -48, -60)
            .Cycle(Joint.NearLeg, Channel.ScaleY, 0.85f)
            .Cycle(Joint.FarLeg, Channel.ScaleY, 0.8f)
            .Turn(Joint.NearArm, -55, -55, -112, -55)
            .Turn(Joint.FarArm, -30)
            .Show(Joint.Hand, false)
            .Show(Joint.Ground, false);

    private static Motion Scrub(string name) =>
        new Motion(name, 0.9f)
            .Turn(Joint.Body, 5, 9, 5, 9)
            .Turn(Joint.Head, 4)
            .Turn(Joint.NearArm, -45, -80, -45, -80)
            .Turn(Joint.FarArm, -45, -20, -45, -20);

    /// <summary>
    /// Hand hangs on NearArm, so its turn adds to the arm's: -50 + 80 gives 30 and -85 + 130 gives
    /// 45. The two lists must keep the same length and rhythm, or the held thing swings about with
    /// the arm.
    /// </summary>
    private static Motion Stir(string name) =>
        Breathe(name, 2f)
            .Turn(Joint.Body, 0, 5, 2, 5)
            .Turn(Joint.NearArm, -50, -85, -50, -85, -50, -85)
            .Turn(Joint.Hand, 80, 130, 80, 130, 80, 130)
            .Turn(Joint.FarArm, -20, -35);

    private static Motion Wave(string name) =>
        Breathe(name, 1.2f)
            .Turn(Joint.NearArm, 0, 125, 90, 125, 90)
            .Turn(Joint.Hand, 0, -100, -80, -100, -80)
            .Turn(Joint.Head, 0, 7);

    private static Motion Dance(string name) =>
        new Motion(name, 1.2f)
            .Lift(Joint.Root, 0, 7, 0, 7)
            .Turn(Joint.Body, -9, 9)
            .Turn(Joint.Head, 7, -7)
            .Turn(Joint.NearArm, 125, 50)
            .Turn(Joint.Hand, -100, -40)
            .Turn(Joint.FarArm, -50, -125);

    /// <summary>
    /// Ground has no parent, so lifting Root leaves it on the floor, and it shrinks from 0.8 to
    /// 0.65 as the root climbs from 34 to 46.
    /// </summary>
    private static Motion Fly(string name) =>
        Breathe(name, 1.4f)
            .Lift(Joint.Root, 34, 46)
            .Cycle(Joint.Ground, Channel.Scale, 0.8f, 0.65f)
            .Turn(Joint.NearLeg, 30, 18)
            .Turn(Joint.FarLeg, 16, 28)
            .Turn(Joint.NearArm, -60)
            .Turn(Joint.Hand, 60);

    private static Motion Juggle(string name)
    {
        var motion = Breathe(name, 1.2f)
            .Turn(Joint.NearArm, 45, 85, 45, 85, 45, 85)
            .Turn(Joint.FarArm, -85, -45, -85, -45, -85, -45);
        for (int ball = 0; ball < 3; ball++)
        {
            // Thirteen samples make twelve equal steps, and the last angle is a whole turn past
            // the first, so the loop closes without a jump. The balls are a third of a turn apart:
            // ball 1 starts at 120 degrees, where X is 46 * -0.5 = -23.
            float[] angles = [.. Enumerable.Range(0, 13).Select(step => MathF.Tau * (step / 12f + ball / 3f))];
            // The result is dropped, so this relies on Motion's methods changing the object they
            // are called on.
            motion
                .Show(Joint.Ball1 + ball)
                .Through(Joint.Ball1 + ball, Channel.X, [.. angles.Select(angle => 46 * MathF.Cos(angle))], Ease.Linear)
                .Through(
                    Joint.Ball1 + ball,
                    Channel.Y,
                    [.. angles.Select(angle => 42 + 50 * MathF.Sin(angle))],
                    Ease.Linear
                );
        }
        return motion;
    }

    private static Motion WithTray(Motion motion) => Carrying(motion, Joint.Tray);

    /// <summary>
    /// The meal is a child of the tray but is hidden on its own account, so both have to be shown.
    /// </summary>
    private static Motion WithMeal(Motion motion) => WithTray(motion).Show(Joint.Meal);

    /// <summary>
    /// Person hangs the Held layer on Hand, so hiding Hand puts away whatever the person holds
    /// while the load is out.
    /// </summary>
    private static Motion Carrying(Motion motion, Joint load) =>
        motion.Show(load).Show(Joint.Hand, false).Turn(Joint.NearArm, -58).Turn(Joint.FarArm, -32);
}
