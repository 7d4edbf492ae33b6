/*
 * Writes each language to its own bundle as JSON: an array of sheets, each an array of texts,
 * found by position alone.
 */
using System.Text.Json;

namespace Orvane.Content;

/// <summary>Packs the language files. A text that is not translated yet is filled from English.</summary>
public sealed class LanguagesStep : IPackStep
{
    public IEnumerable<string> Inputs => [TextSheets.Folder];

    public void Pack(PackContext context)
    {
        var english = TextSheets.Read(TextSheets.English);
        var indexes = english.Keys.ToLookup(key => key.Sheet, key => key.Index);
        foreach (var (code, file) in TextSheets.Languages)
        {
            var own = TextSheets.Read(code);
            // English alone sets the shape: if its highest index in a sheet is 5, six texts are
            // written. A sheet number that English skips gives -1 + 1 = 0, an empty array that
            // keeps later sheets in place.
            var sheets = Enumerable
                .Range(1, indexes.Max(sheet => sheet.Key))
                .Select(sheet =>
                    Enumerable
                        .Range(0, indexes[sheet].DefaultIfEmpty(-1).Max() + 1)
                        .Select(index =>
                            own.GetValueOrDefault((sheet, index)) ?? english.GetValueOrDefault((sheet, index), "")
                        )
                );
            context.Bundle(file).AddText($"{file}.txt", JsonSerializer.Serialize(sheets));
        }
    }
}
