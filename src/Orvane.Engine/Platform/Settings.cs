using System.Text;
using System.Text.Json;

namespace Orvane.Engine;

/// <summary>The keys and addresses of settings.json.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Scrambles saves and offsets bundles. The packer packs under it, so a game whose key was changed after packing
    /// opens no bundle; saves written under another key read as damaged and are kept aside.
    /// </summary>
    public byte ScrambleKey { get; init; } = 83;
    public string PreferenceKey { get; init; } = "Kx9#Lamp/Vortex&QuietNest*Hum0ze";
    public string PrivacyUrl { get; init; } = "";
    public string RequestUrl { get; init; } = "";

    /// <summary>Reads the file and checks every key, so that one message names all that is wrong with it.</summary>
    /// <exception cref="ContentException">The file is missing, is not JSON, or has keys that are missing or bad.</exception>
    public static Settings Load(string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (ContentException.IsCausedByBadFile(error))
        {
            throw new ContentException($"{path} is missing or damaged: {error.Message}", error);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new ContentException($"{path} is damaged: it holds no object of settings.");
            var faults = new List<string>();
            var settings = new Settings
            {
                ScrambleKey = (byte)(Read(nameof(ScrambleKey), "a whole number from 0 to 255", ReadByte) ?? (byte)0),
                PreferenceKey = Read(nameof(PreferenceKey), "a text of 16, 24 or 32 bytes", ReadCipherKey) ?? "",
                PrivacyUrl = Read(nameof(PrivacyUrl), "a text", ReadText) ?? "",
                RequestUrl = Read(nameof(RequestUrl), "a text", ReadText) ?? "",
            };
            return faults.Count == 0
                ? settings
                : throw new ContentException($"{path} has {string.Join("; ", faults)}.");

            T? Read<T>(string name, string wanted, Func<JsonElement, T?> read)
            {
                if (!root.TryGetProperty(name, out var value))
                    faults.Add($"no {name}: it must be {wanted}");
                else if (read(value) is { } good)
                    return good;
                else
                    faults.Add($"a bad {name}: it must be {wanted}");
                return default;
            }
        }
    }

    private static object? ReadByte(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetByte(out byte key) ? key : null;

    private static string? ReadText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static string? ReadCipherKey(JsonElement value) =>
        ReadText(value) is { } key && Encoding.UTF8.GetByteCount(key) is 16 or 24 or 32 ? key : null;
}
