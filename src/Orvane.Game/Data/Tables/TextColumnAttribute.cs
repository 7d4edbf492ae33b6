namespace Orvane;

/// <summary>Marks an int list that holds text references: pairs of sheet and index, or -1 for no text.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextColumnAttribute : Attribute;
