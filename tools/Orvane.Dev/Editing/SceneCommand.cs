/*
 * Builds the "scene" command line and, when it is given, runs its steps on one scene. The action
 * opens a SceneEditor on the scene, points EditorPaths at the two folders, performs the steps and
 * then saves. A step that cannot be done throws out of Perform, so the save after it is not
 * reached.
 */
using System.CommandLine;

namespace Orvane.Dev;

/// <summary>Runs editor commands on a scene and saves it.</summary>
public sealed class SceneCommand : IDevCommand
{
    public Command Describe()
    {
        var scene = new Argument<string>("scene")
        {
            Description = "A packed scene or template, or a saved scene file.",
        };
        var steps = new Argument<string[]>("steps")
        {
            Description = SceneEditor.Usage,
            Arity = ArgumentArity.OneOrMore,
        };
        var output = new Option<string>("--output") { Description = "Save here instead of content/scenes." };
        var dryRun = new Option<bool>("--dry-run") { Description = "Save nothing." };
        var workingDirectory = new Option<string>("--working-dir")
        {
            Description = $"The folder that holds {BuildEditTool.buildNamePath}.",
        };
        var dataPath = LaunchCommand.DataPathOption();
        var command = new Command("scene", "Edits a scene with the commands of its components.")
        {
            scene,
            steps,
            output,
            dryRun,
            workingDirectory,
            dataPath,
        };
        command.SetAction(given =>
        {
            using var editor = new SceneEditor(given.GetRequiredValue(scene), Console.Out);
            EditorPaths.WorkingDirectory = Path.GetFullPath(given.GetValue(workingDirectory) ?? ".");
            EditorPaths.DataPath = Path.GetFullPath(given.GetRequiredValue(dataPath));
            editor.Perform(given.GetRequiredValue(steps));
            // A dry run still performs each step, with its output and its errors, and skips only
            // this save. Steps that only print, tree and list, leave IsChanged false, so they
            // write no scene.
            if (editor.IsChanged && !given.GetValue(dryRun))
                Console.WriteLine($"Saved {editor.Save(given.GetValue(output))}");
        });
        return command;
    }
}
