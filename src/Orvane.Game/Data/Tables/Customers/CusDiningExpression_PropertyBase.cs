namespace Orvane;

/// <summary>The expressions that diners of one area may show.</summary>
[Table(TableKind.Once)]
public class CusDiningExpression_PropertyBase
{
    public int ID { get; set; }
    public string BZ { get; set; } = "";
    public int[] ExpressId { get; set; } = [];
    public int[] ShowRatio { get; set; } = [];
}
