namespace Orvane;

/// <summary>A row of device levels with unlock coins, required stars, capacity and stay time.</summary>
[Table(TableKind.Unloaded)]
public class DeviceLevel_PropertyBase
{
    public int ID { get; set; }
    public int Level { get; set; }
    public int Type { get; set; }
    public int Unlock_coin { get; set; }
    public int Need_star { get; set; }
    public int Capacity_num { get; set; }
    public string Path_num { get; set; } = "";
    public int Stay_time { get; set; }
}
