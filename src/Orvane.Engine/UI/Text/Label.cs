using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine.UI;

/// <summary>Text in a rectangle, which wraps and shrinks to fit it. Nothing is shaped until it is drawn or measured.</summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    private TextBlock? block;
    private Content? shaped;
    private Fitting? fitted;
    private float fittedScale = 1;

    [Stored, AllowNull]
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Revealed = 1;
        }
    } = "";

    /// <summary>None is the built-in font.</summary>
    [Stored]
    public Font? Font { get; set; }

    [Stored]
    public float FontSize { get; set; } = 28;

    [Stored]
    public bool ShrinkToFit { get; set; } = true;

    [Stored]
    public float MinFontSize { get; set; } = 12;

    [Stored]
    public Alignment Alignment { get; set; } = Alignment.Center;

    [Stored]
    public bool Wrap { get; set; } = true;

    /// <summary>The distance between lines, in font sizes.</summary>
    [Stored]
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>Whether the color, size and sprite tags are read. Switch it off for what players type.</summary>
    [Stored]
    public bool RichText { get; set; } = true;

    [Stored]
    public Color OutlineColor { get; set; } = Color.Black;

    [Stored]
    public float OutlineWidth { get; set; }

    /// <summary>The pictures that sprite tags name by index.</summary>
    [Stored]
    public List<Sprite?> Sprites { get; set; } = [];

    /// <summary>The share of the characters that is drawn. Setting the text reveals all of it.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The width of the text at full size, without wrapping.</summary>
    public float PreferredWidth => BrokenAt(float.MaxValue).Width;

    /// <summary>The height of the text at full size, wrapped to the rectangle's present width.</summary>
    public float PreferredHeight => BrokenAt(Wrap ? Rect.Size.X : float.MaxValue).SolidHeight * LineHeight;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => FontSize * Fit();

    /// <summary>The width of the widest line as drawn.</summary>
    public float FittedWidth => Fit() * Shaped().Width;

    public int LineCount
    {
        get
        {
            Fit();
            return Shaped().Lines.Count;
        }
    }

    /// <summary>Changes whenever the text would measure differently.</summary>
    internal int Fingerprint => HashCode.Combine(Text, Font, FontSize, RichText, Wrap, LineHeight);

    private TextBlock Shaped()
    {
        block ??= new TextBlock();
        var content = new Content(Text, Font, FontSize, RichText);
        if (shaped != content)
        {
            block.Shape(Text, RichText, Font, FontSize);
            (shaped, fitted) = (content, null);
        }
        return block;
    }

    private TextBlock BrokenAt(float width)
    {
        var text = Shaped();
        text.BreakLines(width);
        fitted = null;
        return text;
    }

    /// <summary>Breaks the lines at the largest scale at which they fit, and gives that scale.</summary>
    private float Fit()
    {
        var text = Shaped();
        var room = Rect.Size;
        var smallest = ShrinkToFit ? Math.Clamp(MinFontSize / MathF.Max(FontSize, 1), 0.05f, 1) : 1;
        var fitting = new Fitting(room, Wrap, smallest, LineHeight);
        if (fitted == fitting)
            return fittedScale;

        for (fittedScale = 1; ; fittedScale = MathF.Max(smallest, fittedScale * ShrinkStep))
        {
            text.BreakLines(Wrap ? room.X / fittedScale : float.MaxValue);
            if (fittedScale <= smallest || FitsIn(text, room / fittedScale))
                break;
        }
        fitted = fitting;
        return fittedScale;
    }

    private bool FitsIn(TextBlock text, Vector2 room)
    {
        const float Slack = 0.5f;
        // The spacing above the first line and below the last may stick out.
        var height = text.SolidHeight * LineHeight - FontSize * (LineHeight - 1);
        return !text.CutsWord && text.Width <= room.X + Slack && height <= room.Y + Slack;
    }

    private readonly record struct Content(string Text, Font? Font, float Size, bool RichText);

    private readonly record struct Fitting(Vector2 Room, bool Wrap, float SmallestScale, float LineHeight);
}
