/*
 * Shows the stars won and the level cleared, with an entrance clip that gives way to an idle one.
 * Pressing the button adds the stars to the player's items, closes the screen and resets the main
 * screen if there is one.
 */
namespace Orvane;

/// <summary>The stars won, and the level that was cleared.</summary>
public sealed record VictoryPanelData(int startNum, int level) : UIDataBase;

/// <summary>The board is empty: collecting the stars deals the next level.</summary>
public sealed class VictoryPanel : TileSidePanel
{
    private const string Entrance = "animation";
    private const string Idle = "again";

    public required Button enter_btn;
    public required Label ItemNum_text;
    public required Label Level_text;
    public required ClipPlayer sg;

    private VictoryPanelData mPanelData = new(0, 0);

    public void PlayAnimation()
    {
        // Routines left from an earlier showing are stopped before the entrance starts over.
        StopAllRoutines();
        sg.Play(Entrance);
        After(sg.Length(Entrance), () => sg.Play(Idle));
    }

    public void Enter_btnClick()
    {
        // A click that arrives when the screen is no longer open must not pay the stars again.
        if (!IsOpen)
            return;
        MusicMgr.Instance.PlayMusicEff(SoundName.CStarCollect);
        Bounce(enter_btn);
        ItemPropsManager.Intance.AddItem(ItemId.Star, mPanelData.startNum);
        CloseSelf();
        MainScreen?.OnReset();
    }

    protected override void OnInit() => enter_btn.Clicked.Add(Enter_btnClick);

    protected override void OnShow(UIDataBase? data)
    {
        // Other or missing data keeps the previous result, which starts as zero stars and level
        // zero.
        mPanelData = data as VictoryPanelData ?? mPanelData;
        ItemNum_text.Text = $"X{mPanelData.startNum}";
        Level_text.Text = Texts.Tiles.Finished.Format(mPanelData.level);
        MusicMgr.Instance.PlayMusicEff(SoundName.CWinWin);
        PlayAnimation();
    }
}
