/*
 * Passes asset requests to the loader that Init creates, and keeps the cache of open bundles which
 * that loader works on. Calls run both ways: the public loads go to AssetBundleLoader, which comes
 * back to LoadAssetBundle for a counted hold or starts one of the routines built on LoadLater.
 * Init has to run in AssetBundleMode before the first load, or Loader throws. A cache entry stays
 * until RemoveAssetBundCache is called, which the loader does once an unload has closed the
 * bundle.
 */
namespace Orvane;

/// <summary>The front through which every asset is loaded. It keeps the open bundles.</summary>
public sealed class AssetMgr : Singleton<AssetMgr>, IAssetLoader
{
    private readonly Dictionary<string, AssetBundleCache> assetBundleCachesDic = [];
    private IAssetLoader? assetLoader;

    public AssetLoadMode LoadMode { get; private set; }

    private IAssetLoader Loader =>
        assetLoader ?? throw new InvalidOperationException("Asset bundles have not been set up.");

    public void Init(AssetLoadMode loadMode)
    {
        // Set before the early return, so the mode can be read even when no loader is made.
        LoadMode = loadMode;
        if (loadMode != AssetLoadMode.AssetBundleMode)
            return;

        // Has to exist before the shader and material loads below, which go through Loader.
        assetLoader = new AssetBundleLoader(this);
        // The manifest is opened and later closed without being read here; failing to open it
        // stops the start-up before other bundles are tried.
        var manifest =
            OpenFile(AB_ResFilePath.GetRunTimePlatformName) ?? throw Missing(AB_ResFilePath.GetRunTimePlatformName);
        // Shaders and materials go through the cache, and the holds taken here are not given back,
        // so a matched load and unload elsewhere leaves them open. The shared textures are opened
        // directly, outside the cache.
        _ = LoadAllAssets<Shader>(ShareAssetABName.shaders) ?? throw Missing(ShareAssetABName.shaders);
        (OpenFile(ShareAssetABName.sharetextures) ?? throw Missing(ShareAssetABName.sharetextures)).LoadAll<Asset>();
        _ = LoadAllAssets<Material>(ShareAssetABName.materials) ?? throw Missing(ShareAssetABName.materials);
        manifest.Unload();
    }

    /// <summary>Takes a hold of the bundle with this lower-case name, opening it if need be.</summary>
    public AssetBundleCache? LoadAssetBundle(string abName)
    {
        if (assetBundleCachesDic.TryGetValue(abName, out var cache))
        {
            cache.AddRefenceCount();
            return cache;
        }
        // A new cache starts with one hold, which is the caller's. A failed open stores nothing,
        // so the next request tries the file again.
        if (OpenFile(abName) is { } bundle)
            return assetBundleCachesDic[abName] = new AssetBundleCache(bundle);

        Log.Error("加载 " + abName + " 出错！");
        return null;
    }

    public AssetBundleCache? GetAssetBundCache(string abName) => assetBundleCachesDic.GetValueOrDefault(abName);

    public void RemoveAssetBundCache(string abName)
    {
        if (!assetBundleCachesDic.Remove(abName))
            Log.Error("找不到ab包:" + abName + "的缓存");
    }

    /// <summary>
    /// The lower-case name serves the bundle lookup only. The callback gets the caller's own
    /// spelling back, because AssetBundleLoader built the key of its waiting callback from that.
    /// </summary>
    public IEnumerator<Wait> LoadOnesAssetBundCacheAsync<T>(
        string abName,
        string textureName,
        Action<string, string, T?> loadedCallback
    )
        where T : Asset =>
        LoadLater(
            abName.ToLowerInvariant(),
            bundle => bundle.Load<T>(textureName),
            asset => loadedCallback(abName, textureName, asset)
        );

    public IEnumerator<Wait> LoadAllAssetBundCacheAsync(string abName, Action<string, Sprite[]> loadedCallback) =>
        LoadLater(abName, bundle => bundle.LoadAll<Sprite>().ToArray(), sprites => loadedCallback(abName, sprites));

    public SceneObject LoadGameobjFromPool(string name) => Loader.LoadGameobjFromPool(name);

    public SceneObject? LoadGameobj(string name) => Loader.LoadGameobj(name);

    /// <summary>A new instance of a template that the caller cannot do without.</summary>
    public SceneObject RequireGameobj(string name) => LoadGameobj(name) ?? throw Missing(name.ToLowerInvariant());

    public Sprite? LoadTexture(string abName, string textureName) => Loader.LoadTexture(abName, textureName);

    public Dictionary<string, Sprite>? LoadAllTexture(string abName) => Loader.LoadAllTexture(abName);

    public T? LoadAsset<T>(string abName, string assetName)
        where T : Asset => Loader.LoadAsset<T>(abName, assetName);

    public T[]? LoadAllAssets<T>(string abName)
        where T : Asset => Loader.LoadAllAssets<T>(abName);

    public void LoadTextureAsync(string abName, string textureName, Action<Sprite> callback) =>
        Loader.LoadTextureAsync(abName, textureName, callback);

    public void LoadAllTextureAsync(string abName, Action<Sprite[]> callback) =>
        Loader.LoadAllTextureAsync(abName, callback);

    public void LoadAssetAsync(string abName, string assetName, Action<Asset> callback) =>
        Loader.LoadAssetAsync(abName, assetName, callback);

    public void UnloadAsset(string abName, bool unloadAllLoadedAssets = false, bool forceUnload = false) =>
        Loader.UnloadAsset(abName, unloadAllLoadedAssets, forceUnload);

    /// <summary>Names the true cause when the bundle could not be opened at all, as a wrong key or a damaged file.</summary>
    internal static Exception Missing(string abName) =>
        Bundle.FailureOf(AB_ResFilePath.GetAssetBundleDirPath + abName) is { } cause
            ? new ContentException(cause.Message, cause)
            : new FileNotFoundException(
                $"The bundle \"{abName}\" is missing or incomplete in {AB_ResFilePath.GetAssetBundleDirPath}"
            );

    /// <summary>
    /// Opens a file without caching it or counting a hold, so a caller that wants either has to
    /// wrap the result itself.
    /// </summary>
    private static Bundle? OpenFile(string name) =>
        Bundle.Open(AB_ResFilePath.GetAssetBundleDirPath + name, Platform.Settings.ScrambleKey);

    /// <summary>
    /// The hold that LoadAssetBundle takes here outlasts the routine and stays until UnloadAsset
    /// gives it up.
    /// </summary>
    private IEnumerator<Wait> LoadLater<T>(string abName, Func<Bundle, T> load, Action<T> loaded)
    {
        // Only a bundle that still has to be opened costs this extra frame; a cached one goes on
        // at once.
        if (!assetBundleCachesDic.ContainsKey(abName))
            yield return Wait.NextFrame;
        if (LoadAssetBundle(abName)?.Bundle is not { } bundle)
        {
            Log.Error("加载" + abName + "出错!!");
            yield break;
        }

        var result = load(bundle);
        // At least one frame passes before the callback, even for a bundle already open, so it
        // does not run within the request itself.
        yield return Wait.NextFrame;
        loaded(result);
    }
}
