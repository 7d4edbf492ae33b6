namespace Orvane.Content;

/// <summary>Makes the text of every table file, each from its one source: a hand-written file or the balance model.</summary>
public static class GameTables
{
    private const string RowSuffix = "_PropertyBase";

    /// <summary>The JSON of each file by name, in load order.</summary>
    /// <param name="handFolder">The folder of the hand-written files.</param>
    /// <param name="pacingOf">Other knobs than the shipped ones, by chapter.</param>
    public static Dictionary<string, string> Build(string handFolder, Func<int, Pacing>? pacingOf = null)
    {
        var chapters = Catalogue
            .Chapters.Select(chapter => new ChapterRows(chapter, (pacingOf ?? Pacing.Of)(chapter.Number)))
            .ToArray();

        var modelled = new Dictionary<string, string>();
        void Add(IEnumerable<object> rows, string suffix)
        {
            foreach (var table in rows.GroupBy(row => row.GetType().Name.Replace(RowSuffix, suffix)))
                modelled.Add(table.Key, TableWriter.Rows(table));
        }

        foreach (var (index, chapter) in chapters.Index())
            Add(chapter.Rows(), $"_{index + 1}_Data");
        Add(chapters[0].BarAreaRows(), "_Data");
        Add(SharedRows.Rows(chapters[0].Economy), "_Data");
        Add(NamePools.Rows(Path.Combine(handFolder, "names.json")), "_Data");
        Add(TilePairLevels.Rows(Path.Combine(handFolder, "tile-shapes.txt")), "_Data");

        // One hand-written file serves both chapters.
        string ByHand(ITableFile file) =>
            HandTable.Read(Path.Combine(handFolder, file.Name.Split('_')[0] + ".json"), file.RowType);
        return TableFiles.All.ToDictionary(
            file => file.Name,
            file => modelled.GetValueOrDefault(file.Name) ?? ByHand(file)
        );
    }
}
