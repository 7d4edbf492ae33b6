namespace Orvane.Art;

/// <summary>Paints the light into a model's colours and drops the faces that the fixed camera can never see.</summary>
internal static class Lighting
{
    private const float FloorShadeHeight = 0.6f;
    private const float FloorShade = 0.9f;
    private const float ShadeRichness = 0.28f;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.5f, 0.8f, -0.42f));
    private static readonly (Vector3 Shade, Vector3 Light) Noon = (new(0.70f, 0.66f, 0.80f), new(1.02f, 1.00f, 0.97f));

    // The sun is low over the sea: lit faces glow peach, and the shade is a deep evening violet.
    private static readonly (Vector3 Shade, Vector3 Light) Dusk = (new(0.52f, 0.47f, 0.76f), new(1.05f, 0.9f, 0.84f));

    /// <summary>The warm, golden light that a lamp adds to the dusk right below it.</summary>
    private static readonly Vector3 LampLight = new(0.4f, 0.28f, 0.09f);

    public static Triangles Apply(List<Part> parts, List<Lamp> lamps, bool atDusk, bool keepHiddenFaces)
    {
        var result = new Triangles();
        foreach (var part in parts)
        {
            if (part.Glitters)
                continue;
            for (int i = 0; i < part.Corners.Count; i += 3)
            {
                if (!IsDrawn(part.Corners[i], part.Corners[i + 1], part.Corners[i + 2], keepHiddenFaces))
                    continue;

                foreach (var corner in part.Corners.GetRange(i, 3))
                    result.Corners.Add(
                        (corner.Position, part.Glows ? corner.Colour : Shade(corner, atDusk ? Dusk : Noon, lamps))
                    );
            }
        }

        return result;
    }

    private static bool IsDrawn(Corner a, Corner b, Corner c, bool keepHiddenFaces)
    {
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (normal.LengthSquared() < 1e-14f)
            return false;

        // Mirrored views flip the winding, so the corners' own normals say which side is outside.
        float outside = Vector3.Dot(normal, a.Normal + b.Normal + c.Normal);
        return keepHiddenFaces || Vector3.Dot(normal, Plan.View) * outside < 0;
    }

    private static Rgb Shade(Corner corner, (Vector3 Shade, Vector3 Light) sky, List<Lamp> lamps)
    {
        float sun = Math.Clamp(Vector3.Dot(corner.Normal, ToSun) * 0.72f + 0.47f, 0, 1);
        float nearFloor =
            (1 - Math.Clamp(corner.Position.Y / FloorShadeHeight, 0, 1)) * (1 - Math.Max(0, corner.Normal.Y));
        var paint = corner.Colour.Channels;

        // A shaded face also deepens in its own hue, or the violet shade would turn yellows to mud.
        var hue = paint / Math.Max(0.01f, Math.Max(paint.X, Math.Max(paint.Y, paint.Z)));
        var shade = Vector3.Lerp(sky.Shade, hue * sky.Light * 0.9f, ShadeRichness);
        var lit = paint * Vector3.Lerp(shade, sky.Light, sun) * float.Lerp(1, FloorShade, nearFloor);
        return Rgb.FromChannels(lit + LampLight * PoolAt(corner, lamps));
    }

    /// <summary>How much lamplight falls on a corner, from 0 to 1: only faces that look up catch it.</summary>
    private static float PoolAt(Corner corner, List<Lamp> lamps)
    {
        if (corner.Normal.Y < 0.7f)
            return 0;
        float pool = 0;
        foreach (var lamp in lamps)
        {
            if (lamp.Position.Y <= corner.Position.Y)
                continue;
            var apart = new Vector2(lamp.Position.X - corner.Position.X, lamp.Position.Z - corner.Position.Z);
            // Bright most of the way out, then softly gone.
            float near = 1 - apart.LengthSquared() / (lamp.Reach * lamp.Reach);
            if (near > 0)
                pool += near * near;
        }
        return Math.Min(1, pool);
    }
}
