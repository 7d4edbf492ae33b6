/// <summary>Saved: all rivals of the rose ranking.</summary>
public sealed class RobotDataSer
{
    public List<RobotData> robots = [];
}
