/*
 * Holds coloured corners in one flat list, read in threes, so whoever fills it must add whole
 * triangles before asking for the bounds or the mesh.
 */
namespace Orvane.Art;

/// <summary>Finished triangles in world orientation, three coloured corners each.</summary>
public sealed class Triangles
{
    public List<(Vector3 Position, Rgb Colour)> Corners { get; } = [];

    public int Count => Corners.Count / 3;

    public Bounds Bounds()
    {
        // An empty list becomes a single zero vector, because Aggregate without a seed throws on
        // nothing; the bounds are then a point at the origin.
        var positions = Corners.Select(corner => corner.Position).DefaultIfEmpty().ToArray();
        Vector3 min = positions.Aggregate(Vector3.Min),
            max = positions.Aggregate(Vector3.Max);
        return new Bounds((min + max) / 2, (max - min) / 2);
    }

    /// <summary>Welds equal corners, to the nearest thousandth of a unit.</summary>
    public Mesh ToMesh(string name)
    {
        var known = new Dictionary<(Vector3, Rgb), int>();
        var vertices = new List<MeshVertex>();
        var indices = new int[Corners.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            var (position, colour) = (Vector3.Round(Corners[i].Position * 1000) / 1000, Corners[i].Colour);
            // vertices.Count is read before the vertex is added, so it is that vertex's index.
            // Equal positions with different colours stay separate.
            if (known.TryAdd((position, colour), vertices.Count))
                vertices.Add(new MeshVertex(position, colour.ToColor().Packed));

            indices[i] = known[(position, colour)];
        }

        return new Mesh(name, [.. vertices], indices);
    }
}
