namespace Orvane;

/// <summary>A segment of the lottery wheel; ids run from 1 in file order.</summary>
[Table(TableKind.Once)]
public class Lottery_PropertyBase
{
    public int rewardID { get; set; }
    public int rewardPropor { get; set; }
    public int rewardType { get; set; }
    public int rewardNum { get; set; }
    public int param { get; set; }
}
