namespace Orvane;

/// <summary>A cell that shows one reward: its icon and amount.</summary>
public sealed class AwardGrid : Component
{
    public required Image icon;
    public required Label numText;

    public void BuildData(AwardData award) => BuildData(award.id, award.num);

    public void BuildData(int id, long num)
    {
        icon.Sprite = LocalCommonUtil.ItemIcon(id);
        numText.Text = NumberConvert.ConvertToFloat(num);
        SetActive(true);
    }
}
