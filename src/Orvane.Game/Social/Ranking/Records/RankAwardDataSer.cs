/// <summary>Saved: the ranking award that waits to be claimed; empty when there is none.</summary>
public sealed class RankAwardDataSer
{
    public List<RankAwardData> awards = [];
}
