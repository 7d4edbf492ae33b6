namespace Orvane.Art;

/// <summary>A food stall or the bar, with its five dishes from the first to the grandest.</summary>
public sealed record StallDesign(
    int Id,
    string Key,
    string Name,
    Rgb Colour,
    Rgb Trim,
    IReadOnlyList<DishDesign> Dishes
);
