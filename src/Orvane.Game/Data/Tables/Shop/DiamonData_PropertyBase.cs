namespace Orvane;

/// <summary>A diamond offer, by shop slot; the sixth row is the daily gift.</summary>
[Table(TableKind.Once)]
public class DiamonData_PropertyBase
{
    public int Id { get; set; }
    public int Gem { get; set; }
    public float Price { get; set; }
    public int GiveJewel { get; set; }
}
