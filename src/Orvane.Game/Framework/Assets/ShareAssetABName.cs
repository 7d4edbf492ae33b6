namespace Orvane;

/// <summary>The bundles that are opened at start-up and never closed.</summary>
public static class ShareAssetABName
{
    public const string shaders = "shaders";
    public const string sharetextures = "sharetextures";
    public const string materials = "materials";

    /// <summary>Empty: fonts are loaded when a label needs them.</summary>
    public const string fonts = "";
}
