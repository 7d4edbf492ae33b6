namespace Orvane;

/// <summary>Loads assets by bundle and name. What is missing is logged and comes back as null.</summary>
public interface IAssetLoader
{
    /// <summary>Spawns a template from its pool. The game cannot go on without these, so a missing one throws.</summary>
    SceneObject LoadGameobjFromPool(string name);

    SceneObject? LoadGameobj(string name);

    Sprite? LoadTexture(string abName, string textureName);

    Dictionary<string, Sprite>? LoadAllTexture(string abName);

    T? LoadAsset<T>(string abName, string assetName)
        where T : Asset;

    T[]? LoadAllAssets<T>(string abName)
        where T : Asset;

    void LoadTextureAsync(string abName, string textureName, Action<Sprite> callback);

    void LoadAllTextureAsync(string abName, Action<Sprite[]> callback);

    void LoadAssetAsync(string abName, string assetName, Action<Asset> callback);

    void UnloadAsset(string abName, bool unloadAllLoadedAssets = false, bool forceUnload = false);
}
