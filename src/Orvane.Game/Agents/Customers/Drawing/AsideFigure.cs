namespace Orvane;

/// <summary>
/// How far a member of staff's or a visitor's figure is drawn from where it stands, so that it does not hide, or stand
/// hidden behind, somebody close by on screen. Only the views are moved: the position its work and its walk use is the
/// object's own.
/// </summary>
public sealed class AsideFigure
{
    private Quaternion drawnTurn = Quaternion.Identity;

    /// <summary>How far from its own position the figure is drawn.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>How far across the screen the figure is on its way to being drawn from its position.</summary>
    public float Aim { get; set; }

    /// <summary>Moves the views, which hang under the turned object, by this much from its own position.</summary>
    public void DrawAt(SceneObject owner, Skeleton[] views, Vector3 offset)
    {
        if (offset == Vector3.Zero)
            Aim = 0;
        if (offset == Offset && owner.Rotation == drawnTurn)
            return;
        (Offset, drawnTurn) = (offset, owner.Rotation);
        var local = Vector3.Transform(offset, Quaternion.Conjugate(owner.Rotation));
        foreach (var view in views)
            if (view.IsAlive())
                view.Owner.LocalPosition = local;
    }
}
