namespace Orvane.Art;

/// <summary>A kind of customer. Each outfit is one variant in the tables.</summary>
/// <param name="Grade">1 dines on the ground floor, 2 upstairs, 3 on the terrace.</param>
/// <param name="Gender">1 for men, 2 for women; a couple is one of each.</param>
public sealed record GuestDesign(int Id, string Key, string Name, int Grade, int Gender, int Outfits, string Look);
