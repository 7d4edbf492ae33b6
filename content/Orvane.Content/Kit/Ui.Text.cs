namespace Orvane.Content;

public static partial class Ui
{
    private const float OutlineShare = 0.1f;

    /// <summary>Centred text in ink that wraps and shrinks to fit, in the font of the language in force.</summary>
    public static Label Text(this RectObject parent, Words words, float x, float y, float w, float h, float size = 26)
    {
        var label = parent.Number(words.Plain ?? "", x, y, w, h, size).Named("Text");
        label.Wrap = true;
        label.Owner.Add<AutoSetFont>();
        if (words.Reference is { } reference)
            label.Owner.Add(new LocalizedText { text = reference });
        return label;
    }

    /// <summary>A figure: one line, and the same font in every language.</summary>
    public static Label Number(
        this RectObject parent,
        string text,
        float x,
        float y,
        float w,
        float h,
        float size = 26
    ) =>
        parent
            .Group(x, y, w, h)
            .Named("Number")
            .Add(
                new Label
                {
                    Text = text,
                    Font = Asset.At<Font>("cn", "CN"),
                    FontSize = size,
                    Color = Colors.Ink,
                    Wrap = false,
                }
            );

    public static Label Left(this Label label) => label.Aligned(Alignment.Left);

    public static Label Right(this Label label) => label.Aligned(Alignment.Right);

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Secondary text.</summary>
    public static Label Soft(this Label label) => label.Tint(Colors.Soft);

    /// <summary>White with an outline, in ink unless a colour is given: for coloured grounds and over the scene.</summary>
    public static Label Light(this Label label, Color? outline = null) =>
        label.Tint(Color.White).Outlined(outline ?? Colors.Ink);

    public static Label Outlined(this Label label, Color outline)
    {
        (label.OutlineColor, label.OutlineWidth) = (outline, label.FontSize * OutlineShare);
        return label;
    }

    /// <summary>Shows markup as it stands: for what the player typed.</summary>
    public static Label Verbatim(this Label label)
    {
        label.RichText = false;
        return label;
    }

    /// <summary>Takes the text's own width, up to the one it was given: for rows.</summary>
    public static Label Snug(this Label label)
    {
        label.Owner.Add(new SizeFitter { FitWidth = true, MaxWidth = label.Rect.Size.X });
        return label;
    }

    /// <summary>Grows as tall as its text needs instead of shrinking the text.</summary>
    public static Label Growing(this Label label)
    {
        label.Owner.GetOrAdd<SizeFitter>().FitHeight = true;
        return label;
    }

    /// <summary>Names the picture that a sprite tag with this index shows.</summary>
    public static Label WithSprite(this Label label, int index, Sprite sprite)
    {
        while (label.Sprites.Count <= index)
            label.Sprites.Add(null);
        label.Sprites[index] = sprite;
        return label;
    }

    /// <summary>
    /// A title on a ribbon; the label's parent is the ribbon. Every title ribbon is red, as the close button is: blue
    /// would read as an advert and the other hues as buttons.
    /// </summary>
    public static Label Ribbon(this RectObject parent, Words title, float x, float y, float w) =>
        parent
            .Picture(Frames.Ribbon(Hue.Red), x, y, w, 76)
            .Rect.Text(title, 0, 7, w - 110, 50, 34)
            .Light(Hue.Red.Lip());

    /// <summary>How wide the title ribbon over a panel of this width is.</summary>
    public static float RibbonWidth(float panelWidth) => MathF.Min(460, panelWidth - 150);

    /// <summary>An icon and a figure side by side, kept together however long the figure gets. Their parent is the row.</summary>
    public static (Image Icon, Label Text) Amount(
        this RectObject parent,
        Sprite? icon,
        float x,
        float y,
        float w,
        float size = 26,
        Alignment alignment = Alignment.Center
    )
    {
        const float Gap = 6;
        var side = size * 1.3f;
        var row = parent.Row(x, y, w, side, Gap, alignment).Named("Amount");
        return (row.Icon(icon, 0, 0, side), row.Number("0", 0, 0, w - side - Gap, side, size).Snug());
    }

    /// <summary>A dark pill with a large icon on its left end and a white figure. Their parent is the pill.</summary>
    public static (Image Icon, Label Text) Counter(
        this RectObject parent,
        Sprite? icon,
        float x,
        float y,
        float w,
        float h = 52
    )
    {
        var pill = parent.Pill(x, y, w, h).Named("Counter");
        return (
            pill.Icon(icon, (h - w) / 2 - 6, 0, h * 1.25f),
            pill.Number("0", h * 0.4f, 0, w - h * 1.4f, h, h * 0.56f).Tint(Color.White)
        );
    }
}
