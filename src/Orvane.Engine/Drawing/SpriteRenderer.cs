namespace Orvane.Engine;

/// <summary>Shows a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public Material? Material;

    /// <summary>Looks the camera in the face instead of lying in the object's XY plane.</summary>
    public bool FacesCamera = true;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var half = Sprite.Size / (2f * Sprite.UnitsPerWorldUnit) * Owner.WorldScale.XY();
        var (right, up) = FacesCamera ? (list.ViewRight, list.ViewUp) : (Owner.Right, Owner.Up);
        list.Card(Sprite, Owner.Position, right * half.X, up * half.Y, Color, Material);
    }
}
