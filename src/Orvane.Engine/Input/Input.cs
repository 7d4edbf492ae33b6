namespace Orvane.Engine;

/// <summary>The pointer and the keyboard in this frame. Positions are pixels from the bottom left.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Host.Current.Input.PointerPosition;
    public static bool PointerPressed => Host.Current.Input.PointerPressed;
    public static bool PointerHeld => Host.Current.Input.PointerHeld;
    public static bool PointerReleased => Host.Current.Input.PointerReleased;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Host.Current.Input.Wheel;
    public static string TypedText => Host.Current.Input.TypedText;
    public static bool AnyPressed => Host.Current.Input.AnyPressed;

    /// <summary>A text field has the focus, so the platform should offer its input method.</summary>
    public static bool WantsText
    {
        get => Host.Current.Input.WantsText;
        set => Host.Current.Input.WantsText = value;
    }

    public static bool KeyPressed(Key key) => Host.Current.Input.KeyPressed(key);

    public static bool KeyHeld(Key key) => Host.Current.Input.KeyHeld(key);
}
