namespace Orvane;

/// <summary>A row of cards with name, translation, introduction and condition texts.</summary>
[Table(TableKind.Unloaded)]
public class CARD_PropertyBase
{
    public int ID { get; set; }
    public string name { get; set; } = "";
    public string fanyi { get; set; } = "";
    public string jieshao { get; set; } = "";
    public string tiaojian { get; set; } = "";
}
