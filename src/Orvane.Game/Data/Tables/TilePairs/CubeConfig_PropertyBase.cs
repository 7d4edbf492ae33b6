namespace Orvane;

/// <summary>A library of tile kinds.</summary>
[Table(TableKind.Once)]
public class CubeConfig_PropertyBase
{
    public int ID { get; set; }
    public int[] BoxIds { get; set; } = [];
}
