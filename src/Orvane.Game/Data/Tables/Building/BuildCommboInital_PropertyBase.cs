namespace Orvane;

/// <summary>The starting level of each piece of a multi-piece facility.</summary>
[Table(TableKind.PerChapter)]
public class BuildCommboInital_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int[] InitLevel { get; set; } = [];
}
