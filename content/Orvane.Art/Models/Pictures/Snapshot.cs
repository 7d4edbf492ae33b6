/*
 * Renders a model in software, with a colour and a depth for each of 3 by 3 samples per pixel.
 * Take runs the steps: the constructor fits the frame to the lit body, Draw fills the two buffers,
 * the shadow and the ink change them, and Shrink averages them into a bitmap. The order matters,
 * since the shadow is tested against the body's depths, and InkSilhouette overwrites depths that
 * InkOverlaps has to read first.
 */
using SkiaSharp;

namespace Orvane.Art;

/// <summary>Draws a model as the game's camera would, without a graphics card, filling a square picture.</summary>
public sealed class Snapshot
{
    /// <summary>
    /// Samples along each side of a pixel, so widths given in pixels are multiplied by this before
    /// they meet the buffers.
    /// </summary>
    private const int Samples = 3;
    /// <summary>
    /// The depth of a sample that no triangle covers. As the largest float it loses to any real
    /// depth, so the depth test needs no special case.
    /// </summary>
    private const float Nothing = float.MaxValue;
    private const float ShadowStrength = 0.22f;

    /// <summary>
    /// The screen's upward direction in the world. With the camera pitched 30° it is about (0,
    /// 0.87, 0.5), so both height and distance move a point up the picture.
    /// </summary>
    private static readonly Vector3 Up = Vector3.Cross(Plan.View, Vector3.UnitX);

    private readonly int side;
    private readonly Vector3[] colours;
    private readonly float[] depths;
    private readonly Vector2 centre;
    private readonly float zoom;

    private Snapshot(Triangles framed, int pixels, float margin)
    {
        side = pixels * Samples;
        colours = new Vector3[side * side];
        depths = new float[side * side];
        Array.Fill(depths, Nothing);
        var seen = framed.Corners.Select(corner => Flatten(corner.Position)).ToArray();
        Vector2 min = seen.Aggregate(Vector2.Min),
            max = seen.Aggregate(Vector2.Max);
        centre = (min + max) / 2;
        // Samples per world unit, set by the longer extent so that the whole body fits. For 192
        // pixels and a margin of 4.5, 576 - 27 = 549 samples are left for it.
        zoom = (side - 2 * margin * Samples) / Math.Max(max.X - min.X, max.Y - min.Y);
    }

    /// <param name="outline">Width of the ink line in pixels; 0 for none.</param>
    /// <param name="withShadow">Whether the model's shadow falls on its own floor.</param>
    public static SKBitmap Take(Model model, int pixels, float outline, bool withShadow = false)
    {
        var body = model.Lit();
        // The silhouette is inked outside the body, so the margin holds the line and two pixels
        // more.
        var snapshot = new Snapshot(body, pixels, outline + 2);
        snapshot.Draw(body, (at, depth, colour) => (snapshot.depths[at], snapshot.colours[at]) = (depth, colour));
        if (withShadow)
            snapshot.DrawShadow(model.Shadow());

        if (outline > 0)
        {
            snapshot.InkOverlaps((int)MathF.Ceiling(outline * Samples / 2.5f));
            snapshot.InkSilhouette(outline * Samples);
        }

        return snapshot.Shrink();
    }

    /// <summary>
    /// Negated because rows of the picture count downwards.
    /// </summary>
    private static Vector2 Flatten(Vector3 point) => new(point.X, -Vector3.Dot(point, Up));

    private Vector2 Project(Vector3 point) => (Flatten(point) - centre) * zoom + new Vector2(side / 2f);

    private void DrawShadow(Triangles shadow)
    {
        // Remembers which samples are done, so overlapping patches darken the floor only once.
        // Depths are left as they are: a sample with no body under it stays Nothing and is skipped
        // by Shrink.
        var shaded = new bool[colours.Length];
        Draw(
            shadow,
            (at, _, colour) =>
            {
                if (!shaded[at])
                    colours[at] = Vector3.Lerp(colours[at], colour, ShadowStrength);

                shaded[at] = true;
            }
        );
    }

    /// <summary>Calls <paramref name="plot"/> for each sample that is nearer than what is there.</summary>
    private void Draw(Triangles triangles, Action<int, float, Vector3> plot)
    {
        for (int i = 0; i < triangles.Corners.Count; i += 3)
        {
            var (p, q, r) = (triangles.Corners[i], triangles.Corners[i + 1], triangles.Corners[i + 2]);
            Vector2 a = Project(p.Position),
                b = Project(q.Position),
                c = Project(r.Position);
            float area = Outlines.Side(a, b, c);
            // A triangle seen edge-on covers no samples, and its area is about to be a divisor.
            if (Math.Abs(area) < 1e-4f)
                continue;

            // Colour and depth travel in one vector, so a single weighted sum interpolates both.
            // Plain weights are right for depth because the projection has no perspective.
            Vector4 Pack((Vector3 Position, Rgb Colour) corner) =>
                new(corner.Colour.Channels, Vector3.Dot(corner.Position, Plan.View));
            Vector4 atA = Pack(p),
                atB = Pack(q),
                atC = Pack(r);
            var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(side - 1));
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    // Dividing by the signed area makes the weights positive inside the triangle
                    // whichever way it winds, so both faces are drawn and depth decides between
                    // them.
                    float u = Outlines.Side(b, c, point) / area,
                        v = Outlines.Side(c, a, point) / area;
                    // The small tolerance keeps neighbouring triangles from leaving gaps along a
                    // shared edge.
                    if (u < -1e-5f || v < -1e-5f || u + v > 1 + 1e-5f)
                        continue;

                    var mixed = atA * u + atB * v + atC * (1 - u - v);
                    if (mixed.W < depths[y * side + x])
                        plot(y * side + x, mixed.W, mixed.AsVector3());
                }
            }
        }
    }

    /// <summary>A thin line wherever one part passes in front of another. A slope is as near on one side as it is far on the other, so it draws none.</summary>
    private void InkOverlaps(int width)
    {
        // side / zoom is the width of the picture in world units, so the depth jump needed for a
        // line is 3.5% of it: 0.14 for a picture 4 units wide.
        float step = side * 0.035f / zoom;
        for (int at = width * side; at < depths.Length - width * side; at++)
        {
            if (depths[at] == Nothing)
                continue;

            // The line falls on the part behind: depth 5 between 5 and 4 gives 1, while a slope of
            // 4, 5, 6 gives 0. A neighbour holding Nothing makes the result hugely negative, so
            // the outer edge is left to InkSilhouette.
            float across = depths[at] * 2 - depths[at - width] - depths[at + width];
            float down = depths[at] * 2 - depths[at - width * side] - depths[at + width * side];
            if (Math.Max(across, down) > step)
                colours[at] = Vector3.Lerp(colours[at] * colours[at], Paint.Ink.Channels, 0.55f);
        }
    }

    private void InkSilhouette(float width)
    {
        // Distance to the model in samples, spread in two sweeps: the first carries it down and to
        // the right, the second back up and to the left. Each sweep reads only neighbours it has
        // already passed, and starts far enough in for them to exist.
        var distances = Array.ConvertAll(depths, depth => depth == Nothing ? side : 0f);
        foreach (int direction in (int[])[1, -1])
        {
            int first = direction > 0 ? side + 1 : distances.Length - side - 2;
            for (int at = first; at >= 0 && at < distances.Length; at += direction)
            {
                int behind = at - direction * side;
                float straight = Math.Min(distances[at - direction], distances[behind]) + 0.96f;
                float diagonal = Math.Min(distances[behind - 1], distances[behind + 1]) + 1.37f;
                distances[at] = Math.Min(distances[at], Math.Min(straight, diagonal));
            }
        }

        for (int at = 0; at < distances.Length; at++)
        {
            // Zero is the model itself, so the ink lies just outside it. Setting the depth makes
            // Shrink count these samples as covered.
            if (distances[at] > 0 && distances[at] <= width)
                (depths[at], colours[at]) = (0, Paint.Ink.Channels);
        }
    }

    private SKBitmap Shrink()
    {
        int pixels = side / Samples;
        var result = new SKColor[pixels * pixels];
        for (int i = 0; i < result.Length; i++)
        {
            var sum = Vector4.Zero;
            for (int sample = 0; sample < Samples * Samples; sample++)
            {
                // With 192 pixels a side, i = 193 is row 1, column 1, and sample 5 is row 1,
                // column 2 within it: (3 + 1) * 576 + 3 + 2 = 2309.
                int at = (i / pixels * Samples + sample / Samples) * side + i % pixels * Samples + sample % Samples;
                if (depths[at] != Nothing)
                    sum += new Vector4(colours[at], 1);
            }

            // Colour is averaged over covered samples only, so edges do not darken; coverage goes
            // into alpha instead, 6 of 9 giving 170. Pixels with none stay transparent.
            if (sum.W > 0)
                result[i] = new SKColor((uint)Rgb.FromChannels(sum.AsVector3() / sum.W).Value).WithAlpha(
                    (byte)(sum.W * 255 / (Samples * Samples))
                );
        }

        return new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = result };
    }
}
