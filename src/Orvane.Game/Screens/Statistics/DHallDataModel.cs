namespace Orvane;

/// <summary>A stall's estimated coins per minute.</summary>
public sealed record DHallDataModel(int id, int level, long foodIncome);
