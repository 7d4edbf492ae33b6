namespace Orvane.Engine;

/// <summary>The bundles that a run has opened. Each file's index is read once, however often it is opened.</summary>
internal sealed class AssetLibrary(HostOptions options)
{
    private readonly Dictionary<string, Bundle?> bundles = [];
    private readonly Dictionary<string, ContentException> failures = [];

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
            failures[path] = error;
        }
        return bundles[path] = bundle;
    }

    /// <summary>Why the file could not be opened, or none if it was, or was never tried.</summary>
    public ContentException? FailureOf(string path) => failures.GetValueOrDefault(Path.GetFullPath(path));

    /// <summary>Tells the true cause when the bundle itself could not be opened: a wrong key, a damaged file.</summary>
    public T Require<T>(string bundleName, string name)
        where T : Asset
    {
        if (Open(bundleName) is not { } bundle)
            throw FailureOf(PathOf(bundleName)) is { } cause
                ? new ContentException(cause.Message, cause)
                : new ContentException($"{PathOf(bundleName)} is missing or damaged.");
        return bundle.Load<T>(name)
            ?? throw new ContentException($"{PathOf(bundleName)} is missing or damaged: no {name} in it.");
    }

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
