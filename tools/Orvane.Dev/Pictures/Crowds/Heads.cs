namespace Orvane.Dev;

/// <summary>Where the people of the restaurant are seen on the interface canvas, as heads that a player tells apart.</summary>
public static class Heads
{
    /// <summary>
    /// Each person whose head is seen now, with its box in canvas units: on the screen, and not under a screen that is
    /// open over the restaurant, among the parts that the canvas draws.
    /// </summary>
    public static List<(string Who, Component Body, Box2 Head)> OnScreen(RectObject canvas, List<DrawnPart> parts)
    {
        List<(string, Component, Box2)> seen = [];
        if (CustomerMgr.Current is not { } guests || StaffController.Instance is not { } staff)
            return seen;
        var screen = new Box2(-canvas.Size / 2, canvas.Size / 2);
        foreach (var (who, body) in People.Of(guests, staff))
            if (BoxOf(canvas, People.DrawnAt(body)) is { } head && screen.Overlaps(head) && !UnderAScreen(head, parts))
                seen.Add((who, body, head));
        return seen;
    }

    private static bool UnderAScreen(Box2 head, List<DrawnPart> parts)
    {
        foreach (var part in parts)
            if (part is { Floats: false, Shows: true } && part.Box.Contains(head.Center))
                return true;
        return false;
    }

    /// <summary>The skull of a figure whose feet are drawn here, in canvas units; null with no view to see it in.</summary>
    public static Box2? BoxOf(RectObject canvas, Vector3 feet)
    {
        if (CarmerMgr.Instance is not { MainCamera: not null } cameras)
            return null;
        var at = ToCanvas(canvas, cameras, feet);
        // Across the screen a world unit is as long as up it, the view being square to the world's x.
        var unit = ToCanvas(canvas, cameras, feet + Vector3.UnitX).X - at.X;
        var skull = OneToASpot.Head;
        return new Box2(at + skull.Min * unit, at + skull.Max * unit);
    }

    /// <summary>Names a box as the gallery's other faults do: canvas pixels from the top left.</summary>
    public static string At(RectObject canvas, Box2 box)
    {
        var half = canvas.Size / 2;
        return FormattableString.Invariant(
            $"[{box.Min.X + half.X:0},{half.Y - box.Max.Y:0} {box.Max.X + half.X:0},{half.Y - box.Min.Y:0}]"
        );
    }

    private static Vector2 ToCanvas(RectObject canvas, CarmerMgr cameras, Vector3 world) =>
        Canvas.ScreenToLocal(canvas, cameras.WorldToScreen(world), cameras.UICamera);
}
