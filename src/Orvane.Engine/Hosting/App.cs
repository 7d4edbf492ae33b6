namespace Orvane.Engine;

/// <summary>The running application, as game code sees it.</summary>
public static class App
{
    public static string DataFolder => Host.Current.Options.DataFolder;
    public static string ContentFolder => Host.Current.Options.ContentFolder;
    public static string Version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    public static int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value;
    }

    /// <summary>Asks for an orderly quit at the end of the frame.</summary>
    public static void Quit(int exitCode = 0) => Host.Current.RequestQuit(exitCode, reason: null);

    /// <summary>The game cannot go on: tells the player why and quits with an error.</summary>
    public static void Fail(string why)
    {
        Log.Report(why);
        Host.Current.RequestQuit(exitCode: 1, why);
    }

    /// <summary>Asks for an orderly quit at the end of the frame, after which the platform starts the game afresh.</summary>
    public static void Restart() => Host.Current.RequestRestart();

    /// <summary>Makes an orderly quit wait for the task.</summary>
    public static void HoldQuitFor(Task task) => Host.Current.Hold(task);
}
