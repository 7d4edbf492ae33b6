namespace Orvane.Dev;

/// <summary>Something of the world that a player could take for part of the interface: a sign, or a waiting visitor.</summary>
/// <param name="Box">Where it is seen, in the units of the interface canvas from its centre.</param>
public sealed record WorldPiece(string Name, Box2 Box);

/// <summary>Finds the signs of the restaurant and the visitors who wait to be greeted, where the player sees them.</summary>
public static class WorldPieces
{
    // The sign that bobs over a waiting visitor's head rises about this far above the top of his figure.
    private const float SignRise = 0.9f;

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
        foreach (var visitor in CustomerSpeMgr.instance?.customerSpes ?? [])
            if (BattleMgr.IsGreetable(visitor) && visitor.Owner.Get<BoxCollider>() is { } figure)
            {
                var bounds = figure.WorldBounds;
                var box = Project(canvas, bounds.Min, bounds.Max + new Vector3(0, SignRise, 0));
                seen.Add(new WorldPiece($"the waiting visitor {visitor.Owner.Name}", box));
            }
        return seen;
    }

    private static void AddSigns(List<WorldPiece> seen, RectObject canvas, Canvas board)
    {
        foreach (var label in board.Owner.GetAllInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || label.Alpha <= Faint || string.IsNullOrWhiteSpace(label.Text))
                continue;
            if (label.Owner is not RectObject rect)
                continue;
            var box = rect.LocalBox;
            var (a, b) = (rect.ToWorld(box.Min.ToVector3()), rect.ToWorld(box.Max.ToVector3()));
            seen.Add(new WorldPiece($"the sign \"{label.Text.ReplaceLineEndings(" ")}\"", Project(canvas, a, b)));
        }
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
