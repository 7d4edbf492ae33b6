namespace Orvane;

/// <summary>The prize shown on one sector of the wheel.</summary>
public sealed class LotteryItem : Component
{
    /// <summary>The prize's picture and words, which stay level while the wheel turns.</summary>
    public required SceneObject face;
    public required Image icon;
    public required Label desc;
    public required Label desc2;

    public Lottery_PropertyBase? GetItemDetails { get; private set; }

    /// <summary>The coins that the sector shows, which is what it pays however the income changes meanwhile.</summary>
    public long Coins { get; private set; }

    /// <summary>The wheel turns its sectors every way; the prizes stay level, or the lower ones would read upside down.</summary>
    protected override void OnLateUpdate() =>
        // Level with what the wheel stands on: the sector's parent is the wheel.
        face.Rotation = Owner.Parent?.Parent?.Rotation ?? Quaternion.Identity;

    public void SetDetails(Lottery_PropertyBase? row)
    {
        if (row == null)
            return;

        GetItemDetails = row;
        Coins = row.rewardType == LotteryPrizeType.MinutesOfIncome ? row.rewardNum * BuildMgr.GetEffPerMinGetCoin() : 0;
        (var sprite, desc.Text) = row.rewardType switch
        {
            LotteryPrizeType.IncomeBuff => ("lotteryearn", Writing.WithUnit($"{row.param}", Texts.Common.Minutes.Text)),
            LotteryPrizeType.Diamonds => ("lotterydiamond", $"{row.rewardNum}"),
            _ => ("lotterycoin", NumberConvert.ConvertBigIntegerToFloat(Coins)),
        };
        desc2.SetActive(row.rewardType == LotteryPrizeType.IncomeBuff);
        desc2.Text = $"+{row.rewardNum}%";
        icon.Sprite = AssetMgr.Instance.LoadTexture("lotteryitemicon", sprite);
        icon.SetNativeSize();
    }
}
