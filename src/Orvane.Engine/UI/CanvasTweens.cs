namespace Orvane.Engine.UI;

/// <summary>Tweens of interface components. Each has the component as its target.</summary>
public static class CanvasTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.Value(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds).For(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.Value(() => graphic.Color, color => graphic.Color = color, end, seconds).For(graphic);

    public static Tween TweenAlpha(this FadeGroup group, float end, float seconds) =>
        Tween.Value(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).For(group);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.Value(() => image.Fill, fill => image.Fill = fill, end, seconds).For(image);

    /// <summary>Types a text out. The label holds all of it from the start, so no word jumps between lines.</summary>
    public static Tween TweenTyping(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.Revealed = 0;
        return Tween.Value(() => 0f, share => label.Revealed = share, 1f, seconds).Eased(Ease.Linear).For(label);
    }
}
