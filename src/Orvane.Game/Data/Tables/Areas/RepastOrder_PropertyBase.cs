namespace Orvane;

/// <summary>One position of every area's list: a facility id, with a piece index if it has pieces; 0 ends a list.</summary>
[Table(TableKind.PerChapter, Keyed = false, HasChapterlessClasses = true)]
public class RepastOrder_PropertyBase
{
    public int order { get; set; }
    public int[] normalIndex { get; set; } = [];
    public int[] terraceIndex { get; set; } = [];
    public int[] FloorIndex { get; set; } = [];
    public int[] BarIndex { get; set; } = [];
    public int[] ToiletIndex { get; set; } = [];
    public int[] SideboardIndex { get; set; } = [];
    public int[] KitchenIndex { get; set; } = [];
}
