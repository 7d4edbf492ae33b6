using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// A lost X display ends the process on the spot, and with it the last half minute of play. The X library lets a
/// program speak before that, on the thread whose call found the display gone, which is the game's own: there the game
/// quits in order, saving as a closed window does, before the library ends the process.
/// </summary>
public static unsafe partial class DisplayLoss
{
    // The X library keeps one handler for the process, so the game that it stands for is kept here too.
    private static Action? lastWords;

    /// <summary>Runs <paramref name="quit"/> when the display is lost, on the thread that runs the game.</summary>
    public static void OnLoss(Action quit)
    {
        lastWords = quit;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetIoErrorHandler(&Lost);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library there is no X display to lose.
        }
    }

    [UnmanagedCallersOnly]
    private static int Lost(IntPtr display)
    {
        Console.Error.WriteLine("The display is gone: the game saves and ends.");
        var quit = Interlocked.Exchange(ref lastWords, null);
        try
        {
            quit?.Invoke();
        }
        catch (Exception error)
        {
            // Nothing may escape into the X library, which ends the process when this returns.
            Console.Error.WriteLine(error);
        }
        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial IntPtr SetIoErrorHandler(delegate* unmanaged<IntPtr, int> handler);
}
