using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>Where a frame is drawn: a frame buffer (0 is the window's) and its samples a pixel.</summary>
internal readonly record struct DrawTarget(uint FrameBuffer, uint Samples);

/// <summary>
/// Draws the running host's scene: meshes, then flat things from back to front, then the screen canvases. The still
/// meshes come from a <see cref="WorldLayer"/>, and a frame that would look exactly like the last is not drawn at all.
/// </summary>
public sealed class Renderer
{
    /// <summary>How far a figure or an effect may reach from its object before it can be taken for out of view.</summary>
    private const float FlatReach = 4f;

    private static readonly Color NoWorld = Color.Hex("FFF6E3");

    private readonly GL gl;
    private readonly MeshPass meshes;
    private readonly QuadPass quads;
    private readonly WorldLayer layer;
    private readonly TilePass tilePass;
    private readonly TileGrid tiles = new();
    private readonly List<Box2> parts = [];
    private readonly List<(float Depth, int Order, Visual Visual)> flats = [];
    private readonly List<Canvas> screens = [];
    private readonly List<ScreenOverlay> overlays = [];
    private View? lastView;
    private FrameKey lastFrame;
    private (DrawTarget Target, Box2 Viewport, View? World, bool Whole, Color Background) frame;
    private bool isDrawing;

    /// <summary>This frame draws only the squares that changed, over the still world copied into them.</summary>
    private bool isByParts;

    /// <summary>
    /// The stencil's kept bit is set all over the frame buffer, as a frame by parts leaves it. A frame drawn all over
    /// clears it, and the next frame by parts sets it again before it begins.
    /// </summary>
    private bool isKeptEverywhere;

    /// <summary>Where this frame's meshes over the still world may write depth or stencil.</summary>
    private List<Box2> written = [];

    /// <summary>
    /// Where the last frame drawn may have left depth or stencil other than the still world's, if it drew all over a
    /// copy of that world; after any other frame it is not known, and the next copies all of the world's depth.
    /// </summary>
    private List<Box2> writtenBefore = [];
    private bool knowsWrittenBefore;

    /// <summary>Where this frame copies the world's depth and stencil, if not all over.</summary>
    private List<Box2>? depthOnlyIn;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshPass(gl);
        quads = new QuadPass(gl) { AtlasFull = BeginDrawing };
        layer = new WorldLayer(gl);
        tilePass = new TilePass(gl);
    }

    /// <summary>Draw calls of the last frame; none when it was found unchanged.</summary>
    public int DrawCalls => meshes.DrawCalls + quads.DrawCalls + tilePass.DrawCalls;

    /// <summary>The share of the picture that the last frame drew, from 0 for none to 1 for all of it.</summary>
    public float DrawnShare { get; private set; }

    /// <summary>Triangles in the last drawing of the world's still meshes.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>The largest share of the picture that a frame draws by parts; more than that, and it draws all of it.</summary>
    internal float MostByParts { get; set; } = 1f / 3f;

    /// <summary>The last frame copied the world's depth and stencil only where moving meshes had written theirs.</summary>
    internal bool CopiedDepthByParts => depthOnlyIn is not null;

    /// <summary>How many times the sprites' atlas has been emptied to make room.</summary>
    internal int AtlasResets => quads.AtlasResets;

    /// <summary>Frames that were drawn, as opposed to found the same as the one before.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>How many times the world's still meshes have been drawn.</summary>
    public int WorldDraws => layer.Redraws;

    /// <summary>
    /// Draws into a rectangle of a frame buffer; the rest of it becomes the bars. Unless the whole frame is asked for,
    /// nothing is drawn when the frame would be the same as the last one drawn into that buffer.
    /// </summary>
    /// <returns>Whether anything was drawn.</returns>
    internal bool Draw(DrawTarget target, Box2 viewport, bool whole)
    {
        meshes.DrawCalls = quads.DrawCalls = tilePass.DrawCalls = 0;
        depthOnlyIn = null;
        written.Clear();
        var camera = Camera.Main;
        for (int i = 0; i < Scenes.Roots.Count; i++)
            Collect(Scenes.Roots[i], camera is not null);

        bool overChanged = false,
            usesTiles = false;
        View? over = null;
        if (camera is not null)
        {
            var view = new View(camera, viewport);
            bool isSliding = lastView is { } last && last.WorldToClip != view.WorldToClip;
            lastView = view;
            bool stillChanged = meshes.SortStill(counts: !whole);
            if (whole)
                layer.Forget();
            else
                layer.Plan(view, isSliding, stillChanged, camera.Background, target.Samples);
            over = whole ? view : layer.Over;
            // Squares are kept from frame to frame only in a buffer of one sample a pixel, which is where drawing the
            // picture costs most: on a driver that draws with the processor.
            usesTiles = !whole && target.Samples == 0;
            overChanged = meshes.RecordOver(over.Value, Glitter.StepAt(Time.Elapsed));
        }
        else
            lastView = null;
        frame = (target, viewport, over, whole, camera?.Background ?? NoWorld);
        isByParts = false;

        if (over is { } seen)
            RecordWorld(seen);
        RecordScreens(viewport);

        var key = new FrameKey(target, viewport, over is not null, frame.Background, layer.Redraws, layer.Shift);
        bool isSame;
        bool mustDrawAll = isDrawing || key != lastFrame || layer.MustRedraw || !quads.CanRepeat;
        if (usesTiles && !mustDrawAll && !overChanged && quads.SameAsLastFrame())
        {
            // The record is the last frame's to the byte: every square is as it was, and none needs a fingerprint.
            isSame = true;
            DrawnShare = 0f;
        }
        else if (usesTiles)
        {
            tiles.Begin(viewport);
            meshes.Mark(tiles, over!.Value, written);
            quads.Mark(tiles, viewport);
            if (mustDrawAll)
                tiles.Forget();
            tiles.Compare();
            isSame = !isDrawing && tiles.ChangedCount == 0;
            // When much has changed, as in a crowded restaurant, copying and drawing by parts costs more than it saves.
            isByParts = !isDrawing && tiles.ChangedCount <= tiles.Columns * tiles.Rows * MostByParts;
            if (isByParts)
                tiles.ChangedAreas(parts);
            // Drawn all over again into the same copy of the same world, the frame buffer holds that world's depth and
            // stencil everywhere but where the last frame's moving meshes wrote theirs.
            else if (!mustDrawAll && knowsWrittenBefore)
                depthOnlyIn = writtenBefore;
            DrawnShare =
                isSame ? 0f
                : isByParts ? (float)tiles.ChangedCount / (tiles.Columns * tiles.Rows)
                : 1f;
        }
        else
        {
            isSame =
                !whole
                && !isDrawing
                && !(over is not null && layer.MustRedraw)
                && !overChanged
                && key == lastFrame
                && quads.SameAsLastFrame();
            DrawnShare = isSame ? 0f : 1f;
        }
        if (!isSame)
        {
            BeginDrawing();
            quads.Draw();
            if (isByParts)
                KeepWhatWasDrawn(viewport);
            gl.Disable(EnableCap.ScissorTest);
            FramesDrawn++;
            knowsWrittenBefore = usesTiles && !isByParts;
            (written, writtenBefore) = (writtenBefore, written);
        }
        // A whole frame may go into a buffer of its own, whose name the driver can give again to another.
        lastFrame = whole ? default : key with { WorldDraws = layer.Redraws };
        isDrawing = false;
        meshes.EndFrame();
        quads.EndFrame();
        return !isSame;
    }

    /// <summary>Makes the next frame draw all of its picture, whether or not it changed.</summary>
    internal void ForgetLastFrame() => lastFrame = default;

    /// <summary>Lays the world and the bars into the frame buffer; what was recorded is drawn over them.</summary>
    private void BeginDrawing()
    {
        if (isDrawing)
            return;
        isDrawing = true;
        var (target, viewport, world, whole, background) = frame;
        gl.Enable(EnableCap.DepthClamp);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.FrameBuffer);
        if (viewport.Min != Vector2.Zero && !isByParts)
        {
            gl.ClearColor(0.18f, 0.11f, 0.1f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Enable(EnableCap.ScissorTest);
        if (isByParts && !isKeptEverywhere)
        {
            SetViewport(viewport);
            gl.StencilMask(TilePass.KeptBit);
            gl.ClearStencil((int)TilePass.KeptBit);
            gl.Clear(ClearBufferMask.StencilBufferBit);
            gl.ClearStencil(0);
            gl.StencilMask(0xFF);
        }
        isKeptEverywhere = isByParts;
        if (isByParts)
            layer.CopyPartsTo(target.FrameBuffer, parts, viewport);
        else if (world is not null && !whole)
            layer.CopyTo(target.FrameBuffer, viewport, meshes, depthOnlyIn);
        SetViewport(viewport);
        gl.DepthMask(true);
        if (world is null || whole)
        {
            gl.ClearColor(background.R, background.G, background.B, 1f);
            gl.Clear(
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            );
        }
        // Whatever is drawn now lands only where the world was copied in this frame.
        meshes.KeptByStencil = isByParts;
        if (isByParts)
            TilePass.KeepByStencil(gl);
        if (world is not { } seen)
            return;
        gl.Enable(EnableCap.DepthTest);
        // A whole frame, such as a picture to be saved, has no copy to lean on: a copy of a picture with several
        // samples a pixel is not exact on every driver, so all its meshes are drawn straight into it.
        if (whole)
            meshes.DrawWhole(seen);
        else
            meshes.DrawOver(seen);
    }

    /// <summary>
    /// Sets the kept bit in the stencil where this frame drew, so that the next frame, which clears it only where it
    /// copies the world in again, draws nothing elsewhere.
    /// </summary>
    private void KeepWhatWasDrawn(Box2 viewport)
    {
        SetViewport(viewport);
        tilePass.Keep(parts, viewport);
        gl.Disable(EnableCap.StencilTest);
        meshes.KeptByStencil = false;
    }

    private void SetViewport(Box2 viewport)
    {
        gl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Scissor((int)viewport.Min.X, (int)viewport.Min.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    private void Collect(SceneObject node, bool hasWorld)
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
            else if (visual is MeshRenderer renderer)
            {
                if (hasWorld && renderer.Mesh is not null)
                    meshes.Add(renderer);
            }
            else if (hasWorld)
                flats.Add((0f, flats.Count, visual));
        }
        for (int i = 0; goDeeper && i < node.ChildCount; i++)
            Collect(node.Child(i), hasWorld);
    }

    private void RecordWorld(in View view)
    {
        for (int i = 0; i < flats.Count; i++)
        {
            var (_, order, visual) = flats[i];
            var position = visual.Owner.Position;
            bool isSeen =
                visual is Canvas || (visual is not Graphic && view.Sees(new Bounds(position, new Vector3(FlatReach))));
            flats[i] = (isSeen ? Vector3.Dot(position, view.Forward) : float.NaN, order, visual);
        }
        flats.RemoveAll(static flat => float.IsNaN(flat.Depth));
        flats.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order - b.Order);
        quads.Begin(view, inWorld: true);
        foreach (var (_, _, visual) in flats)
            DrawGuarded(visual);
        quads.Flush();
        flats.Clear();
    }

    private void RecordScreens(Box2 viewport)
    {
        foreach (var screen in screens)
        {
            if (screen.Camera is not { } camera)
                continue;
            quads.Begin(new View(camera, viewport), inWorld: false);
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

    /// <summary>All that a frame's look depends on besides what the passes record.</summary>
    private readonly record struct FrameKey(
        DrawTarget Target,
        Box2 Viewport,
        bool HasWorld,
        Color Background,
        int WorldDraws,
        Vector2 Shift
    );
}
