namespace Orvane;

/// <summary>Facts about the device and small services of it, as far as a desktop has them. Silent until signed.</summary>
public sealed class QuilAndroidUtils : CSingletonMono<QuilAndroidUtils>
{
    private const string InstallationKey = "InstallationId";

    private IDevice? device;

    private string[]? LocaleParts => device?.Locale.Split('_', '-', '.');

    public override void Sign() => Init();

    public void Init() => device ??= Platform.Device;

    /// <summary>A made-up id that stays the same for this installation.</summary>
    public string? GetAndroidID()
    {
        if (device == null)
            return null;
        if (!Platform.Preferences.Has(InstallationKey))
            Platform.Preferences.SetString(InstallationKey, Guid.NewGuid().ToString("N"));
        return Platform.Preferences.GetString(InstallationKey, "");
    }

    /// <summary>The version as one number: 1.2.0 is 10200.</summary>
    public string? GetAppVersion() =>
        GetVersionName()?.Split('.').Aggregate(0, (code, part) => code * 100 + part.ToInt()).ToString();

    public string? GetVersionName() => device == null ? null : App.Version;

    public string? GetCountry() => LocaleParts?.Skip(1).FirstOrDefault(part => part.Length == 2, "");

    public string? GetLanguage() => LocaleParts?[0];

    public string? GetDeviceInfo() => device?.Description;

    public bool IsSimulator() => false;

    public void JumpToGooglePlay() => Note("OpenGoogleRate");

    public void StartVibrator(long milliseconds) => Note($"StartVibrator {milliseconds}");

    public void ShowToast(string text)
    {
        if (device != null)
            TipCommonTool.Instance.ShowTip(text);
    }

    private void Note(string request)
    {
        if (device != null)
            Platform.Tracker.Track("device", request);
    }
}
