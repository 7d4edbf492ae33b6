/*
 * Holds recipes for particles and the one method that attaches them. Every recipe returns a new
 * object, so a caller may adjust it, as a looping trail does, without touching other effects. Emit
 * then sets when it plays and hangs it under a parent.
 */
namespace Orvane.Content;

/// <summary>The particle effects that people and facilities share, in world units.</summary>
public static class Sparks
{
    /// <summary>
    /// Shared by all twinkles, so a change to an element would recolour every one of them.
    /// </summary>
    private static readonly Color[] Golden = [Color.White, Color.Hex("FFE14D"), Color.Hex("FFC93C")];
    private static readonly Color[] Sweets =
    [
        .. new[] { "EF6155", "FFC93C", "6CC46A", "4DB6E8", "A78BFA", "FF8FB1" }.Select(Color.Hex),
    ];

    public static Sprite Picture(string name) => Asset.At<Sprite>("effects", name);

    /// <summary>
    /// Size scales distances, not times: at 1.6 a puff grows from 1.12 to 1.92 and still lives 0.8
    /// seconds.
    /// </summary>
    public static Particles Smoke(float size = 1) =>
        new()
        {
            Sprite = Picture("puff"),
            Count = 14,
            Duration = 0.15f,
            Lifetime = 0.8f,
            Area = new Vector2(0.5f, 0.25f) * size,
            Speed = new Vector2(1.5f, 3f) * size,
            Drag = 3.5f,
            StartSize = 0.7f * size,
            EndSize = 1.2f * size,
            Spin = 25,
        };

    /// <summary>
    /// The end size is fixed, so small twinkles shrink less: at 0.35 they go from 0.175 to 0.1.
    /// Below a size of 0.2 they would grow instead.
    /// </summary>
    public static Particles Twinkles(float size = 1) =>
        new()
        {
            Sprite = Picture("twinkle"),
            Count = 14,
            Duration = 0.4f,
            Lifetime = 0.8f,
            Area = new Vector2(0.4f) * size,
            Speed = new Vector2(0.8f, 2.6f) * size,
            Drag = 2.5f,
            StartSize = 0.5f * size,
            EndSize = 0.1f,
            Spin = 90,
            Colors = Golden,
        };

    /// <summary>
    /// Speed and gravity scale together, which widens the burst; the paper pieces keep their size.
    /// </summary>
    public static Particles Confetti(float size = 1) =>
        new()
        {
            Sprite = Picture("confetti"),
            Count = 36,
            Duration = 0.15f,
            Lifetime = 1.3f,
            Spread = 120,
            Speed = new Vector2(3f, 8f) * size,
            Drag = 2.4f,
            Gravity = 2.6f * size,
            StartSize = 0.22f,
            EndSize = 0.18f,
            Spin = 400,
            Colors = Sweets,
        };

    /// <summary>A steady trickle of a picture, floating up.</summary>
    public static Particles Rising(Sprite sprite, int count = 4) =>
        new()
        {
            Sprite = sprite,
            Count = count,
            Loop = true,
            Duration = 1.4f,
            Lifetime = 1.4f,
            Area = new Vector2(0.5f, 0.3f),
            Spread = 40,
            Speed = new Vector2(0.4f, 0.7f),
            StartSize = 0.18f,
            EndSize = 0.32f,
            Spin = 15,
        };

    /// <summary>Puts an effect on a child object of its own, at a height.</summary>
    public static Particles Emit(
        this SceneObject parent,
        Particles effect,
        float height = 0,
        float delay = 0,
        bool onEnable = true
    )
    {
        (effect.Delay, effect.PlayOnEnable) = (delay, onEnable);
        // The delay and the play flag were written into the effect itself, so one object cannot
        // serve two calls with different timing. The child carries the height, leaving the parent
        // where it is.
        return parent.AddChild(new SceneObject("Particles") { LocalPosition = new Vector3(0, height, 0) }).Add(effect);
    }
}
