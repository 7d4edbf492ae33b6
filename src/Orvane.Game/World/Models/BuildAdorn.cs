namespace Orvane;

/// <summary>The model of a decoration.</summary>
public class BuildAdorn : BuildFurniture;
