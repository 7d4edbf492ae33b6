namespace Orvane;

/// <summary>The saved map.</summary>
public sealed class MapSerData
{
    public List<MapItemData> mapDatas = [];
}
