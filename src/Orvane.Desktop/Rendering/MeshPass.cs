using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>
/// Draws meshes. Each is kept in one shared buffer already moved to its place in the world, so all that stand still
/// cost one draw call together, and only one that moved is sent again.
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
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly List<MeshRenderer> visible = [];
    private readonly Batch solids = new();
    private readonly Batch shadows = new();
    private readonly Batch single = new();
    private MeshVertex[] scratch = [];
    private object generation = new();
    private (int Vertices, int Indices) capacity;
    private (int Vertices, int Indices) used;

    public MeshPass(GL gl)
    {
        this.gl = gl;
        program = new GlProgram(gl, VertexSource, FragmentSource);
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

    public void Add(MeshRenderer renderer) => visible.Add(renderer);

    public void Draw(in View view)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        MakeRoom();
        program.Use(view);
        foreach (var renderer in visible)
        {
            var slot = Upload(renderer);
            if (!IsHighlighted(renderer.Material))
                (renderer.Material?.ShaderName == ShaderNames.Shadow ? shadows : solids).Add(slot);
        }

        gl.Disable(EnableCap.Blend);
        Flush(solids, tint: default, opacity: 1f);
        gl.Enable(EnableCap.Blend);
        DrawShadows();
        foreach (var renderer in visible)
            if (renderer.Material is { } material && IsHighlighted(material))
                DrawHighlighted(Upload(renderer), material);
        visible.Clear();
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
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawHighlighted(Slot slot, Material material)
    {
        var whiten = new Vector4(1f, 1f, 1f, material.GetFloat("_MengBai"));
        bool isTranslucent = material.ShaderName == ShaderNames.Highlight;
        if (isTranslucent)
        {
            // Depth alone first, so that only the nearest faces show through.
            single.Add(slot);
            Flush(single, whiten, opacity: 0f);
        }
        single.Add(slot);
        Flush(single, whiten, isTranslucent ? material.GetFloat("_Gradient") : 1f);
    }

    private void Flush(Batch batch, Vector4 tint, float opacity)
    {
        if (batch.Count == 0)
            return;
        program.Set("tint", tint);
        program.Set("opacity", new Vector4(opacity));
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
        (int Vertices, int Indices) all = default,
            missing = default;
        foreach (var renderer in visible)
        {
            var (vertices, indices) = (renderer.Mesh!.Vertices.Length, renderer.Mesh.Indices.Length);
            all = (all.Vertices + vertices, all.Indices + indices);
            if (SlotOf(renderer) is null)
                missing = (missing.Vertices + vertices, missing.Indices + indices);
        }
        if (used.Vertices + missing.Vertices <= capacity.Vertices && used.Indices + missing.Indices <= capacity.Indices)
            return;

        capacity = (Math.Max(capacity.Vertices, all.Vertices * 3), Math.Max(capacity.Indices, all.Indices * 3));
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
