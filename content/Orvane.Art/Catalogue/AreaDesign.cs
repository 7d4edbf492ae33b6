namespace Orvane.Art;

/// <summary>A part of the restaurant that is unlocked as a whole.</summary>
public sealed record AreaDesign(int Id, string Key, string Name);
