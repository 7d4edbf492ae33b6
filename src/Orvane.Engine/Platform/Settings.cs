using System.Text.Json;

namespace Orvane.Engine;

/// <summary>The keys and addresses of settings.json.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>Scrambles saves and offsets bundles. Changing it makes every existing save unreadable.</summary>
    public byte ScrambleKey { get; init; } = 83;
    public string PreferenceKey { get; init; } = "Kx9#Lamp/Vortex&QuietNest*Hum0ze";
    public string PrivacyUrl { get; init; } = "";
    public string RequestUrl { get; init; } = "";

    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static Settings Load(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            return new Settings
            {
                ScrambleKey = root.GetProperty(nameof(ScrambleKey)).GetByte(),
                PreferenceKey = Text(nameof(PreferenceKey)),
                PrivacyUrl = Text(nameof(PrivacyUrl)),
                RequestUrl = Text(nameof(RequestUrl)),
            };

            string Text(string name) => root.GetProperty(name).GetString() ?? "";
        }
        catch (Exception error) when (ContentException.IsCausedByBadFile(error))
        {
            throw new ContentException($"{path} is missing or damaged: {error.Message}", error);
        }
    }
}
