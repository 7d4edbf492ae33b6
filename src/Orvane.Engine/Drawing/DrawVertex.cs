namespace Orvane.Engine;

/// <summary>A corner in world space. The texture coordinate runs from 0 to 1 within the sprite, downwards.</summary>
public record struct DrawVertex(Vector3 Position, Vector2 Uv, Color Color);
