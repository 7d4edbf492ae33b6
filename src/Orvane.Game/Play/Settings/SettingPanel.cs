/*
 * Connects the buttons and the language list once in OnInit, and refreshes texts, switches and the
 * selected language at each OnShow. The switches write straight to the music service, which holds
 * their state, and OnHide has it save the settings. A choice in the list runs SwitchLanguage,
 * while SwitchText only moves the selection to match the current language.
 */
namespace Orvane;

public sealed record SettingPanelData : UIDataBase;

/// <summary>Music, sound, language and the privacy notice.</summary>
public sealed class SettingPanel : UIBase
{
    public required Dropdown language;
    public required Label SettingTitle1_text;
    public required Button MusicON_btn;
    public required Button MusicOFF_btn;
    public required Button SoundON_btn;
    public required Button SoundOFF_btn;
    public required Button PrivacyBtn;
    public required SceneObject privacyObj;
    public required Label PrivayTxt;
    public required Button privacEnsureBtn;

    /// <summary>
    /// An index outside the list, such as -1, gives English instead of an exception.
    /// </summary>
    public static int GetSystemLanguageByIndex(int index) =>
        index >= 0 && index < LanguageId.Choices.Count ? LanguageId.Choices[index] : LanguageId.English;

    protected override void OnInit()
    {
        language.Options = [.. LanguageName_Data.DataArray.Select(row => row.languageName)];
        language.Changed.Add(SwitchLanguage);

        privacyObj.SetActive(false);
        PrivacyBtn.Clicked.Add(() => privacyObj.SetActive(true));
        privacEnsureBtn.Clicked.Add(() => privacyObj.SetActive(false));

        // Each button shows the present state and a press reverses it: the ON button is visible
        // while music plays, so it passes true to close it.
        MusicON_btn.Clicked.Add(() => BGM_On(isPause: true));
        MusicOFF_btn.Clicked.Add(() => BGM_On(isPause: false));
        SoundON_btn.Clicked.Add(() => ME_On(isPause: true));
        SoundOFF_btn.Clicked.Add(() => ME_On(isPause: false));
    }

    protected override void OnShow(UIDataBase? data)
    {
        ShowTexts();
        ShowSwitches();

        int current = GameComSetting.Instance.languageIndex;
        Log.Error($"## SwitchText::{current}");
        SwitchText(current);
    }

    protected override void OnHide() => MusicMgr.Instance.SavePlayerSetting();

    public void BGM_On(bool isPause)
    {
        MusicMgr.Instance.IsCloseBG = isPause;
        ShowSwitches();
    }

    public void ME_On(bool isPause)
    {
        MusicMgr.Instance.IsCloseEff = isPause;
        ShowSwitches();
    }

    /// <summary>Selects a language in the list. One that is not listed changes the game to English.</summary>
    public void SwitchText(int systemLanguage)
    {
        List<int> choices = [.. LanguageId.Choices];
        int listed = systemLanguage == LanguageId.Chinese ? LanguageId.ChineseSimplified : systemLanguage;
        // Set without notice, because a change event would run SwitchLanguage, with its sound and
        // its callbacks, each time the panel opens. The other branch assigns Value, since there
        // the event is wanted.
        if (choices.Contains(listed))
            language.SetWithoutNotice(choices.IndexOf(listed));
        else
            language.Value = choices.IndexOf(LanguageId.English);
    }

    public void SwitchLanguage(int index)
    {
        Log.Info("切换语言");
        // Must come before ShowTexts and the callbacks, which would otherwise still work with the
        // previous language.
        GameComSetting.Instance.ChangeLanguage(LanguageId.AtPosition(index));
        Log.Error($"当前语言下标：{index}");
        ShowTexts();
        GlobeFunction.Instance.OnLanguageChange?.Invoke();
        MusicMgr.Instance.PlayMusicEff(SoundName.CShopTab);
    }

    private void ShowTexts()
    {
        SettingTitle1_text.Text = Texts.Settings.Title.Text;
        PrivayTxt.Text = Texts.Settings.PrivacyNotice.Text;
    }

    private void ShowSwitches()
    {
        // Exactly one button of each pair is visible, the one for the service's present state.
        MusicMgr music = MusicMgr.Instance;
        MusicON_btn.SetActive(!music.IsCloseBG);
        MusicOFF_btn.SetActive(music.IsCloseBG);
        SoundON_btn.SetActive(!music.IsCloseEff);
        SoundOFF_btn.SetActive(music.IsCloseEff);
    }
}
