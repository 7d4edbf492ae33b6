namespace Orvane;

/// <summary>One reward: an item and its amount.</summary>
public sealed record AwardData(int id, long num);
