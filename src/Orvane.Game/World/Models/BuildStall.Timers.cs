namespace Orvane;

public sealed partial class BuildStall
{
    /// <summary>The slot whose countdown the seafood and the skin-changing decorations share.</summary>
    private const int SharedSlot = 0;
    private const int SecondsPerSkin = 2;
    private const int RoundsPerFlourish = 3;

    private readonly List<Skeleton> hxtSas = [];
    private readonly List<Skeleton> changeSaSkinas = [];
    private readonly List<int> aniIndexs = [];
    private readonly int[] intervalsTimes = new int[SlotCount];
    private int mulAniChange;
    private int skinIndex;

    /// <summary>Counts a second off every decoration's rest, and plays those that are due.</summary>
    public void TimeUpdate()
    {
        foreach (var slot in aniIndexs)
        {
            if (--intervalsTimes[slot] > 0)
                continue;
            PlayAlwayAni2(sas[slot], out var duration, false, 0);
            intervalsTimes[slot] = LocalCommonUtil.GetintervalsTime(id, level, slot) + duration;
        }
        if (hxtSas.Count > 0 && --intervalsTimes[SharedSlot] <= 0)
            PlaySharedRound();
        if (changeSaSkinas.Count > 0 && --intervalsTimes[SharedSlot] <= 0)
        {
            intervalsTimes[SharedSlot] = SecondsPerSkin;
            foreach (var decoration in changeSaSkinas)
                PlayInNewSkin(decoration);
        }
    }

    /// <summary>Plays an animation in the stall's next skin.</summary>
    public void PlayAlwayAni(Skeleton decoration, bool loop, int index, float speed = 1)
    {
        if (decoration.Data is not { } data)
            return;
        decoration.Speed = speed;
        WearNextSkin(decoration, data);
        PlaySetFrameAni(decoration, index, loop);
    }

    /// <summary>Like <see cref="PlayAlwayAni"/>, and tells how many whole seconds the animation lasts.</summary>
    public void PlayAlwayAni2(Skeleton decoration, out int duration, bool loop, int index)
    {
        PlayAlwayAni(decoration, loop, index, decoration.Speed);
        duration = (int)((decoration.Data?.Animations.ElementAtOrDefault(index)?.Duration ?? 0) + 0.5f);
        if (MDebugMgr.IsOpenComLog)
            Log.Error($" {id}   {duration}   {Owner.Name}");
    }

    public static void PlaySetFrameAni(Skeleton decoration, int index, bool loop) =>
        LocalCommonUtil.PlayAnimationAt(decoration, index, loop);

    /// <summary>Kept for scenes that name it: the decorations are started by their set-up and the once-a-second tick.</summary>
    public void PlayAni() { }

    /// <summary>Puts the candy stall's decorations back in their first flavour.</summary>
    public void ResetSkeletonAni()
    {
        if (id != FacilityId.CandyStall)
            return;
        foreach (var decoration in GetSpineAniMRS() ?? [])
        {
            decoration.Skin = "skin1";
            PlaySetFrameAni(decoration, 0, true);
        }
    }

    /// <summary>Steps the skin counter from <paramref name="min"/> to <paramref name="maxIndex"/> and round again.</summary>
    public int LoopSetSkin(int maxIndex, int min)
    {
        if (skinIndex != maxIndex)
            return skinIndex < min ? skinIndex : ++skinIndex;
        skinIndex = min;
        return maxIndex;
    }

    private void WearNextSkin(Skeleton decoration, SkeletonData data)
    {
        var count = data.Skins.Count;
        if (count == 0)
            return;
        // The counter is shared by decorations with different numbers of skins, so it may already be past this one's last.
        var wraps = skinIndex + 1 >= count;
        skinIndex = wraps ? 0 : skinIndex + 1;
        decoration.Skin = data.Skins[wraps ? count - 1 : skinIndex].Name;
    }

    private void PlaySharedRound()
    {
        intervalsTimes[SharedSlot] = LocalCommonUtil.GetintervalsTime(id, level, 0);
        var round = mulAniChange % RoundsPerFlourish;
        mulAniChange = round + 1;
        PlayAlwayAni(sas[SharedSlot], false, round == RoundsPerFlourish - 1 ? 1 : 0);
    }

    private void StartChangingSkin(Skeleton decoration)
    {
        intervalsTimes[SharedSlot] = SecondsPerSkin;
        changeSaSkinas.Add(decoration);
        PlayInNewSkin(decoration);
    }

    private static void PlayInNewSkin(Skeleton decoration)
    {
        LocalCommonUtil.ChangeSkin(decoration);
        PlaySetFrameAni(decoration, 0, false);
    }

    private void ResetTimers()
    {
        hxtSas.Clear();
        aniIndexs.Clear();
        changeSaSkinas.Clear();
        Array.Clear(intervalsTimes);
        mulAniChange = 0;
    }
}
