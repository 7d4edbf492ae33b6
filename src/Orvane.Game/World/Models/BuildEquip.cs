namespace Orvane;

/// <summary>The model of a piece of equipment.</summary>
public class BuildEquip : BuildFurniture;
