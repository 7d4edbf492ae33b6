/*
 * Builds street furniture, signs, vehicles and houses from boxes, lathed shapes and flat panels,
 * taking colours from the model's Palette and often from IsPier. Methods draw straight onto the
 * model they are given and keep no state; the shared Pastels array is just read. The front is
 * towards negative z, so details are laid at slightly smaller z than the surface behind them.
 * Bench and RestSeat share Seat, Crates stacks Crate, House repeats Window, and smaller parts such
 * as Lantern, Bulbs and MenuBoard come from Trimmings.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>Street furniture and the odds and ends that make a place look lived in.</summary>
public static class Props
{
    /// <summary>
    /// Pinwheel indexes this directly with 0 to 5 and Balloons with 0, 2 and 4, so it needs at
    /// least six entries; other users wrap with a remainder.
    /// </summary>
    private static readonly Rgb[] Pastels = [Pink, Mint, Yellow, Blue, Violet, Coral];

    public static void LampPost(this Model m)
    {
        var iron = m.IsPier ? Navy : Pine.Dark();
        m.Lathe(iron, 0.17, 0, 0.15, 0.15, 0.06, 0.4, 0.045, 2.1).At(0, 2.12, 0, 1.6).Lantern(iron);
        // The light's height of 2.3 falls inside the lantern, whose glowing body runs from 2.12 to
        // about 2.47 after scaling by 1.6. Move both together.
        m.Lights(0, 2.3, 0, 3);
    }

    public static void Bench(this Model m) => Seat(m, m.IsPier ? Cream : Oak, m.IsPier ? Navy : Pine.Dark());

    public static void RestSeat(this Model m, int index = 0)
    {
        var colour = Pastels[index % Pastels.Length];
        Seat(m, m.IsPier ? Cream : White, m.Palette.Wood);
        // Cushions start 0.01 below the top of Seat's slats, so no gap shows. Both follow
        // Anchors.SeatHeight.
        foreach (var side in m.Pair(0.32))
            side.Box(colour, 0, Anchors.SeatHeight - 0.03, -0.02, 0.56, 0.07, 0.42);

        m.Heart(colour, 0, 0.66, 0.23, 0.26);
    }

    public static void Stairs(this Model m, double width, double height, double run)
    {
        // Rises come out near 0.2: a height of 1 gives 5 steps, and with a run of 2 each tread is
        // 0.4 deep. Low stairs still get 2 steps.
        int steps = Math.Max(2, (int)Math.Round(height / 0.2));
        for (int i = 0; i < steps; i++)
        {
            // Multiplying before dividing keeps the sum in doubles and brings the last step
            // exactly to height.
            double top = height * (i + 1) / steps,
                tread = run / steps;
            var step = m.At(0, 0, tread * (i + 0.5));
            // Solid from the floor up, so no underside shows. The board on top is 0.03 deeper and
            // shifted by half of that, which puts the whole overhang at the front.
            step.Block(Cream, 0, 0, 0, width, top - 0.05, tread)
                .Block(m.Palette.Wood.Light(0.3f), 0, top - 0.05, -0.015, width, 0.05, tread + 0.03);
            // A carpet piece spans from the previous step's top to 0.01 above this one, and
            // reaches 0.01 in front of the board's overhang, so it covers both riser and tread.
            step.Shadowless.Block(
                m.Palette.Accent,
                0,
                top - height / steps,
                -0.02,
                width * 0.55,
                height / steps + 0.01,
                tread + 0.04
            );
            // With a rise of 0.2 these posts end exactly on the line of the sloping handrail: 0.52
            // above the tread equals 0.62 above the slope at mid-step.
            foreach (var side in step.Shadowless.Pair(width / 2 - 0.05))
                side.Block(White, 0, top, 0, 0.05, 0.52, 0.05);
        }

        foreach (var side in m.Pair(width / 2 - 0.05))
            side.Tube(m.Palette.Trim, 0.045, 0, 0.62, 0, 0, height + 0.62, run)
                .Block(White, 0, 0, 0, 0.14, 0.7, 0.14)
                .Ball(Gold, 0, 0.76, 0, 0.1);
    }

    public static void EntranceGate(this Model m, double width)
    {
        // Moves the posts outwards so that the 0.36 wide shafts leave slightly more than width
        // between them; the 0.5 wide bases take 0.05 off at either side.
        double half = width / 2 + 0.2;
        foreach (var side in m.Pair(half))
        {
            if (m.IsPier)
                side.At(0, 0, 0, 0.36).Stretched(0.75, 1.25, 0.75).LighthouseTower();
            else
                side.Box(Clay, 0, 0, 0, 0.5, 0.5, 0.5)
                    .Box(Cream, 0, 0.5, 0, 0.36, 1.6, 0.36)
                    .Box(m.Palette.Trim, 0, 2.05, 0, 0.5, 0.14, 0.5);
        }

        var arch = m.At(0, 2.1, 0);
        arch.Shadowless.Curve(
            m.IsPier ? Navy : Pine,
            0.11,
            10,
            t => (half * double.CosPi(t), 0.8 * double.SinPi(t), 0)
        );
        // Ends 0 and 12 are left out because they fall on the posts. At i = 6 the point is the top
        // of the arch, x = 0 and y = 0.8. The divisor must stay 12.0, as integer division would
        // give 0 throughout.
        for (int i = 1; i < 12; i++)
        {
            double x = half * double.CosPi(i / 12.0),
                y = 0.8 * double.SinPi(i / 12.0);
            if (m.IsPier)
                arch.Glow.Ball(m.Palette.Lamp, x, y, -0.12, 0.08);
            else
                arch.Sided(6).Ball(Green, x, y, 0, 0.2).Bloom(i % 2 == 0 ? Love : White, x, y + 0.12, -0.2, 0.13);
        }

        // Turned to the camera once, before anything is drawn, so the disc, heart and cutlery stay
        // aligned with one another.
        var sign = arch.At(0, 1.2, 0).ToCamera;
        sign.Dial(Gold, 0, 0, 0, 0.56, 0.1).Dial(Cream, 0, 0, -0.1, 0.47).Heart(Love, 0, 0, -0.14, 0.58);
        sign.Tube(Steel, 0.035, -0.72, -0.4, 0, -0.72, 0.2, 0).Egg(Steel, -0.72, 0.3, 0, 0.11, 0.17, 0.04);
        // The outline makes a fork: three tips at 0.32 with two notches cut down to 0.12 between
        // them.
        sign.Tube(Steel, 0.035, 0.72, -0.4, 0, 0.72, 0.2, 0)
            .At(0.72, 0.15, 0)
            .Prism(Steel, 0.05, -0.11, 0.32, -0.09, 0, 0.09, 0, 0.11, 0.32, 0.05, 0.12, 0, 0.32, -0.05, 0.12);
    }

    public static void Doorway(this Model m)
    {
        // The inner arch is 0.04 thicker than the outer one, so the door stands 0.02 proud of its
        // trim, and the details at -0.24 clear its face at -0.23.
        m.Prism(m.Palette.Trim, 0.42, Outlines.Arch(1.4, 1.95)).Prism(m.Palette.Wood, 0.46, Outlines.Arch(1.14, 1.82));
        m.Panel(Walnut, 0, 0, -0.24, 0.03, 1.8);
        foreach (var leaf in m.Pair(0.28))
            leaf.Panel(Steel, 0, 0.08, -0.24, 0.44, 0.25).Dial(Glass, 0, 1.2, -0.23, 0.15);
    }

    public static void SuggestionBox(this Model m)
    {
        m.Drum(Slate, 0, 0, 0, 0.22, 0.08)
            .Drum(Cream, 0, 0, 0, 0.06, 0.6)
            .Box(m.Palette.Accent, 0, 0.55, 0, 0.6, 0.55, 0.45, 0.07);
        m.At(0, 1.08, 0).Prism(Cream, 0.55, -0.38, 0, 0.38, 0, 0, 0.24).Panel(Ink, 0, -0.14, -0.23, 0.36, 0.05);
        // The tilted sheet starts at 0.96, within the dark slot that spans 0.94 to 0.99, so it
        // looks half posted.
        m.Heart(White, 0, 0.74, -0.22, 0.24)
            .At(0, 0.96, -0.22, tilt: -50, roll: 8)
            .Block(White, 0, 0, 0, 0.24, 0.18, 0.01);
    }

    public static void Billboard(this Model m)
    {
        foreach (var side in m.Pair(0.65))
            side.Box(m.Palette.Wood, 0, 0, 0.05, 0.12, 1.9, 0.12);

        m.Box(m.Palette.SecondAccent, 0, 0.75, 0, 1.7, 1.15, 0.12)
            .Panel(Cream, 0, 0.85, -0.065, 1.5, 0.95)
            .At(0, 1.96, 0)
            .Bulbs(1.5);
        // Drawn upright as a cone widening from 0.08 to 0.26 with a white rim at its end, then
        // rolled 75 degrees to lie almost level.
        m.At(-0.6, 1.25, -0.16, roll: -75).Drum(Red, 0, 0, 0, 0.08, 0.5, 0.26).Drum(White, 0, 0.5, 0, 0.28, 0.05);
        m.Heart(Love, 0.38, 1.48, -0.08, 0.36).Star(Gold, 0.45, 1.08, -0.08, 0.28);
    }

    public static void GachaMachine(this Model m)
    {
        m.Box(Red, 0, 0, 0, 0.8, 0.75, 0.75, 0.1)
            .Puck(Gold, 0, 0.75, 0, 0.36, 0.08)
            .Ball(Glass, 0, 1.18, 0, 0.45)
            .Dome(Red, 0, 1.53, 0, 0.28, 0.16)
            .Star(Gold, 0, 1.82, 0, 0.3);
        m.Dial(Cream, 0, 0.5, -0.37, 0.16, 0.04)
            .Block(Gold, 0, 0.47, -0.42, 0.26, 0.06, 0.05)
            .At(0, 0.08, -0.37)
            .Prism(Ink, 0.03, Outlines.Arch(0.26, 0.22));
        // Facing the camera comes before the tilt, so the heap of balls leans relative to the
        // viewer whichever way the machine is turned.
        foreach (var (spot, i) in m.At(0, 1.15, 0).ToCamera.At(0, 0, 0, tilt: -65).Scatter(9, 0.36, 0.12, 0.27))
            spot.Ball(Pastels[i % Pastels.Length], 0, 0, 0, 0.11);
    }

    public static void WarningSign(this Model m)
    {
        foreach (var side in m.Pair(0.5))
            side.Box(Cream, 0, 0, 0, 0.09, 0.8, 0.09)
                .Box(Slate, 0, 0, 0, 0.14, 0.06, 0.4)
                .Glow.Ball(Orange, 0, 0.86, 0, 0.08);

        // Seven centres across 1.08 are 0.18 apart, exactly a stripe's width, so the stripes join
        // into one board. The odd count makes both ends orange.
        foreach (var (stripe, i) in m.Row(7, 1.08))
            stripe.Block(i % 2 == 0 ? Orange : White, 0, 0.45, -0.05, 0.18, 0.24, 0.05);
    }

    public static void PickUpCounter(this Model m, double width)
    {
        m.Box(m.Palette.SecondAccent, 0, 0, 0, width, 0.52, 0.55).Box(Steel, 0, 0.52, 0, width + 0.1, 0.08, 0.68);
        // Doors and dishes share this count so they match in number. A width of 2 gives 2 places,
        // and anything under 0.8 still gives 1.
        int places = Math.Max(1, (int)(width / 0.8));
        m.At(0, 0.08, -0.28).Doors(Cream, places, width - 0.1, 0.36);
        foreach (var (place, i) in m.Row(places, width - 0.8))
            place
                .Puck(White, 0, 0.6, 0, 0.22, 0.03)
                .Dome(i % 2 == 0 ? Steel : Gold, 0, 0.63, 0, 0.18, 0.16)
                .Ball(Slate, 0, 0.81, 0, 0.03);
    }

    public static void Crates(this Model m)
    {
        m.At(-0.33, 0, 0).Crate(Red);
        m.At(0.35, 0, -0.05, turn: 8).Crate(Lime);
        m.At(-0.2, 0.36, 0.05, turn: -10).Crate(Orange);
    }

    /// <summary>
    /// Striped affects the staves until Plain ends it, so the lid and hoops stay in one colour. The
    /// hoops are slightly wider than the staves at the same height, or they would be hidden.
    /// </summary>
    public static void Barrel(this Model m) =>
        m.Striped(Timber.Light(0.12f))
            .Lathe(Timber, 0.27, 0, 0.34, 0.2, 0.34, 0.45, 0.27, 0.65)
            .Plain.Spot(Oak, 0, 0.63, 0, 0.28)
            .Lathe(Slate, 0.34, 0.14, 0.35, 0.2)
            .Lathe(Slate, 0.35, 0.45, 0.34, 0.51);

    public static void DeliveryVan(this Model m)
    {
        var colour = m.Palette.SecondAccent;
        m.Box(Cream, 0.45, 0.3, 0, 2.2, 1.45, 1.4, 0.14)
            .Box(colour, -1, 0.3, 0, 1.1, 0.65, 1.34, 0.14)
            .Box(colour, -0.9, 0.8, 0, 0.8, 0.65, 1.3, 0.14);
        // Two crossing glass blocks make all the windows: the wide one pokes 0.01 out of the cab's
        // sides, the long one 0.015 out of its front.
        m.Block(Glass, -0.92, 0.98, 0, 0.5, 0.32, 1.32)
            .Block(Glass, -0.92, 0.98, 0, 0.79, 0.32, 1)
            .Box(Steel, 0, 0.25, 0, 3.25, 0.14, 1.3);
        // The second view mirrors z, so details are written for one side and drawn on both. The
        // inner pair then makes four wheels in all.
        foreach (var side in (Model[])[m, m.Stretched(1, 1, -1)])
        {
            side.Panel(colour, 0.45, 0.55, -0.705, 1.95, 0.16)
                .Heart(Love, 0.45, 1.2, -0.66, 0.6)
                .Glow.Ball(Yellow, -1.53, 0.65, -0.42, 0.1);
            foreach (var axle in side.Pair(0.95))
                axle.Dial(Coal, 0, 0.28, -0.55, 0.29, 0.2).Dial(Steel, 0, 0.28, -0.75, 0.14);
        }
    }

    public static void MenuEasel(this Model m)
    {
        m.At(0, 0, 0.25, tilt: -14).Block(Oak, 0, 0, 0, 0.6, 0.9, 0.04);
        // The boards lean towards each other: 14 degrees over about 0.9 moves their tops some
        // 0.22, so they nearly meet above the middle.
        m.At(0, 0, -0.2, tilt: 14).Stretched(0.72, 1.25, 1).MenuBoard(m.Palette.Accent);
    }

    public static void Balloons(this Model m)
    {
        m.Box(Gold, 0, 0, 0, 0.16, 0.12, 0.16);
        foreach (var (spot, i) in m.Around(3, 0))
            spot.Tube(White, 0.008, 0, 0.1, 0, 0, 1.1 + i * 0.2, -0.2)
                .Egg(Pastels[i * 2], 0, 1.3 + i * 0.2, -0.22, 0.19, 0.23, 0.19);
    }

    public static void Pinwheel(this Model m)
    {
        var hub = m.Tube(White, 0.02, 0, 0, 0, 0, 0.9, 0).ToCamera.At(0, 0.9, -0.04).Ball(Gold, 0, 0, -0.02, 0.04);
        for (int i = 0; i < 6; i++)
            hub.At(0, 0, 0, roll: i * 60).Sheet(Pastels[i], 0, 0, 0, 0, 0.32, 0, 0.16, 0.15, 0);
    }

    public static void House(this Model m, int variant = 0)
    {
        var colour = Pastels[variant % Pastels.Length];
        var roof = m.IsPier ? Navy.Light(0.15f) : (variant % 2 == 0 ? m.Palette.Trim : Teal.Dark(0.1f));
        m.Prism(colour.Light(0.4f), 3, -1.7, -0.1, 1.7, -0.1, 1.7, 2, 0, 3.2, -1.7, 2);
        // One half is described and Pair supplies the other. The roof reaches 0.3 beyond the walls
        // at the sides and 0.2 at front and back.
        foreach (var side in m.Pair())
        {
            side.Prism(roof, 3.4, 0, 3.2, 2, 1.78, 2, 1.96, 0, 3.4);
            side.At(1.05, 0.75, -1.5).Window(colour);
            foreach (var (bay, _) in side.At(1.7, 0.75, 0, turn: -90).Row(2, 1.4))
                bay.Window(colour);
        }

        m.At(0, 0, -1.5)
            .Prism(White, 0.08, Outlines.Arch(0.95, 1.5))
            .Prism(colour.Dark(0.15f), 0.12, Outlines.Arch(0.75, 1.4))
            .Ball(Gold, 0.22, 0.7, -0.08, 0.05);
        if (m.IsPier)
            m.At(0, 2.3, -1.55).LifeRing(0.28);
        else
            m.Box(Clay, 0.9, 2.4, 0.5, 0.45, 1, 0.45).Dial(White, 0, 2.3, -1.5, 0.3).Dial(Glass, 0, 2.3, -1.52, 0.21);
    }

    /// <summary>An open crate 0.6 wide, heaped with round produce unless <paramref name="produce"/> is null.</summary>
    internal static void Crate(this Model m, Rgb? produce)
    {
        m.Block(Timber, 0, 0, 0, 0.56, 0.32, 0.46)
            .Box(Oak, 0, 0.02, 0, 0.6, 0.13, 0.5, 0.02)
            .Box(Oak, 0, 0.2, 0, 0.6, 0.13, 0.5, 0.02)
            .Patch(Walnut, 0, 0.335, 0, 0.52, 0.42);
        // Unwraps the nullable colour; with null the crate stays empty, showing the dark patch
        // just above its boards.
        if (produce is not { } colour)
            return;

        foreach (var (spot, i) in m.Scatter(5, 0.19, 0.34, 0.04))
            spot.Ball(colour.Light(i % 2 * 0.15f), 0, 0, 0, 0.095);
    }

    private static void Window(this Model m, Rgb shutters)
    {
        // Layers step forwards: shutters at -0.02, frame at -0.04, pane at -0.045 and bars at
        // -0.05. Keep that order or the inner ones vanish.
        m.Block(shutters.Dark(0.1f), 0, 0.03, 0, 0.95, 0.66, 0.04).Block(White, 0, 0, 0, 0.62, 0.72, 0.08);
        m.Glow.Panel(m.IsPier ? m.Palette.Lamp : Glass, 0, 0.07, -0.045, 0.48, 0.58);
        m.Panel(White, 0, 0, -0.05, 0.04, 0.7).Panel(White, 0, 0.34, -0.05, 0.6, 0.04);
    }

    private static void Seat(Model m, Rgb slats, Rgb frame)
    {
        // The seat follows Anchors.SeatHeight, but the back slats, legs and end rails have fixed
        // heights, so changing the anchor means adjusting those too.
        m.Box(slats, 0, Anchors.SeatHeight - 0.08, 0, 1.34, 0.06, 0.48)
            .Block(slats, 0, 0.36, 0.26, 1.34, 0.11, 0.04)
            .Block(slats, 0, 0.51, 0.26, 1.34, 0.11, 0.04);
        m.Legs(frame, 1.3, 0.42, 0.4, 0.07);
        foreach (var side in m.Pair(0.65))
            side.Block(frame, 0, 0.38, 0.02, 0.09, 0.05, 0.54);
    }
}
