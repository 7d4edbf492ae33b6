namespace Orvane;

/// <summary>Turns an image into a black shade with its own strength at the top, the bottom and the centre line.</summary>
public sealed class GraphicColor : Component, IVertexEffect
{
    public float _topAlpha;
    public float _midAlpha;
    public float _botAlpha;

    /// <summary>The vertex in black at an alpha of whole 255ths, showing a single texel.</summary>
    public static DrawVertex GetUIVertex(DrawVertex vertex, float alpha) =>
        vertex with
        {
            Color = Color.Black.WithAlpha(Maths.RoundToInt(Maths.Clamp01(alpha) * 255) / 255f),
            Uv = Vector2.One,
        };

    public static DrawVertex GetMidVertex(DrawVertex left, DrawVertex right) =>
        new() { Position = left.Position.WithX((left.Position.X + right.Position.X) / 2) };

    public void Modify(Span<DrawVertex> vertices, Box2 localBox)
    {
        if (!IsActiveAndEnabled)
            return;

        Vector2 centre = localBox.Center;
        foreach (ref DrawVertex vertex in vertices)
        {
            float corner = vertex.Position.Y > centre.Y ? _topAlpha : _botAlpha;
            bool onCentreLine = Math.Abs(vertex.Position.X - centre.X) < localBox.Width / 4;
            vertex = GetUIVertex(vertex, onCentreLine ? _midAlpha : corner);
        }
    }
}
