/// <summary>The features that the player has earned for good, and the counters and time stamps of the shop.</summary>
public sealed class FeatureFlagData
{
    public bool IsAdFree;
    public bool HasOfflineManager;
    public bool FlashGiftBagTaken;
    public bool LuxuryGiftBagTaken;
    public Dictionary<string, string>? LocalPrefsString = [];
    public Dictionary<string, float>? LocalPrefsFloat = [];
    public Dictionary<string, int>? LocalPrefsInt = [];
}
