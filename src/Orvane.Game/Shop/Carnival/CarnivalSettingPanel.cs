/*
 * Pays out a finished carnival once per showing. OnShow works out the prize, compares the new rank
 * with the stored one and clears the record's flags. The close button then takes the plain prize,
 * while the advert button goes through MoxaAds to RewardAdEvent and takes the multiplied one. Both
 * routes end in Take, where isGetAward decides which of them pays.
 */
namespace Orvane;

/// <summary>The carnival's results: the rank beside the last one, and the prize, multiplied for an advert.</summary>
public sealed class CarnivalSettingPanel : UIBase
{
    public required Image banner_img;

    /// <summary>For a better rank, the same, and a worse one.</summary>
    public required Sprite[] bannerIcons;
    public required SceneObject leftRankTf;
    public required SceneObject rightRankTf;
    public required Label bccc_text;
    public required Label sccc_text;
    public required Label jl_text;
    public required Label curGreatNum_text;
    public required Label lastGreatNum_text;
    public required Label award_text;
    public required Label awarNum_text;
    public required Button getAwar_btn;
    public required Button mCloseBtn;
    public required SceneObject adTagObj;

    private long award;
    private bool isGetAward;

    private static Carnival_PropertyBase Rules => Carnival_DataBase.RequireByIndex(0);

    public void DirectlyGetAwardBtnClick() => Take(award);

    public void WatchADGetAwarBtnClick() => MoxaAds.RewardAfterAdvert(RewardAdEvent, MoxaAds.DataKey.ADDoubleReward);

    public void RewardAdEvent()
    {
        // Checked before Take sets the flag, so an advert is counted only when its reward is
        // really about to be paid.
        if (!isGetAward)
            AdSpotMgr.Instance.AddWatchAd(AdvertId.Carnival);
        Take(award * Rules.SettingMul);
    }

    protected override void OnInit()
    {
        getAwar_btn.Clicked.Add(WatchADGetAwarBtnClick);
        mCloseBtn.Clicked.Add(DirectlyGetAwardBtnClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        var record = AdEventMgr.Instance.GetCarnivalSerData(-1);
        record.isCanGetAward = record.isJoin = isGetAward = false;
        // The cast drops any fraction, and the result is fixed here: a later change of income
        // doesn't alter what either button pays.
        award = (long)(Rules.AwardParam * BuildMgr.GetEffPerMinGetCoin() * record.awardRatio);
        awarNum_text.Text = NumberConvert.ConvertBigIntegerToFloat(award);
        award_text.Text = $"{Texts.Carnival.Prize.Text}X{Rules.SettingMul}";

        // The ranks must be shown before the next line overwrites lastRankNum, or each result
        // would be compared with itself.
        ShowRanks(record.curRank, PlayerDataMgr.g_playerData.lastRankNum);
        PlayerDataMgr.g_playerData.lastRankNum = record.curRank;

        bccc_text.Text = Texts.Carnival.ThisRank.Text;
        sccc_text.Text = Texts.Carnival.LastRank.Text;
        jl_text.Text = Texts.Carnival.Prize.Text;
        adTagObj.SetActive(!MDebugMgr.AdTag);
        MusicMgr.Instance.PlayMusicEff(SoundName.GRankGrade);
    }

    private void ShowRanks(int rank, int last)
    {
        // A smaller number is a better rank, and a last rank of 0 means there is none yet. Rank 3
        // after 5 gives banner 0 with both sides level; 5 after 5 gives banner 1 and lowers the
        // right side by 18; 7 after 5 gives banner 2 and lowers both.
        var (banner, left, right) =
            last == 0 || rank < last ? (0, 0f, 0f)
            : rank == last ? (1, 0f, -18f)
            : (2, -34.4f, -44.9f);
        curGreatNum_text.Text = $"{rank}";
        lastGreatNum_text.Text = last == 0 ? "--" : $"{last}";
        banner_img.Sprite = bannerIcons[banner];
        leftRankTf.LocalPosition = new Vector3(left, 0, 0);
        rightRankTf.LocalPosition = new Vector3(right, 0, 0);
    }

    private void Take(long coins)
    {
        if (isGetAward)
            return;
        isGetAward = true;
        ItemPropsManager.Intance.AddItem(ItemId.Coin, coins, isFlyAni: true);
        CloseSelf();
    }
}

/// <summary>The carnival's results need no arguments.</summary>
public sealed record CarnivalSettingPanelData : UIDataBase;
