/*
 * Switches pieces of stall scenery so that each is visible only while its stall stands at one
 * exact level. On start the current chapter picks a table of stall and level pairs, which is
 * matched by position with the list of scenery objects and applied at once. Later build events go
 * through the same pairs, but touch only the stall they name.
 */
namespace Orvane;

/// <summary>Shows the animated scenery that belongs to one stage of one stall.</summary>
public sealed class BuildExpress : Singleton<BuildExpress>
{
    /// <summary>Long enough for the build effect to play first.</summary>
    private const float ChangeDelay = 2.15f;

    private static readonly (int Id, int Level)[] firstChapter =
    [
        (FacilityId.IceCreamStall, 1),
        (FacilityId.CandyStall, 1),
        (FacilityId.HotDogStall, 1),
        (FacilityId.PizzaStall, 1),
        (FacilityId.BurgerStall, 1),
    ];

    private static readonly (int Id, int Level)[] secondChapter =
    [
        (FacilityId.PizzaStall, 4),
        (FacilityId.BurgerStall, 1),
        (FacilityId.BurgerStall, 2),
        (FacilityId.BurgerStall, 3),
        (FacilityId.BurgerStall, 4),
        (FacilityId.CandyStall, 1),
    ];

    /// <summary>In the order of the chapter's stages above.</summary>
    public List<SceneObject> buildAnis = [];
    public SceneObject? aniGrid;

    private (int Id, int Level)[] stages = [];

    /// <summary>
    /// Any chapter but 1 gets the second table.
    /// </summary>
    public static (int Id, int Level)[] StagesOf(int chapter) => chapter == 1 ? firstChapter : secondChapter;

    [EditorCommand("Gather animations")]
    public void InitItem() => buildAnis = [.. aniGrid?.Children ?? []];

    public void SelectBuildEvent(object? payload)
    {
        if (payload is not BuildDataModel record)
            return;
        // Zip stops at the shorter list, so a stage without scenery is passed over. In the second
        // chapter, a burger stall reaching level 3 hides the objects of levels 1, 2 and 4 and
        // shows that of 3.
        foreach (var (stage, scenery) in stages.Zip(buildAnis).Where(pair => pair.First.Id == record.id))
        {
            // Decided now and only applied later, so a level that changes during the wait does not
            // alter this call's result.
            var isShown = record.level == stage.Level;
            After(ChangeDelay, () => scenery.SetActive(isShown));
        }
    }

    protected override void OnStart()
    {
        stages = StagesOf(PlayerDataMgr.g_playerData.curChapterID);
        foreach (var (stage, scenery) in stages.Zip(buildAnis))
            scenery.SetActive(BuildMgr.GetUserBuildLevelById(stage.Id) == stage.Level);
        EventManager.Instance.RegisterEvent(EventKey.SelectBuildEvent, SelectBuildEvent);
    }

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListening(EventKey.SelectBuildEvent, SelectBuildEvent);
}
