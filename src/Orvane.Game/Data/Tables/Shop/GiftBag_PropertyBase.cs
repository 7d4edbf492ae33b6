namespace Orvane;

/// <summary>A gift bag (1 flash, 2 luxury) or one step of a gift ladder.</summary>
[Table(TableKind.Once)]
public class GiftBag_PropertyBase
{
    public int Id { get; set; }
    public string Beizhu { get; set; } = "";
    public float Price { get; set; }
    public int Limit { get; set; }
    public int Money { get; set; }
    public int Gem { get; set; }
    public int Doll { get; set; }
    public float Reward { get; set; }
    public int FlowTime { get; set; }
    public float DefaultPrice { get; set; }
}
