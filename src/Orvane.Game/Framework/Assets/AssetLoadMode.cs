namespace Orvane;

/// <summary>Where assets and tables come from.</summary>
public enum AssetLoadMode
{
    EditorMode,
    AssetBundleMode,
}
