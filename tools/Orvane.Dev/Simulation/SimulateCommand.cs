/*
 * Declares the options of the simulate command and hands them to the chosen player. Describe only
 * builds the command; the game is played later, in the action, once the arguments are parsed.
 * Hours, actions and frame length stay null when not given, which leaves them to the player. The
 * figures go to standard output and the diary to standard error, so a diary does not spoil the
 * JSON for a reader.
 */
using System.CommandLine;
using System.Text.Json;

namespace Orvane.Dev;

/// <summary>Lets a scripted player play the real game without a window, and prints one JSON line.</summary>
public sealed class SimulateCommand : IDevCommand
{
    public Command Describe()
    {
        // Names must differ between players, or building the dictionary throws.
        var players = Program.All<ISimulatedPlayer>().ToDictionary(player => player.Name);
        var player = new Option<string>("--player") { Required = true, Description = "Who plays." };
        // Other names are refused during parsing, so the lookup in the action finds its player.
        player.AcceptOnlyFromAmong([.. players.Keys]);
        var chapter = new Option<int>("--chapter") { DefaultValueFactory = _ => 1, Description = "Where to start." };
        // Compared as text before conversion, hence the strings.
        chapter.AcceptOnlyFromAmong("1", "2");
        var hours = new Option<double?>("--hours") { Description = "Game time to play for." };
        var actions = new Option<int?>("--actions") { Description = "How many things the monkey does." };
        var seed = new Option<int>("--seed")
        {
            DefaultValueFactory = _ => 1,
            Description = "The same seed gives the same run.",
        };
        var built = new Option<bool>("--built") { Description = "Start in a fully built restaurant." };
        var stir = new Option<bool>("--stir")
        {
            Description =
                "Empty, refill and hurry stalls and call crowds now and then, and switch to the other restaurant once in a while.",
        };
        var frame = new Option<float?>("--frame") { Description = "Seconds in a frame: longer is quicker." };
        var diary = new Option<bool>("--diary") { Description = "Tell what happens on standard error." };

        var command = new Command("simulate", "Plays the game without a window and prints one JSON line.")
        {
            player,
            chapter,
            hours,
            actions,
            seed,
            built,
            stir,
            frame,
            diary,
        };
        command.SetAction(given =>
        {
            var options = new SimulationOptions
            {
                Chapter = given.GetValue(chapter),
                Hours = given.GetValue(hours),
                Actions = given.GetValue(actions),
                Seed = given.GetValue(seed),
                Built = given.GetValue(built),
                Stir = given.GetValue(stir),
                FrameSeconds = given.GetValue(frame),
                Diary = given.GetValue(diary) ? Console.Error : null,
            };
            var result = players[given.GetRequiredValue(player)].Play(options);
            // The web options write names in camel case, such as gameHours. Internal properties
            // such as GameSeconds are left out.
            Console.WriteLine(JsonSerializer.Serialize(result.Figures, JsonSerializerOptions.Web));
            // The exit code lets a script tell a pass from a failure without reading the JSON.
            return result.Passed ? 0 : 1;
        });
        return command;
    }
}
