namespace Orvane;

/// <summary>The adverts-off offer; only row 1 is read.</summary>
[Table(TableKind.Once)]
public class ADFree_PropertyBase
{
    public int Id { get; set; }
    public float Price { get; set; }
    public float DefaultPrice { get; set; }
}
