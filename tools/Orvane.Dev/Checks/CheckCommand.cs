/*
 * Runs the content rules from the command line: it starts a headless host, loads the bundles and
 * tables, collects the IContentRule implementations and prints their faults. The exit code is 1 if
 * there was a fault, otherwise 0.
 */
using System.CommandLine;

namespace Orvane.Dev;

public sealed class CheckCommand : IDevCommand
{
    /// <summary>A host on which rules can run.</summary>
    public static Host LoadContent()
    {
        var host = Host.Headless(GameSession.ContentOptions);
        AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode);
        new LocalJsonDataLoader().LoadInAssetBundle();
        return host;
    }

    public Command Describe()
    {
        var command = new Command("check", "Looks for mistakes in the packed content.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var host = LoadContent();
        var rules = Program.All<IContentRule>().ToList();
        // The rules are lazy queries, so ToList makes them do their work here, once, before the
        // faults are printed and counted.
        var faults = rules.SelectMany(rule => rule.Faults()).Distinct().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{rules.Count} rules, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
