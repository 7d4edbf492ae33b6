namespace Orvane.Engine;

/// <summary>A half-line. The direction need not have unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction.Normalized() * distance;
}
