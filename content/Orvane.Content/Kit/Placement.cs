namespace Orvane.Content;

/// <summary>Fluent placement and naming, for rectangles and for the components on them.</summary>
public static class Placement
{
    /// <summary>Measures the position from a side or corner of the parent instead of from its centre.</summary>
    public static RectObject Pin(this RectObject rect, Alignment side)
    {
        rect.AnchorMin = rect.AnchorMax = side.ToAnchor();
        return rect;
    }

    /// <summary>Makes the position that of the rectangle's own side or corner, from which it then grows.</summary>
    public static RectObject From(this RectObject rect, Alignment side)
    {
        rect.Pivot = side.ToAnchor();
        return rect;
    }

    /// <summary>Follows the parent's size, less a margin at the sides and at the top and bottom.</summary>
    public static RectObject Cover(this RectObject rect, float marginX = 0, float marginY = 0)
    {
        rect.Stretch().SetOffsets(new Vector2(marginX, marginY), new Vector2(-marginX, -marginY));
        return rect;
    }

    public static RectObject Named(this RectObject rect, string name)
    {
        rect.Name = name;
        return rect;
    }

    public static RectObject Hidden(this RectObject rect)
    {
        rect.SetActive(false);
        return rect;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static RectObject Turned(this RectObject rect, float degrees)
    {
        rect.LocalEulerAngles = new Vector3(0, 0, degrees);
        return rect;
    }

    /// <summary>Keeps it out of its parent's row, column or grid.</summary>
    public static RectObject Loose(this RectObject rect)
    {
        rect.GetOrAdd<LayoutElement>().Ignore = true;
        return rect;
    }

    public static T Pin<T>(this T part, Alignment side)
        where T : Component => Keep(part, part.Rect.Pin(side));

    public static T From<T>(this T part, Alignment side)
        where T : Component => Keep(part, part.Rect.From(side));

    public static T Cover<T>(this T part, float marginX = 0, float marginY = 0)
        where T : Component => Keep(part, part.Rect.Cover(marginX, marginY));

    public static T Named<T>(this T part, string name)
        where T : Component => Keep(part, part.Rect.Named(name));

    public static T Hidden<T>(this T part)
        where T : Component => Keep(part, part.Rect.Hidden());

    public static T Turned<T>(this T part, float degrees)
        where T : Component => Keep(part, part.Rect.Turned(degrees));

    public static T Loose<T>(this T part)
        where T : Component => Keep(part, part.Rect.Loose());

    public static T Tint<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static T Keep<T>(T part, RectObject _) => part;
}
