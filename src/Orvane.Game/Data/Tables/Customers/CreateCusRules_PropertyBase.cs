namespace Orvane;

/// <summary>How couples arrive; only row 1 is read.</summary>
[Table(TableKind.Once)]
public class CreateCusRules_PropertyBase
{
    public int ID { get; set; }
    public int[] DelayTime1 { get; set; } = [];
    public int[] DelayTime2 { get; set; } = [];
    public int[] DelayTime3 { get; set; } = [];
    public int SingleCusRatio { get; set; }
}
