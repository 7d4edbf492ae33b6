using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.Art;

/// <summary>Draws SVG into sprites. One SVG unit is one canvas unit.</summary>
public static class SvgArt
{
    public const float PixelsPerUnit = 2f;

    private static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    // The SVG reader keeps shared state, and steps run side by side.
    private static readonly Lock Reading = new();

    /// <summary>Draws the elements of a picture whose view box is given.</summary>
    public static Sprite Render(string name, Box2 viewBox, string elements, float pixelsPerUnit = PixelsPerUnit) =>
        Render(
            name,
            FormattableString.Invariant(
                $"""<svg xmlns="{Ns}" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="{viewBox.Min.X} {viewBox.Min.Y} {viewBox.Width} {viewBox.Height}">{elements}</svg>"""
            ),
            pixelsPerUnit
        );

    /// <summary>Draws a whole document. "data-border" on its root makes it nine-slice, "data-scale" sets its resolution.</summary>
    public static Sprite Render(string name, string svg, float pixelsPerUnit = PixelsPerUnit) =>
        Render(name, XElement.Parse(svg), pixelsPerUnit);

    /// <summary>Draws each symbol of a file, but for the shared parts named with a leading "_"; or else the file itself.</summary>
    public static IEnumerable<Sprite> RenderFile(string path)
    {
        var root = XElement.Load(path);
        var symbols = root.Descendants(Ns + "symbol").Where(symbol => !IdOf(symbol).StartsWith('_')).ToList();
        return symbols.Count == 0
            ? [Render(Path.GetFileNameWithoutExtension(path), root, PixelsPerUnit)]
            : symbols.Select(symbol => Render(IdOf(symbol), DocumentOf(symbol, root), PixelsPerUnit));
    }

    /// <summary>Writes a sprite as a PNG file, to look at.</summary>
    public static void SavePng(Sprite sprite, string path)
    {
        using var image = SKImage.FromPixelCopy(InfoOf(sprite.PixelWidth, sprite.PixelHeight), sprite.ReadPixels());
        using var data = image.Encode();
        File.WriteAllBytes(path, data.ToArray());
    }

    private static Sprite Render(string name, XElement document, float pixelsPerUnit)
    {
        float[] box = Numbers(document, "viewBox") ?? throw new ContentException($"The picture {name} has no viewBox.");
        float[] border = Numbers(document, "data-border") ?? [0, 0, 0, 0];
        float scale = Numbers(document, "data-scale")?[0] ?? pixelsPerUnit;
        int width = Maths.CeilToInt(box[2] * scale),
            height = Maths.CeilToInt(box[3] * scale);
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);

        using var svg = new SKSvg();
        lock (Reading)
            svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        using var bitmap = new SKBitmap(InfoOf(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture ?? throw new ContentException($"The picture {name} cannot be read."));
        return new Sprite(name, width, height, bitmap.Bytes)
        {
            Size = new Vector2(box[2], box[3]),
            Border = new Vector4(border),
        };
    }

    /// <summary>A document that shows one symbol, and holds only the styles and shared parts which that symbol uses.</summary>
    private static XElement DocumentOf(XElement symbol, XElement root)
    {
        var styles = root.Descendants(Ns + "style").ToList();
        var parts = root.Descendants()
            .Where(element => IdOf(element).Length > 0 && !element.AncestorsAndSelf().Contains(symbol))
            .ToList();
        var used = new List<XElement>();
        for (var users = new Queue<XElement>([symbol, .. styles]); users.TryDequeue(out var user); )
        {
            string text = user.ToString(SaveOptions.DisableFormatting);
            var mentioned = parts.FindAll(part =>
                text.Contains($"#{IdOf(part)}\"") || text.Contains($"#{IdOf(part)})")
            );
            parts.RemoveAll(mentioned.Contains);
            used.AddRange(mentioned);
            mentioned.ForEach(users.Enqueue);
        }

        var document = new XElement(
            root.Name,
            root.Attributes(),
            styles,
            new XElement(Ns + "defs", used),
            symbol.Elements()
        );
        foreach (var attribute in symbol.Attributes())
            document.SetAttributeValue(attribute.Name, attribute.Value);
        return document;
    }

    private static SKImageInfo InfoOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static string IdOf(XElement element) => element.Attribute("id")?.Value ?? "";

    private static float[]? Numbers(XElement element, string attribute) =>
        element
            .Attribute(attribute)
            ?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
}
