using System.Runtime.CompilerServices;

namespace Orvane.Engine.UI;

/// <summary>
/// Keeps a tap on what the player aimed at. A finger already on its way lands on whatever is there when it arrives: a
/// screen that appeared by itself, a button that has just taken on another job or another currency, or an icon that
/// a layout has just moved into the spot. Each of those ignores taps for a moment.
/// </summary>
public static class TapGuard
{
    /// <summary>How long a screen that appeared without being asked for ignores taps.</summary>
    public const float OpeningSeconds = 0.5f;

    /// <summary>How long a button ignores taps after its words, icons or place changed.</summary>
    public const float SettleSeconds = 0.4f;

    // Buttons are looked at this often, not every frame; a press looks at its own button again anyway.
    private const float SampleSeconds = 0.1f;

    // A button's place counts only within the few objects under the layout that moves it: a list's scrolling or
    // a screen's opening moves everything together and changes no button for another.
    private const int PlaceDepth = 3;

    private static readonly PerRun<Watch> watch = new(() => new Watch());

    /// <summary>Whether the pointer was pressed or let go in this frame: what opens now answers the player.</summary>
    public static bool IsAnswering => watch.Value.TapFrame == Time.Frame;

    /// <summary>Makes a screen that appeared by itself ignore taps for its first moment; one that a tap opened does not.</summary>
    public static void ShieldUnlessAsked(SceneObject screen)
    {
        if (!IsAnswering)
            screen.GetOrAdd<TapShield>().Until = Time.UnscaledElapsed + OpeningSeconds;
    }

    /// <summary>Whether a press at a screen point would be ignored now.</summary>
    public static bool HoldsAt(Vector2 screenPoint) => Holds(Canvas.HitTest(screenPoint));

    /// <summary>Whether a press on this graphic would be ignored now.</summary>
    public static bool Holds(Graphic? hit)
    {
        if (hit is null)
            return false;
        var now = Time.UnscaledElapsed;
        for (var node = hit.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<TapShield>() is { } shield && shield.Until > now)
                return true;
        }
        // Only the button that the tap would press: a list's rows answer for themselves, not for the list's button.
        return PressedButton(hit.Owner) is { } button && HasJustChanged(button, now);
    }

    private static Button? PressedButton(SceneObject start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Length; i++)
            {
                if (components[i] is IPointerClickHandler && components[i].Enabled)
                    return node.Get<Button>();
            }
        }
        return null;
    }

    internal static void NoteTap() => watch.Value.TapFrame = Time.Frame;

    internal static void Follow(Button button)
    {
        var buttons = watch.Value.Buttons;
        if (button.watchIndex >= 0)
            return;
        button.watchIndex = buttons.Count;
        buttons.Add(button);
        // What appears is not what changed: its look is taken once its layout has placed it, in the next frame.
        (button.followedFrame, button.hasFace) = (Time.Frame, false);
        button.faceChangedAt = float.NegativeInfinity;
    }

    internal static void Forget(Button button)
    {
        var buttons = watch.Value.Buttons;
        var index = button.watchIndex;
        if (index < 0)
            return;
        var last = buttons[^1];
        buttons[index] = last;
        last.watchIndex = index;
        buttons.RemoveAt(buttons.Count - 1);
        button.watchIndex = -1;
    }

    /// <summary>Notes when each shown button last changed its look or its place.</summary>
    internal static void Sample()
    {
        var state = watch.Value;
        var now = Time.UnscaledElapsed;
        if (now < state.NextSample)
            return;
        state.NextSample = now + SampleSeconds;
        var buttons = state.Buttons;
        for (var i = 0; i < buttons.Count; i++)
            HasJustChanged(buttons[i], now);
    }

    private static bool HasJustChanged(Button button, float now)
    {
        var face = FaceOf(button);
        if (!button.hasFace || Time.Frame <= button.followedFrame + 1)
            (button.face, button.hasFace) = (face, true);
        else if (face != button.face)
            (button.face, button.faceChangedAt) = (face, now);
        return now - button.faceChangedAt < SettleSeconds;
    }

    /// <summary>
    /// What the button says it does: the words of its labels but not their figures (a price that rises is still the
    /// same step), its icons but not its own face (which greys while the step is out of reach), and its place in a layout.
    /// </summary>
    private static int FaceOf(Button button)
    {
        var hash = new HashCode();
        if (button.Owner.Get<Label>() is { Enabled: true } own)
            AddWords(ref hash, own.Text);
        AddChildren(ref hash, button.Owner);
        hash.Add(PlaceInLayout(button.Owner));
        return hash.ToHashCode();
    }

    private static void AddChildren(ref HashCode hash, SceneObject node)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            // Another button inside has a look of its own.
            if (!child.ActiveSelf || child.Get<Button>() is not null)
                continue;
            if (child.Get<Label>() is { Enabled: true } label)
                AddWords(ref hash, label.Text);
            else if (child.Get<Image>() is { Enabled: true } image)
                hash.Add(RuntimeHelpers.GetHashCode(image.OverrideSprite ?? image.Sprite));
            AddChildren(ref hash, child);
        }
    }

    // The letters of a figure ("1.5K", "12s") belong to the figure.
    private static void AddWords(ref HashCode hash, string text)
    {
        var isInFigure = false;
        foreach (var c in text)
        {
            if (char.IsLetter(c) && !isInFigure)
                hash.Add(c);
            isInFigure = char.IsDigit(c) || (isInFigure && (char.IsLetter(c) || c == '.'));
        }
    }

    private static Vector2 PlaceInLayout(SceneObject button)
    {
        var place = Vector2.Zero;
        var node = button;
        for (var depth = 0; depth < PlaceDepth && node is RectObject rect && node.Parent is { } parent; depth++)
        {
            place += rect.AnchoredPosition;
            if (parent.Get<LayoutGroup>() is { Enabled: true })
                return new Vector2(MathF.Round(place.X), MathF.Round(place.Y));
            node = parent;
        }
        return Vector2.Zero;
    }

    private sealed class Watch
    {
        public readonly List<Button> Buttons = [];
        public int TapFrame = -1;
        public float NextSample;
    }
}

/// <summary>Makes everything under it ignore taps until a moment of unscaled time.</summary>
public sealed class TapShield : Component
{
    public float Until { get; set; }
}
