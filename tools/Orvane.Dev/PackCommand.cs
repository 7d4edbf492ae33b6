/*
 * Defines the "pack" command, which leaves its work to the content program's Main.
 */
using System.CommandLine;

namespace Orvane.Dev;

public sealed class PackCommand : IDevCommand
{
    public Command Describe()
    {
        var command = new Command("pack", "Brings the bundles up to date, as every build does.");
        command.SetAction(_ => Content.Program.Main());
        return command;
    }
}
