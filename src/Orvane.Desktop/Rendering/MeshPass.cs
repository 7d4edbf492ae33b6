using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>
/// Draws meshes. Each is kept in one shared buffer already moved to its place in the world, so all that stand still
/// cost one draw call together, and only one that moved is sent again. Light glittering on water is never part of the
/// still world: it is drawn over it, moving with the water.
/// </summary>
internal sealed unsafe class MeshPass
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        uniform mat4 worldToClip;
        uniform vec4 tint;
        uniform vec4 opacity;
        out vec4 shade;
        void main() {
            gl_Position = worldToClip * vec4(position, 1.0);
            shade = vec4(mix(color.rgb, tint.rgb, tint.a), 1.0) * opacity.a;
        }
        """;

    private const string FragmentSource = "in vec4 shade; out vec4 pixel; void main() { pixel = shade; }";
    private const float ShadowOpacity = 0.2f;

    private static readonly Vector4 ShadowTint = new(0.33f, 0.2f, 0.52f, 1f);

    private readonly GL gl;
    private readonly GlProgram program;
    private readonly Glitter glitter;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    /// <summary>
    /// Frames that a mesh must stand still before it joins the still world again: long enough for a door that swings as
    /// guest after guest passes to stay over the world until the last has gone through.
    /// </summary>
    private const int SettleFrames = 120;

    private readonly List<MeshRenderer> all = [];
    private readonly List<MeshRenderer> still = [];
    private readonly Dictionary<MeshRenderer, Track> tracks = [];
    private readonly Batch solids = new();
    private readonly Batch shadows = new();
    private readonly Batch single = new();
    private readonly Batch glitters = new();
    private List<Placed> drawnStill = [];
    private List<Placed> nextStill = [];
    private List<Placed> movers = [];
    private List<Placed> moversBefore = [];
    private List<Lit> lit = [];
    private List<Lit> litBefore = [];
    private List<Placed> water = [];
    private List<Placed> waterBefore = [];
    private long waterStep;
    private long waterStepBefore;
    private MeshVertex[] scratch = [];
    private object generation = new();
    private (int Vertices, int Indices) capacity;
    private (int Vertices, int Indices) used;
    private int frame;

    public MeshPass(GL gl)
    {
        this.gl = gl;
        program = new GlProgram(gl, VertexSource, FragmentSource);
        glitter = new Glitter(gl);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(MeshVertex), (void*)0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(MeshVertex), (void*)12);
    }

    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>Takes a mesh of this frame, seen or not: what lies outside one view may be inside a wider one.</summary>
    public void Add(MeshRenderer renderer) => all.Add(renderer);

    /// <summary>
    /// Parts the meshes into the still world and those that move or pulse, which are drawn over it, and tells whether
    /// the still world is otherwise than when it was last drawn. A mesh that moves, such as a swinging door, is drawn over
    /// the still world until it has stood still for a while; one that appears, as a new building does, or goes away
    /// changes the still world at once.
    /// </summary>
    /// <param name="counts">This frame is one of the run of frames, so meshes grow older in it.</param>
    public bool SortStill(bool counts)
    {
        if (counts)
            frame++;
        nextStill.Clear();
        still.Clear();
        foreach (var renderer in all)
        {
            if (IsHighlighted(renderer.Material) || IsWater(renderer.Material))
                continue;
            var placed = new Placed(renderer, renderer.Mesh!, renderer.Owner.WorldMatrix, IsShadow(renderer.Material));
            if (!tracks.TryGetValue(renderer, out var track))
                track = new Track(placed, frame - SettleFrames, frame);
            else if (track.Placed != placed)
                track = track with { Placed = placed, StillSince = frame };
            tracks[renderer] = track with { SeenIn = frame };
            if (frame - track.StillSince >= SettleFrames)
            {
                still.Add(renderer);
                nextStill.Add(placed);
            }
        }
        if (tracks.Count > 2 * all.Count + 64)
            foreach (var (renderer, track) in tracks)
                if (track.SeenIn != frame)
                    tracks.Remove(renderer);
        return !nextStill.SequenceEqual(drawnStill);
    }

    /// <summary>
    /// Takes note of the moving, the highlighted and the glittering meshes in view, and tells whether they are
    /// otherwise than last frame.
    /// </summary>
    /// <param name="step">The water's step now: the glitter looks the same as long as it is the same.</param>
    public bool RecordOver(in View view, long step)
    {
        (litBefore, lit) = (lit, litBefore);
        (moversBefore, movers) = (movers, moversBefore);
        (waterBefore, water) = (water, waterBefore);
        lit.Clear();
        movers.Clear();
        water.Clear();
        foreach (var renderer in all)
        {
            if (!view.Sees(renderer.WorldBounds))
                continue;
            var material = renderer.Material;
            if (IsWater(material))
                water.Add(new Placed(renderer, renderer.Mesh!, renderer.Owner.WorldMatrix, IsShadow: false));
            else if (material is not null && IsHighlighted(material))
            {
                bool isTranslucent = material.ShaderName == ShaderNames.Highlight;
                lit.Add(
                    new Lit(
                        renderer,
                        renderer.Mesh!,
                        renderer.Owner.WorldMatrix,
                        material.GetFloat("_MengBai"),
                        isTranslucent ? material.GetFloat("_Gradient") : 1f,
                        isTranslucent
                    )
                );
            }
            else if (tracks.TryGetValue(renderer, out var track) && frame - track.StillSince < SettleFrames)
                movers.Add(track.Placed);
        }
        (waterStepBefore, waterStep) = (waterStep, step);
        return !lit.SequenceEqual(litBefore)
            || !movers.SequenceEqual(moversBefore)
            || !water.SequenceEqual(waterBefore)
            || (water.Count > 0 && waterStep != waterStepBefore);
    }

    /// <summary>
    /// Marks the moving, the highlighted and the glittering meshes of the last record in the squares their bounds reach.
    /// </summary>
    /// <param name="written">Gets the places where the meshes drawn over the still world may write depth or stencil.</param>
    public void Mark(TileGrid tiles, in View view, List<Box2> written)
    {
        // Glitter writes neither depth nor stencil, so it leaves nothing that a later copy of the world must mend.
        ulong waterPrint = TileGrid.PrintOf(waterStep);
        foreach (var light in water)
            tiles.Touch(
                view.PixelsOf(light.Mesh.Bounds.Transformed(light.World)),
                PrintOf(light.Renderer, light.Mesh, light.World, waterPrint)
            );
        foreach (var light in lit)
        {
            var look = new Vector4(light.Whiteness, light.Opacity, light.IsTranslucent ? 1f : 0f, 1f);
            Mark(tiles, view, light.Renderer, light.Mesh, light.World, TileGrid.PrintOf(look), written);
        }
        foreach (var mover in movers)
            Mark(tiles, view, mover.Renderer, mover.Mesh, mover.World, TileGrid.PrintOf(mover.IsShadow), written);
    }

    private static void Mark(
        TileGrid tiles,
        in View view,
        MeshRenderer renderer,
        Mesh mesh,
        Matrix4x4 world,
        ulong print,
        List<Box2> written
    )
    {
        var reach = view.PixelsOf(mesh.Bounds.Transformed(world));
        tiles.Touch(reach, PrintOf(renderer, mesh, world, print));
        written.Add(reach);
    }

    /// <summary>A fingerprint of a mesh where it stands, mixed into that of how it is drawn.</summary>
    private static ulong PrintOf(MeshRenderer renderer, Mesh mesh, Matrix4x4 world, ulong print) =>
        TileGrid.PrintOf(mesh, TileGrid.PrintOf(renderer, TileGrid.PrintOf(world, print)));

    /// <summary>Draws the still meshes, solid first and then their shadows.</summary>
    public void DrawStill(in View view)
    {
        (drawnStill, nextStill) = (nextStill, drawnStill);
        Triangles = 0;
        Prepare(view);
        foreach (var renderer in still)
            if (view.Sees(renderer.WorldBounds))
                (IsShadow(renderer.Material) ? shadows : solids).Add(Upload(renderer));
        DrawSolidsAndShadows();
    }

    /// <summary>Draws every mesh at once, still or not, in the order of solids, shadows, glitter and highlights.</summary>
    public void DrawWhole(in View view)
    {
        Triangles = 0;
        Prepare(view);
        foreach (var renderer in all)
            if (!IsHighlighted(renderer.Material) && !IsWater(renderer.Material) && view.Sees(renderer.WorldBounds))
                (IsShadow(renderer.Material) ? shadows : solids).Add(Upload(renderer));
        DrawSolidsAndShadows();
        DrawWater(view);
        foreach (var light in lit)
            DrawHighlighted(Upload(light.Renderer), light);
    }

    /// <summary>
    /// Draws the moving, highlighted and glittering meshes that the last record found, over what is drawn already.
    /// </summary>
    public void DrawOver(in View view)
    {
        if (lit.Count == 0 && movers.Count == 0 && water.Count == 0)
            return;
        // The count is of the still world; what moves over it is drawn again every frame.
        int stillTriangles = Triangles;
        Prepare(view);
        foreach (var mover in movers)
            (mover.IsShadow ? shadows : solids).Add(Upload(mover.Renderer));
        DrawSolidsAndShadows();
        DrawWater(view);
        foreach (var light in lit)
            DrawHighlighted(Upload(light.Renderer), light);
        Triangles = stillTriangles;
    }

    /// <summary>
    /// Lays the glitter over the water and whatever lies under it, hidden by all that stands nearer, as the water is
    /// at the recorded step.
    /// </summary>
    private void DrawWater(in View view)
    {
        if (water.Count == 0)
            return;
        foreach (var light in water)
            glitters.Add(Upload(light.Renderer));
        glitter.Use(view, waterStep);
        gl.DepthMask(false);
        Flush(glitters);
        gl.DepthMask(true);
        program.Use(view);
    }

    /// <summary>Forgets this frame's meshes; called once the frame has been drawn or found unchanged.</summary>
    public void EndFrame()
    {
        all.Clear();
        still.Clear();
    }

    private void DrawSolidsAndShadows()
    {
        gl.Disable(EnableCap.Blend);
        Flush(solids, tint: default, opacity: 1f);
        gl.Enable(EnableCap.Blend);
        DrawShadows();
    }

    private static bool IsShadow(Material? material) => material?.ShaderName == ShaderNames.Shadow;

    private static bool IsWater(Material? material) => material?.ShaderName == ShaderNames.Water;

    private void Prepare(in View view)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        MakeRoom();
        program.Use(view);
    }

    private static bool IsHighlighted(Material? material) =>
        material is not null && (material.ShaderName == ShaderNames.Highlight || material.GetFloat("_MengBai") > 0f);

    private void DrawShadows()
    {
        // The stencil lets each pixel be darkened once, however many shadows lie on it.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        gl.DepthMask(false);
        Flush(shadows, ShadowTint, ShadowOpacity);
        gl.DepthMask(true);
        if (KeptByStencil)
            TilePass.KeepByStencil(gl);
        else
            gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// This frame draws only where the stencil's kept bit is clear, so shadows leave the stencil testing that bit.
    /// </summary>
    public bool KeptByStencil { get; set; }

    private void DrawHighlighted(Slot slot, in Lit light)
    {
        var whiten = new Vector4(1f, 1f, 1f, light.Whiteness);
        if (light.IsTranslucent)
        {
            // Depth alone first, so that only the nearest faces show through.
            single.Add(slot);
            Flush(single, whiten, opacity: 0f);
        }
        single.Add(slot);
        Flush(single, whiten, light.Opacity);
    }

    private void Flush(Batch batch, Vector4 tint, float opacity)
    {
        if (batch.Count == 0)
            return;
        program.Set("tint", tint);
        program.Set("opacity", new Vector4(opacity));
        Flush(batch);
    }

    /// <summary>Draws a batch with the program in use.</summary>
    private void Flush(Batch batch)
    {
        if (batch.Count == 0)
            return;
        fixed (uint* counts = batch.IndexCounts)
        fixed (nint* offsets = batch.IndexOffsets)
        fixed (int* firstVertices = batch.FirstVertices)
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                (void**)offsets,
                (uint)batch.Count,
                firstVertices
            );
        DrawCalls++;
        for (int i = 0; i < batch.Count; i++)
            Triangles += (int)batch.IndexCounts[i] / 3;
        batch.Count = 0;
    }

    /// <summary>When the buffers would overflow they start afresh, which also drops the meshes that are gone.</summary>
    private void MakeRoom()
    {
        (int Vertices, int Indices) total = default,
            missing = default;
        foreach (var renderer in all)
        {
            var (vertices, indices) = (renderer.Mesh!.Vertices.Length, renderer.Mesh.Indices.Length);
            total = (total.Vertices + vertices, total.Indices + indices);
            if (SlotOf(renderer) is null)
                missing = (missing.Vertices + vertices, missing.Indices + indices);
        }
        if (used.Vertices + missing.Vertices <= capacity.Vertices && used.Indices + missing.Indices <= capacity.Indices)
            return;

        capacity = (Math.Max(capacity.Vertices, total.Vertices * 3), Math.Max(capacity.Indices, total.Indices * 3));
        (used, generation) = (default, new object());
        gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            (nuint)(capacity.Vertices * sizeof(MeshVertex)),
            null,
            BufferUsageARB.DynamicDraw
        );
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer,
            (nuint)(capacity.Indices * sizeof(int)),
            null,
            BufferUsageARB.DynamicDraw
        );
    }

    private Slot? SlotOf(MeshRenderer renderer) =>
        renderer.RendererData is Slot slot && slot.Generation == generation && slot.Mesh == renderer.Mesh ? slot : null;

    private Slot Upload(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        if (SlotOf(renderer) is not { } slot)
        {
            renderer.RendererData = slot = new Slot(generation, mesh, used.Vertices, used.Indices);
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, slot.FirstIndex * sizeof(int), mesh.Indices);
            used = (used.Vertices + mesh.Vertices.Length, used.Indices + mesh.Indices.Length);
        }
        ref readonly var world = ref renderer.Owner.WorldMatrix;
        if (slot.World == world)
            return slot;

        slot.World = world;
        var vertices = mesh.Vertices;
        if (scratch.Length < vertices.Length)
            scratch = new MeshVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            scratch[i] = vertices[i] with { Position = Vector3.Transform(vertices[i].Position, world) };
        gl.BufferSubData<MeshVertex>(
            BufferTargetARB.ArrayBuffer,
            slot.FirstVertex * sizeof(MeshVertex),
            scratch.AsSpan(0, vertices.Length)
        );
        return slot;
    }

    /// <summary>A still mesh as it was drawn.</summary>
    private readonly record struct Placed(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 World, bool IsShadow);

    /// <summary>When a mesh was last seen to move, and where it stood then.</summary>
    private readonly record struct Track(Placed Placed, int StillSince, int SeenIn);

    /// <summary>A highlighted mesh as it is drawn this frame.</summary>
    private readonly record struct Lit(
        MeshRenderer Renderer,
        Mesh Mesh,
        Matrix4x4 World,
        float Whiteness,
        float Opacity,
        bool IsTranslucent
    );

    private sealed record Slot(object Generation, Mesh Mesh, int FirstVertex, int FirstIndex)
    {
        public Matrix4x4 World { get; set; }
    }

    private sealed class Batch
    {
        public uint[] IndexCounts = new uint[64];
        public nint[] IndexOffsets = new nint[64];
        public int[] FirstVertices = new int[64];
        public int Count;

        public void Add(Slot slot)
        {
            if (Count == IndexCounts.Length)
            {
                Array.Resize(ref IndexCounts, Count * 2);
                Array.Resize(ref IndexOffsets, Count * 2);
                Array.Resize(ref FirstVertices, Count * 2);
            }
            IndexCounts[Count] = (uint)slot.Mesh.Indices.Length;
            IndexOffsets[Count] = slot.FirstIndex * sizeof(int);
            FirstVertices[Count++] = slot.FirstVertex;
        }
    }
}
