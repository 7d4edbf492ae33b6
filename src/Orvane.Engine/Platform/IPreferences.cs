namespace Orvane.Engine;

/// <summary>Small values kept by key. An entry of another type reads as the fallback.</summary>
public interface IPreferences
{
    bool Has(string key);
    void Delete(string key);
    void Clear();
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0f);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void Save();
}
