namespace Orvane.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Language and country, such as "en_US"; the country may be missing.</summary>
    string Locale { get; }
    string Description { get; }
    bool IsOnline { get; }
    void OpenUrl(string url);
}

/// <summary>A made-up device that remembers what it was asked to open.</summary>
public sealed class FixedDevice(string locale = "en_US") : IDevice
{
    public string Locale => locale;
    public string Description => "Headless";
    public bool IsOnline { get; set; } = true;
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
