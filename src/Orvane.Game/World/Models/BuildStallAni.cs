namespace Orvane;

/// <summary>How many seconds a stall's decoration rests between two plays, at one level.</summary>
public sealed record BuildStallAni(int id, int level, int index, int minValue, int maxValue);
