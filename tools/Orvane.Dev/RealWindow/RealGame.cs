using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvane.Dev;

/// <summary>The player's own program, running as a process with a data folder of its own.</summary>
public sealed class RealGame : IDisposable
{
    private const int HangUpSignal = 1;
    private const int Terminate = 15;
    private const int CanvasHeight = 1280;

    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="home">The game keeps its files in <see cref="DataFolderIn"/> this folder.</param>
    public RealGame(VirtualDisplay? display, string home, string? programFolder = null)
    {
        this.display = display;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(programFolder ?? ProgramFolder, "Orvane.dll")])
        {
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["CI"] = "true";
        process = Process.Start(start)!;
        errors = Task.Run(process.StandardError.ReadToEnd);
    }

    /// <summary>The program built in the same configuration as this tool.</summary>
    public static string ProgramFolder =>
        Repository.PathOf($"artifacts/bin/Orvane.App/{new DirectoryInfo(AppContext.BaseDirectory).Name}");

    public string Window => field ??= FindWindow();

    public static string DataFolderIn(string home) => Path.Combine(home, "Orvane");

    /// <summary>Reads something from the state that a start on the saves in a folder would load. The folder is not changed.</summary>
    public static T ReadSave<T>(string home, Func<PlayerData, T> read)
    {
        using var game = GameSession.Start(new SessionOptions { StartFrom = DataFolderIn(home) });
        game.Step();
        game.Until(() => PlayerDataMgr.HasState);
        return read(PlayerDataMgr.g_playerData);
    }

    /// <summary>Presses and releases in one go, far quicker than a frame, at a point counted from the bottom left.</summary>
    public void Click(Vector2 point) =>
        display?.Xdotool(
            "mousemove",
            "--window",
            Window,
            $"{(int)point.X}",
            $"{CanvasHeight - (int)point.Y}",
            "mousedown",
            "1",
            "mouseup",
            "1"
        );

    /// <summary>Starts an orderly quit, as closing the window does.</summary>
    public void AskToClose() => AskToEnd(process);

    /// <summary>Sends the signal of a terminal that went away.</summary>
    public void HangUp() => _ = SendSignal(process.Id, HangUpSignal);

    public void Kill() => process.Kill();

    public (int ExitCode, string Errors) WaitForExit() =>
        process.WaitForExit(TimeSpan.FromSeconds(60))
            ? (process.ExitCode, errors.GetAwaiter().GetResult())
            : throw new ScenarioException("The game does not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    internal static void AskToEnd(Process process) => _ = SendSignal(process.Id, Terminate);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int processId, int signal);

    private string FindWindow()
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 60 && !process.HasExited; Thread.Sleep(100))
            if (display?.Xdotool("search", "--onlyvisible", "--pid", $"{process.Id}") is { Length: > 0 } found)
                return found.Split('\n')[0];
        throw new ScenarioException($"The game opened no window. {(process.HasExited ? WaitForExit().Errors : "")}");
    }
}
