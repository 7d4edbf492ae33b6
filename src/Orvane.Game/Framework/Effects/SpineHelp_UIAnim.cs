namespace Orvane;

/// <summary>Loads a canvas skeleton and its material from their bundle, and plays an animation on it.</summary>
public sealed class SpineHelp_UIAnim : Component
{
    public string spineAssetBundleName = "";

    /// <summary>The stem of the assets' names; the bundle's name when empty.</summary>
    public string spineAssetName = "";
    public string aniName = "";
    public bool loop = true;

    private bool isInit;

    public Skeleton? skeletonGraphic => Get<Skeleton>();

    public void Init()
    {
        if (isInit || skeletonGraphic == null)
            return;
        if (spineAssetBundleName == "")
        {
            Log.Error(Owner.Name + "：spine 的ab包名不能为空！");
            return;
        }

        var bundle = spineAssetBundleName.ToLowerInvariant();
        LoadSkeletonDataAssetInAssetBundle(bundle, spineAssetName == "" ? bundle : spineAssetName);
        isInit = true;
    }

    public void LoadSkeletonDataAssetInAssetBundle(string ABname, string spineName)
    {
        var skeleton = Require<Skeleton>();
        skeleton.Data = UICommonUtil.Instance.LoadSkeletonDataAsset(ABname, spineName);
        skeleton.Material = AssetMgr.Instance.LoadAsset<Material>(
            ABname,
            spineName + AB_ResFilePath.SkeletonMaterialSuffix
        );
        if (aniName != "")
            skeleton.Play(aniName, loop);
    }

    protected override void OnCreate() => Init();
}
