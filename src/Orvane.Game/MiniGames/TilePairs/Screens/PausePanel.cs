namespace Orvane;

/// <summary>The pause screen takes no argument.</summary>
public sealed record PausePanelData : UIDataBase;

/// <summary>Holds the tile-pair clock: resume, start again or leave, and switch music and sounds.</summary>
public sealed class PausePanel : TileSidePanel
{
    public required Button GoOn_btn;
    public required Button Reset_btn;

    /// <summary>Leaves the game.</summary>
    public required Button ZhuyeBtn_btn;

    // Each switch is two buttons, of which one shows: the first while it is on, the second while it is off.
    public required Button MusicBtn_btn;
    public required Button CloseMusic_btn;
    public required Button SoundBtn_btn;
    public required Button CloseSound_btn;

    // Despite their names, both are true while switched off.
    private bool isOpenMusic;
    private bool isOpenSound = true;

    public void UpdateMusic()
    {
        MusicMgr.Instance.IsCloseBG = isOpenMusic;
        ShowSwitch(MusicBtn_btn, CloseMusic_btn, isOff: isOpenMusic);
    }

    public void UpdateSound()
    {
        MusicMgr.Instance.IsCloseEff = isOpenSound;
        ShowSwitch(SoundBtn_btn, CloseSound_btn, isOff: isOpenSound);
    }

    public void MusicBtn_btnClick() => SwitchMusic(isOff: true);

    public void CloseMusic_btnClick() => SwitchMusic(isOff: false);

    public void SoundBtn_btnClick() => SwitchSound(isOff: true);

    public void CloseSound_btnClick() => SwitchSound(isOff: false);

    public void GoOn_btnClick() => Resume(GoOn_btn);

    public void Reset_btnClick()
    {
        Resume(Reset_btn);
        MainScreen?.OnReset();
    }

    public void ZhuyeBtn_btnClick()
    {
        Bounce(ZhuyeBtn_btn);
        LeaveGame();
    }

    protected override void OnInit()
    {
        GoOn_btn.Clicked.Add(GoOn_btnClick);
        Reset_btn.Clicked.Add(Reset_btnClick);
        ZhuyeBtn_btn.Clicked.Add(ZhuyeBtn_btnClick);
        MusicBtn_btn.Clicked.Add(MusicBtn_btnClick);
        CloseMusic_btn.Clicked.Add(CloseMusic_btnClick);
        SoundBtn_btn.Clicked.Add(SoundBtn_btnClick);
        CloseSound_btn.Clicked.Add(CloseSound_btnClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        Game.isPause = true;
        SwitchMusic(MusicMgr.Instance.IsCloseBG);
        SwitchSound(MusicMgr.Instance.IsCloseEff);
    }

    protected override void OnHide() => MusicMgr.Instance.SavePlayerSetting();

    private void Resume(Button pressed)
    {
        Bounce(pressed);
        Game.isPause = false;
        CloseSelf();
    }

    private void SwitchMusic(bool isOff)
    {
        isOpenMusic = isOff;
        UpdateMusic();
    }

    private void SwitchSound(bool isOff)
    {
        isOpenSound = isOff;
        UpdateSound();
    }

    private void ShowSwitch(Button on, Button off, bool isOff)
    {
        on.SetActive(!isOff);
        off.SetActive(isOff);
        Bounce(isOff ? off : on);
    }
}
