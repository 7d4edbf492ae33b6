namespace Orvane.Art;

// Round shapes. They choose their number of sides from the size at which they end up.
public sealed partial record Model
{
    private const float SmoothBend = 0.45f;

    /// <summary>Spins a profile of radius, height pairs about y. The profile runs up the outside, then down any inside.</summary>
    public Model Lathe(Rgb colour, params double[] profile)
    {
        Vector2[] points = [.. profile.Chunk(2).Select(pair => new Vector2((float)pair[0], (float)pair[1]))];
        float radius = points.Max(point => point.X);
        if (IsSpeck(Math.Max(radius * 2, points.Max(point => point.Y) - points.Min(point => point.Y))))
            return this;

        int sides = SidesFor(radius);
        var corners = new List<Corner>();
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var normal = ProfileNormal(points, i);
            Vector2 low = Blend(normal, ProfileNormal(points, i - 1)),
                high = Blend(normal, ProfileNormal(points, i + 1));
            for (int side = 0; side < sides; side++)
            {
                var paint = Stripes > 0 && side * Stripes / sides % 2 == 1 ? StripeColour : colour;
                Corner Spun(int point, int edge) =>
                    Spin(points[point], point == i ? low : high, edge, Facets > 0 ? side + 0.5f : edge, sides, paint);
                corners.AddRange([Spun(i, side), Spun(i, side + 1), Spun(i + 1, side + 1)]);
                corners.AddRange([Spun(i, side), Spun(i + 1, side + 1), Spun(i + 1, side)]);
            }
        }

        return Add(corners);
    }

    /// <summary>A cylinder standing on (x, y, z); a different top radius makes a tub or a cone.</summary>
    public Model Drum(Rgb colour, double x, double y, double z, double radius, double height, double? top = null)
    {
        At(x, y, z).Lathe(colour, 0, 0, radius, 0, top ?? radius, height, 0, height + 1e-4);
        return this;
    }

    /// <summary>A cylinder with a rounded rim, standing on (x, y, z).</summary>
    public Model Puck(Rgb colour, double x, double y, double z, double radius, double height)
    {
        double rim = Math.Min(height * 0.35, radius * 0.25);
        if (IsSpeck(rim))
            return Drum(colour, x, y, z, radius, height);

        At(x, y, z)
            .Lathe(
                colour,
                radius - rim,
                0,
                radius,
                rim,
                radius,
                height - rim,
                radius - rim,
                height,
                radius - rim * 2,
                height,
                0,
                height
            );
        return this;
    }

    /// <summary>A flat round spot lying on (x, y, z).</summary>
    public Model Spot(Rgb colour, double x, double y, double z, double radius)
    {
        Shadowless.At(x, y, z).Lathe(colour, radius, 0, 0, 0);
        return this;
    }

    /// <summary>
    /// A flat round glow lying on (x, y, z) that blends from <paramref name="middle"/>, all over the inner
    /// <paramref name="core"/> share of the radius, smoothly out to <paramref name="rim"/> at the edge. It has as many
    /// sides and rings as a glow the size of the sea needs for no step or corner to show.
    /// </summary>
    public Model Halo(Rgb middle, Rgb rim, double x, double y, double z, double radius, double core)
    {
        const int rings = 24;
        int sides = Math.Clamp((int)(24 * Math.Sqrt(radius * Size)), 24, 192);
        var corners = new List<Corner>();
        Corner At(int ring, int side)
        {
            double share = (double)ring / rings;
            double blend = Math.Clamp((share - core) / (1 - core), 0, 1);
            var colour = middle.Mix(rim, (float)(blend * blend * (3 - 2 * blend)));
            var (sin, cos) = Math.SinCos(Math.Tau * side / sides);
            return new Corner(V(x + radius * share * cos, y, z + radius * share * sin), Vector3.UnitY, colour);
        }

        for (int ring = 0; ring < rings; ring++)
        for (int side = 0; side < sides; side++)
        {
            Corner a = At(ring, side),
                b = At(ring + 1, side),
                c = At(ring + 1, side + 1),
                d = At(ring, side + 1);
            corners.AddRange(ring == 0 ? [a, c, b] : [a, c, b, a, d, c]);
        }

        return Shadowless.Add(corners) with
        {
            CastsShadow = CastsShadow,
        };
    }

    /// <summary>A disc looking to the front, its back centred on (x, y, z).</summary>
    public Model Dial(Rgb colour, double x, double y, double z, double radius, double thickness = 0.02)
    {
        At(x, y, z, tilt: -90).Drum(colour, 0, 0, 0, radius, thickness);
        return this;
    }

    /// <summary>A sphere centred on (x, y, z).</summary>
    public Model Ball(Rgb colour, double x, double y, double z, double radius) =>
        Egg(colour, x, y, z, radius, radius, radius);

    /// <summary>An ellipsoid centred on (x, y, z).</summary>
    public Model Egg(Rgb colour, double x, double y, double z, double radiusX, double radiusY, double radiusZ)
    {
        int rings = Math.Max(3, SidesFor(Math.Max(radiusX, radiusZ)) / 2);
        At(x, y, z).Stretched(radiusX, radiusY, radiusZ).Lathe(colour, Outlines.Arc(1, -90, 90, rings));
        return this;
    }

    /// <summary>Half an ellipsoid standing on (x, y, z).</summary>
    public Model Dome(Rgb colour, double x, double y, double z, double radius, double height)
    {
        int rings = Math.Max(2, SidesFor(radius) / 4);
        At(x, y, z).Stretched(radius, height, radius).Lathe(colour, [0, 0, .. Outlines.Arc(1, 0, 90, rings)]);
        return this;
    }

    /// <summary>A torus lying flat, centred on (x, y, z).</summary>
    public Model Ring(Rgb colour, double x, double y, double z, double radius, double thickness)
    {
        double[] section = Outlines.Arc(thickness, -90, 270, Math.Max(4, SidesFor(thickness) - 2));
        At(x, y, z).Lathe(colour, [.. section.Select((value, i) => i % 2 == 0 ? value + radius : value)]);
        return this;
    }

    /// <summary>A pipe through points given as x, y, z triples; its ends are rounded when that would show.</summary>
    public Model Tube(Rgb colour, double radius, params double[] points)
    {
        if (IsSpeck(radius * 4))
            return this;

        var path = Triples(points);
        int sides = Math.Max(3, SidesFor(radius) - 2);
        var across = Vector3.Normalize(new Vector3(0.31f, 0.77f, 0.56f));
        var corners = new List<Corner>();
        Corner[]? last = null;
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var ring = new Corner[sides + 1];
            for (int side = 0; side <= sides; side++)
            {
                var normal = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides));
                ring[side] = new Corner(path[i] + normal * (float)radius, normal, colour);
                if (last is not null && side > 0)
                    corners.AddRange([
                        last[side - 1],
                        last[side],
                        ring[side],
                        last[side - 1],
                        ring[side],
                        ring[side - 1],
                    ]);
            }

            last = ring;
        }

        if (!IsSpeck(radius * 0.6))
            Ball(colour, points[0], points[1], points[2], radius)
                .Ball(colour, points[^3], points[^2], points[^1], radius);

        return Add(corners);
    }

    /// <summary>A pipe along a curve, which is sampled from 0 to 1.</summary>
    public Model Curve(Rgb colour, double radius, int steps, Func<double, (double X, double Y, double Z)> curve)
    {
        steps = Math.Max(3, (int)(steps * Math.Clamp(Math.Sqrt(Size * Detail), 0.5, 3)));
        var points = Enumerable.Range(0, steps + 1).Select(i => curve((double)i / steps));
        return Tube(colour, radius, [.. points.SelectMany(point => (double[])[point.X, point.Y, point.Z])]);
    }

    /// <summary>An upright arc about the origin, in degrees anticlockwise from +x.</summary>
    public Model Bow(Rgb colour, double radius, double thickness, double from = 0, double to = 180) =>
        Curve(
            colour,
            thickness,
            (int)(Math.Abs(to - from) / 22),
            t =>
            {
                double angle = Plan.Radians(from + (to - from) * t);
                return (radius * Math.Cos(angle), radius * Math.Sin(angle), 0);
            }
        );

    private int SidesFor(double radius)
    {
        if (Facets > 0)
            return Facets;

        int sides = Math.Clamp((int)(2.5 + 15 * Math.Sqrt(radius * Size * Detail)), 5, 40);
        return Stripes > 0 ? Stripes * Math.Max(1, (sides + Stripes / 2) / Stripes) : sides;
    }

    private static Vector2 ProfileNormal(Vector2[] points, int segment)
    {
        if (segment < 0 || segment + 1 >= points.Length)
            return Vector2.Zero;

        var step = points[segment + 1] - points[segment];
        return step == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new Vector2(step.Y, -step.X));
    }

    private Vector2 Blend(Vector2 normal, Vector2 neighbour) =>
        Facets == 0 && Vector2.Dot(normal, neighbour) > SmoothBend ? Vector2.Normalize(normal + neighbour) : normal;

    private Corner Spin(Vector2 point, Vector2 normal, int edge, float normalEdge, int sides, Rgb colour)
    {
        float radius = Facets == 4 ? point.X * MathF.Sqrt(2) : point.X;
        var (sin, cos) = MathF.SinCos(MathF.Tau * (edge % sides + 0.5f) / sides);
        var (normalSin, normalCos) = MathF.SinCos(MathF.Tau * (normalEdge % sides + 0.5f) / sides);
        return new Corner(
            new(radius * cos, point.Y, radius * sin),
            new(normal.X * normalCos, normal.Y, normal.X * normalSin),
            colour
        );
    }
}
