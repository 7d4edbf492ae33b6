namespace Orvane.Art;

/// <summary>Flat outlines as runs of x, y pairs, and the plane geometry that the mesh kit needs.</summary>
public static class Outlines
{
    /// <summary>Points on a circle about the origin, in degrees anticlockwise from +x, both ends included.</summary>
    public static double[] Arc(double radius, double from, double to, int steps) =>
        Trace(steps + 1, i => Polar(radius, from + (to - from) * i / steps));

    /// <summary>A heart one unit wide.</summary>
    public static double[] Heart(int points) =>
        Trace(
            points,
            i =>
            {
                double t = Math.Tau * i / points;
                return (
                    Math.Pow(Math.Sin(t), 3) / 2,
                    (13 * Math.Cos(t) - 5 * Math.Cos(2 * t) - 2 * Math.Cos(3 * t) - Math.Cos(4 * t) + 2) / 32
                );
            }
        );

    /// <summary>A star one unit wide whose notches reach <paramref name="waist"/> of the way out.</summary>
    public static double[] Star(int tips, double waist) =>
        Trace(tips * 2, i => Polar(i % 2 == 0 ? 0.5 : waist / 2, 90 + 180.0 * i / tips));

    /// <summary>A round-topped doorway standing on the origin.</summary>
    public static double[] Arch(double width, double height) =>
        [
            .. Arc(width / 2, 0, 180, 8).Select((value, i) => i % 2 == 0 ? value : value + height - width / 2),
            -width / 2,
            0,
            width / 2,
            0,
        ];

    internal static List<Vector2> CounterClockwise(double[] pairs)
    {
        List<Vector2> outline = [.. pairs.Chunk(2).Select(pair => new Vector2((float)pair[0], (float)pair[1]))];
        if (Area(outline) < 0)
            outline.Reverse();

        return outline;
    }

    internal static float Area(List<Vector2> outline) =>
        outline.Select((point, i) => Side(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static List<Vector2> Triangulate(List<Vector2> outline)
    {
        List<Vector2> left = [.. outline],
            triangles = [];
        while (left.Count >= 3)
        {
            List<Vector2> Ear(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
            bool IsClear(List<Vector2> ear) =>
                Area(ear) > 0 && !left.Any(point => !ear.Contains(point) && Contains(ear, point));
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsClear(Ear(i)));
            triangles.AddRange(Ear(tip));
            left.RemoveAt(tip);
        }

        return triangles;
    }

    /// <summary>The anticlockwise convex hull.</summary>
    internal static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        List<Vector2> sorted = [.. points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)],
            hull = [];
        for (int half = 0; half < 2; half++)
        {
            int start = hull.Count;
            foreach (var point in sorted)
            {
                while (hull.Count >= start + 2 && Side(hull[^2], hull[^1], point) <= 1e-6f)
                    hull.RemoveAt(hull.Count - 1);

                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
            sorted.Reverse();
        }

        return hull;
    }

    internal static bool Contains(List<Vector2> convex, Vector2 point, float slack = 0)
    {
        for (int i = 0; i < convex.Count; i++)
        {
            Vector2 a = convex[i],
                b = convex[(i + 1) % convex.Count];
            if (Side(a, b, point) < -slack * Vector2.Distance(a, b))
                return false;
        }

        return true;
    }

    /// <summary>Twice the signed area of a triangle: positive when <paramref name="c"/> is left of the line.</summary>
    internal static float Side(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static (double, double) Polar(double radius, double degrees) =>
        (radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));

    private static double[] Trace(int count, Func<int, (double X, double Y)> point) =>
        [.. Enumerable.Range(0, count).Select(point).SelectMany(p => (double[])[p.X, p.Y])];
}
