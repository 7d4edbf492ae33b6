namespace Orvane.Engine;

/// <summary>A box along the axes, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2f;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest such box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Extents.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Extents.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Extents.Z
        );

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);
}
