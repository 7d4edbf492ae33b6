/*
 * Builds one source file, Texts.g.cs, from the additional text files of a compilation. Initialize
 * pairs each file's base name with its text and collects the pairs, so a change in one sheet hands
 * the whole set to Write again. Write keeps the sheets whose name is made of digits, groups their
 * matching lines by topic across sheets, and prints a nested static class for each topic.
 */
using System.Collections.Immutable;
using System.Security;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Orvane.Generators;

/// <summary>
/// Turns the English text sheets into the <c>Texts</c> constants. The line <c>5 Stall.NeedsFoodLevel = Food Lv.{0}</c>
/// in <c>011.txt</c> becomes <c>Texts.Stall.NeedsFoodLevel</c>, a reference to entry 5 of sheet 11.
/// </summary>
[Generator]
public sealed class TextsGenerator : IIncrementalGenerator
{
    /// <summary>
    /// Groups 1 to 4 are the entry number, topic, name and text. One blank after the equals sign is
    /// dropped; further ones stay in the text.
    /// </summary>
    private static readonly Regex Line = new(@"^(\d+)\s+(\w+)\.(\w+)\s*=\s?(.*)$");

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var sheets = context
            .AdditionalTextsProvider.Select(
                (file, token) => (Path.GetFileNameWithoutExtension(file.Path), file.GetText(token)?.ToString() ?? "")
            )
            .Collect();
        context.RegisterSourceOutput(sheets, (output, all) => output.AddSource("Texts.g.cs", Write(all)));
    }

    private static string Write(ImmutableArray<(string Name, string Text)> sheets)
    {
        // Lines that do not match, such as blank ones, yield nothing. The carriage return is
        // trimmed because the dot in the pattern matches it, and it would end up in the text.
        var entries =
            from sheet in sheets
            where sheet.Name.All(char.IsDigit)
            from line in sheet.Text.Split('\n')
            let match = Line.Match(line.TrimEnd('\r'))
            where match.Success
            group (Sheet: int.Parse(sheet.Name), Parts: match.Groups) by match.Groups[2].Value;

        var code = new StringBuilder("namespace Orvane;\n\n/// <summary>Every named text of the game.</summary>\n");
        code.Append("public static class Texts\n{\n");
        // Ordinal order keeps the output the same whatever the culture of the building machine.
        foreach (var topic in entries.OrderBy(topic => topic.Key, StringComparer.Ordinal))
        {
            code.Append($"    public static class {topic.Key}\n    {{\n");
            foreach (var (sheet, parts) in topic)
            {
                // The text lands in an XML comment, where a bare < or & would be malformed.
                code.Append($"        /// <summary>{SecurityElement.Escape(parts[4].Value)}</summary>\n");
                code.Append($"        public static TextRef {parts[3]} => new({sheet}, {parts[1]});\n");
            }
            code.Append("    }\n");
        }
        return code.Append("}\n").ToString();
    }
}
