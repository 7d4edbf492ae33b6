/*
 * Shows a chapter on the map and handles the click that enters it. MapPanel calls BindData as its
 * list renders a cell; that stores the entry in data, sets the lock, button and position marks,
 * and fills in either the standing of an open chapter or the stars that a closed one needs.
 * EnterBtnOnClick later works from the stored entry: it unlocks the chapter, starts loading it and
 * counts the visit.
 */
namespace Orvane;

/// <summary>One restaurant on the map screen: how it is doing, or the stars it takes to open.</summary>
public sealed class MapEle : Component
{
    public const string IconBundle = "Map";

    public required Image mapIcon;
    public required Label nameTxt;
    public required Label infoTxt;
    public required Label collectCoin;
    public required Label needStarTxt;
    public required Label btnText;
    public required Label curPos;
    public required SceneObject lockBG;
    public required SceneObject lockObj;
    public required SceneObject unlockObj;
    public required SceneObject yellowBtn;
    public required SceneObject curPosObj;
    public required SceneObject noCurPosObj;
    public required SceneObject warnObj;
    public required ButtonExtend enterBtn;
    public required StarRule rule;

    /// <summary>On for the restaurant that the player is in.</summary>
    public required Toggle toggle;

    public MapItemData? data { get; private set; }

    protected override void OnCreate()
    {
        enterBtn.Clicked.Add(EnterBtnOnClick);
        toggle.Group = GetInParents<ToggleGroup>();
        toggle.IsOn = false;
    }

    public void BindData(MapItemData mapItemData, float allStars)
    {
        data = mapItemData;
        var map = Map_DataBase.RequireByID(data.Id);
        mapIcon.Sprite = AssetMgr.Instance.LoadTexture(IconBundle, map.MapIcon);
        nameTxt.Text = LanguageMgr.GetTranstion(map.MapName);
        infoTxt.Text = LanguageMgr.GetTranstion(map.MapInfo);

        // Three states follow: unlocked, closed but affordable (yellow button on, enterBtn
        // usable), and closed with too few stars. With NeedStar 12, a total of 12 is enough and
        // 11.99 is not; an unlocked chapter stays enterable whatever the total.
        bool enough = allStars >= map.NeedStar;
        bool isHere = data.Id == PlayerDataMgr.g_playerData.curChapterID;
        lockBG.SetActive(!enough);
        lockObj.SetActive(!data.isUnlock);
        unlockObj.SetActive(data.isUnlock);
        yellowBtn.SetActive(!data.isUnlock && enough);
        curPosObj.SetActive(isHere);
        noCurPosObj.SetActive(!isHere);
        toggle.IsOn = isHere;
        enterBtn.Interactable = data.isUnlock || enough;

        if (data.isUnlock)
            ShowStanding(data.Id);
        else
            ShowRequirement(data.Id, map.NeedStar, enough);
    }

    public void EnterBtnOnClick()
    {
        if (data is not { } map || SceneChangeMgr.Instance.isLoading)
            return;

        // Returns before the unlock, so a chapter past maxChapterNum keeps its state even if the
        // stars suffice.
        if (map.Id > SceneChangeMgr.maxChapterNum)
        {
            TipCommonTool.Instance.ShowTip(Texts.Map.ComingSoon);
            return;
        }

        // The stars are not compared again here: BindData leaves enterBtn unusable for a closed
        // chapter that lacks them.
        map.isUnlock = true;
        MapMgr.Instance.SetData(map);
        SceneChangeMgr.Instance.EnterLoadIng(map.Id);
        UIMgr.HideUI<MapPanel>();

        // Repeat visits count too; chapter 1 and numbers above 5 have no key and count nothing.
        MoxaAds.DataKey? visit = map.Id switch
        {
            2 => MoxaAds.DataKey.OpenPark,
            3 => MoxaAds.DataKey.OpenForest,
            4 => MoxaAds.DataKey.OpenIsland,
            5 => MoxaAds.DataKey.OpenChristmas,
            _ => null,
        };
        if (visit is { } key)
            MoxaAds.AddClickCount(key, "default");
    }

    private void ShowStanding(int chapter)
    {
        collectCoin.Text = NumberConvert.ConvertBigIntegerToFloat(
            ItemPropsManager.Intance.GetCurChapterInfo(chapter, ItemId.Coin)
        );
        rule.StarLightRule(APPConst.MaxStarNum, ItemPropsManager.Intance.GetCurChapterStar(chapter));
        curPos.Text = Texts.Map.YouAreHere.Text;
        btnText.Text = Texts.Map.Visit.Text;
    }

    private void ShowRequirement(int chapter, float needStar, bool enough)
    {
        warnObj.SetActive(chapter <= SceneChangeMgr.maxChapterNum);
        btnText.Text = Texts.Map.Open.Text;
        needStarTxt.Text = FormattableString.Invariant($"{needStar}");
        needStarTxt.Color = enough ? Color.White : Color.Red;
    }
}
