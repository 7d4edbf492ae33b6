namespace Orvane;

/// <summary>One layer of a tile-pair level; the layers of a level share its id.</summary>
[Table(TableKind.Once)]
public class Cube_PropertyBase
{
    public int ID { get; set; }
    public int Layout { get; set; }
    public int[] IndexPos { get; set; } = [];
    public int PosX { get; set; }
    public int PosY { get; set; }
    public int CubeNum { get; set; }
    public int CubeLibId { get; set; }
    public int Type { get; set; }
    public int TypeNum { get; set; }
}
