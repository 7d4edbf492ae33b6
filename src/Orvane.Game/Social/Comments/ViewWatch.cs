namespace Orvane;

/// <summary>
/// Whether the view of the world has moved or zoomed since the last frame, worked out once a frame for all who ask.
/// </summary>
public sealed class ViewWatch
{
    private int frame = -1;
    private bool moved;

    // Where two points of the world were seen at the last look: a pan moves both, a zoom moves them apart.
    private (Vector2, Vector2)? seen;

    public bool Moved
    {
        get
        {
            Look();
            return moved;
        }
    }

    /// <summary>Where a world unit straight up goes on the world's layer, as seen this frame.</summary>
    public Vector2 Up
    {
        get
        {
            Look();
            return up;
        }
    }

    private Vector2 up;

    private void Look()
    {
        if (frame == Time.Frame || ScreenToWorldMgr.Existing is not { } layer)
            return;
        frame = Time.Frame;
        var origin = layer.GetUILocalPostion(Vector3.Zero);
        var now = (origin, layer.GetUILocalPostion(Vector3.One));
        moved = seen is { } before && before != now;
        seen = now;
        up = layer.GetUILocalPostion(Vector3.UnitY) - origin;
    }
}
