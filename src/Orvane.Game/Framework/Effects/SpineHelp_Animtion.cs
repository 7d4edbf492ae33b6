namespace Orvane;

/// <summary>Loads a world skeleton from its bundle when the object starts, and loops an animation on it.</summary>
public sealed class SpineHelp_Animtion : Component
{
    public string spineAssetBundleName = "";

    /// <summary>The stem of the asset's name; the bundle's name when empty.</summary>
    public string spineAssetName = "";

    /// <summary>The skin to wear, if any.</summary>
    public string skeletonName = "";
    public string aniName = "";

    private bool isInitData;

    public Skeleton? skeletonAnimation => Get<Skeleton>();

    public void InitData()
    {
        if (isInitData)
            return;
        isInitData = true;
        if (skeletonAnimation is not { } skeleton || spineAssetBundleName == "")
            return;

        var bundle = spineAssetBundleName.ToLowerInvariant();
        skeleton.Data = UICommonUtil.Instance.LoadSkeletonDataAsset(
            bundle,
            spineAssetName == "" ? bundle : spineAssetName
        );
        if (skeletonName != "")
            skeleton.Skin = skeletonName;
        if (aniName != "")
            skeleton.Play(aniName, loop: true);
    }

    protected override void OnStart() => InitData();
}
