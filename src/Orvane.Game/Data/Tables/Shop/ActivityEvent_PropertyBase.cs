namespace Orvane;

/// <summary>A timed event: 1 the lottery wheel, 2 the carnival.</summary>
[Table(TableKind.Once)]
public class ActivityEvent_PropertyBase
{
    public int ID { get; set; }
    public string BZ { get; set; } = "";

    [TextColumn]
    public int[] Name { get; set; } = [];
    public int SuccedCD { get; set; }
    public int FailCD { get; set; }
    public int Duration { get; set; }
}
