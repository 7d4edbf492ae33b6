/*
 * Fills every table file in the order of TableFiles.All, from asset bundles or from loose text
 * files in the editor. An exception ends the run, and files loaded before it keep their new rows.
 */
namespace Orvane;

/// <summary>Reads all table files in their fixed order and stops at the first that is missing or malformed.</summary>
public sealed class LocalJsonDataLoader
{
    private const string EditorFolder = "Assets/AssetBundleRes/JsonDatas/GameDatas/";

    public void LoadInAssetBundle()
    {
        foreach (var file in TableFiles.All)
        {
            // The bundle goes by the lower-case name, while the asset inside it keeps the file's
            // own spelling.
            var bundle = file.Name.ToLowerInvariant();
            var asset =
                AssetMgr.Instance.LoadAsset<TextAsset>(bundle, file.Name)
                ?? throw new TableException($"{file.Name}: the table file is missing.");
            file.Load(asset.Text);
            // Unloaded only after Load has parsed the asset's text.
            AssetMgr.Instance.UnloadAsset(bundle, true, true);
        }
    }

    public void LoadInEditor()
    {
        foreach (var file in TableFiles.All)
        {
            var path = EditorFolder + file.Name + ".txt";
            if (!File.Exists(path))
                throw new TableException($"{file.Name}: the table file {path} is missing.");
            file.Load(File.ReadAllText(path));
        }
    }
}
