/*
 * Plays the timed sequence in which a stall is built or upgraded. StartStallBuild prepares the
 * model and starts a routine that masks the input, waits, puts the new level on the model and,
 * above the first level, highlights it before the mask is lifted. PlayBuildChangeEffect stands
 * apart from that routine: it runs on a plain timer and leaves the input alone.
 */
namespace Orvane;

public sealed partial class MainSpace
{
    private const float StallBuildSeconds = 1.7f;
    private const float FirstFrameSeconds = 0.01f;
    private const float DecorationHighlightDelay = 0.5f;
    private const float ShortBuildSeconds = 0.4f;

    /// <summary>Holds the input while a stall's build effect plays, then reveals the new stage.</summary>
    public IEnumerator<Wait> PlayerBuildEff(BuildItem buildItem, BuildDataModel unLockBuild, float timer)
    {
        BlockInput(true);
        yield return Wait.EndOfFrame;
        LocalCommonUtil.ISShowBB(BubbleType.CanBuildFacility, 0, StallBubbleLook);
        // With the 1.7 seconds of a stall build this waits 1.69, as a frame has already gone by
        // above.
        yield return Wait.Seconds(timer - FirstFrameSeconds);

        PlayBuildSound(SoundName.DBuildingFixFinish);
        buildItem.BuildData(unLockBuild);
        UpdateBuildModel(buildItem, unLockBuild, false);
        // The input stays held through the highlight, so an upgrade blocks it for about half a
        // second longer than a first build.
        if (unLockBuild.level > BuildLevel.First)
            yield return Wait.For(HighlightNewStage(buildItem));

        BlockInput(false);
        LocalCommonUtil.ISShowBB(BubbleType.CanBuildFacility, 1, StallBubbleLook);
        // The offers are asked for again here, after the new level has been put on the model.
        foreach (var offered in StallsOnOffer())
            ModelOf(offered).UpdateCanUnlockInfo();
    }

    /// <summary>A short build effect with its two sounds; the same for every facility, whatever <paramref name="id"/>.</summary>
    public void PlayBuildChangeEffect(BuildItem buildItem, int id)
    {
        buildItem.PlayerEffect();
        PlayBuildSound(SoundName.DBuildingFix);
        After(
            ShortBuildSeconds,
            () =>
            {
                buildItem.HidePlayEffect();
                PlayBuildSound(SoundName.DBuildingFixFinish);
            }
        );
    }

    private static IEnumerator<Wait> HighlightNewStage(BuildItem model)
    {
        BuildEffectUtils.Instance.PlayerCGradientEff(model.GetShowBuildMRS());
        BuildSpineAniEffectUtils.Instance.CanelCGradientEff();
        yield return Wait.Seconds(DecorationHighlightDelay);
        // A model that is not a stall passes null here.
        BuildSpineAniEffectUtils.Instance.PlayerCGradientEff((model as BuildStall)?.GetSpineAniMRS());
        BuildEffectUtils.Instance.SynBuildEff();
        BuildEffectUtils.Instance.CanclBuildEff();
    }

    /// <summary>The tutorial keeps a mask of its own.</summary>
    private static void BlockInput(bool isBlocked)
    {
        if (!GuideMgr.Instance.isGuideIng)
            UICommonUtil.SetMaskShow(isBlocked);
    }

    private static void PlayBuildSound(string sound) =>
        MusicMgr.Instance.PlayMusicEff(sound, MusicMgr.Instance.buildAudioSource);

    private void StartStallBuild(BuildItem model, BuildDataModel record)
    {
        // A first-level stall for which IsShowUdpateBuild is false gets its data before the wait.
        // In the other cases the model's data waits until the routine applies it.
        if (record.level != BuildLevel.First || BuildMgr.IsShowUdpateBuild(record.id))
            BuildEffectUtils.Instance.SynBuildEff();
        else
            model.BuildData(record);
        StartRoutine(PlayerBuildEff(model, record, StallBuildSeconds));
    }
}
