/*
 * Gives each interface picture a name in code and fetches it from the "ui" assets through Named.
 * Nothing is kept here: each read of a property asks Asset.At again.
 */
namespace Orvane.Content;

/// <summary>The surfaces of content/art/ui. Round, Circle, Ring, Glow and Rays are white, to be tinted.</summary>
public static class Frames
{
    public static Sprite Panel => Named("panel");
    public static Sprite Inset => Named("inset");
    public static Sprite Card => Named("card");
    public static Sprite Tab => Named("tab");

    /// <summary>The face of the tab that is chosen.</summary>
    public static Sprite LitTab => Button(Hue.Sun);

    public static Sprite Field => Named("field");
    public static Sprite Selected => Named("selected");
    public static Sprite Round => Named("round");
    public static Sprite Circle => Named("circle");
    public static Sprite Ring => Named("ring");
    public static Sprite Balloon => Named("balloon");
    public static Sprite BalloonTail => Named("balloon_tail");
    public static Sprite Knob => Named("knob");
    public static Sprite SwitchOn => Named("switch_on");
    public static Sprite SwitchOff => Named("switch_off");
    public static Sprite Glow => Named("glow");
    public static Sprite Rays => Named("rays");

    /// <summary>
    /// Builds the asset name from the enum member, so Hue.Sun gives "button_sun". Renaming a hue,
    /// or adding one, needs a picture of the matching name; ribbons and bars follow the same rule.
    /// </summary>
    public static Sprite Button(Hue hue) => Named($"button_{hue}".ToLowerInvariant());

    public static Sprite Ribbon(Hue hue) => Named($"ribbon_{hue}".ToLowerInvariant());

    public static Sprite Bar(Hue hue) => Named($"bar_{hue}".ToLowerInvariant());

    /// <summary>
    /// The one place that holds the folder, so moving the pictures means a change here only.
    /// </summary>
    private static Sprite Named(string name) => Asset.At<Sprite>("ui", name);
}
