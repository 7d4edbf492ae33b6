/*
 * Draws the parts of a stall that depend on its style: Counter reads style.Front, Roof reads
 * style.Roof and Prop reads style.Prop. All three draw with the stall's shared colour and trim,
 * and each switch ends in a default that also serves any value not listed. Counter works out its
 * own position from Top and CounterZ, while Roof and Prop draw in the frame they are handed. Roof
 * also returns a frame for what goes on top, so it has to run before that is placed.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

// The parts in which one stall differs from the next.
internal sealed partial class StallModel
{
    private void Counter(double width, double foot, Rgb top)
    {
        // Raising foot shortens the body but leaves the worktop at Top. The 0.07 lets the body
        // reach 0.01 into the slab, so no gap shows.
        double height = Top - foot - 0.07;
        m.Box(colour, 0, foot, CounterZ, width, height, 0.54)
            .Box(top, 0, Top - 0.08, CounterZ, width + 0.1, 0.08, 0.66);
        // The body's front face is 0.27 from its centre, so the decoration starts 0.005 ahead of
        // it and isn't swallowed by the surface.
        var front = m.At(0, foot, CounterZ - 0.275).Shadowless;
        // Panels and portholes need wide bays, the other fronts narrow ones. The count rounds down
        // and bayWidth then stretches to fill: a width of 2 gives 3 panels of 1.9 / 3 = 0.63. The
        // width must hold at least one bay, as a count of zero makes bayWidth infinite.
        int bays = (int)(width / (style.Front is Frontage.Panels or Frontage.Portholes ? 0.6 : 0.24));
        double bayWidth = (width - 0.1) / bays;
        // The span leaves out one bay because the spots are bay centres.
        foreach (var (bay, i) in front.Row(bays, width - 0.1 - bayWidth))
        {
            switch (style.Front)
            {
                case Frontage.Panels:
                    bay.Block(trim, 0, 0.08, 0, bayWidth - 0.1, height - 0.16, 0.03)
                        .Heart(colour, 0, height / 2, -0.01, 0.18);
                    break;
                case Frontage.Portholes:
                    bay.Dial(trim, 0, height / 2, 0, 0.15, 0.03).Dial(Water, 0, height / 2, -0.03, 0.1, 0.005);
                    break;
                case Frontage.Stripes:
                    bay.Panel(i % 2 == 0 ? trim : colour, 0, 0.03, 0, bayWidth, height - 0.04);
                    break;
                case Frontage.Checks:
                    // One half-height panel per bay, low in even bays and high in odd ones; the
                    // counter's own colour supplies the other squares.
                    bay.Panel(trim, 0, 0.03 + i % 2 * (height - 0.05) / 2, 0, bayWidth, (height - 0.05) / 2);
                    break;
                case Frontage.Poles:
                    bay.Sided(6).Drum(i % 2 == 0 ? Straw : Oak, 0, 0, 0.04, bayWidth * 0.45, height);
                    break;
                default:
                    bay.At(0, height - 0.1, -0.01).Panel(trim, 0, 0, 0, bayWidth, 0.1).Scallop(trim, bayWidth / 2);
                    break;
            }
        }
    }

    /// <summary>Covers a 3 by 1.3 building, and returns the spot on top where the giant dish stands.</summary>
    private Model Roof(Model roof, double height)
    {
        // Stretching by height lets the profiles below be written from 0 to about 1, whatever the
        // roof's real height.
        var hipped = roof.Stretched(1.6, height, 0.72).Sided(4);
        var lengthwise = roof.Turned(90);
        switch (style.Roof)
        {
            case Roofing.Tiles:
                for (int row = 0; row < 3; row++)
                    hipped.Lathe(
                        Clay.Light(row * 0.14f),
                        1 - row * 0.22,
                        row / 3.0 - 0.04,
                        1 - row * 0.22,
                        row / 3.0 + 0.04,
                        0.72 - row * 0.2,
                        (row + 1) / 3.0,
                        0,
                        (row + 1) / 3.0
                    );

                break;
            case Roofing.Barn:
                roof.Stretched(1, height, 1)
                    .Prism(trim, 1.2, -1.45, 0, 1.45, 0, 1.1, 0.65, 0.4, 0.95, -0.4, 0.95, -1.1, 0.65);
                // One slope is outlined and Pair supplies both. It is 1.4 deep against the gable's
                // 1.2, so the roof overhangs the ends.
                foreach (var side in roof.Stretched(1, height, 1).Pair())
                    side.Prism(
                        colour.Dark(0.12f),
                        1.4,
                        0,
                        0.92,
                        0.4,
                        0.92,
                        1.1,
                        0.6,
                        1.48,
                        -0.05,
                        1.6,
                        0.05,
                        1.18,
                        0.76,
                        0.45,
                        1.08,
                        0,
                        1.08
                    );

                roof.Heart(colour, 0, height * 0.45, -0.6, 0.34);
                break;
            case Roofing.Pagoda:
                // Two tiers, each with a gold edge at its eaves. The lower one stops at 0.55,
                // inside the trim wall that carries the upper one.
                hipped
                    .Lathe(Gold, 1.07, 0.04, 1.07, 0.17, 1, 0.19)
                    .Lathe(Gold, 0.74, 0.62, 0.74, 0.73, 0.68, 0.75)
                    .Lathe(colour.Light(0.1f), 1.02, 0.05, 1.05, 0.16, 0.75, 0.26, 0.5, 0.55)
                    .Lathe(trim, 0.5, 0.4, 0.5, 0.66)
                    .Lathe(colour.Light(0.2f), 0.7, 0.62, 0.72, 0.72, 0.45, 0.8, 0.3, 1, 0, 1);
                foreach (var side in roof.Pair(1.62))
                    side.Ball(Gold, 0, 0.15, -0.72, 0.07).At(0, -0.14, -0.72, 0.9).PaperLantern(Coral);

                break;
            case Roofing.BigTop:
                // The height goes to Canopy as an argument, so this frame keeps its vertical scale
                // at 1.
                roof.Stretched(1.62, 1, 0.8)
                    .At(0, 0.12, 0)
                    .Drum(trim, 0, -0.15, 0, 0.92, 0.15)
                    .Canopy(colour, trim, 1, height);
                break;
            case Roofing.Thatch:
                for (int row = 0; row < 3; row++)
                    roof.Stretched(1.68, height, 0.85)
                        .Sided(16)
                        .Striped(Straw.Dark(0.1f), 16)
                        .Drum(Straw.Light(row * 0.1f), 0, row * 0.3 - 0.06, 0, 1 - row * 0.23, 0.48, 0.62 - row * 0.2);

                break;
            case Roofing.Vault:
                // Seven ribs across 2.6 stand 0.433 apart and are 0.435 thick, so they just touch
                // and leave no slits.
                foreach (var (rib, i) in roof.Row(7, 2.6))
                    rib.Turned(90)
                        .Stretched(0.68, height, 1)
                        .Prism(i % 2 == 0 ? colour : trim, 0.435, Outlines.Arc(1, 0, 180, 8));

                break;
            case Roofing.Icing:
                // The topping starts at 0.55 of the height, below the cake's top at 0.7, and is
                // wider, so it laps over the sides. The drips along its lower edge cycle through
                // three lengths.
                roof.Box(colour, 0, 0, 0, 2.8, height * 0.7, 1.15, 0.1)
                    .Box(trim, 0, height * 0.55, 0, 2.9, height * 0.45, 1.25, 0.12);
                foreach (var (drip, i) in roof.Row(8, 2.45))
                    drip.Egg(trim, 0, height * 0.55, -0.57, 0.15, 0.12 + i % 3 * 0.06, 0.07)
                        .Ball(i % 2 == 0 ? Red : Yellow, 0, height + 0.04, -0.42, 0.07);

                break;
            case Roofing.Boat:
                // Dividing by 0.42 brings a point 0.42 up in the hull's own frame to exactly
                // height.
                roof.Block(Water, 0, 0, 0, 2.9, 0.08, 1.2).Stretched(1.2, height / 0.42, 1.25).Hull(colour);
                roof.At(-0.7, height * 0.45, -0.62).LifeRing(0.17);
                roof.At(1.3, height, 0, 0.9).Gull();
                break;
            default:
                // The gable profile is drawn across the building and the quarter turn runs its
                // 3.15 length along it.
                lengthwise
                    .Stretched(1, height, 1)
                    .Prism(colour.Dark(0.1f), 3.15, -0.75, 0, 0.75, 0, 0.25, 0.95, -0.25, 0.95);
                roof.Box(trim, 0, height * 0.92, 0, 3.2, 0.07, 0.56)
                    .Box(Clay, 1.1, 0.2, 0.1, 0.3, height + 0.25, 0.3)
                    .Box(Cream, 1.1, height + 0.42, 0.1, 0.38, 0.08, 0.38);
                foreach (var dormer in roof.Pair(0.8))
                    dormer
                        .At(0, 0.08, -0.52)
                        .Prism(trim, 0.36, Outlines.Arch(0.42, 0.44))
                        .Glow.At(0, 0.06, 0)
                        .Prism(m.IsPier ? m.Palette.Lamp : Glass, 0.38, Outlines.Arch(0.28, 0.31));

                break;
        }

        // Taken from the unstretched frame, so the dish keeps its proportions, and set 0.02 low so
        // that it doesn't hover over the roof.
        return roof.At(0, height - 0.02, 0);
    }

    /// <summary>
    /// Draws one piece of equipment standing on the spot's floor. Surfaces such as embers and glass
    /// lie 0.005 above the box they belong to, so that they aren't hidden in its top.
    /// </summary>
    private void Prop(Model spot)
    {
        switch (style.Prop)
        {
            case Gear.Grill:
                spot.Legs(Slate, 0.4, 0.3, 0.5);
                spot.Box(Slate, 0, 0.45, 0, 0.65, 0.22, 0.48).Glow.Patch(Orange, 0, 0.675, 0, 0.52, 0.36);
                foreach (var (food, _) in spot.Row(3, 0.34))
                    food.Egg(Meat, 0, 0.7, 0, 0.055, 0.045, 0.16);

                break;
            case Gear.Freezer:
                spot.Box(White, 0, 0, 0, 0.7, 0.62, 0.5, 0.06)
                    .Patch(Glass, 0, 0.625, 0, 0.56, 0.38)
                    .Dome(style.Produce, -0.14, 0.62, 0, 0.12, 0.12)
                    .Dome(colour, 0.14, 0.62, 0, 0.12, 0.12);
                break;
            case Gear.Urn:
                spot.Box(m.Palette.Wood, 0, 0, 0, 0.55, 0.5, 0.48)
                    .Puck(Steel, 0, 0.5, 0, 0.21, 0.42)
                    .Dome(Brass, 0, 0.92, 0, 0.19, 0.14)
                    .Ball(colour, 0, 1.08, 0, 0.05)
                    .Block(Brass, 0, 0.6, -0.24, 0.05, 0.06, 0.12);
                break;
            case Gear.Oven:
                spot.Box(Stone, 0, 0, 0, 0.7, 0.5, 0.6)
                    .Dome(Clay, 0, 0.5, 0, 0.34, 0.45)
                    .Drum(Slate, 0, 0.85, 0.08, 0.07, 0.35)
                    .Glow.At(0, 0.5, -0.26)
                    .Prism(Orange, 0.18, Outlines.Arch(0.28, 0.24));
                break;
            case Gear.Barrel:
                spot.Barrel();
                spot.Dome(style.Produce, 0, 0.63, 0, 0.25, 0.16);
                break;
            case Gear.Balloons:
                spot.Balloons();
                break;
            default:
                // The lower crate is given no produce. The filled one sits on it at 0.34, turned
                // by 10 so the stack looks less rigid.
                spot.Crate(null);
                spot.At(0, 0.34, 0, turn: 10).Crate(style.Produce);
                break;
        }
    }
}
