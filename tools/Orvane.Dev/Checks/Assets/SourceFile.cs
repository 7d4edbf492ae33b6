using System.Text.RegularExpressions;

namespace Orvane.Dev;

/// <summary>A call in the game's source. Each argument is given as the texts it can be, where they are written out.</summary>
public sealed record SourceCall(string Place, string Receiver, string[][] Arguments);

/// <summary>
/// A file of the game's source, searched for the names it hands to the engine. Literals and the file's own constants
/// are seen; names put together at run time are not, and are left to the rules for tables and to the scenarios.
/// </summary>
public sealed partial record SourceFile(string Name, string Text)
{
    private const string Arguments =
        @"\((?:(?<argument>(?>[^(),]+|\((?<depth>)|\)(?<-depth>)|(?(depth),|(?!)))+)(?(depth)(?!)),?)*\)";

    private static readonly PerRun<List<SourceFile>> all = new(() =>
        [
            .. Directory
                .GetFiles(Repository.PathOf("src/Orvane.Game"), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => new SourceFile(Path.GetFileName(path), File.ReadAllText(path))),
        ]
    );

    public static List<SourceFile> All => all.Value;

    public string TypeName => Name.Split('.')[0];

    /// <summary>The calls of some methods, given as "Play|Queue".</summary>
    public IEnumerable<SourceCall> CallsOf(string methods) =>
        Regex
            .Matches(Text, $@"(?:\b(?<receiver>\w+)(?:\[[^\]]*\])?\??\.)?\b(?:{methods}){Arguments}")
            .Select(call => new SourceCall(
                $"{Name}, line {Text.AsSpan(0, call.Index).Count('\n') + 1}",
                call.Groups["receiver"].Value,
                [.. call.Groups["argument"].Captures.Select(argument => TextsIn(argument.Value))]
            ));

    private string[] TextsIn(string argument) =>
        argument.AsSpan().ContainsAny('$', '+')
            ? []
            :
            [
                .. LiteralOrName()
                    .Matches(argument)
                    .Select(match => match.Groups[1].Success ? match.Groups[1].Value : Constant(match.Value))
                    .OfType<string>(),
            ];

    private string? Constant(string name) =>
        ConstantText().Matches(Text).FirstOrDefault(match => match.Groups[1].Value == name)?.Groups[2].Value;

    [GeneratedRegex(@"""([^""]*)""|[\w.]+")]
    private static partial Regex LiteralOrName();

    [GeneratedRegex(@"const string (\w+) = ""([^""]*)""")]
    private static partial Regex ConstantText();
}
