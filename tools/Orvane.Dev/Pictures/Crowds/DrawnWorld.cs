using System.Runtime.CompilerServices;

namespace Orvane.Dev;

/// <summary>
/// The world as the main camera draws it, in screen pixels: every flat piece (figures, boards, signs) as the triangles it
/// draws, in the order it is drawn, and the meshes, which hide a flat piece wherever they stand nearer the camera. The
/// flat pieces are drawn back to front by where their objects stand and are not hidden by one another's depth, so the
/// later one covers the earlier wherever both show; a mesh covers a flat piece by depth alone.
/// </summary>
public sealed class DrawnWorld
{
    /// <summary>A pixel shows this strongly or more to cover what lies under it.</summary>
    public const float Opaque = 0.5f;

    private static readonly Dictionary<Sprite, byte[]?> Pixels = [];

    private readonly Camera camera;
    private readonly List<Flat> flats = [];
    private readonly List<Solid> solids = [];

    private DrawnWorld(Camera camera) => this.camera = camera;

    /// <summary>The flat pieces, back to front.</summary>
    public IReadOnlyList<Flat> Flats => flats;

    public IReadOnlyList<Solid> Solids => solids;

    /// <summary>What the main camera draws now; null with no camera.</summary>
    public static DrawnWorld? Now()
    {
        if (Camera.Main is not { } camera)
            return null;
        var world = new DrawnWorld(camera);
        List<(float Depth, int Order, Visual Visual)> found = [];
        foreach (var root in Scenes.Roots)
            world.Collect(root, found);
        var forward = camera.Owner.Forward;
        found = [.. found.Select(flat => (Vector3.Dot(flat.Visual.Owner.Position, forward), flat.Order, flat.Visual))];
        found.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order - b.Order);
        var list = new ScreenShapes(camera);
        foreach (var (_, _, visual) in found)
        {
            list.Begin(visual);
            try
            {
                visual.Draw(list);
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                // What the renderer would skip, the check skips too.
            }
            if (list.Shapes.Count > 0)
                world.flats.Add(new Flat(visual, world.flats.Count, [.. list.Shapes]));
        }
        return world;
    }

    // As the renderer walks the scene: an object switched off hides everything below it, and a visual that draws its
    // children stops the walk.
    private void Collect(SceneObject node, List<(float, int, Visual)> found)
    {
        if (!node.ActiveSelf)
            return;
        bool goDeeper = true;
        foreach (var component in node.Components)
        {
            if (component is not Visual visual)
                continue;
            goDeeper &= !visual.DrawsChildren;
            if (!visual.Enabled)
                continue;
            if (visual is MeshRenderer { Mesh: not null } mesh)
            {
                if (IsSolid(mesh))
                    solids.Add(new Solid(mesh, camera));
            }
            // Sparkles and notes come and go; a screen's canvas is the interface's, looked at apart.
            else if (visual is not (Canvas { IsWorldSpace: false } or ScreenOverlay or Particles))
                found.Add((0, found.Count, visual));
        }
        for (int i = 0; goDeeper && i < node.ChildCount; i++)
            Collect(node.Child(i), found);
    }

    /// <summary>Shadows, water and glows let what is behind them show.</summary>
    private static bool IsSolid(MeshRenderer mesh) =>
        mesh.Material?.ShaderName is null or ShaderNames.Standard or ShaderNames.MeshPulse;

    /// <summary>Where a point of the world is seen: screen pixels, and its depth from the camera.</summary>
    public Vector3 Seen(Vector3 world) => camera.WorldToScreen(world);

    /// <summary>One flat piece as drawn: its triangles in screen pixels, with their depths, and its box.</summary>
    public sealed class Flat(Visual visual, int order, Shape[] shapes)
    {
        public Visual Visual { get; } = visual;

        /// <summary>Its place in the drawing order: a later piece is drawn over an earlier.</summary>
        public int Order { get; } = order;

        public Shape[] Shapes { get; } = shapes;

        public Box2 Box { get; } = Around(shapes);

        /// <summary>Whether it shows at this screen point, and with which of its shapes.</summary>
        public bool Shows(Vector2 point, Func<Shape, bool>? which = null) => ShapeAt(point, which) is not null;

        public Shape? ShapeAt(Vector2 point, Func<Shape, bool>? which = null)
        {
            if (!Box.Contains(point))
                return null;
            // The last drawn shape is on top.
            for (int i = Shapes.Length - 1; i >= 0; i--)
                if ((which is null || which(Shapes[i])) && Shapes[i].Shows(point, out _))
                    return Shapes[i];
            return null;
        }

        private static Box2 Around(IEnumerable<Shape> shapes)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var shape in shapes)
                (min, max) = (Vector2.Min(min, shape.Box.Min), Vector2.Max(max, shape.Box.Max));
            return new Box2(min, max);
        }
    }

    /// <summary>A triangle of a flat piece, with the sprite it shows and how strongly.</summary>
    public sealed class Shape
    {
        private readonly Vector3 a,
            b,
            c;
        private readonly Vector2 ua,
            ub,
            uc;
        private readonly float alpha;

        public Shape(Vector3 a, Vector3 b, Vector3 c, Vector2 ua, Vector2 ub, Vector2 uc, float alpha, Sprite? sprite)
        {
            (this.a, this.b, this.c, this.ua, this.ub, this.uc, this.alpha, Sprite) = (
                a,
                b,
                c,
                ua,
                ub,
                uc,
                alpha,
                sprite
            );
            var (lo, hi) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            Box = new Box2(new(lo.X, lo.Y), new(hi.X, hi.Y));
        }

        public Sprite? Sprite { get; }
        public Box2 Box { get; }

        /// <summary>Whether the triangle shows a pixel strong enough to cover what is under it here, and at what depth.</summary>
        public bool Shows(Vector2 p, out float depth)
        {
            depth = 0;
            if (!Box.Contains(p) || !Barycentric(a, b, c, p, out var w))
                return false;
            depth = w.X * a.Z + w.Y * b.Z + w.Z * c.Z;
            return alpha * SpriteAlpha(Sprite, w.X * ua + w.Y * ub + w.Z * uc) >= Opaque;
        }
    }

    /// <summary>A mesh as drawn: its box on the screen and, once asked for, its triangles.</summary>
    public sealed class Solid(MeshRenderer renderer, Camera camera)
    {
        public MeshRenderer Renderer { get; } = renderer;

        /// <summary>Its box in screen pixels, and the nearest depth of any of it.</summary>
        public (Box2 Box, float Nearest) Extent { get; } = ExtentOf(renderer.WorldBounds, camera);

        /// <summary>How many of these flat pixels, each at its screen point and depth, it hides.</summary>
        public int Hides(List<(Vector2 At, float Depth)> samples, Box2 around)
        {
            var seen = Triangles.Of(Renderer, camera);
            float deepest = samples.Max(sample => sample.Depth);
            List<int> near = [];
            for (int t = 0; t < seen.Boxes.Length; t++)
                if (seen.Nearest[t] < deepest && seen.Boxes[t].Overlaps(around))
                    near.Add(t);
            if (near.Count == 0)
                return 0;
            int hidden = 0;
            foreach (var (p, depth) in samples)
            foreach (int t in near)
            {
                if (seen.Nearest[t] >= depth || !seen.Boxes[t].Contains(p))
                    continue;
                var (a, b, c) = seen.Corners(t);
                if (Barycentric(a, b, c, p, out var w) && w.X * a.Z + w.Y * b.Z + w.Z * c.Z < depth)
                {
                    hidden++;
                    break;
                }
            }
            return hidden;
        }

        private static (Box2, float) ExtentOf(Bounds bounds, Camera camera)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (int corner = 0; corner < 8; corner++)
            {
                var at = camera.WorldToScreen(
                    new(
                        (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                        (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                        (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                    )
                );
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
            return (new Box2(new(min.X, min.Y), new(max.X, max.Y)), min.Z);
        }
    }

    /// <summary>
    /// A mesh's triangles on the screen, kept for as long as neither the mesh nor the camera moves: most of the scene
    /// stands still from one look to the next.
    /// </summary>
    private sealed class Triangles
    {
        private static readonly ConditionalWeakTable<MeshRenderer, Triangles> Known = new();

        private Matrix4x4 world;
        private (Vector3, Quaternion, float, Vector2) view;
        private Vector3[] corners = [];
        private int[] indices = [];
        public Box2[] Boxes = [];
        public float[] Nearest = [];

        public (Vector3, Vector3, Vector3) Corners(int t) =>
            (corners[indices[3 * t]], corners[indices[3 * t + 1]], corners[indices[3 * t + 2]]);

        public static Triangles Of(MeshRenderer renderer, Camera camera)
        {
            var seen = Known.GetOrCreateValue(renderer);
            var view = (camera.Owner.Position, camera.Owner.Rotation, camera.Size, Display.Size);
            if (seen.world == renderer.Owner.WorldMatrix && seen.view == view && seen.indices == renderer.Mesh!.Indices)
                return seen;
            var (mesh, matrix) = (renderer.Mesh!, renderer.Owner.WorldMatrix);
            (seen.world, seen.view, seen.indices) = (matrix, view, mesh.Indices);
            seen.corners = [.. mesh.Vertices.Select(v => camera.WorldToScreen(Vector3.Transform(v.Position, matrix)))];
            int count = seen.indices.Length / 3;
            (seen.Boxes, seen.Nearest) = (new Box2[count], new float[count]);
            for (int t = 0; t < count; t++)
            {
                var (a, b, c) = seen.Corners(t);
                var (lo, hi) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                (seen.Boxes[t], seen.Nearest[t]) = (new Box2(new(lo.X, lo.Y), new(hi.X, hi.Y)), lo.Z);
            }
            return seen;
        }
    }

    private static bool Barycentric(Vector3 a, Vector3 b, Vector3 c, Vector2 p, out Vector3 weights)
    {
        weights = default;
        float d = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
        if (MathF.Abs(d) < 1e-6f)
            return false;
        float wa = ((b.Y - c.Y) * (p.X - c.X) + (c.X - b.X) * (p.Y - c.Y)) / d,
            wb = ((c.Y - a.Y) * (p.X - c.X) + (a.X - c.X) * (p.Y - c.Y)) / d,
            wc = 1 - wa - wb;
        const float edge = -1e-4f;
        if (wa < edge || wb < edge || wc < edge)
            return false;
        weights = new(wa, wb, wc);
        return true;
    }

    /// <summary>How strongly a sprite shows at a point of it, from 0 to 1; a plain shape shows everywhere.</summary>
    private static float SpriteAlpha(Sprite? sprite, Vector2 uv)
    {
        if (sprite is null)
            return 1;
        if (!Pixels.TryGetValue(sprite, out var pixels))
        {
            try
            {
                pixels = sprite.ReadPixels();
                if (pixels.Length < sprite.PixelWidth * sprite.PixelHeight * 4)
                    pixels = null;
            }
            catch (Exception exception) when (exception is IOException or InvalidOperationException)
            {
                pixels = null;
            }
            Pixels[sprite] = pixels;
        }
        if (pixels is null)
            return 1;
        int x = Math.Clamp((int)(uv.X * sprite.PixelWidth), 0, sprite.PixelWidth - 1),
            y = Math.Clamp((int)(uv.Y * sprite.PixelHeight), 0, sprite.PixelHeight - 1);
        return pixels[(y * sprite.PixelWidth + x) * 4 + 3] / 255f;
    }

    /// <summary>Takes the shapes that a visual draws, in screen pixels with their depth.</summary>
    private sealed class ScreenShapes : DrawList
    {
        private readonly Camera camera;

        public ScreenShapes(Camera camera)
        {
            this.camera = camera;
            var view = camera.Owner;
            (ViewRight, ViewUp, ViewForward, PixelsPerUnit) = (view.Right, view.Up, view.Forward, camera.PixelsPerUnit);
        }

        public List<Shape> Shapes { get; } = [];

        public void Begin(Visual visual)
        {
            Shapes.Clear();
            Alpha = 1;
        }

        public override void Quad(
            Sprite? sprite,
            in DrawVertex a,
            in DrawVertex b,
            in DrawVertex c,
            in DrawVertex d,
            Material? material = null
        )
        {
            Vector3 pa = camera.WorldToScreen(a.Position),
                pb = camera.WorldToScreen(b.Position),
                pc = camera.WorldToScreen(c.Position),
                pd = camera.WorldToScreen(d.Position);
            Add(sprite, pa, pb, pc, a, b, c);
            if (d.Position != c.Position)
                Add(sprite, pa, pc, pd, a, c, d);
        }

        private void Add(
            Sprite? sprite,
            Vector3 pa,
            Vector3 pb,
            Vector3 pc,
            in DrawVertex a,
            in DrawVertex b,
            in DrawVertex c
        )
        {
            float alpha = Alpha * MathF.Max(a.Color.A, MathF.Max(b.Color.A, c.Color.A));
            if (alpha >= Opaque)
                Shapes.Add(new Shape(pa, pb, pc, a.Uv, b.Uv, c.Uv, alpha, sprite));
        }

        public override void PushClip(Box2 worldRect) { }

        public override void PopClip() { }
    }
}
