namespace Orvane;

/// <summary>How many files a table has.</summary>
public enum TableKind
{
    Once,
    PerChapter,

    /// <summary>Has its classes but no file, and so reads as empty.</summary>
    Unloaded,

    /// <summary>One file that holds a single object.</summary>
    Constants,
}

/// <summary>
/// Declares a table by its row class <c>X_PropertyBase</c>, whose first property is the key. The source generator adds
/// <c>X_Property</c>, <c>X_Data</c> (both per chapter where the table is) and the accessor <c>X_DataBase</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableAttribute(TableKind kind) : Attribute
{
    public TableKind Kind => kind;

    /// <summary>False for a table that is only read by position.</summary>
    public bool Keyed { get; set; } = true;

    /// <summary>A per-chapter table that also has an <c>X_Data</c>, which stays empty.</summary>
    public bool HasChapterlessClasses { get; set; }
}
