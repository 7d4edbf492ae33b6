namespace Orvane.Dev;

/// <summary>What of the world the interface must leave in sight: a sign, a waiting visitor, his marker, a head.</summary>
public enum WorldPieceKind
{
    Sign,
    Visitor,
    Marker,
    Head,
}

/// <summary>Something of the world that the interface's floating pieces must leave in sight.</summary>
/// <param name="Box">Where it is seen, in the units of the interface canvas from its centre.</param>
/// <param name="Of">What in the world it is part of.</param>
public sealed record WorldPiece(WorldPieceKind Kind, string Name, Box2 Box, SceneObject? Of = null);

/// <summary>Finds the signs of the restaurant and the visitors who wait to be greeted, where the player sees them.</summary>
public static class WorldPieces
{
    // A figure's head: the upper part of its height, and about this far to each side of its middle.
    private const float HeadBottom = 0.72f;
    private const float HeadTop = 1.32f;
    private const float HeadHalfWidth = 0.3f;

    private const float Faint = 0.05f;

    public static List<WorldPiece> Seen(RectObject canvas)
    {
        var seen = new List<WorldPiece>();
        if (!Host.IsRunning || CarmerMgr.Instance.MainCamera is null)
            return seen;
        foreach (var root in Scenes.Roots)
        foreach (var board in root.GetAllInChildren<Canvas>())
            if (board is { IsWorldSpace: true } && board.Owner.ActiveInHierarchy)
                AddSigns(seen, canvas, board);
        // A waiting visitor is told by the marker over him: his figure may stand behind a bar as any guest's may,
        // since the marker can still be tapped, but the marker between the bar's buttons reads as one of its badges.
        foreach (var visitor in CustomerSpeMgr.instance?.customerSpes ?? [])
            if (BattleMgr.IsGreetable(visitor) && MarkerOf(canvas, visitor) is { } marker)
            {
                var name = $"the waiting visitor {visitor.Owner.Name}";
                seen.Add(new WorldPiece(WorldPieceKind.Visitor, name, marker, visitor.Owner));
                seen.Add(new WorldPiece(WorldPieceKind.Marker, $"the marker of {name}", marker, visitor.Owner));
            }
        foreach (var guest in SceneObject.FindComponents<CustomerNor>())
            AddHead(seen, canvas, guest.Owner, "a guest");
        foreach (var staff in SceneObject.FindComponents<StaffBehaviour>())
            AddHead(seen, canvas, staff.Owner, "a member of staff");
        return seen;
    }

    private static void AddHead(List<WorldPiece> seen, RectObject canvas, SceneObject figure, string whose)
    {
        if (!figure.ActiveInHierarchy)
            return;
        var feet = figure.Position;
        var low = feet + new Vector3(-HeadHalfWidth, HeadBottom, -HeadHalfWidth);
        var high = feet + new Vector3(HeadHalfWidth, HeadTop, HeadHalfWidth);
        seen.Add(new WorldPiece(WorldPieceKind.Head, $"the head of {whose}", Project(canvas, low, high)));
    }

    /// <summary>The card of the marker over a visitor, where it is drawn; null while it does not show.</summary>
    private static Box2? MarkerOf(RectObject canvas, CustomerSpe visitor)
    {
        if (
            visitor.animator?.Owner is not { ActiveInHierarchy: true } marker
            || marker.Get<SpriteRenderer>() is not { Sprite: { } sprite } card
            || card.Color.A <= Faint
            || CarmerMgr.Instance.MainCameraTrans is not { } camera
        )
            return null;
        var half = sprite.Size / (2f * Sprite.UnitsPerWorldUnit) * marker.WorldScale.XY();
        var (right, up) = (camera.Right * half.X, camera.Up * half.Y);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in new[] { right + up, right - up, -right + up, -right - up })
        {
            var at = Project(canvas, marker.Position + corner, marker.Position + corner);
            (min, max) = (Vector2.Min(min, at.Min), Vector2.Max(max, at.Max));
        }
        return new Box2(min, max);
    }

    /// <summary>A board's words make one sign, seen where all of them are.</summary>
    private static void AddSigns(List<WorldPiece> seen, RectObject canvas, Canvas board)
    {
        var words = new List<string>();
        Box2? whole = null;
        foreach (var label in board.Owner.GetAllInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || Seen(label) <= Faint || string.IsNullOrWhiteSpace(label.Text))
                continue;
            if (label.Owner is not RectObject rect)
                continue;
            var local = rect.LocalBox;
            var box = Project(canvas, rect.ToWorld(local.Min.ToVector3()), rect.ToWorld(local.Max.ToVector3()));
            whole = whole is { } sofar
                ? new Box2(Vector2.Min(sofar.Min, box.Min), Vector2.Max(sofar.Max, box.Max))
                : box;
            words.Add(label.Text.ReplaceLineEndings(" "));
        }
        if (whole is { } seenBox)
            seen.Add(new WorldPiece(WorldPieceKind.Sign, $"the sign \"{string.Join(" ", words)}\"", seenBox));
    }

    /// <summary>How strongly a label shows, through the groups that fade it.</summary>
    private static float Seen(Label label)
    {
        var alpha = label.Alpha;
        for (var above = label.Owner; above is not null; above = above.Parent)
            if (above.Get<FadeGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>The box on the canvas of the eight corners of a box in the world.</summary>
    private static Box2 Project(RectObject canvas, Vector3 low, Vector3 high)
    {
        var cameras = CarmerMgr.Instance;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var world = new Vector3(
                (corner & 1) == 0 ? low.X : high.X,
                (corner & 2) == 0 ? low.Y : high.Y,
                (corner & 4) == 0 ? low.Z : high.Z
            );
            var at = Canvas.ScreenToLocal(canvas, cameras.WorldToScreen(world), cameras.UICamera);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return new Box2(min, max);
    }
}
