/*
 * Picks a font by name for the label on the same object and loads it through the asset manager, or
 * falls back to the built-in font. SetFont decides the source from the three flags and runs once
 * at start. A later language change only marks the font as stale; the next OnEnable sees the mark,
 * clears it and runs SetFont again, so a label that stays enabled keeps its font until then.
 */
namespace Orvane;

/// <summary>Gives a label the font that suits the language in force.</summary>
public sealed class AutoSetFont : Component
{
    private const string Chinese = "CN";
    private const string Latin = "France";
    private const string Korean = "Korea";
    private const string Thai = "Thai";
    private const string Hindi = "Hindi";

    public static readonly IReadOnlyList<string> fontNameArray = [Chinese, Latin, Korean, Thai, Hindi];

    public bool UseCN;
    public bool UseDefault;

    /// <summary>For the language list, where each entry is written in its own language's font.</summary>
    public bool UseFontByCountry;

    private GlobeFunction? watcher;
    private bool m_isChangeFont;

    public Label? M_Text => Get<Label>();

    public void SetFont()
    {
        // The flags are tested in order: UseFontByCountry beats UseCN, which beats UseDefault.
        // Japanese and Hindi take the built-in font here.
        if (M_Text == null)
            Log.Error("缺少Text组件，AuotFont失效！");
        else if (UseFontByCountry)
            SetFontByCountry((Owner.Parent?.SiblingIndex ?? 0) - 1);
        else if (UseCN)
            SetTextFont(Chinese);
        else if (!UseDefault && LanguageMgr.GetPlayerLauguage() is not (LanguageId.Japanese or LanguageId.Hindi))
            SetTextFont(GetFontNameByPlayerSetting());
        else
            SetDefalutFont();
    }

    /// <summary>
    /// Takes a position in LanguageId.Choices. SetFont passes the parent's sibling index less one,
    /// so a parent at 4 gives 3, which is Thai; without a parent it gives -1 and the built-in font.
    /// </summary>
    public void SetFontByCountry(int index)
    {
        if (GetFontNameByCountry(index) is { Length: > 0 } name)
            SetTextFont(name);
        else
            SetDefalutFont();
    }

    public void SetTextFont(string fontName)
    {
        if (M_Text is { } label && label.Font?.Name != fontName)
            label.Font = AssetMgr.Instance.LoadAsset<Font>(fontName, fontName);
    }

    public void SetDefalutFont() => M_Text?.Font = BuiltIn.Font;

    public string GetFontNameByPlayerSetting() => FontOf(LanguageMgr.GetPlayerLauguage());

    /// <summary>
    /// An empty name stands for the built-in font. Unlike SetFont, this gives Hindi its own named
    /// font.
    /// </summary>
    public string GetFontNameByCountry(int index) =>
        (index >= 0 && index < LanguageId.Choices.Count ? LanguageId.Choices[index] : LanguageId.None) switch
        {
            LanguageId.None or LanguageId.Japanese => "",
            LanguageId.Hindi => Hindi,
            var language => FontOf(language),
        };

    protected override void OnStart()
    {
        watcher = GlobeFunction.Instance;
        watcher.OnLanguageChange += MarkStale;
        SetFont();
    }

    protected override void OnEnable()
    {
        if (!m_isChangeFont)
            return;
        m_isChangeFont = false;
        SetFont();
    }

    protected override void OnDestroy() => watcher?.OnLanguageChange -= MarkStale;

    private static string FontOf(int language) =>
        language switch
        {
            LanguageId.French
            or LanguageId.German
            or LanguageId.Indonesian
            or LanguageId.Portuguese
            or LanguageId.Spanish => Latin,
            LanguageId.Korean => Korean,
            LanguageId.Thai => Thai,
            _ => Chinese,
        };

    private void MarkStale() => m_isChangeFont = true;
}
