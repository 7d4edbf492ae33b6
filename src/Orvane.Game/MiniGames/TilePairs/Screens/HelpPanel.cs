namespace Orvane;

/// <summary>The help screen takes no argument.</summary>
public sealed record HelpPanelData : UIDataBase;

/// <summary>Shows on a little board how tiles are matched and what each prop does.</summary>
public sealed class HelpPanel : TileSidePanel
{
    /// <summary>When the pairs of the first demonstration match, in its own time.</summary>
    public static readonly IReadOnlyList<float> MatchTimes = [0.6f, 1.5f, 2.4f];

    public const float HintTime = 0.5f;
    public const float PropTime = 0.2f;

    private const float DemoSpeed = 0.8f;
    private const int LitLook = 0;
    private const int DarkLook = 1;

    public required ClipPlayer sg;
    public required Button HelpCloseBtn_btn;

    // The tabs. Each has its lit look as its first child and its dark one as the second.
    public required Button play_btn;
    public required Button help_btn;
    public required Button magic_btn;
    public required Button reset_btn;

    private Button? lastHighLightBtn;
    private Routine? sounds;

    public void PlayAnim(Button btn, string animName)
    {
        Bounce(btn);
        lastBtnDark();
        ColorHighLight(btn, 1);
        sg.Play(animName, DemoSpeed);
    }

    public void ColorHighLight(Button btn, float a)
    {
        btn.Owner.Child(LitLook).SetActive(true);
        btn.Owner.Child(DarkLook).SetActive(false);
        btn.Require<Image>().Alpha = a;
        lastHighLightBtn = btn;
    }

    public void lastBtnDark()
    {
        if (lastHighLightBtn is not { } tab)
            return;
        ColorHighLight(tab, 0);
        tab.Owner.Child(LitLook).SetActive(false);
        tab.Owner.Child(DarkLook).SetActive(true);
    }

    public void PlayMusicEff(IEnumerator<Wait> routine)
    {
        sounds?.Stop();
        sounds = StartRoutine(routine);
    }

    public IEnumerator<Wait> PlayMusic(bool loop) => Accompany(MatchTimes, Game.GetRandomClearEff, loop);

    public IEnumerator<Wait> OtherMusic(string name, float interval, bool loop) =>
        Accompany([interval], () => name, loop);

    protected override void OnInit()
    {
        HelpCloseBtn_btn.Clicked.Add(CloseSelf);
        play_btn.Clicked.Add(ShowPlay);
        help_btn.Clicked.Add(() => ShowProp(help_btn, "help", SoundName.CItemMagnifier, HintTime));
        magic_btn.Clicked.Add(() => ShowProp(magic_btn, "magic", SoundName.CItemLodestone, PropTime));
        reset_btn.Clicked.Add(() => ShowProp(reset_btn, "reset", SoundName.CItemRenumber, PropTime));
    }

    protected override void OnShow(UIDataBase? data)
    {
        Game.isPause = true;
        ShowPlay();
    }

    protected override void OnHide()
    {
        sg.Stop();
        lastBtnDark();
        Game.isPause = false;
    }

    private void ShowPlay()
    {
        PlayAnim(play_btn, "play");
        PlayMusicEff(PlayMusic(loop: true));
    }

    private void ShowProp(Button tab, string clip, string sound, float time)
    {
        PlayAnim(tab, clip);
        PlayMusicEff(OtherMusic(sound, time, loop: true));
    }

    /// <summary>Follows the demonstration's own clock, so that the sounds stay in step however long it runs.</summary>
    private IEnumerator<Wait> Accompany(IReadOnlyList<float> times, Func<string> sound, bool loop)
    {
        do
        {
            foreach (var time in times)
            {
                while (sg.Position < time)
                    yield return Wait.NextFrame;
                MusicMgr.Instance.PlayMusicEff(sound());
            }
            while (loop && sg.Position >= times[^1])
                yield return Wait.NextFrame;
        } while (loop);
    }
}
