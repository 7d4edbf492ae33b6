namespace Orvane;

/// <summary>Marks the partners of a couple that arrives with a boost, until they have taken a number.</summary>
public sealed class CpBuffTag : FlyBBBase;
