namespace Orvane;

/// <summary>The front desk's sign that the tables are full.</summary>
public sealed class BuildCusFullItem : FlyBBBase;
