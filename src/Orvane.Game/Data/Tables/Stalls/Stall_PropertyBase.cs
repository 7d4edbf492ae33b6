namespace Orvane;

/// <summary>The animations that dress a stall at one stage; four rows each, in the order of the scene's models.</summary>
[Table(TableKind.PerChapter)]
public class Stall_PropertyBase
{
    public int ID { get; set; }
    public int Level { get; set; }
    public string SPBundleName { get; set; } = "";
    public string[] SPAssetName { get; set; } = [];
    public float[] SPPos1 { get; set; } = [];
    public float[] SPPos2 { get; set; } = [];
    public float[] SPPos3 { get; set; } = [];
    public float[] SPPos4 { get; set; } = [];
    public float[] SPPos5 { get; set; } = [];
    public float[] SPScale { get; set; } = [];
    public int[] SPRota1 { get; set; } = [];
    public int[] SPRota2 { get; set; } = [];
    public int[] SPRota3 { get; set; } = [];
    public int[] SPRota4 { get; set; } = [];
    public int[] SPRota5 { get; set; } = [];
}
