/*
 * Turns bundle and asset names into loaded assets, while AssetMgr supplies the open bundles and
 * keeps their caches. Synchronous loads go through GetAssetBundle, which takes a hold that is
 * given back with UnloadAsset. Asynchronous loads put the callback in a dictionary, start a
 * routine on AssetMgr and come back through an OnLoaded method to Deliver, which takes the
 * callback out and runs it. A synchronous load that finds nothing logs it and returns null, except
 * LoadGameobjFromPool, which throws.
 */
namespace Orvane;

/// <summary>Loads assets from the bundle files that <see cref="AssetMgr"/> keeps open.</summary>
public sealed class AssetBundleLoader(AssetMgr bundles) : IAssetLoader
{
    private readonly Dictionary<string, Action<Sprite>> loadOneTextureActions = [];
    private readonly Dictionary<string, Action<Sprite[]>> loadAllTextureActions = [];
    private readonly Dictionary<string, Action<Asset>> loadAssetsActions = [];

    /// <summary>
    /// Lower-cases the name, as the cache is keyed that way. A call adds a hold even when the
    /// bundle is already open.
    /// </summary>
    public Bundle? GetAssetBundle(string abName) => bundles.LoadAssetBundle(abName.ToLowerInvariant())?.Bundle;

    public SceneObject LoadGameobjFromPool(string name)
    {
        var pools = PoolMgr.Instance;
        if (!pools.Pool.Has(name))
        {
            // The template has to be registered before its hold is given up below. While the pool
            // exists, later spawns skip the bundle altogether.
            pools.CreatePool(LoadAsset<Template>(name, name) ?? throw AssetMgr.Missing(name.ToLowerInvariant()));
            UnloadAsset(name);
        }
        return pools.Pool.Spawn(name);
    }

    public SceneObject? LoadGameobj(string name)
    {
        var template = GetAssetBundle(name)?.Load<Template>(name);
        if (template == null)
            Log.Error("加载:" + name + "错误！！");
        return template?.Instantiate();
    }

    public Sprite? LoadTexture(string abName, string textureName) => LoadAsset<Sprite>(abName, textureName);

    /// <summary>
    /// Throws if two sprites in the bundle share a name, since the names become the keys.
    /// </summary>
    public Dictionary<string, Sprite>? LoadAllTexture(string abName) =>
        LoadAllAssets<Sprite>(abName)?.ToDictionary(sprite => sprite.Name);

    public T? LoadAsset<T>(string abName, string assetName)
        where T : Asset
    {
        var asset = GetAssetBundle(abName)?.Load<T>(assetName);
        if (asset == null)
            Log.Error("加载:" + abName + ":" + assetName + "错误！！");
        return asset;
    }

    public T[]? LoadAllAssets<T>(string abName)
        where T : Asset
    {
        var bundle = GetAssetBundle(abName);
        if (bundle == null)
            Log.Error("加载:" + abName + "错误！！");
        // An opened bundle with no asset of type T gives an empty array; null means that the
        // bundle did not open.
        return bundle?.LoadAll<T>().ToArray();
    }

    public void LoadTextureAsync(string abName, string textureName, Action<Sprite> callback)
    {
        if (loadOneTextureActions.TryAdd(abName + textureName, callback))
            bundles.StartRoutine(
                bundles.LoadOnesAssetBundCacheAsync<Sprite>(abName, textureName, OnLoadedOneTextureCallback)
            );
    }

    public void LoadAllTextureAsync(string abName, Action<Sprite[]> callback)
    {
        if (loadAllTextureActions.TryAdd(abName, callback))
            bundles.StartRoutine(bundles.LoadAllAssetBundCacheAsync(abName, OnLoadedAllTextureCallback));
    }

    public void LoadAssetAsync(string abName, string assetName, Action<Asset> callback)
    {
        if (loadAssetsActions.TryAdd(abName + assetName, callback))
            bundles.StartRoutine(
                bundles.LoadOnesAssetBundCacheAsync<Asset>(abName, assetName, OnLoadedOneAssetCallback)
            );
    }

    public void OnLoadedOneTextureCallback(string abName, string textureName, Sprite? sprite) =>
        Deliver(loadOneTextureActions, abName, textureName, sprite);

    public void OnLoadedAllTextureCallback(string abName, Sprite[]? sprites) =>
        Deliver(loadAllTextureActions, abName, "", sprites);

    public void OnLoadedOneAssetCallback(string abName, string assetName, Asset? asset) =>
        Deliver(loadAssetsActions, abName, assetName, asset);

    public void UnloadAsset(string abName, bool unloadAllLoadedAssets = false, bool forceUnload = false)
    {
        var key = abName.ToLowerInvariant();
        // This lookup takes no hold. The entry goes only when the bundle closes: after two loads,
        // the first call leaves a count of 1, and the second reaches 0 and removes it.
        if (bundles.GetAssetBundCache(key) is not { } cache)
            Log.Error("找不到ab包:" + key + "的缓存");
        else if (cache.Unload(forceUnload))
            bundles.RemoveAssetBundCache(key);
    }

    private static void Deliver<T>(Dictionary<string, Action<T>> waiting, string abName, string assetName, T? result)
        where T : class
    {
        // Taken out before it is run, so that the callback can ask for the same asset again.
        if (!waiting.Remove(abName + assetName, out var callback))
            return;
        if (result == null)
            Log.Error("加载" + abName + "出错，不进入回调！");
        else
            callback(result);
    }
}
