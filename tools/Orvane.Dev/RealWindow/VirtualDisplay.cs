using System.Diagnostics;

namespace Orvane.Dev;

/// <summary>An X server of its own, tall enough for a 720 by 1280 window. Linux only.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // Xvfb picks a free display and prints its number when it is ready.
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-screen", "0", "800x1400x24", "-nolisten", "tcp", "-noreset"]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new ScenarioException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        RealGame.AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
    }
}
