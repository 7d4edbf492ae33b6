namespace Orvane;

/// <summary>The rows that one file holds in this run, indexed by key. No lookup allocates unless it fails.</summary>
public abstract class TableRows<TRow>(string name, Func<TRow, int>? keyOf)
    where TRow : class
{
    private readonly PerRun<Store> store = new(() => new Store());

    public string Name => name;

    public TRow[] All => store.Value.Rows;

    /// <summary>The first row with this key, for callers that expect some keys to be absent.</summary>
    public TRow? Find(int id)
    {
        var current = store.Value;
        return current.Runs.TryGetValue(id, out var run) ? current.Rows[run.Start] : null;
    }

    public TRow? ById(int id)
    {
        var row = Find(id);
        if (row is null)
            Log.Error("DataArray中没有该ID：" + id);
        return row;
    }

    /// <summary>The row at this position; outside the table, the first row.</summary>
    public TRow? ByIndex(int index)
    {
        var rows = All;
        if ((uint)index < (uint)rows.Length)
            return rows[index];
        Log.Error("DataArray下标越界：" + index);
        return rows.Length > 0 ? rows[0] : null;
    }

    public TRow RequireById(int id) => ById(id) ?? throw new TableException($"{name} has no row with id {id}.");

    public TRow RequireByIndex(int index) => ByIndex(index) ?? throw new TableException($"{name} has no rows.");

    /// <summary>The first row with this key and those that follow it with the same key: the levels of one thing.</summary>
    public ReadOnlySpan<TRow> RowsOf(int id)
    {
        var current = store.Value;
        return current.Runs.TryGetValue(id, out var run) ? new(current.Rows, run.Start, run.Length) : [];
    }

    /// <summary>Takes in rows whose keys were changed in place.</summary>
    public void Reindex() => Install(All);

    protected void Install(TRow[] rows)
    {
        var current = store.Value;
        current.Rows = rows;
        current.Runs.Clear();
        if (keyOf is null)
            return;
        for (int start = 0, end = 0; start < rows.Length; start = end)
        {
            var key = keyOf(rows[start]);
            while (end < rows.Length && keyOf(rows[end]) == key)
                end++;
            current.Runs.TryAdd(key, (start, end - start));
        }
    }

    private sealed class Store
    {
        public TRow[] Rows { get; set; } = [];
        public Dictionary<int, (int Start, int Length)> Runs { get; } = [];
    }
}
