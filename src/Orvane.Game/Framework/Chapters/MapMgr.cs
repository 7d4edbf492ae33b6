namespace Orvane;

/// <summary>Keeps the map's entries, adding those that the table has gained since the save was made.</summary>
public sealed class MapMgr : SingleClass<MapMgr>
{
    public List<MapItemData> dataItems { get; private set; } = [];

    public override void Init()
    {
        dataItems = PlayerDataMgr.g_playerData.mapSerData.mapDatas;
        for (var index = dataItems.Count; index < Map_DataBase.GetArrayLenth(); index++)
        {
            var row = Map_DataBase.RequireByIndex(index);
            dataItems.Add(new MapItemData { Id = row.ID, isUnlock = row.isUnlock == 1 });
        }
    }

    public List<MapItemData> GetAllMapData() => dataItems;

    /// <summary>Confirms an entry that its holder has changed in place.</summary>
    public void SetData(MapItemData data)
    {
        if (dataItems.IndexOf(data) is >= 0 and var index)
            dataItems[index] = data;
    }
}
