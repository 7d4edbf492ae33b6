namespace Orvane;

/// <summary>The extra customer flow, in percent, of a band of good-review shares.</summary>
[Table(TableKind.PerChapter, Keyed = false, HasChapterlessClasses = true)]
public class CustomerFlowFactor_PropertyBase
{
    public int index { get; set; }
    public int[] range { get; set; } = [];
    public int factor { get; set; }
}
