/*
 * Shows one part of a ranking award, either diamonds or an income buff, and passes it on to
 * RobotDataMgr.
 */
namespace Orvane;

/// <summary>One part of the award on the claim screen.</summary>
public sealed class RankAwardItem : Component
{
    public required Image icon;
    public required SceneObject rateObj;
    public required Label count;

    /// <summary>How long a buff lasts.</summary>
    public required Label rate;

    public void BindData(RankAwardData award)
    {
        var isBuff = award.type == RankAwardData.IncomeBuff;
        rateObj.SetActive(award.rate != RankAwardData.None);
        icon.Sprite = AssetMgr.Instance.LoadTexture("ItemProp", isBuff ? "buff" : "diamond");
        // The count means hours for a buff and an amount for diamonds: rate 20 with count 2 shows
        // "+20%" and a duration of 2 hours.
        count.Text = isBuff ? $"+{award.rate}%" : $"{award.count}";
        rate.Text = Texts.GiftBag.FlowHours.Format(award.count);
        RobotDataMgr.Instance.SetAward(award);
    }
}
