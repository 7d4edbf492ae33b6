/*
 * Projects the corners of each casting part onto the floor, takes their convex hull and fans it
 * into triangles of one colour. Patches are handled from the largest down, so that a small one
 * lying inside a larger one can be dropped.
 */
namespace Orvane.Art;

/// <summary>Flattens a model onto its floor: one convex patch for each part that adds something to the shadow.</summary>
internal static class Shadows
{
    /// <summary>Above floors and rugs, below everything that stands on them.</summary>
    private const float Height = 0.03f;
    /// <summary>
    /// A part needs at least one corner above this height to cast, so anything lying flat on the
    /// floor adds nothing.
    /// </summary>
    private const float LowestCaster = 0.08f;
    private const float SmallestPatch = 0.02f;
    private const float Tolerance = 0.03f;

    /// <summary>
    /// Shift on the plan per unit of height: a corner 2 units up lands 0.84 along x and 0.2 along z
    /// from its foot.
    /// </summary>
    private static readonly Vector2 SlantPerHeight = new(0.42f, 0.1f);

    public static Triangles Cast(List<Part> parts, Rgb colour)
    {
        var patches = parts
            .Where(part => part.CastsShadow && part.Corners.Any(corner => corner.Position.Y > LowestCaster))
            .Select(part => Simplify(Outlines.Hull(part.Corners.Select(corner => Flatten(corner.Position)))))
            .Where(patch => Outlines.Area(patch) > SmallestPatch)
            .OrderByDescending(Outlines.Area);
        var kept = new List<List<Vector2>>();
        var result = new Triangles();
        foreach (var patch in patches)
        {
            // Tested against one kept patch at a time, so a patch covered only by several together
            // still stays.
            if (kept.Any(larger => patch.All(point => Outlines.Contains(larger, point, Tolerance))))
                continue;

            kept.Add(patch);
            // A convex patch of n corners gives n - 2 triangles, all sharing its first corner.
            for (int i = 2; i < patch.Count; i++)
            {
                foreach (var point in (Vector2[])[patch[0], patch[i - 1], patch[i]])
                    result.Corners.Add((new Vector3(point.X, Height, point.Y), colour));
            }
        }

        return result;
    }

    private static Vector2 Flatten(Vector3 point) =>
        new Vector2(point.X, point.Z) + SlantPerHeight * Math.Max(0, point.Y);

    private static List<Vector2> Simplify(List<Vector2> hull)
    {
        // Walking backwards keeps RemoveAt from shifting corners still to be visited; four corners
        // are always left if there were that many.
        for (int i = hull.Count - 1; i >= 0 && hull.Count > 4; i--)
        {
            Vector2 before = hull[(i + hull.Count - 1) % hull.Count],
                after = hull[(i + 1) % hull.Count];
            if (Outlines.Side(before, hull[i], after) < Vector2.Distance(before, after) * Tolerance / 2)
                hull.RemoveAt(i);
        }

        return hull;
    }
}
