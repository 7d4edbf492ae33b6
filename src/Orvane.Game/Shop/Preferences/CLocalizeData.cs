/*
 * Keeps values in the preference store under encrypted names. Floats, ints, bools and strings use
 * the store's own slots, and any other type is stored as encrypted JSON. LoadData and SaveData
 * choose the slot separately, so a value must be read as the type it was saved as. Names depend on
 * DataSign and the encryption key, so changing either leaves existing entries unreachable.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Orvane;

/// <summary>Named values in the preference store, their names and any structured values encrypted.</summary>
public static class CLocalizeData
{
    public const string DataSign = "Velmora";

    /// <summary>The stored value; an absent or damaged entry reads as zero, false or empty.</summary>
    public static T? LoadData<T>(string key)
    {
        var name = EntryName(key);
        var store = Platform.Preferences;
        object? plain =
            typeof(T) == typeof(float) ? (object)store.GetFloat(name, 0)
            : typeof(T) == typeof(int) ? store.GetInt(name, 0)
            : typeof(T) == typeof(bool) ? store.GetInt(name, 0) == 1
            : typeof(T) == typeof(string) ? store.GetString(name, "")
            : null;
        // A null here means that T is none of the four simple types, so the entry is decoded as
        // JSON.
        return plain is T value ? value : Decode<T>(key, store.GetString(name, ""));
    }

    public static void SaveData<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var name = EntryName(key);
        var store = Platform.Preferences;
        // Goes by the value's runtime type, whereas LoadData goes by T.
        switch (value)
        {
            case float number:
                store.SetFloat(name, number);
                break;
            case int number:
                store.SetInt(name, number);
                break;
            case bool flag:
                store.SetInt(name, flag ? 1 : 0);
                break;
            case string text:
                store.SetString(name, text);
                break;
            default:
                store.SetString(name, CEncryptString.Encrypt(JsonUtil.ToJson(value) ?? ""));
                break;
        }
        store.Save();
    }

    private static string EntryName(string key) => CEncryptString.Encrypt($"{DataSign}_{key}");

    private static T? Decode<T>(string key, string entry)
    {
        // Covers bad Base64, failed decryption and malformed JSON; other exceptions still reach
        // the caller.
        try
        {
            return entry == "" ? default : JsonUtil.FromJson<T>(CEncryptString.Decrypt(entry));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException)
        {
            Log.Warning($"The preference \"{key}\" is damaged and reads as its default: {e.Message}");
            return default;
        }
    }
}
