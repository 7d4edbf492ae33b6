namespace Orvane;

/// <summary>An open bundle and the number of its holders.</summary>
public sealed class AssetBundleCache(Bundle bundle)
{
    /// <summary>Null once unloaded.</summary>
    public Bundle? Bundle { get; private set; } = bundle;

    public int refenceCount { get; private set; } = 1;

    public void AddRefenceCount() => refenceCount++;

    /// <summary>Gives up one hold, or all of them; true when that closed the bundle. Assets in use stay valid.</summary>
    public bool Unload(bool forceUnload)
    {
        if (Bundle == null || (!forceUnload && --refenceCount != 0))
            return false;
        Bundle.Unload();
        Bundle = null;
        return true;
    }
}
