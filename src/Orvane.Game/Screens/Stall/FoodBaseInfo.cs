namespace Orvane;

/// <summary>A dish of a stall: the food level it comes at, its price or the gain it brings, its picture and its power.</summary>
public sealed record FoodBaseInfo(int level, long sell, string abName, string asset, int occupyPower);
