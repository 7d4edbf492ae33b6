namespace Orvane;

/// <summary>A row of ranking robots with Chinese and English names and icons.</summary>
[Table(TableKind.Unloaded, Keyed = false)]
public class RankList_PropertyBase
{
    public int Robot { get; set; }
    public string ChineseName { get; set; } = "";
    public string EnglishName { get; set; } = "";
    public string IconStr { get; set; } = "";
    public string PlayerRandNameCN { get; set; } = "";
    public string PlayerRandNameEN { get; set; } = "";
    public string IconStr2 { get; set; } = "";
}
