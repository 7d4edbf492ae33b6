namespace Orvane;

/// <summary>Opens the privacy policy in the browser. Without a web address in the settings, its link is hidden.</summary>
public sealed class PrivacyHyperlinkHandler : Component
{
    public required Button clickBtn;

    /// <summary>Only web addresses: the system would as gladly start a program named here.</summary>
    public static string? url =>
        Uri.TryCreate(Platform.Settings.PrivacyUrl, UriKind.Absolute, out Uri? address)
        && address.Scheme is "http" or "https"
            ? address.AbsoluteUri
            : null;

    protected override void OnCreate()
    {
        clickBtn.Clicked.Add(OpenURL);
        clickBtn.SetActive(url is not null);
    }

    public void OpenURL()
    {
        if (url is { } address)
            Platform.Device.OpenUrl(address);
    }
}
