namespace Orvane;

/// <summary>A row of the ranking below the podium, which also shows its rank.</summary>
public sealed class RankElement : RankItem
{
    public required Label rankText;

    /// <summary>Sets the player's own row apart.</summary>
    public required SceneObject playerLook;

    public override void BindData(RobotData data, int rank)
    {
        base.BindData(data, rank);
        rankText.Text = $"{rank}";
        playerLook.SetActive(data.id == RobotData.PlayerId);
    }
}
