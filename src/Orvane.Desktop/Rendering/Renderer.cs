using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>Draws the running host's scene: meshes, then flat things from back to front, then the screen canvases.</summary>
public sealed class Renderer
{
    /// <summary>How far a figure or an effect may reach from its object before it can be taken for out of view.</summary>
    private const float FlatReach = 4f;

    private readonly GL gl;
    private readonly MeshPass meshes;
    private readonly QuadPass quads;
    private readonly List<(float Depth, int Order, Visual Visual)> flats = [];
    private readonly List<Canvas> screens = [];
    private readonly List<ScreenOverlay> overlays = [];

    internal Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshPass(gl);
        quads = new QuadPass(gl);
    }

    /// <summary>Counts of the last frame.</summary>
    public int DrawCalls => meshes.DrawCalls + quads.DrawCalls;
    public int Triangles => meshes.Triangles;

    /// <summary>Draws into a rectangle of the bound frame buffer; the rest of it becomes the bars.</summary>
    internal void Draw(Box2 viewport)
    {
        meshes.DrawCalls = meshes.Triangles = quads.DrawCalls = 0;
        var camera = Camera.Main;
        View? world = camera is null ? null : new View(camera, viewport);
        Clear(viewport, camera?.Background ?? Color.Hex("FFF6E3"));

        for (int i = 0; i < Scenes.Roots.Count; i++)
            Collect(Scenes.Roots[i], world);
        if (world is { } view)
            DrawWorld(view);
        DrawScreens(viewport);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(Box2 viewport, Color background)
    {
        if (viewport.Min != Vector2.Zero)
        {
            gl.ClearColor(0.18f, 0.11f, 0.1f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Enable(EnableCap.ScissorTest);
        }
        gl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Scissor((int)viewport.Min.X, (int)viewport.Min.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Collect(SceneObject node, in View? world)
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
            if (visual is Canvas { IsWorldSpace: false } screen)
                screens.Add(screen);
            else if (visual is ScreenOverlay overlay)
                overlays.Add(overlay);
            else if (world is not null)
                CollectInWorld(visual, in Nullable.GetValueRefOrDefaultRef(in world));
        }
        for (int i = 0; goDeeper && i < node.ChildCount; i++)
            Collect(node.Child(i), world);
    }

    private void CollectInWorld(Visual visual, in View view)
    {
        if (visual is MeshRenderer renderer)
        {
            if (renderer.Mesh is not null && view.Sees(renderer.WorldBounds))
                meshes.Add(renderer);
            return;
        }
        var position = visual.Owner.Position;
        if (visual is Canvas || (visual is not Graphic && view.Sees(new Bounds(position, new Vector3(FlatReach)))))
            flats.Add((Vector3.Dot(position, view.Forward), flats.Count, visual));
    }

    private void DrawWorld(in View view)
    {
        gl.Enable(EnableCap.DepthTest);
        meshes.Draw(view);

        gl.DepthMask(false);
        flats.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order - b.Order);
        quads.Begin(view);
        foreach (var (_, _, visual) in flats)
            DrawGuarded(visual);
        quads.Flush();
        flats.Clear();
    }

    private void DrawScreens(Box2 viewport)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        foreach (var screen in screens)
        {
            if (screen.Camera is not { } camera)
                continue;
            quads.Begin(new View(camera, viewport));
            DrawGuarded(screen);
            foreach (var overlay in overlays)
                DrawGuarded(overlay);
            overlays.Clear();
            quads.Flush();
        }
        screens.Clear();
        overlays.Clear();
    }

    private void DrawGuarded(Visual visual)
    {
        try
        {
            visual.Draw(quads);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Exception(exception);
        }
    }
}
