/*
 * Builds SVG fragments as strings, which callers join with + and nest in groups. Shape, Oval and
 * Block set only a fill and take their outline from the group around them, so Fine, Flat and
 * Merged can change it from outside. Line sets its own stroke and width and keeps them inside such
 * groups. Merged relies on painting order: half of its 4.2 stroke lies outside the shapes and the
 * unstroked copy covers the rest, leaving 2.1, the width Draw uses.
 */
namespace Orvane.Art.Figures;

/// <summary>SVG shapes with the storybook outline, as text to be added together.</summary>
public static class Ink
{
    public const int Outline = 0x5B3A32;
    public const int White = 0xFFFDF8;
    public const int Gold = 0xFFC93C;
    public const int Red = 0xEF6155;
    public const int Rose = 0xFF5C8A;
    public const int Pink = 0xFF8FB1;
    public const int Blue = 0x4DB6E8;
    public const int Navy = 0x34508A;
    public const int Green = 0x6CC46A;
    public const int Teal = 0x35B8A0;
    public const int Violet = 0xA78BFA;
    public const int Orange = 0xF7923A;
    public const int Wood = 0xC98B4E;
    public const int Steel = 0xC5CEDA;
    public const int Charcoal = 0x453C4F;

    public static string Shape(string path, Rgb fill) => $"<path d='{path}' fill='#{fill.Hex}'/>";

    public static string Oval(double x, double y, double rx, double ry, Rgb fill) =>
        $"<ellipse cx='{x}' cy='{y}' rx='{rx}' ry='{ry}' fill='#{fill.Hex}'/>";

    public static string Dot(double x, double y, double radius, Rgb fill) => Oval(x, y, radius, radius, fill);

    public static string Block(double x, double y, double width, double height, double corner, Rgb fill) =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{corner}' fill='#{fill.Hex}'/>";

    /// <summary>
    /// Takes an int because a default argument must be a constant. The cast to Rgb selects the
    /// other overload; without it the call would choose this one again and never end.
    /// </summary>
    public static string Line(string path, double width = 1.6, int colour = Outline) => Line(path, width, (Rgb)colour);

    public static string Line(string path, double width, Rgb colour) =>
        $"<path d='{path}' fill='none' stroke='#{colour.Hex}' stroke-width='{width}'/>";

    /// <summary>A thick line with an outline of its own.</summary>
    public static string Cord(string path, double width, Rgb colour) =>
        Line(path, width + 3.6) + Line(path, width, colour);

    /// <summary>
    /// The tip is at y + size and the dip between the lobes at y - 0.45 * size, so the given point
    /// lies inside the heart, nearer the dip.
    /// </summary>
    public static string Heart(double x, double y, double size, Rgb fill) =>
        Shape(
            $"M{x},{y + size} C{x - 1.9 * size},{y - 0.3 * size} {x - 0.7 * size},{y - 1.5 * size} {x},{y - 0.45 * size} C{x + 0.7 * size},{y - 1.5 * size} {x + 1.9 * size},{y - 0.3 * size} {x},{y + size}Z",
            fill
        );

    public static string Star(double x, double y, double radius, Rgb fill, int points = 5, double inner = 0.5) =>
        Shape(
            "M"
                + Repeat(
                    2 * points,
                    i =>
                    {
                        // The angle grows by half a point each time, 36 degrees for five points,
                        // starting straight up. Even steps reach the radius and odd ones the inner
                        // radius: a radius of 10 gives a tip 10 above the centre, then a notch 5
                        // away from it.
                        var (sin, cos) = Math.SinCos(i * Math.PI / points);
                        double reach = i % 2 == 0 ? radius : radius * inner;
                        return $"{x + sin * reach:0.##},{y - cos * reach:0.##} ";
                    }
                )
                + "Z",
            fill
        );

    /// <summary>Shapes without their outline.</summary>
    public static string Flat(string shapes, double opacity = 1) =>
        $"<g stroke='none' opacity='{opacity}'>{shapes}</g>";

    public static string Fine(string shapes) => $"<g stroke-width='1.3'>{shapes}</g>";

    /// <summary>Overlapping shapes with one outline round them all.</summary>
    public static string Merged(string shapes) => $"<g stroke-width='4.2'>{shapes}</g>{Flat(shapes)}";

    /// <summary>
    /// SVG applies these from right to left: scale, rotation, then the shift, so x and y aren't
    /// scaled themselves. An outline grows with its shape: at a scale of 2, a width of 2.1 becomes
    /// 4.2.
    /// </summary>
    public static string Moved(double x, double y, string shapes, double scale = 1, double degrees = 0) =>
        $"<g transform='translate({x} {y}) rotate({degrees}) scale({scale})'>{shapes}</g>";

    public static string Mirrored(string shapes) => $"<g transform='scale(-1 1)'>{shapes}</g>";

    /// <summary>
    /// Mirrors about x = 0, so the shapes should be drawn to one side: a heart at 56 gets its twin
    /// at -56. The twin comes last and covers the first where they overlap.
    /// </summary>
    public static string BothSides(string shapes) => shapes + Mirrored(shapes);

    public static string Repeat(int count, Func<int, string> shape) =>
        string.Concat(Enumerable.Range(0, count).Select(shape));

    public static Sprite Draw(string name, Box2 viewBox, string shapes, float pixelsPerUnit = SvgArt.PixelsPerUnit) =>
        SvgArt.Render(
            name,
            viewBox,
            $"<g stroke='#{((Rgb)Outline).Hex}' stroke-width='2.1' stroke-linejoin='round' stroke-linecap='round'>{shapes}</g>",
            pixelsPerUnit
        );
}
