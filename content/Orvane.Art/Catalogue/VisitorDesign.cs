namespace Orvane.Art;

/// <summary>A special visitor who drops by with an offer.</summary>
public sealed record VisitorDesign(int Id, string Key, string Name, string Look);
