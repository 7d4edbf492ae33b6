namespace Orvane;

public sealed partial class CustomerNor
{
    /// <summary>
    /// How far the figure is drawn from where the customer stands, so that it does not hide, or stand hidden behind,
    /// somebody close by on screen. Only the look moves: the position that the visit's rules and the save use is the
    /// object's own.
    /// </summary>
    public Vector3 DrawnOffset { get; private set; }

    /// <summary>How far across the screen the figure is on its way to being drawn from the customer's position.</summary>
    public float AsideAim { get; set; }

    /// <summary>How far ahead on its walk, or behind, the figure is on its way to being drawn from the customer's position.</summary>
    public Vector3 AlongAim { get; set; }

    /// <summary>Which way the customer walks now, on the floor; nothing while it stands.</summary>
    internal Vector3 Heading => IsWalking ? dir with { Y = 0 } : Vector3.Zero;

    private Quaternion drawnTurn = Quaternion.Identity;

    /// <summary>Where the figure's feet are drawn.</summary>
    public Vector3 DrawnPosition => Owner.Position + DrawnOffset;

    /// <summary>Moves the figure, and the outfit it wears, by this much from the customer's own position.</summary>
    public void DrawAt(Vector3 offset)
    {
        if (offset == Vector3.Zero)
            (AsideAim, AlongAim) = (0, Vector3.Zero);
        if (offset == DrawnOffset && Owner.Rotation == drawnTurn)
            return;
        (DrawnOffset, drawnTurn) = (offset, Owner.Rotation);
        RedrawAside();
    }

    /// <summary>
    /// Puts the outfit now worn where the figure is drawn, and the others back in place. Only the one worn is moved
    /// every time, since moving an object moves everything under it; one put on later is moved as it is put on.
    /// </summary>
    private void RedrawAside()
    {
        // The outfits hang under the customer, who is turned half round when it faces left.
        var local = Vector3.Transform(DrawnOffset, Quaternion.Conjugate(Owner.Rotation));
        for (var i = 0; i < bxTf.Count; i++)
            if (bxTf[i].IsAlive() && (bxTf[i].ActiveSelf || bxTf[i].LocalPosition != Vector3.Zero))
                bxTf[i].LocalPosition = bxTf[i].ActiveSelf ? local : Vector3.Zero;
    }
}
