using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>
/// Keeps a frame that is drawn by parts inside them: a stencil bit is clear where the still world was copied in this
/// frame and set everywhere else, and what is drawn over the world passes only where it is clear.
/// </summary>
internal sealed unsafe class TilePass
{
    /// <summary>The stencil bit that is set where this frame keeps the last frame's picture.</summary>
    public const uint KeptBit = 0x80;

    private const string VertexSource = """
        layout(location = 0) in vec2 position;
        void main() { gl_Position = vec4(position, 0.0, 1.0); }
        """;

    private const string FillSource = "out vec4 pixel; void main() { pixel = vec4(1.0); }";

    private readonly GL gl;
    private readonly GlProgram fill;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private Vector2[] corners = [];
    private int rectangles;
    private int indexedRectangles;

    public TilePass(GL gl)
    {
        this.gl = gl;
        fill = new GlProgram(gl, VertexSource, FillSource);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vector2), (void*)0);
    }

    public int DrawCalls { get; set; }

    /// <summary>Lets drawing through only where the stencil's kept bit is clear.</summary>
    public static void KeepByStencil(GL gl)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, KeptBit);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <summary>Sets the kept bit in rectangles of the viewport's pixels, touching nothing else.</summary>
    public void Keep(List<Box2> areas, Box2 viewport)
    {
        Load(areas, viewport);
        gl.Disable(EnableCap.DepthTest);
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(KeptBit);
        gl.StencilFunc(StencilFunction.Always, (int)KeptBit, KeptBit);
        gl.StencilOp(StencilOp.Replace, StencilOp.Replace, StencilOp.Replace);
        fill.Use(Matrix4x4.Identity);
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(6 * rectangles), DrawElementsType.UnsignedInt, null);
        DrawCalls++;
        gl.StencilMask(0xFF);
        gl.ColorMask(true, true, true, true);
    }

    private void Load(List<Box2> areas, Box2 viewport)
    {
        rectangles = areas.Count;
        if (corners.Length < 4 * rectangles)
            corners = new Vector2[8 * rectangles];
        for (int i = 0; i < rectangles; i++)
        {
            var min = (areas[i].Min - viewport.Min) / viewport.Size * 2f - Vector2.One;
            var max = (areas[i].Max - viewport.Min) / viewport.Size * 2f - Vector2.One;
            corners[4 * i] = min;
            corners[4 * i + 1] = new Vector2(min.X, max.Y);
            corners[4 * i + 2] = max;
            corners[4 * i + 3] = new Vector2(max.X, min.Y);
        }
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vector2>(
            BufferTargetARB.ArrayBuffer,
            corners.AsSpan(0, 4 * rectangles),
            BufferUsageARB.StreamDraw
        );
        if (rectangles <= indexedRectangles)
            return;
        indexedRectangles = Math.Max(rectangles, 2 * indexedRectangles);
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        var indices = new uint[6 * indexedRectangles];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4 + order[i % 6]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
