namespace Orvane.Art;

// Light on water. It is baked apart from the body, as a mesh of its own for each patch, because the game keeps it
// moving: the renderer breaks it into streaks that sway and flicker.
public sealed partial record Model
{
    private const int GlitterSteps = 8;

    /// <summary>Across a patch of glitter: its edges, shoulders and middle, and how much of the light each gets.</summary>
    private static readonly (double Across, float Share)[] GlitterProfile =
    [
        (-0.5, 0),
        (-0.3, 0.8f),
        (0, 1),
        (0.3, 0.8f),
        (0.5, 0),
    ];

    /// <summary>
    /// A light's glitter on the water, lying flat from (x, y, z) under the light towards the front for
    /// <paramref name="length"/>: <paramref name="width"/> wide there, and narrower and fainter further out, fading at
    /// the sides.
    /// </summary>
    public Model Glitter(Rgb light, double x, double y, double z, double width, double length)
    {
        var cross = new Corner[GlitterSteps + 1, GlitterProfile.Length];
        for (int step = 0; step <= GlitterSteps; step++)
        {
            double share = (double)step / GlitterSteps;
            double across = width * (1 - 0.55 * share);
            float strength = MathF.Pow(1 - (float)share, 1.1f);
            for (int column = 0; column < GlitterProfile.Length; column++)
            {
                var (at, lit) = GlitterProfile[column];
                cross[step, column] = new Corner(
                    V(x + at * across, y, z - share * length),
                    Vector3.UnitY,
                    Rgb.FromChannels(light.Channels * strength * lit)
                );
            }
        }

        var part = new Part(Glows: true, CastsShadow: false, Glitters: true);
        for (int step = 0; step < GlitterSteps; step++)
        for (int column = 0; column + 1 < GlitterProfile.Length; column++)
        {
            Corner a = cross[step, column],
                b = cross[step, column + 1],
                c = cross[step + 1, column + 1],
                d = cross[step + 1, column];
            foreach (var corner in (Corner[])[a, b, c, a, c, d])
                part.Corners.Add(corner with { Position = Vector3.Transform(corner.Position, Matrix) });
        }

        parts.Add(part);
        return this;
    }

    private static Triangles Unlit(Part part)
    {
        var triangles = new Triangles();
        foreach (var corner in part.Corners)
            triangles.Corners.Add((corner.Position, corner.Colour));
        return triangles;
    }
}
