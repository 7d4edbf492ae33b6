/*
 * Runs one gacha draw from pick to payment. OnShow resets the capsules, SelectAward fills all of
 * them at once and OpenCapsule starts their timed reveals, which end by bringing in the claim
 * buttons. CollectPicked or OfferAll then passes prizes to Collect, which restarts the countdown,
 * hides the panel and pays afterwards. Prizes marks a draw in progress, and picked has a meaning
 * only while it is filled. Quitting in the middle of a draw pays the picked prize directly.
 */
namespace Orvane;

/// <summary>The capsule screen: pick one, then take its prize, or every capsule's for an advert.</summary>
public sealed class GachaPanel : UIBase
{
    private const float PickedScale = 1.1f;
    private const float OtherScale = 0.8f;
    private const float PickedRevealDelay = 0.8f;
    private const float OtherOpenDelay = 0.7f;
    private const float OtherRevealDelay = 1.5f;
    private const float PopSeconds = 0.2f;

    // One entry per capsule in each
    public required Button[] btns;
    public required Label[] texts;
    public required Image[] images;
    public required Skeleton[] sgs;

    public required Button Close_btn;
    public required SceneObject SelectBtns_obj;
    public required SceneObject GetBtns_obj;
    public required RowLayout h_layout;
    public required Button AllGet_btn;
    public required Label AllGet_text;
    public required SceneObject ad_obj;
    public required Button Get_btn;
    public required Label Get_text;

    /// <summary>
    /// Read once per showing, so the odds, the advert tag and the buttons agree even if the setting
    /// changes meanwhile.
    /// </summary>
    private bool isAdFree;
    private int picked;

    /// <summary>The capsules' prizes while a draw is shown; empty before and after.</summary>
    public IReadOnlyList<AwardData> Prizes { get; private set; } = [];

    /// <summary>
    /// True while a draw is waiting to be collected, which blocks a second pick and guards the
    /// claims.
    /// </summary>
    public bool isReset => Prizes.Count > 0;

    public void SelectAward(int index)
    {
        if (isReset)
            return;

        picked = index;
        var (stars, income) = (ItemPropsManager.Intance.StarNum(), BuildMgr.GetEffPerMinGetCoin());
        // Stars and income are read once for the whole draw. Only the capsule at index is drawn as
        // the picked one, which can have different odds.
        Prizes = [.. btns.Select((_, i) => GachaPrizes.Draw(i == index, isAdFree, stars, income))];
        GetBtns_obj.SetActive(true);
        h_layout.Enabled = isAdFree;
        AllGet_text.Text = Texts.Button.Claim.Text;
        Get_text.Text = Texts.Button.Collect.Text;
        for (var i = 0; i < btns.Length; i++)
            OpenCapsule(i);
    }

    /// <summary>Offers sums that are already made for an advert, past the facade and its tracking.</summary>
    public void GetAllAwardByAD(long money, long diamond) =>
        Platform.Adverts.ShowRewarded(
            MoxaAds.DefaultPlacement,
            () => Collect([new(ItemId.Coin, money), new(ItemId.Diamond, diamond)])
        );

    /// <summary>Finds the capsules' parts afresh, for a layout that has been rearranged.</summary>
    public void InitUI()
    {
        btns = [.. SelectBtns_obj.GetAllInChildren<Button>()];
        sgs = [.. SelectBtns_obj.GetAllInChildren<Skeleton>()];
        texts = [.. SelectBtns_obj.GetAllInChildren<Label>()];
        // Images that sit on a button are left out, since they would shift the others and break
        // the rule that index i means the same capsule in all four arrays.
        images = [.. SelectBtns_obj.GetAllInChildren<Image>().Where(image => image.Get<Button>() == null)];
    }

    protected override void OnInit()
    {
        foreach (var (index, button) in btns.Index())
            button.Clicked.Add(() => SelectAward(index));
        Close_btn.Clicked.Add(() => Close(() => GachaAwardBubble.Current?.ActiveImage()));
        Get_btn.Clicked.Add(CollectPicked);
        AllGet_btn.Clicked.Add(OfferAll);
    }

    protected override void OnShow(UIDataBase? data)
    {
        isAdFree = MDebugMgr.AdTag;
        SelectBtns_obj.SetActive(true);
        GetBtns_obj.SetActive(false);
        ad_obj.SetActive(!isAdFree);
        // The buttons start at scale zero because DelayDeal later makes them pop up to 1.
        foreach (var button in new[] { Get_btn, AllGet_btn })
            button.Hide().Owner.LocalScale = Vector3.Zero;
        for (var i = 0; i < btns.Length; i++)
        {
            sgs[i].Play("niudan_again", loop: true);
            ScaleCapsule(i, 1);
            texts[i].Text = "";
            images[i].Color = Color.Clear;
            btns[i].Interactable = true;
        }
        GachaAwardBubble.Current?.DisableImage();
    }

    protected override void OnHide()
    {
        Prizes = [];
        // Reveals still waiting would otherwise go on and write to capsules that the next showing
        // has reset.
        StopAllRoutines();
    }

    protected override void OnQuit()
    {
        if (!isReset)
            return;

        // There is no time for an effect, so the prize goes straight to the items. It is added
        // before the save starts, and the countdown is restarted as after a normal claim.
        ItemPropsManager.Intance.AddItem(Prizes[picked].id, Prizes[picked].num);
        Prizes = [];
        RestartCountdown();
        App.HoldQuitFor(SaveBeforeQuit());
    }

    private static async Task SaveBeforeQuit()
    {
        await PlayerDataMgr.SaveData();
        Log.Info("退出程序保存玩家数据完成");
    }

    private static void RestartCountdown()
    {
        var wait = AppConst_Data.DataArray.GachaCountdown;
        // Stored as a point in time, so the wait goes on while the bubble isn't there; the bubble
        // itself gets the length.
        PlayerDataMgr.g_playerData.nextGetAwardTime = GameMgr.Instance.CurrentDateTime + wait;
        GachaAwardBubble.Current?.SwapStatus(wait);
    }

    /// <summary>
    /// Plays one effect at most. With 5 diamonds and 200 coins the diamonds get the effect and the
    /// coins are added silently; without diamonds the coins get it.
    /// </summary>
    private static void Pay(long coins, long diamonds)
    {
        if (diamonds <= 0)
        {
            SceneUINode.Instance.ObtainRewardFx(ItemId.Coin, coins);
            return;
        }

        SceneUINode.Instance.ObtainRewardFx(ItemId.Diamond, diamonds);
        if (coins > 0)
            ItemPropsManager.Intance.AddItem(ItemId.Coin, coins);
    }

    private void OpenCapsule(int i)
    {
        var isDiamonds = Prizes[i].id == ItemId.Diamond;
        sgs[i].Skin = isDiamonds ? "zuanshi" : "money";
        images[i].Sprite = AssetMgr.Instance.LoadTexture("ItemProp", isDiamonds ? "diamond" : "money2");
        ScaleCapsule(i, i == picked ? PickedScale : OtherScale);
        if (i == picked)
        {
            sgs[i].Play("1_up", loop: false);
            sgs[i].Queue("1_again", loop: true);
        }
        else
        {
            sgs[i].Stop();
            // The other capsules stay still at first, so that the picked one opens ahead of them.
            After(
                OtherOpenDelay,
                () =>
                {
                    sgs[i].Play("2_up", loop: false);
                    sgs[i].Queue("2_again", loop: true);
                }
            );
        }
        StartRoutine(
            DelayDeal(i == picked ? PickedRevealDelay : OtherRevealDelay, i, Prizes[i].num, isOnly: i == picked)
        );
    }

    private void ScaleCapsule(int i, float scale) =>
        sgs[i].Owner.LocalScale = texts[i].Owner.LocalScale = new Vector3(scale);

    /// <summary>
    /// For the picked capsule the prize appears after 0.8 + 0.2 = 1 second, the claim-all button at
    /// 1.8 and the single claim at 2.3. The others show theirs after 1.5 + 0.2 = 1.7 seconds and
    /// stop there, so the buttons are brought in just once.
    /// </summary>
    private IEnumerator<Wait> DelayDeal(float time, int index, long num, bool isOnly)
    {
        yield return Wait.Seconds(time);
        MusicMgr.Instance.PlayMusicEff(SoundName.DGuestsCSelect);
        yield return Wait.Seconds(0.2f);
        texts[index].Text = NumberConvert.ConvertBigIntegerToFloat(num);
        images[index].Color = Color.White;
        if (!isOnly)
            yield break;

        yield return Wait.Seconds(0.8f);
        AllGet_btn.Show().Owner.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        // An advert-free player gets just the claim-all button, as taking everything costs no
        // advert.
        Get_btn.SetActive(!isAdFree);
        Get_btn.Owner.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    private void CollectPicked()
    {
        if (isReset)
            Collect([Prizes[picked]]);
    }

    private void OfferAll() =>
        MoxaAds.RewardAfterAdvert(
            () =>
            {
                // The draw may be gone by the time the advert ends, for instance if the panel was
                // hidden, and then there is nothing to pay or count.
                if (!isReset)
                    return;
                if (!isAdFree)
                    GiftBagPanel.AddWatchedAdsCount();
                Collect(Prizes);
            },
            scenario: MoxaAds.DataKey.GiftBox
        );

    private void Collect(IReadOnlyList<AwardData> prizes)
    {
        RestartCountdown();
        // The sums are taken when the hiding calls back. They read the list passed in, which
        // OnHide leaves intact: it gives Prizes a new empty list and doesn't clear the old one.
        Close(() => Pay(SumOf(ItemId.Coin), SumOf(ItemId.Diamond)));

        long SumOf(int item) => prizes.Where(prize => prize.id == item).Sum(prize => prize.num);
    }

    private void Close(Action afterwards)
    {
        // Capsules stay locked during the hiding, so no new draw can start; OnShow unlocks them.
        foreach (var button in btns)
            button.Interactable = false;
        GetBtns_obj.SetActive(false);
        UIMgr.HideUI<GachaPanel>(afterwards);
    }
}

/// <summary>The capsule screen needs no arguments.</summary>
public sealed record GachaPanelData : UIDataBase;
