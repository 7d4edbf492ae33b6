namespace Orvane;

/// <summary>Names a stock line of a facility. The line is -1 when a stocker puts a stall back in the queue.</summary>
public sealed record StockUpdateEventData(int id, int index);
