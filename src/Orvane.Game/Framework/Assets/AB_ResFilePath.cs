/*
 * Builds the paths and names used for asset bundles, project asset folders and save files. The
 * constants are put together at compile time from a few root and folder names, so changing
 * abRootDir or a folder name moves each path derived from it. The path properties ask App for its
 * folders on each read instead, so they follow whatever App reports then. AssetMgr puts a bundle
 * name straight after GetAssetBundleDirPath to open a file, and GetDataSaveKey turns a save file's
 * stem into one of the four save keys.
 */
namespace Orvane;

/// <summary>Where bundles and saves lie, and the names they go by.</summary>
public static class AB_ResFilePath
{
    /// <summary>
    /// Names both the folder of the bundles and the manifest bundle inside it, which AssetMgr opens
    /// first, as in AllAssetBundles/Andriod/Andriod. The spelling has to match the names on disk.
    /// </summary>
    public const string GetRunTimePlatformName = "Andriod";
    public const string ManifestAssetName = "AssetBundleManifest";
    public const string SkeletonDataSuffix = "_SkeletonData.asset";
    public const string SkeletonMaterialSuffix = "_Material.mat";
    public const string LanguageSuffix = ".txt";

    public const string PlayerMainDataSaveKey = "PlayerMainData";
    public const string PlayerMainTempDataSaveKey = "PlayerMainTempData";
    public const string PlayerBackUpDataSaveKey = "PlayerBackUpData";
    public const string PlayerBackUpTempDataSaveKey = "PlayerBackUpTempData";

    // The folders of an unpacked asset project
    public const string abRootDir = "Assets/AssetBundleRes";
    public const string abSkeletonsFolderName = "Skeletons";
    public const string abSkeletonsRootDir = $"{abRootDir}/{abSkeletonsFolderName}/";
    public const string abTemplatesRootDir = $"{abRootDir}/Templates/";
    /// <summary>
    /// This folder name carries its own slash, unlike the texture and skeleton ones, so the root
    /// below comes out as Assets/AssetBundleRes/Templates/Screens/ with nothing added.
    /// </summary>
    public const string abScreensFolderName = "Screens/";
    public const string abScreensRootDir = abTemplatesRootDir + abScreensFolderName;
    public const string abTexturePackRootFolderName = "A_Textures";
    public const string abTexturePackRootDir = $"{abRootDir}/{abTexturePackRootFolderName}/";
    public const string abTexturePackSingleFolderName = "SinglePack";
    public const string abTextureSinglePackRootDir = $"{abTexturePackRootDir}{abTexturePackSingleFolderName}/";
    public const string abTexturePackFolderName = "FolderPack";
    public const string abTextureFolderPackRootDir = $"{abTexturePackRootDir}{abTexturePackFolderName}/";
    public const string abAllShareAssetsFolderName = "AllShareAssets";
    public const string abAllShareAssetsRootDir = $"{abRootDir}/{abAllShareAssetsFolderName}/";
    public const string abAllShareFontsFolderName = "Fonts";
    /// <summary>
    /// No slash ends this path: it is Assets/AssetBundleRes/AllShareAssets/Fonts, so a file name
    /// needs one put before it.
    /// </summary>
    public const string abAllShareFontsRootDir = abAllShareAssetsRootDir + abAllShareFontsFolderName;
    public const string abAllShareMaterialsFolderName = "Materials";
    public const string abAllShareMaterialsRootDir = abAllShareAssetsRootDir + abAllShareMaterialsFolderName;
    public const string abAllShareShadersFolderName = "Shaders";
    public const string abAllShareShaderRootDir = abAllShareAssetsRootDir + abAllShareShadersFolderName;
    public const string abAllShareTextureABName = ShareAssetABName.sharetextures;
    public const string jsonDatasRootDir = $"{abRootDir}/JsonDatas/";
    /// <summary>
    /// Ends without a slash, while the language folder below ends with one.
    /// </summary>
    public const string jsonGameDatasRootDir = $"{jsonDatasRootDir}GameDatas";
    public const string jsonLanguageDatasRootDir = $"{jsonDatasRootDir}LanguageDatas/";
    public const string SoundsFolderName = "Sounds";
    public const string SoundsRootDir = $"{abRootDir}/{SoundsFolderName}";
    public const string FontsFolderName = "Fonts";
    public const string FontsRootDir = $"{abRootDir}/{FontsFolderName}";

    public static string GetStreamingAssetPath => App.ContentFolder;
    /// <summary>
    /// The closing slash is required, since AssetMgr joins the bundle name on with a plain +.
    /// </summary>
    public static string GetAssetBundleDirPath => $"{GetStreamingAssetPath}/AllAssetBundles/{GetRunTimePlatformName}/";
    public static string PlayerMainDataSaveDir => App.DataFolder;
    public static string PlayerMainDataSavePath => Path.Combine(App.DataFolder, "PlayerData.data");
    public static string PlayerBackUpDataSavePath => Path.Combine(App.DataFolder, "PlayerBackUpData.data");
    public static string MD5DataSavePath => Path.Combine(App.DataFolder, "MD5_File.data");

    /// <summary>The cloud key of a save file's stem; empty for any other.</summary>
    public static string GetDataSaveKey(string fileName) =>
        fileName switch
        {
            "PlayerData" => PlayerMainDataSaveKey,
            "PlayerDataTemp" => PlayerMainTempDataSaveKey,
            "PlayerBackUpData" => PlayerBackUpDataSaveKey,
            "PlayerBackUpDataTemp" => PlayerBackUpTempDataSaveKey,
            _ => "",
        };
}
