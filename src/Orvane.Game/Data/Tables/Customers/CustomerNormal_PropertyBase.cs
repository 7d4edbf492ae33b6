/*
 * Describes one kind of customer as plain data: its looks, its texts as int lists, its assets and
 * the figures for unlocking it. The row does no lookup itself; a reader takes a look's position
 * from rowOrder and applies it to the other per-look lists.
 */
namespace Orvane;

/// <summary>A kind of customer. Lists hold one value per look, at the position that rowOrder gives.</summary>
[Table(TableKind.PerChapter)]
public class CustomerNormal_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int colOrder { get; set; }
    /// <summary>
    /// Changing an entry here changes which element of the other lists a look gets, so they must be
    /// edited together.
    /// </summary>
    public int[] rowOrder { get; set; } = [];
    public int[] InitLocal { get; set; } = [];
    public int[] gender { get; set; } = [];
    public int[] CreatWeight { get; set; } = [];

    [TextColumn]
    public int[] Name { get; set; } = [];

    [TextColumn]
    public int[] Personality { get; set; } = [];

    [TextColumn]
    public int[] LockIntro { get; set; } = [];
    public string RoleName { get; set; } = "";
    public string Path { get; set; } = "";
    public int[] BindStall { get; set; } = [];
    public int[] BindStallLevel { get; set; } = [];
    public int[] UnlockGoodsId { get; set; } = [];
    public int[] BindStall2 { get; set; } = [];
    public int[] BindStallLevel2 { get; set; } = [];
    public int[] UnlockGreatNum { get; set; } = [];
    public int[] UnlockKCPowerNum { get; set; } = [];
    public float[] UnlockStarNum { get; set; } = [];
    public int[] UnlockRoseNum { get; set; } = [];
    public int[] MatchOtherText { get; set; } = [];
    /// <summary>
    /// A JSON null inside this list becomes an empty string and keeps its position, whereas a null
    /// inside an int list makes that whole list fail.
    /// </summary>
    public string[] asset { get; set; } = [];
    public string[] CusIcons { get; set; } = [];

    [TextColumn]
    public int[] Intro { get; set; } = [];

    [TextColumn]
    public int[] Intro1 { get; set; } = [];

    [TextColumn]
    public int[] Intro2 { get; set; } = [];
}
