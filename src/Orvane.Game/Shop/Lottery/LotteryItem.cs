namespace Orvane;

/// <summary>The prize shown on one sector of the wheel.</summary>
public sealed class LotteryItem : Component
{
    public required Image icon;
    public required Label desc;
    public required Label desc2;

    public Lottery_PropertyBase? GetItemDetails { get; private set; }

    /// <summary>The coins that the sector shows, which is what it pays however the income changes meanwhile.</summary>
    public long Coins { get; private set; }

    public void SetDetails(Lottery_PropertyBase? row)
    {
        if (row == null)
            return;

        GetItemDetails = row;
        Coins = row.rewardType == LotteryPrizeType.MinutesOfIncome ? row.rewardNum * BuildMgr.GetEffPerMinGetCoin() : 0;
        (var sprite, desc.Text) = row.rewardType switch
        {
            LotteryPrizeType.IncomeBuff => ("lotteryearn", $"{row.param}{Texts.Common.Minutes.Text}"),
            LotteryPrizeType.Diamonds => ("lotterydiamond", $"{row.rewardNum}"),
            _ => ("lotterycoin", NumberConvert.ConvertBigIntegerToFloat(Coins)),
        };
        desc2.SetActive(row.rewardType == LotteryPrizeType.IncomeBuff);
        desc2.Text = $"+{row.rewardNum}%";
        icon.Sprite = AssetMgr.Instance.LoadTexture("lotteryitemicon", sprite);
        icon.SetNativeSize();
    }
}
