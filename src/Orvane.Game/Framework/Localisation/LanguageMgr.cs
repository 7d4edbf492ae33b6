using System.Text.Json;

namespace Orvane;

/// <summary>Holds the texts of the language in force and looks them up by sheet (from 1) and index (from 0).</summary>
public static class LanguageMgr
{
    public const string MissingText = "多语言错误!";

    private const int NoTextSheet = -1;

    private static readonly PerRun<string[][]> sheets = new(() => []);
    private static readonly PerRun<string> fileName = new(() => "");

    public static string loadLuanguageName => fileName.Value;

    public static bool HasTexts => sheets.Value.Length > 0;

    /// <summary>The colon that ends a label in the language in force: full width where the script has one.</summary>
    public static string Colon =>
        IsFileOf(LanguageId.ChineseSimplified, LanguageId.ChineseTraditional, LanguageId.Japanese) ? "："
        : IsFileOf(LanguageId.French) ? " :"
        : ":";

    public static void InitLanguage() => LoadLanguage(GetPlayerLauguage());

    /// <summary>
    /// The language in force. A Malay or Hindi device keeps its own language whatever the player chose: the choice is
    /// stored, and takes over on any other device.
    /// </summary>
    public static int GetPlayerLauguage()
    {
        GameComSetting.Instance.Init();
        var device = GlobeFunction.Instance;
        return device.IsMalaysiaLanguage() ? LanguageId.Malay
            : device.IsIndiaLanguage() ? LanguageId.Hindi
            : GameComSetting.Instance.languageIndex;
    }

    /// <summary>Shows another language without making it the player's choice.</summary>
    public static void SwitchLanguage(int systemLanguage) => LoadLanguage(systemLanguage);

    public static void LoadLanguage(int systemLanguage)
    {
        fileName.Value = LanguageId.FileName(systemLanguage);
        Writing.Language = systemLanguage;
        if (AssetMgr.Instance.LoadMode == AssetLoadMode.AssetBundleMode)
            LoadLanguageInAssetBundle();
    }

    /// <summary>Reads the chosen file; if that fails, the previous texts stay.</summary>
    public static void LoadLanguageInAssetBundle()
    {
        try
        {
            var name = loadLuanguageName + AB_ResFilePath.LanguageSuffix;
            var file =
                AssetMgr.Instance.LoadAsset<TextAsset>(loadLuanguageName, name)
                ?? throw new FileNotFoundException(name);
            InitLanguagText(file.Text);
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidDataException)
        {
            Log.Info("加载语言表失败:" + e.Message);
        }
    }

    /// <summary>Where the chosen file would lie in an unpacked project; nothing is loaded from there.</summary>
    public static string LoadLanguageInEditor() =>
        AB_ResFilePath.jsonLanguageDatasRootDir + loadLuanguageName + AB_ResFilePath.LanguageSuffix;

    public static void InitLanguagText(string jsonValue)
    {
        using var document = JsonDocument.Parse(jsonValue);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            return;

        sheets.Value =
        [
            .. document
                .RootElement.EnumerateArray()
                .Where(sheet => sheet.ValueKind == JsonValueKind.Array)
                .Select(sheet => sheet.EnumerateArray().Select(text => text.ToString()).ToArray()),
        ];
    }

    public static string GetTranstion(int index1, int index2, params object?[]? pObjects)
    {
        var sheet = GetLanguageArr(index1);
        if (pObjects == null || index2 < 0 || index2 >= sheet.Length)
            return Missing(index1, index2);
        if (pObjects.Length == 0)
            return sheet[index2];

        try
        {
            return string.Format(Plurals.Instance, sheet[index2], pObjects);
        }
        catch (FormatException)
        {
            return Missing(index1, index2);
        }
    }

    /// <summary>Looks up a table's text column: a sheet and an index, or a sheet of -1 for no text.</summary>
    public static string GetTranstion(int[]? languageArray, params object?[]? pObjects)
    {
        switch (languageArray)
        {
            case [NoTextSheet, ..]:
                return "";
            case [var sheet, var index]:
                return GetTranstion(sheet, index, pObjects);
            default:
                Log.Error(languageArray == null ? "数组为空" : "多语言数组长度不对");
                return MissingText;
        }
    }

    public static string GetTran(string str, int[]? languageArray, params object?[] pObjects) =>
        languageArray == null ? "|" + str : GetTranstion(languageArray, pObjects);

    /// <summary>A whole sheet; empty when there is none of that number.</summary>
    public static string[] GetLanguageArr(int index) =>
        index >= 1 && index <= sheets.Value.Length ? sheets.Value[index - 1] : [];

    private static bool IsFileOf(params int[] languages) =>
        Array.Exists(languages, language => LanguageId.FileName(language) == loadLuanguageName);

    private static string Missing(int sheet, int index)
    {
        Log.Warning($"找不到多语言下标：{sheet}:{index},或者参数错误,请检查！");
        return MissingText;
    }
}
