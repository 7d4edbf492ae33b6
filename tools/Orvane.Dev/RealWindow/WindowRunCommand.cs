/*
 * Builds the window-run command, whose work is split between two processes. Started by a user, it
 * opens a virtual display and launches the same assembly again with the same arguments plus a
 * hidden flag, then waits and passes on the exit code. The flagged process runs the game and lets
 * a WindowPlayer act from its frame callback. Arguments added to the command must also be added to
 * the child's argument list, or the inner run falls back to defaults.
 */
using System.CommandLine;
using System.Diagnostics;
using Orvane.Content;

namespace Orvane.Dev;

/// <summary>
/// Plays the first part of a new game in the player's own window on a virtual screen, with real clicks, and puts what the
/// window shows through the gallery's layout check. Linux only.
/// </summary>
public sealed class WindowRunCommand : IDevCommand
{
    /// <summary>
    /// Marks the inner process. Without it in the child's arguments, each child would open another
    /// display and start a further child.
    /// </summary>
    private const string InsideOption = "--in-window";

    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => TextSheets.English };
        language.AcceptOnlyFromAmong([.. TextSheets.Languages.Select(known => known.Code)]);
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long to play, in minutes of real time.",
            DefaultValueFactory = _ => 30,
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var inside = new Option<bool>(InsideOption) { Hidden = true };
        var command = new Command(
            "window-run",
            "Plays a new game in the real window on a virtual screen by clicks, and checks the layout of what it shows."
        )
        {
            folder,
            language,
            minutes,
            seed,
            inside,
        };
        command.SetAction(given =>
        {
            var run = new WindowRun(
                Path.GetFullPath(given.GetRequiredValue(folder)),
                given.GetRequiredValue(language),
                TimeSpan.FromMinutes(given.GetValue(minutes)),
                given.GetValue(seed)
            );
            return given.GetValue(inside) ? run.PlayHere() : run.PlayOnAVirtualScreen();
        });
        return command;
    }

    private sealed record WindowRun(string Folder, string Language, TimeSpan Length, int Seed)
    {
        /// <summary>
        /// The window's process reads its display and language from its environment as it starts, so the run goes on
        /// in a process of its own, started with both.
        /// </summary>
        public int PlayOnAVirtualScreen()
        {
            // Declared before the process, so it is disposed after it: the display outlasts the
            // window drawn on it.
            using var display = new VirtualDisplay();
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    typeof(WindowRunCommand).Assembly.Location,
                    "window-run",
                    Folder,
                    "--language",
                    Language,
                    "--minutes",
                    Length.TotalMinutes.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    "--seed",
                    $"{Seed}",
                    InsideOption,
                ]
            );
            start.Environment["DISPLAY"] = display.Name;
            // A null value leaves the variable out of the child's environment, so an inherited
            // Wayland display can't take the window away from the virtual one.
            start.Environment["WAYLAND_DISPLAY"] = null;
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            start.Environment["CI"] = "true";
            start.Environment["LANG"] = $"{LocaleOf(Language)}.UTF-8";
            // LC_ALL and LANGUAGE would take precedence over LANG, so inherited values are removed
            // to let the requested language through.
            start.Environment["LC_ALL"] = null;
            start.Environment["LANGUAGE"] = null;
            using var run = Process.Start(start)!;
            run.WaitForExit();
            return run.ExitCode;
        }

        public int PlayHere()
        {
            Directory.CreateDirectory(Folder);
            // The game's data goes into a fresh temporary folder, so no earlier save is found
            // there, and the finally block deletes it even when the run throws.
            var home = Directory.CreateTempSubdirectory("orvane-window-").FullName;
            var player = new WindowPlayer(Folder, Length, Seed);
            try
            {
                int exitCode = new DesktopGame("Orvane")
                {
                    DataFolder = home,
                    ContentFolder = Repository.PackedContent,
                    SettingsPath = Repository.PathOf($"src/Orvane.App/{Settings.FileName}"),
                    Configure = options => options with { Adverts = new SponsorAdverts() },
                    FrameShown = player.OnFrame,
                }.Run();
                // Called whatever the exit code, so a run that ended badly still gets its report.
                int faults = player.Report();
                // The game's own non-zero code comes first, then 1 for a player failure, then 2
                // for faults alone. A run with a failure and three faults therefore returns 1.
                return exitCode != 0 ? exitCode
                    : player.Failure is null ? (faults == 0 ? 0 : 2)
                    : 1;
            }
            finally
            {
                Directory.Delete(home, recursive: true);
            }
        }

        /// <summary>
        /// Turns script-based codes into territory-based locale names, so zh-Hans becomes
        /// zh_CN.UTF-8 in LANG; other codes pass through unchanged.
        /// </summary>
        private static string LocaleOf(string code) =>
            code switch
            {
                "zh-Hans" => "zh_CN",
                "zh-Hant" => "zh_TW",
                _ => code,
            };
    }
}
