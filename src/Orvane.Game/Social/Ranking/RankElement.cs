namespace Orvane;

/// <summary>A row of the ranking below the podium, which also shows its rank.</summary>
public sealed class RankElement : RankItem
{
    public required Label rankText;

    public override void BindData(RobotData data, int rank)
    {
        base.BindData(data, rank);
        rankText.Text = $"{rank}";
    }
}
