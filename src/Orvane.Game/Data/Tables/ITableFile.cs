namespace Orvane;

/// <summary>One JSON file of design data, as the loader and the content tools see it.</summary>
public interface ITableFile
{
    /// <summary>The name of the file and of its storage class, such as "StallFood_1_Data".</summary>
    string Name { get; }

    Type RowType { get; }

    /// <summary>The rows loaded in this run.</summary>
    IReadOnlyList<object> LoadedRows { get; }

    /// <exception cref="TableException">The text is malformed or a value does not fit its column.</exception>
    void Load(string json);
}
