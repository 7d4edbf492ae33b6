namespace Orvane;

/// <summary>A table file is missing or malformed, or lacks a row that the game cannot do without.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);
