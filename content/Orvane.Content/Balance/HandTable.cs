using System.Reflection;
using System.Text.Json.Nodes;
using static Orvane.Content.TextNames;

namespace Orvane.Content;

/// <summary>
/// A table whose rows are chosen by hand, in content/tables. It is the loader's format, except that a text column may
/// name its texts, and that a member which is no column is a mistake.
/// </summary>
public static class HandTable
{
    public static string Read(string path, Type rowType)
    {
        var file = Path.GetFileName(path);
        var root = JsonNode.Parse(File.ReadAllText(path)) ?? throw new TableException($"{file} is empty.");
        var rows = root is JsonArray array ? array.OfType<JsonObject>() : [root.AsObject()];
        foreach (var (index, row) in rows.Index())
        {
            foreach (var (name, value) in row.ToArray())
            {
                var column =
                    rowType.GetProperty(name)
                    ?? throw new TableException($"{file}, row {index + 1}: there is no column {name}.");
                if (column.GetCustomAttribute<TextColumnAttribute>() is not null)
                    row[name] = new JsonArray([.. References(value).Select(number => JsonValue.Create(number))]);
            }
        }
        return root.ToJsonString();
    }

    private static IEnumerable<int> References(JsonNode? value) =>
        value switch
        {
            JsonArray list => list.SelectMany(item => References(item)),
            JsonValue name when name.TryGetValue(out string? text) => TextNamed(text),
            JsonValue number => [number.GetValue<int>()],
            _ => [],
        };
}
