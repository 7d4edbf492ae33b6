namespace Orvane.Art;

/// <summary>A couple of the love handbook: two guests, by id, both in the same outfit.</summary>
public sealed record CoupleDesign(int Number, int Him, int Her, int Outfit);
