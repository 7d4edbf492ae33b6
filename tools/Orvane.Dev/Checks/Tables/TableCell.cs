using System.Reflection;

namespace Orvane.Dev;

/// <summary>One value of a loaded table, and where it stands.</summary>
public sealed record TableCell(ITableFile File, int RowNumber, object Row, PropertyInfo Column)
{
    public static IEnumerable<TableCell> All =>
        TableFiles.All.SelectMany(file => In(file, file.RowType.GetProperties()));

    /// <summary>A table that both chapters share is held against the first.</summary>
    public int Chapter => File.Name.EndsWith("_2_Data", StringComparison.Ordinal) ? 2 : 1;

    /// <summary>The cells of a column in all files of its table: "StallFood.FoodIcon".</summary>
    public static IEnumerable<TableCell> Of(string column)
    {
        var (table, name) = (column.Split('.')[0], column.Split('.')[1]);
        var files = TableFiles.All.Where(file => file.Name.Split('_')[0] == table).ToList();
        var property =
            files.FirstOrDefault()?.RowType.GetProperty(name)
            ?? throw new ArgumentException($"There is no column {column}.");
        return files.SelectMany(file => In(file, [property]));
    }

    /// <summary>The elements of a list, or the one value.</summary>
    public T[] Values<T>() => Column.GetValue(Row) is Array list ? [.. list.Cast<T>()] : [(T)Column.GetValue(Row)!];

    /// <summary>Another column of the same row.</summary>
    public TableCell Beside(string column) => this with { Column = File.RowType.GetProperty(column)! };

    public string Fault(string what) => $"{File.Name}, row {RowNumber}, column {Column.Name}: {what}";

    private static IEnumerable<TableCell> In(ITableFile file, PropertyInfo[] columns) =>
        file.LoadedRows.SelectMany(
            (row, index) => columns.Select(column => new TableCell(file, index + 1, row, column))
        );
}
