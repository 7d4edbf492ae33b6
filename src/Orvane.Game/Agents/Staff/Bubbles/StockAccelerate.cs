namespace Orvane;

/// <summary>The sign over a stocker who is hurrying under a timed boost.</summary>
public sealed class StockAccelerate : FlyBBBase;
