namespace Orvane.Content;

/// <summary>A rectangle of the floor plan, at a height.</summary>
public readonly record struct Zone(float X0, float Z0, float X1, float Z1, float Y = 0)
{
    public float Width => X1 - X0;
    public float Depth => Z1 - Z0;
    public Spot Centre => Spot.Right((X0 + X1) / 2, (Z0 + Z1) / 2, Y);

    /// <summary>The rectangle between two opposite corners.</summary>
    public static Zone Between(Vector3 a, Vector3 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z), Math.Max(a.X, b.X), Math.Max(a.Z, b.Z), a.Y);

    public Zone Inset(float margin) => new(X0 + margin, Z0 + margin, X1 - margin, Z1 - margin, Y);

    public bool Contains(Vector3 point) => point.X > X0 && point.X < X1 && point.Z > Z0 && point.Z < Z1;

    /// <summary>Lays a floor over it.</summary>
    public void Lay(Action<double, double, double, double> floor) => floor(X0, Z0, X1, Z1);
}
