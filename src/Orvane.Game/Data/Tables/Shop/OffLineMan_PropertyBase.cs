namespace Orvane;

/// <summary>Caps and rates of offline income; only row 1 is read.</summary>
[Table(TableKind.Once)]
public class OffLineMan_PropertyBase
{
    public int Id { get; set; }
    public float Price { get; set; }
    public int[] Time { get; set; } = [];
    public float[] IncomePro { get; set; } = [];
    public float[] IncomePro2 { get; set; } = [];
    public float DefaultPrice { get; set; }
}
