namespace Orvane;

/// <summary>A step of a guide; the steps of one guide share its id and run in file order.</summary>
[Table(TableKind.Once)]
public class GuideStep_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int step { get; set; }
    public int expressionIndex { get; set; }
    public string LightAnchor { get; set; } = "";
    public int AnchorType { get; set; }
    public int ShowStep { get; set; }

    [TextColumn]
    public int[] DialogueTxt { get; set; } = [];
    public int coverAlpha { get; set; }
    public int IsShowFinger { get; set; }
    public int roleIndex { get; set; }
}
