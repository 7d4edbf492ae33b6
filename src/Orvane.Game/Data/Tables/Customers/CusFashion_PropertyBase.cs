namespace Orvane;

/// <summary>An outfit that a kind of customer earns at a stall.</summary>
[Table(TableKind.Unloaded)]
public class CusFashion_PropertyBase
{
    public int ID { get; set; }
    public int StallId { get; set; }
    public int GTNum { get; set; }
    public int FashionId { get; set; }
}
