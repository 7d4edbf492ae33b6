namespace Orvane;

/// <summary>Marks the record that a caller hands to a screen when opening it.</summary>
public interface UIDataBase;
