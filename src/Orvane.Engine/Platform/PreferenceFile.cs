/*
 * Keeps preferences in memory as text, each value led by a mark that tells its type. The file is
 * read once, at construction; getters and setters then work on the dictionary, and changes reach
 * the disk only through Save. Setters and removals raise a flag when there is something to write,
 * and Save does nothing while it is down.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.Engine;

/// <summary>Preferences in one JSON file, or only in memory without a path. Whatever is damaged reads as unset.</summary>
public sealed class PreferenceFile(string? path) : IPreferences
{
    /// <summary>
    /// SetInt("a", 5) stores "i:5", so GetFloat("a"), which looks for "f:", returns its fallback.
    /// The marks are written to the file too: change one, and values already saved under it read as
    /// unset.
    /// </summary>
    private const string IntMark = "i:";
    private const string FloatMark = "f:";
    private const string TextMark = "s:";

    private readonly Dictionary<string, string> entries = Read(path);
    private bool hasChanged;

    public bool Has(string key) => entries.ContainsKey(key);

    public void Delete(string key) => hasChanged |= entries.Remove(key);

    public void Clear()
    {
        entries.Clear();
        hasChanged = true;
    }

    /// <summary>
    /// Get gives null for a missing key or another mark, and TryParse refuses null just as it
    /// refuses bad digits.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(Get(key, IntMark), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(Get(key, FloatMark), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, TextMark) ?? fallback;

    public void SetInt(string key, int value) => Set(key, IntMark + value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => Set(key, FloatMark + value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Set(key, TextMark + value);

    public void Save()
    {
        if (path is null || !hasChanged)
            return;
        var json = new JsonObject(entries.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        try
        {
            AtomicFile.WriteText(path, json.ToJsonString());
            // Lowered only once the write has succeeded, so the next Save tries again after a
            // failure.
            hasChanged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Report($"Could not write {path}: {error.Message}");
        }
    }

    private string? Get(string key, string mark) =>
        entries.TryGetValue(key, out var text) && text.StartsWith(mark, StringComparison.Ordinal)
            ? text[mark.Length..]
            : null;

    private void Set(string key, string text)
    {
        // A missing key yields null, which differs from any text, so a first set counts as a
        // change and repeating a value does not.
        hasChanged |= entries.GetValueOrDefault(key) != text;
        entries[key] = text;
    }

    private static Dictionary<string, string> Read(string? path)
    {
        var entries = new Dictionary<string, string>();
        if (!File.Exists(path))
            return entries;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // A root that is no object throws InvalidOperationException here, which is caught
            // below. Of two entries with one name, the later text wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.String)
                    entries[entry.Name] = entry.Value.ToString();
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Report($"Could not read {path}, so its preferences are unset: {error.Message}");
        }
        return entries;
    }
}
