namespace Orvane.Art;

/// <summary>
/// A model under construction, and a place to stand in it. <see cref="At"/> and its kin return another view of the same
/// model, so transforms nest by chaining. In a view x is width, y is up and the front is −z.
/// </summary>
public sealed partial record Model
{
    private readonly List<Part> parts = [];
    private readonly List<Lamp> lamps = [];

    /// <param name="detail">Above 1, round things get more sides and specks are kept: for pictures.</param>
    public Model(ChapterDesign chapter, Facing facing = Facing.Right, double detail = 1)
    {
        Chapter = chapter;
        Detail = detail;
        Matrix = Plan.WorldMatrix(facing);
    }

    public ChapterDesign Chapter { get; }

    public Palette Palette => Chapter.Palette;

    public bool IsPier => Chapter.IsPier;

    /// <summary>Parts added through this view shine by themselves.</summary>
    public Model Glow => this with { Glows = true, CastsShadow = false };

    public Model Shadowless => this with { CastsShadow = false };

    /// <summary>
    /// A lamp hangs at (x, y, z) and lights the floor below it out to <paramref name="reach"/>. Only at dusk, on the
    /// pier, does its pool of light show: in the garden's daylight it would be lost.
    /// </summary>
    public Model Lights(double x, double y, double z, double reach)
    {
        if (IsPier)
            lamps.Add(new Lamp(Vector3.Transform(V(x, y, z), Matrix), (float)(reach * Size)));
        return this;
    }

    /// <summary>The same spot and size, turned so that the front looks straight at the player.</summary>
    public Model ToCamera =>
        this with
        {
            Matrix = Matrix4x4.CreateScale((float)Size) * Matrix4x4.CreateTranslation(Matrix.Translation),
        };

    /// <summary>Whether the player sees this view's front rather than its back.</summary>
    public bool ShowsFront => Vector3.TransformNormal(-Vector3.UnitZ, Matrix).Z < 0;

    private double Detail { get; }
    private Matrix4x4 Matrix { get; init; }
    private double Size { get; init; } = 1;
    private bool Glows { get; init; }
    private bool CastsShadow { get; init; } = true;
    private int Facets { get; init; }
    private int Stripes { get; init; }
    private Rgb StripeColour { get; init; }

    /// <summary>Moves, then turns about y, tilts the top away (about x) and rolls it to the left (about z), in degrees.</summary>
    public Model At(double x, double y, double z, double scale = 1, double turn = 0, double tilt = 0, double roll = 0)
    {
        var local =
            Matrix4x4.CreateScale((float)scale)
            * Matrix4x4.CreateRotationZ(Plan.Radians(roll))
            * Matrix4x4.CreateRotationX(Plan.Radians(tilt))
            * Matrix4x4.CreateRotationY(Plan.Radians(turn))
            * Matrix4x4.CreateTranslation(V(x, y, z));
        return this with { Matrix = local * Matrix, Size = Size * scale };
    }

    public Model At(double x, double y, double z, Facing facing) => At(x, y, z, turn: (int)facing);

    public Model Turned(double degrees) => At(0, 0, 0, turn: degrees);

    public Model Stretched(double x, double y, double z) =>
        this with
        {
            Matrix = Matrix4x4.CreateScale(V(x, y, z)) * Matrix,
            Size = Size * Math.Max(Math.Abs(x), Math.Abs(z)),
        };

    /// <summary>Round shapes get this many flat sides. Four sides make a square whose half-width is the radius.</summary>
    public Model Sided(int sides) => this with { Facets = sides };

    /// <summary>Round shapes alternate with this colour, like a parasol.</summary>
    public Model Striped(Rgb colour, int stripes = 12) => this with { StripeColour = colour, Stripes = stripes };

    /// <summary>Undoes <see cref="Striped"/>.</summary>
    public Model Plain => this with { Stripes = 0 };

    /// <summary>Views spaced evenly along x, from end to end of the span.</summary>
    public IEnumerable<(Model View, int Index)> Row(int count, double span) =>
        Enumerable.Range(0, count).Select(i => (At(count == 1 ? 0 : span * (i / (count - 1.0) - 0.5), 0, 0), i));

    /// <summary>Views spaced round a circle, each with its front outwards.</summary>
    public IEnumerable<(Model View, int Index)> Around(int count, double radius, double y = 0) =>
        Enumerable.Range(0, count).Select(i => (Turned(360.0 * i / count).At(0, y, -radius), i));

    /// <summary>Views spread evenly over a disc like sunflower seeds, higher in the middle by <paramref name="heap"/>.</summary>
    public IEnumerable<(Model View, int Index)> Scatter(int count, double radius, double y = 0, double heap = 0) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                double share = (i + 0.5) / count;
                return (
                    Turned(i * 137.5).At(0, y + heap * Math.Sqrt(1 - share), -radius * Math.Sqrt(share), turn: i * 71),
                    i
                );
            });

    /// <summary>This view and its mirror image, each moved <paramref name="x"/> out from the middle.</summary>
    public Model[] Pair(double x = 0) => [At(x, 0, 0), At(-x, 0, 0).Stretched(-1, 1, 1)];

    /// <summary>A view half way between two points, its x along the line and its front on the side the player sees.</summary>
    public (Model View, double Length) Between(double x0, double z0, double x1, double z1)
    {
        var view = At((x0 + x1) / 2, 0, (z0 + z1) / 2, turn: -Math.Atan2(z1 - z0, x1 - x0) * 180 / Math.PI);
        return (view.ShowsFront ? view : view.Turned(180), double.Hypot(x1 - x0, z1 - z0));
    }

    /// <summary>Lights the model into a mesh that stands unrotated in the world, and casts its shadow.</summary>
    /// <param name="keepHiddenFaces">For models that turn in play, such as doors.</param>
    public BakedModel Bake(string name, bool keepHiddenFaces = false)
    {
        var body = Lit(keepHiddenFaces);
        return new BakedModel(body.ToMesh(name), Shadow().ToMesh(name + "_shadow"), body.Bounds())
        {
            Glitter =
            [
                .. parts.Where(part => part.Glitters).Select((part, i) => Unlit(part).ToMesh($"{name}_glitter{i}")),
            ],
        };
    }

    public Triangles Lit(bool keepHiddenFaces = false) => Lighting.Apply(parts, lamps, IsPier, keepHiddenFaces);

    public Triangles Shadow() => Shadows.Cast(parts, Palette.Shadow);

    private static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    private bool IsSpeck(double extent) => extent * Size * Detail < 0.028;

    private Model Add(IEnumerable<Corner> corners)
    {
        Matrix4x4.Invert(Matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var part = new Part(Glows, CastsShadow);
        foreach (var (position, normal, colour) in corners)
        {
            var turned = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            part.Corners.Add(new Corner(Vector3.Transform(position, Matrix), turned, colour));
        }

        parts.Add(part);
        return this;
    }
}
