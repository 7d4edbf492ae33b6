/*
 * Pairs a mesh's bounds, set at construction, with vertices and indices that a delegate supplies
 * on first access.
 */
namespace Orvane.Engine;

/// <summary>A corner of a mesh, with its lighting already in its colour.</summary>
public readonly record struct MeshVertex(Vector3 Position, uint Color);

public sealed record MeshGeometry(MeshVertex[] Vertices, int[] Indices);

/// <summary>Coloured triangles. The bounds are known without reading the geometry.</summary>
public sealed class Mesh : Asset
{
    private readonly Func<MeshGeometry> read;
    /// <summary>
    /// Filled by whichever of Vertices or Indices is asked for first and then kept, so both come
    /// from a single read.
    /// </summary>
    private MeshGeometry? geometry;

    public Mesh(string name, MeshVertex[] vertices, int[] indices)
        : this(name, BoundsOf(vertices), () => new MeshGeometry(vertices, indices)) { }

    internal Mesh(string name, Bounds bounds, Func<MeshGeometry> read)
        : base(name)
    {
        Bounds = bounds;
        this.read = read;
    }

    public Bounds Bounds { get; }
    public MeshVertex[] Vertices => (geometry ??= read()).Vertices;
    public int[] Indices => (geometry ??= read()).Indices;

    private static Bounds BoundsOf(MeshVertex[] vertices)
    {
        // Starting from the first vertex, not from zero, keeps the origin out of the bounds of a
        // mesh that lies away from it. With no vertices both corners are zero.
        Vector3 min = vertices.FirstOrDefault().Position,
            max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
