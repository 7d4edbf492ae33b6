/*
 * Dresses a stall's decoration slots from a table row and starts their animations.
 * SetSkeletonDataAsset clears the timers, then loads, places and animates each slot in use.
 * Animate decides whether a decoration loops or goes on one of the lists that TimeUpdate, meant to
 * run once a second, counts down. Both halves of the class share those lists, intervalsTimes and
 * the skin counter.
 */
namespace Orvane;

/// <summary>A stall in the scene, with the animated decorations that make it look busy.</summary>
public sealed partial class BuildStall : BuildItem
{
    /// <summary>
    /// Also the length of intervalsTimes, which is indexed by slot, so a sixth timed decoration
    /// would run past its end.
    /// </summary>
    private const int SlotCount = 5;
    private const string NoDecoration = "0";
    private const float CentredWithin = 0.01f;
    private const float FirstSkinDelay = 0.05f;

    /// <summary>The decoration slots, five at most.</summary>
    public List<Skeleton> sas = [];
    public bool isPlayAni = true;

    private static bool IsFirstChapter => PlayerDataMgr.g_playerData.curChapterID == 1;

    /// <summary>Dresses the stall for a stage.</summary>
    public void SetSkeletonDataAsset(Stall_PropertyBase row, int level)
    {
        // Without this, dressing the stall again would list a slot twice and count its rest down
        // twice a second.
        ResetTimers();
        if (!isPlayAni)
        {
            sas.ForEach(decoration => decoration.SetActive(false));
            return;
        }

        id = row.ID;
        foreach (var (slot, decoration) in sas.Index())
        {
            // A column the row doesn't have counts as "0", so its decoration is hidden and nothing
            // is loaded for it.
            var asset = row.SPAssetName.ElementAtOrDefault(slot) ?? NoDecoration;
            decoration.SetActive(asset != NoDecoration);
            if (asset == NoDecoration)
                continue;
            decoration.Data = LoadSkeletonAsset(row.SPBundleName, asset);
            Place(decoration.Owner, row, slot);
            Animate(decoration, slot, level);
        }
    }

    /// <summary>The decorations on show, for the highlight; null without any.</summary>
    public IReadOnlyList<Skeleton>? GetSpineAniMRS() =>
        sas.FindAll(decoration => decoration.Owner.ActiveSelf) is { Count: > 0 } shown ? shown : null;

    public static SkeletonData? LoadSkeletonAsset(string bundle, string name) =>
        UICommonUtil.Instance.LoadSkeletonDataAsset(SharedBundleOf(name) ?? bundle, name);

    private static string? SharedBundleOf(string asset) =>
        asset switch
        {
            "stall_smoke" => "stall_spine_smoke",
            "stall2_2004x" => "stall2_spine_20041x",
            "stall2_2008x" => "stall2_spine_20081x",
            _ => null,
        };

    private void Place(SceneObject decoration, Stall_PropertyBase row, int slot)
    {
        var (point, angles) = slot switch
        {
            0 => (row.SPPos1, row.SPRota1),
            1 => (row.SPPos2, row.SPRota2),
            2 => (row.SPPos3, row.SPRota3),
            3 => (row.SPPos4, row.SPRota4),
            _ => (row.SPPos5, row.SPRota5),
        };
        // A point within 0.01 of the origin stands for the centre of the model at the row's level;
        // the row's scale and angles are then not applied.
        var position = new Vector3(point);
        if (position.Length() < CentredWithin)
        {
            decoration.Position = CentreOfLevel(row.Level);
            return;
        }
        decoration.LocalPosition = position;
        decoration.LocalScale = new Vector3(row.SPScale[slot]);
        decoration.LocalEulerAngles = new Vector3(angles[0], angles[1], angles[2]);
    }

    private void Animate(Skeleton decoration, int slot, int stage)
    {
        var changesSkin = LocalCommonUtil.SetBuidlSaAni(decoration, id, stage, 0);
        if (changesSkin)
            Schedule(FirstSkinDelay, () => StartChangingSkin(decoration));

        // A rest below one second means no countdown. The timers were cleared to 0, so a listed
        // slot still at 0 falls to -1 and plays on the next TimeUpdate.
        var restsBetweenPlays = LocalCommonUtil.GetintervalsTime(id, stage, slot) >= 1;
        if (restsBetweenPlays && IsFirstChapter && id == FacilityId.SeafoodStall)
            hxtSas.Add(decoration);
        else if (restsBetweenPlays)
            aniIndexs.Add(slot);
        else if (!changesSkin)
            Loop(decoration, slot, stage);
    }

    private void Loop(Skeleton decoration, int slot, int stage)
    {
        if (id == FacilityId.SaladStall && stage == BuildLevel.First && slot == 1)
        {
            // Goes round PlayAlwayAni, which would also set the speed and step the shared skin
            // counter.
            PlaySetFrameAni(decoration, 1, true);
            return;
        }
        var isLeisurely = IsFirstChapter && id == FacilityId.CoffeeStall && stage == BuildLevel.Top;
        PlayAlwayAni(decoration, true, 0, isLeisurely ? 0.5f : 1);
    }
}
