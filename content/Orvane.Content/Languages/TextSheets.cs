using System.Text.RegularExpressions;

namespace Orvane.Content;

/// <summary>
/// Reads the texts under content/texts. English has one file a sheet, with lines such as "5 Stall.NeedsFoodLevel = Food Lv.{0}".
/// Every other language has one file, with a "[11]" line before each sheet and lines such as "5 = Essen Lv.{0}".
/// </summary>
public static class TextSheets
{
    public const string Folder = "content/texts";
    public const string English = "en";

    private static readonly Regex SheetLine = new(@"^\[(\d+)\]$");
    private static readonly Regex EntryLine = new(@"^(\d+)\s+(?:\w+\.\w+\s*)?=\s?(.*)$");

    /// <summary>Each language's source name, and the name of the file that the game loads.</summary>
    public static IReadOnlyList<(string Code, string File)> Languages { get; } =
    [
        (English, "ENFont"),
        ("zh-Hans", "CNFont"),
        ("zh-Hant", "CHTFont"),
        ("th", "ThaiFont"),
        ("id", "IDFont"),
        ("fr", "REFont"),
        ("ja", "JAFont"),
        ("ko", "KOFont"),
        ("es", "ESFont"),
        ("pt", "PTFont"),
        ("de", "DEFont"),
        ("hi", "HIFont"),
        ("ms", "MSFont"),
    ];

    public static Dictionary<(int Sheet, int Index), string> Read(string code)
    {
        var texts = new Dictionary<(int, int), string>();
        if (code == English)
            foreach (string file in Directory.GetFiles(Repository.PathOf($"{Folder}/{English}"), "*.txt"))
                ReadFile(file, int.Parse(Path.GetFileNameWithoutExtension(file)), texts);
        else if (Repository.PathOf($"{Folder}/{code}.txt") is var file && File.Exists(file))
            ReadFile(file, sheet: 0, texts);
        return texts;
    }

    private static void ReadFile(string path, int sheet, Dictionary<(int, int), string> texts)
    {
        foreach (var (number, line) in File.ReadLines(path).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (SheetLine.Match(line) is { Success: true } header)
                sheet = int.Parse(header.Groups[1].Value);
            else if (EntryLine.Match(line) is not { Success: true } entry)
                throw new ContentException($"{path}, line {number + 1}: expected \"index = text\".");
            else if (
                !texts.TryAdd((sheet, int.Parse(entry.Groups[1].Value)), entry.Groups[2].Value.Replace("\\n", "\n"))
            )
                throw new ContentException($"{path}, line {number + 1}: that index is already taken.");
        }
    }
}
