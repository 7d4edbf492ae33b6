namespace Orvane;

/// <summary>A table file, whose rows are of the file's own class <typeparamref name="TFileRow"/>.</summary>
public sealed class TableFile<TRow, TFileRow>(string name, Func<TRow, int>? keyOf)
    : TableRows<TRow>(name, keyOf),
        ITableFile
    where TRow : class
    where TFileRow : class, TRow, new()
{
    public TFileRow[] Rows
    {
        get => All as TFileRow[] ?? [];
        set => Install(value);
    }

    public Type RowType => typeof(TFileRow);

    public IReadOnlyList<object> LoadedRows => All;

    public void Load(string json) => Rows = TableReader<TFileRow>.ReadRows(Name, json);
}
