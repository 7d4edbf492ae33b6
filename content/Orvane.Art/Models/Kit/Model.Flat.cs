namespace Orvane.Art;

// Shapes with flat faces. Boxes stand on (x, y, z): y is the underside.
public sealed partial record Model
{
    /// <summary>A box with bevelled edges; the bevel goes when it would be too small to see.</summary>
    public Model Box(
        Rgb colour,
        double x,
        double y,
        double z,
        double width,
        double height,
        double depth,
        double bevel = 0.035
    )
    {
        if (IsSpeck(Math.Max(width, Math.Max(height, depth))))
            return this;

        bevel = Math.Min(bevel, Math.Min(width, Math.Min(height, depth)) * 0.3);
        var centre = V(x, y + height / 2, z);
        var half = V(width, height, depth) / 2;
        var inner = half - new Vector3(IsSpeck(bevel * 1.2) ? 0 : (float)bevel);
        var corners = new List<Corner>();
        for (int axis = 0; axis < 3; axis++)
            AddBoxFaces(corners, colour, centre, half, inner, axis);

        if (inner != half)
            AddBoxCorners(corners, colour, centre, half, inner);

        return Add(corners);
    }

    /// <summary>A box with sharp edges: six visible triangles.</summary>
    public Model Block(Rgb colour, double x, double y, double z, double width, double height, double depth) =>
        Box(colour, x, y, z, width, height, depth, 0);

    /// <summary>An upright rectangle looking to the front, standing on (x, y, z).</summary>
    public Model Panel(Rgb colour, double x, double y, double z, double width, double height)
    {
        double left = x - width / 2,
            right = x + width / 2;
        return Shadowless.Add(
            Fan(colour, -Vector3.UnitZ, V(left, y, z), V(right, y, z), V(right, y + height, z), V(left, y + height, z))
        ) with
        {
            CastsShadow = CastsShadow,
        };
    }

    /// <summary>A rectangle lying flat, centred on (x, y, z).</summary>
    public Model Patch(Rgb colour, double x, double y, double z, double width, double depth)
    {
        At(x, y, z, tilt: 90).Panel(colour, 0, -depth / 2, 0, width, depth);
        return this;
    }

    /// <summary>A convex piece of cloth through points given as x, y, z triples, seen from either side.</summary>
    public Model Sheet(Rgb colour, params double[] points)
    {
        var outline = Triples(points);
        var normal = Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0]);
        return Add([.. Fan(colour, normal, outline), .. Fan(colour, -normal, outline)]);
    }

    /// <summary>An outline of x, y pairs, which may be concave, given thickness along z.</summary>
    public Model Prism(Rgb colour, double depth, params double[] points)
    {
        var outline = Outlines.CounterClockwise(points);
        float half = (float)depth / 2;
        var corners = new List<Corner>();
        foreach (var point in Outlines.Triangulate(outline))
            corners.Add(new Corner(new Vector3(point, -half), -Vector3.UnitZ, colour));

        corners.AddRange([
            .. corners.Select(front => new Corner(front.Position with { Z = half }, Vector3.UnitZ, colour)),
        ]);
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i],
                b = outline[(i + 1) % outline.Count];
            corners.AddRange(
                Fan(
                    colour,
                    new Vector3(b.Y - a.Y, a.X - b.X, 0),
                    new(a, -half),
                    new(b, -half),
                    new(b, half),
                    new(a, half)
                )
            );
        }

        return Add(corners);
    }

    /// <summary>An outline of x, z pairs lying flat, from y up to y + height.</summary>
    public Model Slab(Rgb colour, double y, double height, params double[] points)
    {
        At(0, y + height / 2, 0, tilt: 90).Prism(colour, height, points);
        return this;
    }

    /// <summary>An upright heart centred on (x, y, z).</summary>
    public Model Heart(Rgb colour, double x, double y, double z, double size)
    {
        At(x, y, z, size).Prism(colour, 0.22, Outlines.Heart(size * Size * Detail > 0.45 ? 24 : 12));
        return this;
    }

    /// <summary>An upright five-pointed star centred on (x, y, z).</summary>
    public Model Star(Rgb colour, double x, double y, double z, double size)
    {
        At(x, y, z, size).Prism(colour, 0.18, Outlines.Star(5, 0.52));
        return this;
    }

    private static Vector3[] Triples(double[] numbers) => [.. numbers.Chunk(3).Select(p => V(p[0], p[1], p[2]))];

    private static IEnumerable<Corner> Fan(Rgb colour, Vector3 normal, params Vector3[] outline)
    {
        for (int i = 2; i < outline.Length; i++)
        {
            yield return new Corner(outline[0], normal, colour);
            yield return new Corner(outline[i - 1], normal, colour);
            yield return new Corner(outline[i], normal, colour);
        }
    }

    /// <summary>The two faces across an axis, and the four bevels that run along it.</summary>
    private static void AddBoxFaces(
        List<Corner> corners,
        Rgb colour,
        Vector3 centre,
        Vector3 half,
        Vector3 inner,
        int axis
    )
    {
        Vector3 along = Vector3.Zero,
            u = Vector3.Zero,
            v = Vector3.Zero;
        along[axis] = u[(axis + 1) % 3] = v[(axis + 2) % 3] = 1;
        foreach (var normal in (Vector3[])[along, -along])
        {
            Vector3 middle = centre + normal * half,
                a = u * inner,
                b = v * inner;
            corners.AddRange(Fan(colour, normal, middle - a - b, middle + a - b, middle + a + b, middle - a + b));
        }

        if (inner == half)
            return;

        foreach (var (p, q) in ((Vector3, Vector3)[])[(u, v), (u, -v), (-u, v), (-u, -v)])
        {
            Vector3 first = centre + p * half + q * inner,
                second = centre + p * inner + q * half,
                reach = along * inner;
            corners.AddRange(
                Fan(colour.Light(0.08f), p + q, first - reach, first + reach, second + reach, second - reach)
            );
        }
    }

    private static void AddBoxCorners(List<Corner> corners, Rgb colour, Vector3 centre, Vector3 half, Vector3 inner)
    {
        for (int i = 0; i < 8; i++)
        {
            var sign = V((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            Vector3 At(Vector3 offset) => centre + sign * offset;
            corners.AddRange(
                Fan(
                    colour.Light(0.08f),
                    sign,
                    At(inner with { X = half.X }),
                    At(inner with { Y = half.Y }),
                    At(inner with { Z = half.Z })
                )
            );
        }
    }
}
