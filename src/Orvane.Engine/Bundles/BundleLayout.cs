namespace Orvane.Engine;

/// <summary>Where bundles lie.</summary>
public static class BundleLayout
{
    public const string PlatformFolder = "Andriod";

    /// <summary>The manifest's bundle is named after the platform folder; every other file name is in lower case.</summary>
    public static string FileNameOf(string bundleName) =>
        bundleName == PlatformFolder ? bundleName : bundleName.ToLowerInvariant();

    public static string FolderIn(string contentFolder) =>
        Path.Combine(contentFolder, "AllAssetBundles", PlatformFolder);
}
