/*
 * Shows what one gift holds and pays it out when its button is clicked. The ladder calls Unlock,
 * which reads the saved claim flag and shows either the button or the claimed mark. Claim pays,
 * saves the flag, runs Unlock again to redraw from it, and then has the ladder check whether it is
 * complete. The contents come from the table row for giftIndex, looked up at each use.
 */
namespace Orvane;

/// <summary>One rung of a gift ladder.</summary>
public sealed class SingleLevelGiftItem : Component
{
    /// <summary>The preference that holds when the timed guest bonus ends, in epoch seconds.</summary>
    public const string FlowBonusEndKey = "limitBagItem";

    private const int DollIcon = 0;

    /// <summary>The id of the gift's table row.</summary>
    public int giftIndex;
    public required string singleLevelGiftClickedKey;
    public required SceneObject locked;
    public required Button clickButton;
    public required SceneObject clicked;

    /// <summary>The highlight of the rung being climbed towards.</summary>
    public required SceneObject eff;
    public required Image giftIcon;
    public required Sprite clickedSprite;
    public LevelGiftItem? levelGift;

    // What is in the gift. Each lies in a group with its icon, which is hidden when there is none of it.
    public required Label moneyText;
    public required Label gemText;
    public required Label extraText;

    /// <summary>
    /// Copied from the saved flag in Unlock and nowhere else, so it is false while the rung is
    /// locked.
    /// </summary>
    public bool hasClicked { get; private set; }

    private GiftBag_PropertyBase? Gift => GiftBag_DataBase.GetPropertyByID(giftIndex);

    public void Unlock()
    {
        giftIcon.Sprite = clickedSprite;
        hasClicked = FeatureFlagMgr.Instance.GetInt(singleLevelGiftClickedKey) != 0;
        locked.SetActive(false);
        eff.SetActive(false);
        clicked.SetActive(hasClicked);
        clickButton.SetActive(!hasClicked);
    }

    public void ClearStatus() => FeatureFlagMgr.Instance.SetInt(singleLevelGiftClickedKey, 0);

    protected override void OnCreate() => clickButton.Clicked.Add(Claim);

    protected override void OnEnable()
    {
        if (Gift is not { } gift)
            return;
        ShowContent(moneyText, gift.Money > 0, NumberConvert.ConvertBigIntegerToFloat(gift.Money));
        ShowContent(gemText, gift.Gem > 0, $"{gift.Gem}");
        // One label serves two kinds of content, and a doll takes precedence, as it does in Pay.
        // FlowTime is in minutes, so 120 reads as 2 hours; the division drops any part of an hour.
        ShowContent(
            extraText,
            gift.Doll > 0 || StartsFlowBonus(gift),
            gift.Doll > 0 ? Texts.GiftBag.Portrait.Text : Texts.GiftBag.FlowHours.Format(gift.FlowTime / 60)
        );
    }

    private static bool StartsFlowBonus(GiftBag_PropertyBase gift) => gift is { Reward: > 0, FlowTime: > 0 };

    private static void ShowContent(Label label, bool isInGift, string text)
    {
        label.Owner.Parent?.SetActive(isInGift);
        label.Text = text;
    }

    private static void Pay(GiftBag_PropertyBase gift)
    {
        // A doll and the guest bonus exclude each other, while coins and diamonds are paid on top
        // of either.
        if (gift.Doll > 0)
        {
            RobotDataMgr.Instance.GetIconByType(HeadIconSource.ShopGift, [DollIcon]);
        }
        else if (StartsFlowBonus(gift))
        {
            Platform.Preferences.SetFloat(FlowBonusEndKey, GameMgr.Instance.CurrentDateTime + gift.FlowTime * 60L);
            Platform.Preferences.Save();
        }
        if (gift.Money > 0)
            ItemPropsManager.Intance.AddItem(ItemId.Coin, gift.Money);
        if (gift.Gem > 0)
            PurchasedPanel.GrantDiamonds(gift.Gem);
    }

    private void Claim()
    {
        if (hasClicked)
            return;
        Log.Info($"礼包-{giftIndex} 领取成功！！！");
        // Without a table row nothing is paid and the flag stays unset, so the gift can still be
        // claimed.
        if (Gift is not { } gift)
            return;

        Pay(gift);
        // Must come before Unlock, which reads the flag back into hasClicked; CheckAllClicked in
        // turn relies on hasClicked.
        FeatureFlagMgr.Instance.SetInt(singleLevelGiftClickedKey, 1);
        Unlock();
        levelGift?.CheckAllClicked();
    }
}
