/*
 * Covers a chapter's load with one of two layouts. OnShow fills in the destination's name, tip and
 * pictures when the player is changing chapters, then starts the Progress routine on that layout's
 * bar. The bar runs on random steps and does not read how far the load is. The scene is held back
 * until the bar is full, and the chapter is entered once the scene reports that it is done.
 */
using System.Globalization;

namespace Orvane;

public sealed record LoadingPanelData(int chapter, bool isChangeChapter) : UIDataBase;

/// <summary>Loads a chapter's scene behind a paced bar, then enters the chapter.</summary>
public sealed class LoadingPanel : UIBase
{
    public const string PercentFormat = "0.00%";

    private const float StepSeconds = 0.05f;

    public required SceneObject initObj;
    public required Image progress;
    public required Label progress_text;
    public required RectObject bgNode;

    public required SceneObject changeChapterObj;
    public required Image progress2;
    public required RectObject bgNode2;
    public required Image icon_img;
    public required Label themeName_Text;
    public required Label tip_Text;
    public required Image changeChapterBg;

    /// <summary>One background per chapter.</summary>
    public required List<Sprite> bgSprites;

    /// <summary>One step of a bar. It aims beyond the end, so that it gets there.</summary>
    public static float Advance(float fill, float pace) => Math.Min(1, fill + Maths.Clamp01(pace) * (1.1f - fill));

    protected override void OnShow(UIDataBase? data)
    {
        if (data is not LoadingPanelData(int chapter, bool isChangeChapter))
            return;

        initObj.SetActive(!isChangeChapter);
        changeChapterObj.SetActive(isChangeChapter);
        if (isChangeChapter)
            ShowDestination(chapter);

        UICommonUtil.SetBGScaler(isChangeChapter ? bgNode2 : bgNode);
        StartRoutine(Progress(chapter, isChangeChapter ? progress2 : progress));
    }

    private void ShowDestination(int chapter)
    {
        var map = Map_DataBase.RequireByID(chapter);
        themeName_Text.Text = LanguageMgr.GetTranstion(map.MapName);
        tip_Text.Text = LanguageMgr.GetTranstion(map.MapInfo);
        icon_img.Sprite = AssetMgr.Instance.LoadTexture(MapEle.IconBundle, map.MapIcon);
        // Chapters count from 1 and the list from 0, so chapter 3 takes bgSprites[2]; a chapter
        // without a sprite here throws.
        changeChapterBg.Sprite = bgSprites[chapter - 1];
    }

    private IEnumerator<Wait> Progress(int chapter, Image bar)
    {
        bar.Fill = 0;
        progress_text.Text = "0.00";
        SceneChangeMgr.Instance.isLoading = true;
        SceneLoad load = Scenes.BeginLoad($"Main{chapter}");
        load.AllowActivation = false;

        for (float pace = 0; bar.Fill < 1; )
        {
            // The pace adds up, so the bar gathers speed: at 0, a pace of 0.02 gives 0.02 * 1.1 =
            // 0.022; at 0.99, a pace of 0.2 gives 1.012, cut to 1, which ends the loop.
            pace += Rng.Range(0f, 0.02f);
            bar.Fill = Advance(bar.Fill, pace);
            progress_text.Text = bar.Fill.ToString(PercentFormat, CultureInfo.InvariantCulture);
            yield return Wait.Seconds(bar.Fill < 1 ? StepSeconds : 0.3f);
        }

        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Seconds(StepSeconds);

        SceneChangeMgr.Instance.ChangeScene(chapter);
        CloseSelf();
        // Cleared last, because the map's enter button ignores clicks while this is set.
        SceneChangeMgr.Instance.isLoading = false;
    }
}
