namespace Orvane;

/// <summary>The standard button sounds, for a layout to bind to its buttons.</summary>
public sealed class BtnClickEffect : Component
{
    public void Btn_ClickAudioEffect() => MusicMgr.Instance.PlayMusicEff(SoundName.GBtnGen);

    public void Btn_CloseWin() => MusicMgr.Instance.PlayMusicEff(SoundName.GWinClose);

    public void SwitchPage() => MusicMgr.Instance.PlayMusicEff(SoundName.CShopTab);
}
