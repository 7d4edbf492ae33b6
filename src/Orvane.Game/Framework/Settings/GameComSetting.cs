/*
 * Holds the language index and mirrors it into the player state, which must therefore be loaded
 * before first use. Init adopts the stored index or derives one from the device. ChangeLanguage
 * and SetLanguageMgr replace it later, both by way of SaveData.
 */
namespace Orvane;

/// <summary>The player's language, kept in the player state. The device only picks the first one.</summary>
public sealed class GameComSetting : SingleSD<GameComSetting>
{
    public int languageIndex { get; private set; }

    private static GameComSettingSer Saved => PlayerDataMgr.g_playerData.gameComSettingSer;

    public override void Init()
    {
        languageIndex = Saved.sLanguageIndex;
        if (languageIndex != LanguageId.None)
            return;

        // The pick is stored at once, so the device is asked only while the saved index is None.
        languageIndex =
            GlobeFunction.Instance.IsIndiaLanguage() ? LanguageId.Hindi
            : GlobeFunction.Instance.IsMalaysiaLanguage() ? LanguageId.Malay
            : LanguageId.OfDevice;
        SaveData();
    }

    public override string GetSavaDataName() => "GameComSetting.Data";

    public override void SaveData()
    {
        Saved.sLanguageIndex = languageIndex;
        Log.Info("## GameComSetting  SaveData!!!!" + languageIndex);
    }

    public void SetLanguageMgr(int systemLanguage)
    {
        languageIndex = systemLanguage;
        Log.Info("##  SetLanguageMgr::" + systemLanguage);
        SaveData();
    }

    public void ChangeLanguage(int systemLanguage)
    {
        Log.Info("##  ChangeLanguage::" + LanguageId.FileName(systemLanguage));
        SetLanguageMgr(systemLanguage);
        LanguageMgr.InitLanguage();
        // Listeners are told last, once the new index is stored and InitLanguage has been called.
        EventManager.Instance.TriggerEvent(EventKey.LanguageChange);
    }
}
