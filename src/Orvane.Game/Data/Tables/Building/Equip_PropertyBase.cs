namespace Orvane;

/// <summary>A stage of a piece of equipment; four rows each, in the order of the scene's models.</summary>
[Table(TableKind.PerChapter)]
public class Equip_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int Level { get; set; }
}
