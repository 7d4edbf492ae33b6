/*
 * Runs one level on screen: it starts the clock, deals the board through CubeGrids and turns the
 * time left into stars. OnUpdate drives UdpateLevelTimer, which writes the fill of the clock bar;
 * UpdateStar reads that fill back and stores the star count in CubeGameMgr for the victory. A
 * matched pair raises SuccClearCEvent, which adds time. OnInit must come before the first OnShow,
 * because the board hands over its parts there, and OnHide undoes the registrations of OnShow.
 */
namespace Orvane;

/// <summary>The tile-pair screen takes no argument.</summary>
public sealed record CubeMainPanelData : UIDataBase;

/// <summary>The screen of the tile-pair game: the board, the clock with its stars, and the props.</summary>
public sealed class CubeMainPanel : UIBase
{
    private const string StarClip = "animation";
    private const float RelightSpeed = 0.6f;
    private const float WarningShare = 0.05f;
    private const int Shown = 1;
    private const int Hidden = 0;

    /// <summary>The share of the clock above which each star burns.</summary>
    public static readonly IReadOnlyList<float> StarShares = [0.02f, 0.3f, 0.6f];

    /// <summary>The items of the prop buttons.</summary>
    public static readonly IReadOnlyList<int> ids = [ItemId.TileHint, ItemId.TileClear, ItemId.TileShuffle];

    public required CubeGrids cubeGrids;
    public required Button HelpBtn_btn;
    public required Button PauseBtn_btn;
    public required Label GoldTxt_text;
    public required Label StarTxt_text;
    public required Label LevelText_text;
    public required Image FillSlide_img;

    /// <summary>The stars, and the sockets that show when they go out.</summary>
    public required List<ClipPlayer> sgs;
    public required List<SceneObject> lockStartsObj;
    public required List<CubeProps> cubeProps;

    private int totalTimer;
    private int lastStarNum;
    /// <summary>
    /// Cleared when time runs out and set by Revival, whereas Game.isPause holds the clock from
    /// outside, as on a victory.
    /// </summary>
    private bool isStart;
    private bool isPlayStarLightSound;

    /// <summary>The warning sound is armed.</summary>
    private bool isTimeOut = true;

    /// <summary>The seconds left.</summary>
    public float levelTimer { get; private set; }

    private static CubeGameMgr Game => CubeGameMgr.Instance;

    public void UpdateData()
    {
        LevelText_text.Text = Texts.Tiles.Level.Format(Game.curLevel);
        Revival();
    }

    /// <summary>Starts a full clock on the board as it lies.</summary>
    public void Revival()
    {
        isStart = true;
        Game.isPause = false;
        levelTimer = totalTimer = Game.GetCurLevelTimer();
        LightAllStars();
    }

    /// <summary>Deals the level anew.</summary>
    public void OnReset()
    {
        // Emptied first, so that a pair landing late cannot launch waiting tiles of the old deal.
        Game.ClearRFlayCI();
        OnHide();
        OnShow(null);
    }

    public void LightAllStars()
    {
        foreach (var (star, socket) in sgs.Zip(lockStartsObj))
        {
            star.SetActive(true);
            star.Play(StarClip);
            socket.SetActive(true);
        }
    }

    public void UpdateItemEvent(object? _)
    {
        // Pairs by position, so the first button gets TileHint; the shorter list ends the loop.
        foreach (var (prop, id) in cubeProps.Zip(ids))
            prop.BindData(id);
        GoldTxt_text.Text = $"{ItemPropsManager.Intance.GetItemNum(ItemId.Coin)}";
        StarTxt_text.Text = $"{ItemPropsManager.Intance.GetItemNum(ItemId.Star)}";
    }

    public void SuccClearCEvent(object? _) => AddTime(AppConst_Data.DataArray.RemoveCubeAddTime);

    /// <summary>
    /// Stops at a full clock: with a total of 300, 295 plus 10 gives 300.
    /// </summary>
    public void AddTime(int time) => levelTimer = MathF.Min(levelTimer + time, totalTimer);

    public void UdpateLevelTimer()
    {
        if (!isStart || Game.isPause)
            return;
        levelTimer -= Time.Delta;
        if (levelTimer > 0)
        {
            FillSlide_img.Fill = levelTimer / totalTimer;
            UpdateStar();
            return;
        }
        UIMgr.ShowPanel<CubeFailPanel>();
        FillSlide_img.Fill = levelTimer = 0;
        // Stops the ticks, or the time-up screen would be opened again on the next update.
        isStart = false;
    }

    public void UpdateStar()
    {
        var share = FillSlide_img.Fill;
        // Sounds once on the way down: 0.051 is silent, 0.049 plays, 0.048 does not. Time that
        // lifts the share above 0.05 arms it again.
        if (isTimeOut && share <= WarningShare)
            MusicMgr.Instance.PlayMusicEff(SoundName.CTimeOut);
        isTimeOut = share > WarningShare;

        var stars = 0;
        // The shares ascend and the comparison is strict: 0.5 passes 0.02 and 0.3 but not 0.6,
        // which gives two stars.
        while (stars < StarShares.Count && share > StarShares[stars])
            stars++;
        if (stars == lastStarNum)
            return;
        Game.startNum = stars;
        // A fall from 3 to 2 puts out sgs[2], and a rise from 2 to 3 relights it. A refill from 0
        // to 3 relights only sgs[0] here, as LightAllStars has already lit the rest.
        if (stars > lastStarNum)
            Relight(sgs[lastStarNum]);
        else
            PutOut(sgs[stars]);
        lastStarNum = stars;
    }

    protected override void OnInit()
    {
        HelpBtn_btn.Clicked.Add(() => UIMgr.ShowPanel<HelpPanel>());
        PauseBtn_btn.Clicked.Add(() => UIMgr.ShowPanel<PausePanel>());
        cubeGrids.OnInit();
    }

    protected override void OnShow(UIDataBase? data)
    {
        UpdateData();
        UpdateItemEvent(null);
        EventManager.Instance.RegisterEvent(EventKey.ItemNumUpdate, UpdateItemEvent);
        EventManager.Instance.RegisterEvent(EventKey.SuccClearCEvent, SuccClearCEvent);
        cubeGrids.OnShow();
        ShowTopBar(false);
        EventManager.Instance.TriggerEvent(EventKey.CubeGameEvent, Shown);
        isPlayStarLightSound = false;
    }

    protected override void OnHide()
    {
        // OnReset runs OnHide and OnShow in turn, so a handler left in place here would be
        // registered a second time.
        EventManager.Instance.RemoveListening(EventKey.ItemNumUpdate, UpdateItemEvent);
        EventManager.Instance.RemoveListening(EventKey.SuccClearCEvent, SuccClearCEvent);
        UIMgr.GetUI<MainPanel>()?.ShowCurLevel();
        cubeGrids.OnHide();
        ShowTopBar(true);
        EventManager.Instance.TriggerEvent(EventKey.CubeGameEvent, Hidden);
    }

    protected override void OnUpdate() => UdpateLevelTimer();

    /// <summary>The restaurant's top bar lies over every screen, and would cover this one's own counters and buttons.</summary>
    private static void ShowTopBar(bool isShown)
    {
        // Alpha only hides the bar; CatchesTaps must change with it, or the unseen bar could still
        // take taps. Without the panel nothing happens.
        if (UIMgr.GetUI<TopUIPanel>()?.Get<FadeGroup>() is { } bar)
            (bar.Alpha, bar.CatchesTaps) = (isShown ? 1 : 0, isShown);
    }

    private static void PutOut(ClipPlayer star)
    {
        star.SetActive(false);
        MusicMgr.Instance.PlayMusicEff(SoundName.CStarFail);
    }

    private void Relight(ClipPlayer star)
    {
        star.SetActive(true);
        star.Play(StarClip, RelightSpeed);
        // OnShow clears the flag, so the first relight after it, such as the rise from 0 to 3 on a
        // new screen, makes no sound.
        if (isPlayStarLightSound)
            MusicMgr.Instance.PlayMusicEff(SoundName.CStarLight);
        isPlayStarLightSound = true;
    }
}
