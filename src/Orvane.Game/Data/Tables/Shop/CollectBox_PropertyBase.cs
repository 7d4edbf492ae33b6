namespace Orvane;

/// <summary>The diamonds of one opening of the review box.</summary>
[Table(TableKind.Unloaded)]
public class CollectBox_PropertyBase
{
    public int id { get; set; }
    public int times { get; set; }
    public int num { get; set; }
}
