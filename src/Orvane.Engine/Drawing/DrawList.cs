namespace Orvane.Engine;

/// <summary>Takes the flat, blended shapes of one camera in drawing order. The renderer supplies the real one.</summary>
public abstract class DrawList
{
    /// <summary>Multiplies the opacity of everything added.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Device pixels to one world unit.</summary>
    public float PixelsPerUnit { get; protected set; } = 128f;

    public Vector3 ViewRight { get; protected set; } = Vector3.UnitX;
    public Vector3 ViewUp { get; protected set; } = Vector3.UnitY;
    public Vector3 ViewForward { get; protected set; } = Vector3.UnitZ;

    /// <summary>Adds four corners in order round the edge. Without a sprite the shape is plain colour.</summary>
    public abstract void Quad(
        Sprite? sprite,
        in DrawVertex a,
        in DrawVertex b,
        in DrawVertex c,
        in DrawVertex d,
        Material? material = null
    );

    public void Triangle(
        Sprite? sprite,
        in DrawVertex a,
        in DrawVertex b,
        in DrawVertex c,
        Material? material = null
    ) => Quad(sprite, a, b, c, c, material);

    /// <summary>Adds a whole sprite, given its centre and the vectors to its right and top edges.</summary>
    public void Card(
        Sprite? sprite,
        Vector3 center,
        Vector3 right,
        Vector3 up,
        Color color,
        Material? material = null
    ) =>
        Quad(
            sprite,
            new DrawVertex(center - right - up, new Vector2(0, 1), color),
            new DrawVertex(center - right + up, new Vector2(0, 0), color),
            new DrawVertex(center + right + up, new Vector2(1, 0), color),
            new DrawVertex(center + right - up, new Vector2(1, 1), color),
            material
        );

    /// <summary>Limits drawing to a rectangle of the world's XY plane, within any limit already in force.</summary>
    public abstract void PushClip(Box2 worldRect);

    public abstract void PopClip();
}
