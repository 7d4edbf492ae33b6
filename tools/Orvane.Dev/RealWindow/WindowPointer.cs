using System.Diagnostics;

namespace Orvane.Dev;

/// <summary>
/// The mouse and the eyes of a run in the real window: clicks, drags and wheel turns go through the window system, as a
/// player's do, and a picture is taken of the window as it is shown. Points are counted from the bottom left.
/// </summary>
internal sealed class WindowPointer
{
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private string? window;

    public int Clicks { get; private set; }

    public void Click(Vector2 point)
    {
        Clicks++;
        Xdotool(["mousemove", "--window", Window, .. At(point), "mousedown", "1", "mouseup", "1"]);
    }

    public void Press(Vector2 point) => Xdotool(["mousemove", "--window", Window, .. At(point), "mousedown", "1"]);

    public void MoveTo(Vector2 point) => Xdotool(["mousemove", "--window", Window, .. At(point)]);

    public void Release(Vector2 point) => Xdotool(["mousemove", "--window", Window, .. At(point), "mouseup", "1"]);

    /// <summary>Turns the wheel by notches over a point: away from the player (in) for more than 0.</summary>
    public void Wheel(Vector2 point, int notches) =>
        Xdotool([
            "mousemove",
            "--window",
            Window,
            .. At(point),
            "click",
            "--repeat",
            $"{Math.Abs(notches)}",
            "--delay",
            "40",
            $"{(notches > 0 ? WheelUp : WheelDown)}",
        ]);

    /// <summary>Saves what the window shows now.</summary>
    public void Picture(string path) => Run("import", "-window", Window, path);

    private string Window =>
        window ??= Xdotool(["search", "--onlyvisible", "--pid", $"{Environment.ProcessId}"]).Split('\n')[0];

    private static string[] At(Vector2 point) => [$"{(int)point.X}", $"{Display.Height - (int)point.Y}"];

    private static string Xdotool(string[] arguments) => Run("xdotool", arguments);

    private static string Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
