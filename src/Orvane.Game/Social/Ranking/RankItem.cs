namespace Orvane;

/// <summary>One contestant of the ranking: head, name and roses.</summary>
public class RankItem : Component
{
    public required Image icon;
    public required Label nameTxt;
    public required Label roseCount;

    public virtual void BindData(RobotData data, int rank)
    {
        icon.Sprite = RankLook.HeadIcon(data.iconId);
        roseCount.Text = $"{data.roseCount}";
        nameTxt.Text = data.name ?? "";
    }
}
