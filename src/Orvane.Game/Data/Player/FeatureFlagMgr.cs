using System.Globalization;

namespace Orvane;

/// <summary>Reads and writes the feature switches and the small key-value stores that are saved with the player.</summary>
public sealed class FeatureFlagMgr : SingleClass<FeatureFlagMgr>
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private Dictionary<string, int> Ints => GetFeatureFlagData().LocalPrefsInt ??= [];
    private Dictionary<string, float> Floats => GetFeatureFlagData().LocalPrefsFloat ??= [];
    private Dictionary<string, string> Strings => GetFeatureFlagData().LocalPrefsString ??= [];

    public FeatureFlagData GetFeatureFlagData() => PlayerDataMgr.g_playerData.GetFeatureFlagData();

    public void ClearFeatureFlagData() => PlayerDataMgr.g_playerData.InitFeatureFlagData();

    public int GetInt(string key, int defaultValue = 0) => Ints.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Ints[key] = value;

    public float GetFloat(string key, float defaultValue = 0) => Floats.GetValueOrDefault(key, defaultValue);

    public void SetFloat(string key, float value) => Floats[key] = value;

    public string GetString(string key, string defaultValue = "") => Strings.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => Strings[key] = value;

    /// <summary>The time stamp under the key, or null when there is none that reads.</summary>
    public DateTime? GetTime(string key) =>
        DateTime.TryParse(GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;

    /// <summary>Stores a time stamp as text that reads the same whatever the system's culture.</summary>
    public void SetTime(string key, DateTime time) =>
        SetString(key, time.ToString(TimeFormat, CultureInfo.InvariantCulture));
}
