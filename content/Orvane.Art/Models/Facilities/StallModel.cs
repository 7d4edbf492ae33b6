/*
 * Builds a stall out of chained Model shapes for one of four growth levels. Build picks the
 * routine for the level; the two larger ones start from Building, which lays the floor, counter,
 * back room and awning, and then add their own roof work. Each level also sets out dishes from
 * stall.Dishes and lifts one of them, enlarged, above the stall. Shape calls hand back a model to
 * chain on, while At opens a shifted frame, so coordinates are relative to the frame they are
 * called on.
 */
using static Orvane.Art.Paint;

namespace Orvane.Art;

/// <summary>A food stall as it grows: a cart, a kiosk, a shop and a showpiece, each under a bigger giant dish.</summary>
internal sealed partial class StallModel(Model m, StallDesign stall)
{
    private const double Top = Anchors.CounterHeight;
    /// <summary>
    /// Dishes, cart wheels and gold trim are placed from this depth, so changing it moves them
    /// together. Negative z is the serving side and the back room lies at positive z.
    /// </summary>
    private const double CounterZ = -0.86;

    /// <summary>High enough for the player to see the cook's face under it.</summary>
    private const double Eaves = 2.1;

    /// <summary>
    /// Looked up during construction, so a stall key with no style throws ArgumentException before
    /// Build can run.
    /// </summary>
    private readonly StallStyle style = StallStyle.Of(stall);
    private readonly Rgb colour = stall.Colour;
    private readonly Rgb trim = stall.Trim;

    public void Build(int level)
    {
        // Any level outside 1 to 3, including zero and negatives, ends up as the showpiece.
        Action build = level switch
        {
            1 => Cart,
            2 => Kiosk,
            3 => Shop,
            _ => Showpiece,
        };
        build();
    }

    private void Cart()
    {
        Counter(width: 1.9, foot: 0.17, m.Palette.Wood.Light(0.3f));
        foreach (var axle in m.Pair(0.62))
            axle.At(0, 0, CounterZ - 0.28).Wheel(colour.Dark(), 0.23);

        m.Tube(Cream, 0.03, 0.95, 0.5, CounterZ, 1.25, 0.62, CounterZ).Box(m.Palette.Wood, 0, 0, -0.1, 1.3, 0.1, 0.7);
        Goods(count: 2, span: 1);
        // The chain ends in a frame 0.15 below the pole's tip, so the canopy closes over the tip
        // and the dish, 0.3 higher, stands at Eaves + 0.15.
        var parasol = m.At(-0.15, 0, 0.35)
            .Drum(Slate, 0, 0, 0, 0.2, 0.12, 0.1)
            .Tube(Cream, 0.035, 0, 0, 0, 0, Eaves, 0)
            .At(0, Eaves - 0.15, 0);
        parasol.Canopy(colour, trim, 0.92, 0.36);
        GiantDish(parasol.At(0, 0.3, 0), 0.95);
        Prop(m.At(1.1, 0, 0.35));
        m.At(-1.1, 0, 0.5, turn: 12).Crate(style.Produce);
    }

    private void Kiosk()
    {
        var wood = m.Palette.Wood.Light(0.25f);
        m.Box(wood, 0, 0, 0.05, 2.5, 0.1, 1.4)
            .Box(colour.Light(0.4f), 0, 0.1, 0.58, 2.2, 0.6, 0.3)
            .Box(wood, 0, 0.68, 0.58, 2.3, 0.06, 0.38);
        Counter(width: 2.3, foot: 0, wood);
        Goods(count: 3, span: 1.5);
        Jars(m.At(0.4, 0.74, 0.58));
        // The posts start on the 0.1 floor and are Eaves - 0.1 long, so they end exactly at Eaves.
        m.At(0, 0.1, 0.04).Legs(wood, 2.2, 1.25, Eaves - 0.1, 0.08);
        foreach (var (slope, _) in m.At(0, Eaves + 0.34, 0.04).Around(2, 0))
            slope.Awning(colour, trim, 2.4, 0.7, 0.32);

        GiantDish(m.At(0, Eaves + 0.26, 0.04).Puck(wood, 0, 0, 0, 0.36, 0.12).At(0, 0.12, 0), 1.15);
        Prop(m.At(-0.75, 0.1, 0.1, 0.85));
    }

    private void Shop()
    {
        Building();
        Goods(count: 4, span: 2.3);
        // The frieze starts at Eaves + 0.35, where the back wall ends. The roof starts at 0.19 on
        // a frieze 0.2 high, an overlap of 0.01 that leaves no gap.
        var frieze = m.At(0, Eaves + 0.35, 0.55).Box(Cream, 0, 0, 0, 2.95, 0.2, 1.2);
        GiantDish(Roof(frieze.At(0, 0.19, 0), height: 0.6), 1.5);
        foreach (var side in m.Pair(1.45))
            side.Box(White, 0, Top, -0.58, 0.12, Eaves - Top - 0.1, 0.12).At(0, 1.4, -0.64, 0.8).WallLamp();
    }

    private void Showpiece()
    {
        Building();
        Goods(count: 5, span: 2.4);
        m.Block(Gold, 0, 0, CounterZ, 3.06, 0.07, 0.6)
            .Block(Gold, 0, Top - 0.1, CounterZ, 3.14, 0.04, 0.7)
            .At(0, Eaves + 0.02, -0.62)
            .Bulbs(2.9, 0.36);
        var attic = m.At(0, Eaves + 0.35, 0.55)
            .Box(colour, 0, 0, 0, 2.9, 0.36, 1.15)
            .Box(Gold, 0, 0.34, 0, 3.05, 0.07, 1.3);
        foreach (var (spot, i) in attic.Row(5, 2.2))
            spot.Star(i % 2 == 0 ? Gold : White, 0, 0.19, -0.59, 0.26);

        // Roof returns the frame at its top, and the plinth's own frame then carries both the halo
        // and the dish.
        var plinth = Roof(attic.At(0, 0.4, 0), height: 0.62).Puck(Gold, 0, -0.06, 0, 0.55, 0.14).At(0, 0.06, 0);
        var halo = plinth.ToCamera.At(0, 0.75, 0.75, 2.25, tilt: 12).Glow;
        halo.Prism(Gold, 0.02, Outlines.Star(14, 0.82)).Dial(Gold.Light(0.65f), 0, 0, -0.01, 0.37, 0.005);
        GiantDish(plinth, 1.8);
        foreach (var side in m.Pair(1.46))
        {
            // The striped post runs from the counter to Eaves + 0.1. Plain ends the striping
            // before the gold parts, and the ball reaches down to Eaves + 0.05, so it sits into
            // the post.
            side.At(0, 0, -0.56)
                .Striped(colour, 8)
                .Drum(White, 0, Top, 0, 0.085, Eaves - Top + 0.1)
                .Plain.Drum(Gold, 0, Top, 0, 0.12, 0.1)
                .Ball(Gold, 0, Eaves + 0.18, 0, 0.13);
            side.At(0, Eaves + 0.75, -0.05).Flag(colour);
            side.At(-0.3, Eaves - 0.42, -0.6, 0.8).PaperLantern(m.Palette.Lamp);
        }
    }

    private void Building()
    {
        m.Box(colour.Light(0.6f), 0, 0, 0.25, 3.15, 0.1, 1.8);
        Counter(width: 3, foot: 0, White);
        BackRoom();
        m.At(0, Eaves + 0.33, 0.1).Awning(colour, trim, 3.1, 0.72, 0.3);
        m.At(0, Eaves + 0.33, 0.1).Block(colour.Dark(0.1f), 0, -0.08, 0.48, 3.06, 0.1, 1.2);
        Prop(m.At(-1, 0.1, 0.15, 0.9));
        foreach (var side in m.Pair(1.5))
            side.At(0, 1.35, 0.88, turn: -90)
                .Dial(White, 0, 0, 0, 0.2, 0.03)
                .Glow.Dial(m.IsPier ? m.Palette.Lamp : Glass, 0, 0, -0.03, 0.14);
    }

    private void BackRoom()
    {
        const double width = 3,
            depth = 0.6;
        // The box is centred at depth / 2, which puts z = 0 of this frame on the wall's front
        // face; negative z comes out towards the counter. The coloured band is 0.03 larger than
        // the wall, so its faces stand 0.015 proud instead of coinciding.
        var wall = m.At(0, 0, 0.6).Box(colour.Light(0.68f), 0, 0, depth / 2, width, Eaves + 0.35, depth).Shadowless;
        wall.Block(colour, 0, 0.1, depth / 2, width + 0.03, 0.5, depth + 0.03)
            .Block(m.Palette.Wood, 0.1, 0.85, -0.08, 1.1, 0.04, 0.18);
        Jars(wall.At(0.1, 0.89, -0.08));
        wall.At(width / 2 - 0.4, 0.75, -0.02, 0.7).MenuBoard(colour);
    }

    private void Jars(Model shelf)
    {
        foreach (var (jar, i) in shelf.Row(4, 0.8))
            jar.Drum(i % 2 == 0 ? style.Produce : trim, 0, 0, 0, 0.07, 0.17);
    }

    /// <summary>
    /// Shows the first count dishes in list order, so the showpiece needs at least five entries in
    /// stall.Dishes. The patch and the dish are raised by 0.004 and 0.005 to keep them off the
    /// counter's surface.
    /// </summary>
    private void Goods(int count, double span)
    {
        foreach (var (place, i) in m.At(0, Top, CounterZ).Shadowless.Row(count, span))
            place.Patch(trim, 0, 0.004, 0, 0.48, 0.48).At(0, 0.005, 0, 0.42).ToCamera.Dish(stall.Dishes[i].Key);
    }

    /// <summary>
    /// The emblem stays the same through the levels and just the size grows: 0.95, 1.15, 1.5, then
    /// 1.8. Its index can be 3, so even a cart needs that many dishes in the list.
    /// </summary>
    private void GiantDish(Model spot, double size) =>
        spot.At(0, 0, 0, size).ToCamera.Dish(stall.Dishes[style.Emblem].Key);
}
