/*
 * Drives the host from the window's events and the clock. Each turn of RunUntil empties the event
 * queue into the host's input, steps the host by the time since the last frame, presents the
 * picture and then waits out the rest of the frame. While the window is minimised it neither steps
 * nor draws, and only runs the host's continuations. A quit event, a signal, the host's own
 * request or the end time ends the loop, and Run alone then shuts the host down.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Runs a host in a window in real time, until either wants to quit.</summary>
public sealed unsafe class GameLoop(GameWindow window, Host host)
{
    /// <summary>After a stall the game slows down rather than leaps.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>
    /// Signal handlers set this from another thread, so the loop must read it afresh at each turn.
    /// It is not reset, so a later run returns at once.
    /// </summary>
    private volatile bool isClosing;
    private bool isMinimised;
    private bool takesText;

    /// <summary>The window's picture may have been lost, so the next frame is drawn whether or not it changed.</summary>
    private bool mustDrawWhole = true;

    /// <summary>Called after each frame, drawn or found unchanged.</summary>
    public Action? FrameShown { get; init; }

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        RunUntil(long.MaxValue);
        host.Shutdown();
    }

    /// <summary>Runs for a while and returns, leaving the host running: how a measurement watches the real loop.</summary>
    public void RunFor(TimeSpan wallTime) =>
        RunUntil(Stopwatch.GetTimestamp() + (long)(wallTime.TotalSeconds * Stopwatch.Frequency));

    private void RunUntil(long endTimestamp)
    {
        long lastFrame = Stopwatch.GetTimestamp();
        while (!isClosing && !host.QuitRequested && Stopwatch.GetTimestamp() < endTimestamp)
        {
            ReadEvents();
            if (isMinimised)
            {
                // With no event to fill, the wait leaves what it finds in the queue for
                // ReadEvents. The timeout keeps continuations running about four times a second
                // even when nothing happens.
                SDL_WaitEventTimeout(null, 250);
                host.RunContinuations();
                continue;
            }

            long now = Stopwatch.GetTimestamp();
            bool drawn = RunFrame(
                MathF.Min((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, LongestFrame)
            );
            // Taken from before the frame, so that drawing and waiting count towards the next
            // step. It stands still while minimised, and the cap on the step absorbs that gap.
            lastFrame = now;
            // At a target of 60 a frame has 16.7 ms, so one that took 10 ms leaves 6.7 to wait.
            // The lower bound of 1 prevents a division by zero.
            double spare = 1.0 / Math.Max(host.TargetFrameRate, 1) - Stopwatch.GetElapsedTime(now).TotalSeconds;
            if (spare <= 0)
                continue;
            // A frame that changed nothing waits for the player instead, so a tap is not kept waiting for the clock.
            if (drawn)
                SDL_DelayNS((ulong)(spare * 1e9));
            else
                SDL_WaitEventTimeout(null, (int)Math.Ceiling(spare * 1e3));
        }
    }

    /// <returns>Whether a new picture was drawn.</returns>
    private bool RunFrame(float seconds)
    {
        // The size is handed over before the step, so that the step already works with the window
        // as it now is.
        var picture = window.Viewport;
        (host.DisplayWidth, host.DisplayHeight) = ((int)picture.Width, (int)picture.Height);
        host.Step(seconds);
        (host.Options.Audio as SdlAudio)?.Update();
        // SDL is called only when the wish changes: the flag flips first, and its new value
        // chooses between start and stop.
        if (takesText != host.Input.WantsText)
            _ = (takesText = !takesText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        bool drawn = window.Present(mustDrawWhole);
        mustDrawWhole = false;
        FrameShown?.Invoke();
        return drawn;
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive long enough for the loop to
    /// end and Run to shut the host down.
    /// </summary>
    private void CloseOnSignal(PosixSignalContext signal) => signal.Cancel = isClosing = true;

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    mustDrawWhole = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    mustDrawWhole = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    host.Input.Move(window.ToPicture(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    PressUnlessOnBars(window.ToPicture(e.button.x, e.button.y));
                    break;
                // Unlike a press, a release counts over the bars too, so a drag that began on the
                // picture still ends there.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    host.Input.Release(window.ToPicture(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    host.Input.Scroll(e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                    host.Input.KeyDown(KeyMap.Of(e.key.key));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    host.Input.KeyUp(KeyMap.Of(e.key.key));
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    host.Input.Type(e.text.GetText() ?? "");
                    break;
            }
        }
    }

    private void PressUnlessOnBars(Vector2 position)
    {
        // Positions count from the picture's bottom left, so a click on the left bar has a
        // negative X and is dropped.
        if (new Box2(Vector2.Zero, window.Viewport.Size).Contains(position))
            host.Input.Press(position);
    }

    private void SetMinimised(bool minimised)
    {
        // Maximising a window that was not minimised also arrives here, and must not resume the
        // sound or announce focus again.
        if (isMinimised == minimised)
            return;
        isMinimised = minimised;
        (host.Options.Audio as SdlAudio)?.SetSuspended(minimised);
        host.SetFocus(!minimised);
    }
}
