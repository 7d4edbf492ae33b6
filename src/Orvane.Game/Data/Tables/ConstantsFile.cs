namespace Orvane;

/// <summary>A file that holds one object rather than rows. Until it is loaded, every constant is empty.</summary>
public sealed class ConstantsFile<T>(string name) : ITableFile
    where T : class, new()
{
    private readonly PerRun<T> current = new(() => new T());

    public T Value
    {
        get => current.Value;
        set => current.Value = value;
    }

    public string Name => name;

    public Type RowType => typeof(T);

    public IReadOnlyList<object> LoadedRows => [Value];

    public void Load(string json) => Value = TableReader<T>.ReadObject(name, json);
}
