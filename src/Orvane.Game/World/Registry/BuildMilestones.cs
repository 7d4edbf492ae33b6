/*
 * Turns the opening of a stall or an area into analytics events and, at two stall counts, into a
 * request for a rating. BuildMgr calls StallOpened after it has stored the stall's first level.
 * Both entry points do nothing outside chapter 1, and no progress is kept here, so a repeated call
 * reports again.
 */
namespace Orvane;

/// <summary>Reports the stalls and areas that mark a player's progress, and asks for a rating at the proudest of them.</summary>
internal static class BuildMilestones
{
    private const int FirstChapter = 1;
    private const int ManyStalls = 7;
    private const int AllStalls = 12;

    private static bool IsFirstChapter => PlayerDataMgr.g_playerData.curChapterID == FirstChapter;

    public static void StallOpened(int id)
    {
        if (!IsFirstChapter)
            return;
        // Matches the counts 7 and 12 exactly, so a count of 8 asks for nothing.
        if (BuildMgr.GetAllUnlockStallNum() is ManyStalls or AllStalls)
            PraiseGuideMgr.Instance.ShowPraiseGuidePanel();
        if (UnlockEventOf(id) is { } unlockEvent)
            QuilAnalysticMgr.Instance.SendEvent(unlockEvent, "EmptyKey", "EmptyValue");
        // An id that is not in the list gives -1 and sends nothing; SaladStall, at index 1, is
        // sent as booth_1_2.
        if (Array.IndexOf(stallsInOrder, id) is >= 0 and var index)
            QuilAnalysticMgr.Instance.SendEvent(AnalysticEvent.event_booth, "booth_num", $"booth_1_{index + 1}");
    }

    public static void AreaOpened(int id)
    {
        if (IsFirstChapter && Array.IndexOf(areasInOrder, id) is >= 0 and var index)
            QuilAnalysticMgr.Instance.SendEvent(AnalysticEvent.event_area, "area_num", $"area_1_{index + 1}");
    }

    private static AnalysticEvent? UnlockEventOf(int id) =>
        id switch
        {
            FacilityId.HotDogStall => AnalysticEvent.UnlockHotdog,
            FacilityId.SaladStall => AnalysticEvent.UnlockSalad,
            FacilityId.BurgerStall => AnalysticEvent.UnlockBigMac,
            FacilityId.CandyStall => AnalysticEvent.UnlockCandy,
            FacilityId.SeafoodStall => AnalysticEvent.UnlockSeafood,
            _ => null,
        };

    /// <summary>
    /// The position is the reported number, so inserting a stall here renumbers those after it in
    /// the analytics.
    /// </summary>
    private static readonly int[] stallsInOrder =
    [
        FacilityId.HotDogStall,
        FacilityId.SaladStall,
        FacilityId.BurgerStall,
        FacilityId.CandyStall,
        FacilityId.SeafoodStall,
        FacilityId.SushiStall,
        FacilityId.ChocolateStall,
        FacilityId.PizzaStall,
        FacilityId.JuiceStall,
        FacilityId.DoughnutStall,
        FacilityId.IceCreamStall,
        FacilityId.CoffeeStall,
    ];

    /// <summary>
    /// Numbered by position too: Bar, at index 4, is sent as area_1_5.
    /// </summary>
    private static readonly int[] areasInOrder =
    [
        AreaId.GroundFloor,
        AreaId.Buffet,
        AreaId.ColaMachine,
        AreaId.Toilet,
        AreaId.Bar,
        AreaId.SecondFloor,
        AreaId.Terrace,
    ];
}
