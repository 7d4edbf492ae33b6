namespace Orvane;

/// <summary>Loads every table at start-up, from wherever the game takes its assets.</summary>
public sealed class JsonDataLoaderMgr : Singleton<JsonDataLoaderMgr>
{
    private const string DownloadedBundleName = "jsondatas";

    public void LoadGameData()
    {
        switch (GameMgr.Instance.LoadMode)
        {
            case AssetLoadMode.AssetBundleMode:
                new LocalJsonDataLoader().LoadInAssetBundle();
                break;
            case AssetLoadMode.EditorMode:
                new LocalJsonDataLoader().LoadInEditor();
                break;
        }
    }

    /// <summary>Checks that a downloaded bundle of tables opens. The game keeps the tables it started with.</summary>
    public IEnumerator<Wait> DownLoadJsonData()
    {
        yield return Wait.NextFrame;
        var path = Path.Combine(App.DataFolder, DownloadedBundleName);
        if (Bundle.Open(path, 0) is { } bundle)
            bundle.LoadAll<TextAsset>();
        else
            Log.Error("下载JsonAB包出错:" + path);
    }
}
