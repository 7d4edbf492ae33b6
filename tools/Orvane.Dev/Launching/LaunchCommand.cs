/*
 * Defines the "launch" command, which prepares a save and then opens the desktop game on it. Run
 * first boots a session without a window, skips the tutorial and shuts that host down, then gives
 * its data folder to DesktopGame. Once frames are shown, a Launcher takes over inside the game and
 * starts the chosen target.
 */
using System.CommandLine;

namespace Orvane.Dev;

/// <summary>Opens the game on a temporary save, with the log and the debug canvases on, and starts something in it.</summary>
public sealed class LaunchCommand : IDevCommand
{
    public static Option<string> DataPathOption() =>
        new("--data-path")
        {
            Description = "The level editor's files lie in the Resources folder below it.",
            DefaultValueFactory = _ => Repository.PathOf("artifacts/levels"),
        };

    public Command Describe()
    {
        var name = new Argument<string>("name");
        // The parser refuses other names, so Launcher's lookup by name finds its key.
        name.AcceptOnlyFromAmong([.. Launcher.Names]);
        var drawn = new Option<int?>("--drawn") { Description = "With tiles: play this level of the level editor's." };
        var dataPath = DataPathOption();
        var command = new Command(
            "launch",
            "Opens the window on a temporary save and starts a mini-game or a developer scene."
        )
        {
            name,
            drawn,
            dataPath,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(name), Path.GetFullPath(given.GetRequiredValue(dataPath)), given.GetValue(drawn))
        );
        return command;
    }

    private static int Run(string name, string dataPath, int? drawnLevel)
    {
        // A game without a window makes the save: past the tutorial, which would stand in the way.
        using var preparation = GameSession.Boot().SkipTutorial();
        EditorPaths.DataPath = dataPath;
        // Read before the window opens, so a missing or malformed level file ends the command at
        // once. It needs the DataPath set just above.
        var drawnRows = drawnLevel is { } level ? DrawnLevel.Read(level) : null;
        MDebugMgr.OffIncomeTag = true;
        preparation.Host.Shutdown();
        preparation.Host.Dispose();

        Launcher? launcher = null;
        return new DesktopGame("Orvane")
        {
            DataFolder = preparation.DataFolder,
            ContentFolder = Repository.PackedContent,
            SettingsPath = Repository.PathOf($"src/Orvane.App/{Settings.FileName}"),
            Configure = options =>
                options with
                {
                    Adverts = new SponsorAdverts(),
                    KeepLogEnabled = true,
                    LogOutput = Console.Out,
                },
            FrameShown = () =>
            {
                EditorPaths.DataPath = dataPath;
                // The callback may come many times, but ??= starts the launcher only on the first.
                launcher ??= Launcher.Start(name, drawnRows);
            },
        }.Run();
    }
}
