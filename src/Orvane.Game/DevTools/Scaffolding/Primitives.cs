/*
 * Builds meshes by turning an outline of radius and height points around the upright axis, with
 * the light baked into the vertex colours. Create wraps such a mesh in an object with a renderer
 * and a collider of the mesh's size, while MeshOf alone serves to recolour a piece. ProfileOf
 * supplies the outline, from Drum for flat ends and from Arc for round ones.
 */
namespace Orvane;

/// <summary>The plain shapes that prototypes are made of.</summary>
public enum PrimitiveShape
{
    /// <summary>
    /// PairMatchBoard casts a random number below the count of shapes, so the values must run from
    /// 0 without gaps.
    /// </summary>
    Sphere,
    Capsule,
    Cylinder,
    Cube,
}

/// <summary>Makes plain shapes, one unit wide and centred on their origin, by turning a profile.</summary>
public static class Primitives
{
    private const int RoundSides = 16;
    private const int ArcSteps = 5;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.4f));

    /// <summary>A live white shape that can be clicked.</summary>
    public static SceneObject Create(PrimitiveShape shape, string name)
    {
        var piece = SceneObject.Create(name);
        var mesh = MeshOf(shape, Color.White);
        piece.Add(new MeshRenderer { Mesh = mesh });
        piece.Add(new BoxCollider { Size = mesh.Bounds.Size });
        return piece;
    }

    /// <summary>Light and colour are part of a mesh, so a change of colour is a change of mesh.</summary>
    public static Mesh MeshOf(PrimitiveShape shape, Color colour)
    {
        var sides = shape == PrimitiveShape.Cube ? 4 : RoundSides;
        var profile = ProfileOf(shape);
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        foreach (var (lower, upper) in profile.Zip(profile.Skip(1)))
        {
            for (var side = 0; side < sides; side++)
            {
                Vector3[] corners = [At(lower, side), At(upper, side), At(upper, side + 1), At(lower, side + 1)];
                // Crossing the diagonals works even where a radius is 0 and two corners coincide,
                // which leaves one edge without length.
                var normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]).Normalized();
                // Brightness runs from 0.56 facing away from the light to 1 facing it.
                var shade = Color.Lerp(Color.Black, colour, 0.78f + 0.22f * Vector3.Dot(normal, Light));
                var first = vertices.Count;
                indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
                // Faces share no vertices, so each keeps one flat shade.
                vertices.AddRange(corners.Select(corner => new MeshVertex(corner, shade.Packed)));
            }
        }
        return new Mesh($"{shape}", [.. vertices], [.. indices]);

        Vector3 At(Vector2 point, int side)
        {
            // The half step puts a cube's corners at 45 degrees, so its sides lie along the axes:
            // 0.707 times the cosine is 0.5, one unit across.
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new Vector3(point.X * cos, point.Y, point.X * sin);
        }
    }

    /// <summary>Radius and height, from the bottom up.</summary>
    private static Vector2[] ProfileOf(PrimitiveShape shape) =>
        shape switch
        {
            PrimitiveShape.Sphere => [.. Arc(-1, 0), .. Arc(0, 0).Skip(1)],
            PrimitiveShape.Capsule => [.. Arc(-1, -0.5f), .. Arc(0, 0.5f)],
            PrimitiveShape.Cylinder => Drum(0.5f, 1),
            _ => Drum(MathF.Sqrt(0.5f), 0.5f),
        };

    private static Vector2[] Drum(float radius, float top) =>
        [new(0, -top), new(radius, -top), new(radius, top), new(0, top)];

    /// <summary>
    /// Counts in right angles from the equator: -1 runs from -90 to 0 degrees, and 0 from 0 to 90,
    /// in six points. The sphere skips the repeated equator point; the capsule keeps both, a unit
    /// apart, as the ends of its straight wall.
    /// </summary>
    private static IEnumerable<Vector2> Arc(int firstQuarter, float centre) =>
        from step in Enumerable.Range(0, ArcSteps + 1)
        let angle = (firstQuarter + (float)step / ArcSteps) * MathF.PI / 2
        select new Vector2(MathF.Cos(angle) / 2, centre + MathF.Sin(angle) / 2);
}
