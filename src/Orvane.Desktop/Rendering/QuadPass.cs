using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>Draws figures, particles and the canvas, in batches that break only at a mask, a large picture or the tutorial's hole.</summary>
internal sealed unsafe class QuadPass : DrawList
{
    private const int MaxQuads = 8192;
    private const float CanvasUnitsHigh = 1280f;

    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec4 colorIn;
        layout(location = 3) in vec4 effectIn;
        uniform mat4 worldToClip;
        out vec2 uv;
        out vec4 color;
        flat out vec2 effect;
        void main() {
            gl_Position = worldToClip * vec4(position, 1.0);
            uv = uvIn;
            color = vec4(colorIn.rgb * colorIn.a, colorIn.a);
            effect = effectIn.xy;
        }
        """;

    private const string Inputs =
        "uniform sampler2D atlas; uniform vec4 hole; in vec2 uv; in vec4 color; flat in vec2 effect; out vec4 pixel;";

    private const string PlainSource =
        Inputs
        + """
            void main() {
                vec4 c = texture(atlas, uv) * color;
                c.rgb = mix(c.rgb, vec3(dot(c.rgb, vec3(0.3, 0.59, 0.11))), effect.x);
                pixel = vec4(mix(c.rgb, c.aaa, effect.y), c.a);
            }
            """;

    private const string HoleSource =
        Inputs
        + """
            void main() {
                pixel = texture(atlas, uv) * color * smoothstep(hole.z - hole.w, hole.z, distance(gl_FragCoord.xy, hole.xy));
            }
            """;

    private readonly GL gl;
    private readonly SpriteAtlas atlas;
    private readonly GlProgram plain;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly Stack<Box2> clips = new();
    private readonly Sprite white = new("white", 1, 1, [255, 255, 255, 255]);
    private Vertex[] vertices = new Vertex[MaxQuads * 4];
    private Vertex[] verticesBefore = [];
    private List<Batch> batches = [];
    private List<Batch> batchesBefore = [];
    private GlProgram? holed;
    private View view;
    private bool isInWorld;
    private int count;
    private int countBefore;
    private int batchStart;
    private int drawnBatches;
    private bool isUnrepeatable;
    private bool atlasCleared;
    private uint texture;
    private Material? hole;

    public QuadPass(GL gl)
    {
        this.gl = gl;
        atlas = new SpriteAtlas(gl);
        plain = new GlProgram(gl, VertexSource, PlainSource);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuads * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 2, VertexAttribPointerType.Float, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 20);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, 24);
    }

    public int DrawCalls { get; set; }

    /// <summary>How many times the atlas has been emptied to make room.</summary>
    public int AtlasResets { get; private set; }

    /// <summary>
    /// Called when the atlas must be emptied in the middle of a frame: what was recorded until then has to be drawn
    /// first, so the frame's drawing must begin.
    /// </summary>
    public Action? AtlasFull { get; set; }

    /// <summary>Starts the shapes of one camera. Those in the world are tested against its depth, screens are not.</summary>
    public void Begin(in View next, bool inWorld)
    {
        view = next;
        isInWorld = inWorld;
        (ViewRight, ViewUp, ViewForward, PixelsPerUnit, Alpha) = (
            view.Right,
            view.Up,
            view.Forward,
            view.PixelsPerUnit,
            1f
        );
        clips.Clear();
        clips.Push(view.Viewport);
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
        if (Alpha * (a.Color.A + b.Color.A + c.Color.A + d.Color.A) <= 0f || !IsInMask(a, b, c, d))
            return;
        var region = RegionOf(sprite ?? white);
        var wantedHole = material?.ShaderName == ShaderNames.Hole ? material : null;
        if (region.Texture != texture || wantedHole != hole || count - batchStart == MaxQuads * 4)
        {
            Flush();
        }
        (texture, hole) = (region.Texture, wantedHole);

        if (count + 4 > vertices.Length)
            Array.Resize(ref vertices, Math.Max(MaxQuads * 4, vertices.Length * 2));
        var look = material is null ? QuadLook.Plain : QuadLook.Of(material);
        Add(a, region, look);
        Add(b, region, look);
        Add(c, region, look);
        Add(d, region, look);
    }

    /// <summary>
    /// Whether a quad may reach the mask it is drawn in. One that cannot, such as a card scrolled out of its list, draws
    /// nothing and needs no room in the atlas: a long list of figures would otherwise fill it again every frame.
    /// </summary>
    private bool IsInMask(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        // Outside any mask the clip is the whole view, and the driver leaves out what lies beyond it.
        if (clips.Count == 1)
            return true;
        var half = view.Viewport.Size / 2f;
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector3>)[a.Position, b.Position, c.Position, d.Position])
        {
            var clipped = Vector3.Transform(corner, view.WorldToClip);
            var pixel = view.Viewport.Center + new Vector2(clipped.X, clipped.Y) * half;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new Box2(min - Vector2.One, max + Vector2.One).Overlaps(clips.Peek());
    }

    /// <summary>
    /// Marks each shape recorded in this frame in the squares its bounds reach, with a fingerprint of it and of how its
    /// batch is drawn.
    /// </summary>
    public void Mark(TileGrid tiles, Box2 viewport)
    {
        Flush();
        var half = viewport.Size / 2f;
        foreach (var batch in batches)
        {
            var matrix = batch.WorldToClip;
            ulong state = TileGrid.PrintOf(matrix);
            state = TileGrid.PrintOf(batch.Clip, state);
            state = TileGrid.PrintOf(new Vector4(batch.Texture, batch.InWorld ? 1 : 0, 0, 0), state);
            if (batch.Hole is { } shape)
                state = TileGrid.PrintOf(shape, state);
            for (int first = batch.First; first < batch.First + batch.Count; first += 4)
            {
                var corners = vertices.AsSpan(first, 4);
                Vector2 min = new(float.MaxValue),
                    max = new(float.MinValue);
                foreach (ref readonly var corner in corners)
                {
                    var clipped = Vector3.Transform(corner.Position, matrix);
                    var pixel = viewport.Center + new Vector2(clipped.X, clipped.Y) * half;
                    (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
                }
                var reach = new Box2(
                    Vector2.Max(min, batch.Clip.Min) - Vector2.One,
                    Vector2.Min(max, batch.Clip.Max) + Vector2.One
                );
                tiles.Touch(reach, TileGrid.PrintOf<Vertex>(corners, state));
            }
        }
    }

    private Vector4 HoleShape()
    {
        float pixels = view.Viewport.Height / CanvasUnitsHigh;
        var center = view.Viewport.Center + hole!.GetVector("_Center").AsVector2() * pixels;
        return new Vector4(center, hole.GetFloat("_Slider") * pixels, 16f * pixels);
    }

    public override void PushClip(Box2 worldRect)
    {
        Flush();
        Vector2 a = view.ToPixels(worldRect.Min),
            b = view.ToPixels(worldRect.Max);
        clips.Push(clips.Peek().Intersect(new Box2(Vector2.Min(a, b), Vector2.Max(a, b))));
    }

    public override void PopClip()
    {
        Flush();
        clips.Pop();
    }

    /// <summary>Closes the batch being gathered; it is drawn with the rest of the frame.</summary>
    public void Flush()
    {
        if (count == batchStart)
            return;
        Vector2 min = Vector2.Round(clips.Peek().Min),
            size = Vector2.Max(Vector2.Round(clips.Peek().Max) - min, Vector2.Zero);
        Vector4? holeShape = hole is null ? null : HoleShape();
        batches.Add(
            new Batch(
                batchStart,
                count - batchStart,
                view.WorldToClip,
                new Box2(min, min + size),
                texture,
                holeShape,
                isInWorld
            )
        );
        batchStart = count;
    }

    /// <summary>Whether what this frame recorded means what the same record meant last frame: not if the atlas was emptied.</summary>
    public bool CanRepeat => !isUnrepeatable && !atlasCleared;

    /// <summary>Whether this frame's shapes are exactly those of the last frame, drawn in the same way.</summary>
    public bool SameAsLastFrame()
    {
        Flush();
        return !isUnrepeatable
            && !atlasCleared
            && count == countBefore
            && batches.SequenceEqual(batchesBefore)
            && MemoryMarshal
                .AsBytes(vertices.AsSpan(0, count))
                .SequenceEqual(MemoryMarshal.AsBytes(verticesBefore.AsSpan(0, countBefore)));
    }

    /// <summary>Draws the batches of this frame that are not drawn yet, with depth writes and blending as shapes need.</summary>
    public void Draw()
    {
        Flush();
        if (drawnBatches == batches.Count)
            return;
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        int first = batches[drawnBatches].First;
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            vertices.AsSpan(first, count - first),
            BufferUsageARB.StreamDraw
        );
        for (; drawnBatches < batches.Count; drawnBatches++)
        {
            var batch = batches[drawnBatches];
            if (batch.InWorld)
                gl.Enable(EnableCap.DepthTest);
            else
                gl.Disable(EnableCap.DepthTest);
            gl.Scissor((int)batch.Clip.Min.X, (int)batch.Clip.Min.Y, (uint)batch.Clip.Width, (uint)batch.Clip.Height);
            UseProgram(batch);
            gl.BindTexture(TextureTarget.Texture2D, batch.Texture);
            gl.DrawElementsBaseVertex(
                PrimitiveType.Triangles,
                (uint)(batch.Count / 4 * 6),
                DrawElementsType.UnsignedShort,
                null,
                batch.First - first
            );
            DrawCalls++;
        }
    }

    /// <summary>Keeps this frame's record to compare the next one with, and starts an empty one.</summary>
    public void EndFrame()
    {
        Flush();
        (vertices, verticesBefore, countBefore) = (verticesBefore, vertices, count);
        (batches, batchesBefore) = (batchesBefore, batches);
        batches.Clear();
        // What was drawn before the atlas was emptied no longer matches the atlas.
        (isUnrepeatable, atlasCleared) = (atlasCleared, false);
        (count, batchStart, drawnBatches) = (0, 0, 0);
        (texture, hole) = (0, null);
    }

    private void UseProgram(in Batch batch)
    {
        if (batch.Hole is not { } shape)
        {
            plain.Use(batch.WorldToClip);
            return;
        }
        holed ??= new GlProgram(gl, VertexSource, HoleSource);
        holed.Use(batch.WorldToClip);
        holed.Set("hole", shape);
    }

    private AtlasRegion RegionOf(Sprite sprite)
    {
        if (atlas.Place(sprite) is { } region)
            return region;
        Flush();
        AtlasFull?.Invoke();
        Draw();
        atlasCleared = true;
        atlas.Clear();
        AtlasResets++;
        return RegionOf(sprite);
    }

    private void Add(in DrawVertex corner, AtlasRegion region, in QuadLook look)
    {
        var uv = Vector2.Clamp(corner.Uv * look.UvScale + look.UvOffset, Vector2.Zero, Vector2.One);
        uint color = corner.Color.WithAlpha(corner.Color.A * Alpha).Packed;
        vertices[count++] = new Vertex(corner.Position, region.Origin + uv * region.Size, color, look.Effect);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(
            index,
            size,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(Vertex),
            (void*)offset
        );
    }

    /// <summary>Quads that are drawn in one call, and all that decides how they look besides their vertices.</summary>
    private readonly record struct Batch(
        int First,
        int Count,
        Matrix4x4 WorldToClip,
        Box2 Clip,
        uint Texture,
        Vector4? Hole,
        bool InWorld
    );

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, uint Effect);
}
