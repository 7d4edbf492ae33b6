namespace Orvane.Engine;

/// <summary>The bundles that a run has opened. Each file's index is read once, however often it is opened.</summary>
internal sealed class AssetLibrary(HostOptions options)
{
    private readonly Dictionary<string, Bundle?> bundles = [];

    public Bundle? Open(string bundleName) => OpenFile(PathOf(bundleName), options.Settings.ScrambleKey);

    public Bundle? OpenFile(string path, int offset)
    {
        path = Path.GetFullPath(path);
        if (bundles.TryGetValue(path, out var bundle))
            return bundle;
        try
        {
            bundle = new Bundle(path, offset);
        }
        catch (ContentException error)
        {
            Log.Report(error.Message);
        }
        return bundles[path] = bundle;
    }

    public T Require<T>(string bundleName, string name)
        where T : Asset =>
        Open(bundleName)?.Load<T>(name)
        ?? throw new ContentException($"{PathOf(bundleName)} is missing or damaged: no {name} in it.");

    /// <summary>Follows a reference of a scene or template. A missing asset is reported and reads as none.</summary>
    public Asset? Resolve(string address, Type type, string wantedBy)
    {
        string[] parts = address.Split('/', 2);
        var asset = Open(parts[0])?.Load(parts[1], type);
        if (asset is null)
            Log.Report($"{wantedBy} refers to the missing {type.Name} {address}");
        return asset;
    }

    private string PathOf(string bundleName) =>
        Path.Combine(
            BundleLayout.FolderIn(options.ContentFolder),
            BundleLayout.FileNameOf(Path.GetFileName(bundleName))
        );
}
