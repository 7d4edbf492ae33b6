using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>A 9:16 picture in a native window, or in none when only pictures are wanted.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float Aspect = 9f / 16f;
    private const int FullHeight = 1280;
    private const uint Samples = 4;

    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly bool multisample;

    /// <summary>
    /// Frames are drawn into a buffer of our own and then copied into the window's. Even without smooth edges this costs
    /// a driver that draws with the processor less than drawing into the window's own buffer does.
    /// </summary>
    private FrameTarget? drawn;

    /// <exception cref="DisplayException">No window with OpenGL 3.3 can be opened.</exception>
    public GameWindow(string title, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        int height = offscreen ? FullHeight : HeightThatFits();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, (int)(height * Aspect), height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"{title} needs OpenGL 3.3 and could not get it: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, 180, 320);

        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // A driver that draws with the processor would take several times as long over smooth edges.
        string device = gl.GetStringS(StringName.Renderer) ?? "";
        multisample = !new[] { "llvmpipe", "softpipe", "SwiftShader", "Basic Render" }.Any(device.Contains);
        SDL_GL_SetSwapInterval(multisample ? 1 : 0);
        Renderer = new Renderer(gl);
    }

    public Renderer Renderer { get; }

    /// <summary>The size of the picture in pixels, without the bars.</summary>
    public Vector2 PictureSize => Viewport.Size;

    internal SDL_Window* Handle { get; }

    /// <summary>The picture's place in the window, in pixels from the bottom left.</summary>
    internal Box2 Viewport
    {
        get
        {
            var window = PixelSize;
            float height = MathF.Min(window.Y, window.X / Aspect);
            var size = Vector2.Max(Vector2.Round(new Vector2(height * Aspect, height)), Vector2.One);
            var min = Vector2.Truncate((window - size) / 2f);
            return new Box2(min, min + size);
        }
    }

    private Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// Draws the running host and shows the result, unless the picture would be the same as the one on show.
    /// </summary>
    /// <param name="whole">Draws even so, as when the window has been uncovered and its picture lost.</param>
    /// <returns>Whether a new picture was shown.</returns>
    public bool Present(bool whole = false)
    {
        var size = PixelSize;
        if (drawn?.Width != (int)size.X || drawn.Height != (int)size.Y)
        {
            drawn?.Dispose();
            drawn = new FrameTarget(gl, (int)size.X, (int)size.Y, multisample ? Samples : 0);
            // A new buffer holds no picture yet, whatever the last one held.
            whole = true;
        }
        if (!Renderer.Draw(new DrawTarget(drawn.Handle, drawn.Samples), Viewport, whole))
            return false;
        drawn.CopyTo(0);
        SDL_GL_SwapWindow(Handle);
        return true;
    }

    /// <summary>Gives the window another size, as a player does by dragging its edge.</summary>
    internal void Resize(int width, int height) => SDL_SetWindowSize(Handle, width, height);

    /// <summary>Waits until the graphics card has done all that was asked of it, so that a frame can be timed.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Tells the loop that the window was minimised or restored, as the window system tells it.</summary>
    internal void Announce(SDL_EventType happening)
    {
        var message = new SDL_Event();
        message.window.type = happening;
        message.window.windowID = SDL_GetWindowID(Handle);
        SDL_PushEvent(&message);
    }

    /// <summary>Draws the running host at its display size, with smooth edges, into a PNG file.</summary>
    public void SavePicture(string path)
    {
        int width = Display.Width,
            height = Display.Height;
        using var resolved = new FrameTarget(gl, width, height, samples: 0);
        using var drawn = new FrameTarget(gl, width, height, Samples);
        Renderer.Draw(new DrawTarget(drawn.Handle, Samples), new Box2(Vector2.Zero, Display.Size), whole: true);
        drawn.CopyTo(resolved.Handle);

        using var bitmap = Read(resolved);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The picture last shown in the window, bars and all, as it was drawn.</summary>
    internal SKBitmap ReadShown()
    {
        if (drawn is null)
            throw new InvalidOperationException("Nothing has been shown yet.");
        if (drawn.Samples == 0)
            return Read(drawn);
        using var resolved = new FrameTarget(gl, drawn.Width, drawn.Height, samples: 0);
        drawn.CopyTo(resolved.Handle);
        return Read(resolved);
    }

    private SKBitmap Read(FrameTarget picture)
    {
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Handle);
        for (int row = 0; row < picture.Height; row++)
            gl.ReadPixels(
                0,
                picture.Height - 1 - row,
                (uint)picture.Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row)
            );
        return bitmap;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>A position in the window's own coordinates as pixels from the picture's bottom left.</summary>
    internal Vector2 ToPicture(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - y * density) - Viewport.Min;
    }

    private static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"No display is available: {SDL_GetError()}");
        // With no display SDL falls back to drawing unseen, which would leave a player looking at nothing.
        if (!offscreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("No display is available: start the game from a desktop session.");
    }

    private static int HeightThatFits()
    {
        const int titleBarAllowance = 64;
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Clamp((usable.h - titleBarAllowance) / 16 * 16, 320, FullHeight)
            : FullHeight;
    }
}
