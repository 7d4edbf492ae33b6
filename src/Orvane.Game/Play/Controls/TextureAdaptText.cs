namespace Orvane;

/// <summary>Makes a sliced background grow, from its natural size, with the text that lies on it.</summary>
public sealed class TextureAdaptText : Component
{
    private const float LongestFittedWidth = 270;
    private const float WrappedWidth = 438;

    public enum AdaptMode
    {
        None,
        Vertical,
        Horizontal,
    }

    public AdaptMode adaptmode = AdaptMode.Horizontal;
    public required Image texture;
    public required Label needAdaptText;

    /// <summary>Added to the background when it has to grow.</summary>
    public Vector2 offset;

    /// <summary>The margin that the text needs before it counts as fitting.</summary>
    public float param;

    protected override void OnCreate()
    {
        texture.Mode = ImageMode.Sliced;
        needAdaptText.Owner.GetOrAdd<SizeFitter>();
    }

    public Vector2 TextureSelfAdaptText(string content)
    {
        needAdaptText.Text = content;
        return adaptmode switch
        {
            AdaptMode.Vertical => AdaptHeight(),
            AdaptMode.Horizontal => AdaptWidth(),
            _ => Vector2.Zero,
        };
    }

    public Vector2 AdaptWidth()
    {
        RectObject frame = Measure();
        float needed = needAdaptText.Rect.Size.X + param;
        Log.Info($"imgWidth: {frame.Size.X}  textWidth: {needed}");
        if (needed > frame.Size.X)
            frame.SizeDelta = frame.SizeDelta.WithX(needed + offset.X);
        return frame.SizeDelta;
    }

    public Vector2 AdaptHeight()
    {
        RectObject frame = Measure();
        float needed = needAdaptText.Rect.SizeDelta.Y + param;
        if (needed > frame.SizeDelta.Y)
            frame.SizeDelta = frame.SizeDelta.WithY(needed + offset.Y);
        return frame.SizeDelta;
    }

    /// <summary>Lets a short text keep its own width, and wraps a long one at a fixed width.</summary>
    public static void SetText(Label text)
    {
        Layout.Rebuild(text.Rect);
        bool isLong = text.Rect.Size.X > LongestFittedWidth;
        text.Owner.GetOrAdd<SizeFitter>().FitWidth = !isLong;
        if (isLong)
            text.Rect.SizeDelta = text.Rect.SizeDelta.WithX(WrappedWidth);
    }

    private RectObject Measure()
    {
        texture.SetNativeSize();
        Layout.Rebuild(needAdaptText.Rect);
        return texture.Rect;
    }
}
