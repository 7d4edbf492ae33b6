namespace Orvane.Engine.UI;

/// <summary>Sizes its rectangle to the label or the layout group on the same object.</summary>
public sealed class SizeFitter : LayoutDriver
{
    [Stored]
    public bool FitWidth { get; set; }

    [Stored]
    public bool FitHeight { get; set; }

    [Stored]
    public Vector2 MinSize { get; set; }

    /// <summary>Past this width a label wraps or shrinks instead; 0 is no limit.</summary>
    [Stored]
    public float MaxWidth { get; set; }

    private protected override int Fingerprint() =>
        HashCode.Combine(
            Rect.Size,
            FitWidth,
            FitHeight,
            MinSize,
            MaxWidth,
            Get<Label>()?.Fingerprint ?? 0,
            Get<LayoutGroup>()?.PreferredSize ?? Vector2.Zero
        );

    private protected override void Arrange()
    {
        var (label, group) = (Get<Label>(), Get<LayoutGroup>());
        if (FitWidth && (group?.PreferredSize.X ?? label?.PreferredWidth) is { } width)
        {
            var limited = MaxWidth > 0 ? MathF.Min(width, MaxWidth) : width;
            Resize(Rect, new Vector2(MathF.Max(limited, MinSize.X), Rect.Size.Y));
        }
        if (FitHeight && (group?.PreferredSize.Y ?? label?.PreferredHeight) is { } height)
            Resize(Rect, new Vector2(Rect.Size.X, MathF.Max(height, MinSize.Y)));
    }
}
