namespace Orvane.Dev;

/// <summary>
/// Plays as a player who has just come back: taps every facility that stands and every button of the main bar, goes
/// through each tab and entry of what opens, and stays until the game has saved. A value that only a screen reads
/// shows here, and not in a restaurant left alone.
/// </summary>
public static class LookAround
{
    /// <summary>Longer than the time between two saves.</summary>
    private const float ThroughASave = 31;

    /// <summary>Long frames for the wait: nobody taps meanwhile, and the save comes all the same.</summary>
    private const float WaitingFrameSeconds = 0.25f;

    public static void LookAtEverything(this GameSession game)
    {
        game.Settle();
        // The facilities of an area share its screen: one look at its entries is enough.
        var areasSeen = new HashSet<int>();
        foreach (
            var facility in BuildMgr.userBuildDir.Values.Where(IsStanding).Select(facility => facility.id).ToList()
        )
            game.Visit(() => game.TapInWorld(Builder.BoxOfFacility(facility)), areasSeen);
        if (UIMgr.GetUI<MainPanel>() is { } bar)
        {
            Button[] buttons =
            [
                bar.playerInfoBtn,
                bar.storeBtn,
                bar.Map_btn,
                bar.Data_btn,
                bar.Setting_btn,
                bar.restaurant_btn,
                bar.task_btn,
                bar.customer_btn,
                bar.rank_btn,
                bar.Customs_btn,
            ];
            foreach (var button in buttons.Where(GameSession.CanTap))
                game.Visit(() => game.Tap(button), areasSeen);
        }
        var frame = game.FrameSeconds;
        game.FrameSeconds = Math.Max(frame, WaitingFrameSeconds);
        game.Advance(ThroughASave);
        game.FrameSeconds = frame;
    }

    /// <summary>Taps an entry of an area's grid; one that is hidden, such as a piece not yet on offer, has no cell.</summary>
    private static void SelectIfShown(this GameSession game, AreaSheet sheet, int position)
    {
        sheet.infinity.ScrollTo(position / AreaSheet.CellsPerRow, 0);
        game.Advance(0.1f);
        if (Array.Find(sheet.infinity.GetAllInChildren<MItemBase>(), cell => cell.Index == position) is { } cell)
            game.Tap(cell);
        game.Advance(0.1f);
    }

    private static bool IsStanding(BuildDataModel facility) =>
        facility.IsBuilt && BuildAreaMgr.Instance.GetIsUnLockAreaById(facility.areaIndex);

    /// <summary>Opens a screen, looks at all of it and closes it again.</summary>
    private static void Visit(this GameSession game, Action open, HashSet<int> areasSeen)
    {
        game.CloseWindows();
        try
        {
            open();
        }
        catch (ScenarioException) when (game.Host.FailureReason is null)
        {
            // Out of reach just now, under a notice or behind the camera: a player would not get there either.
            return;
        }
        try
        {
            game.Advance(0.6f);
            game.LookThrough(areasSeen);
        }
        catch (ScenarioException) when (game.Host.FailureReason is null)
        {
            // A tab or an entry that moved out of reach: the rest of the screen is looked at another time.
        }
        game.CloseWindows();
    }

    private static void LookThrough(this GameSession game, HashSet<int> areasSeen)
    {
        foreach (var screen in UIPanelManager.Instance.ShownScreens.ToList())
        {
            if (screen is FacilitySheet { areaId: not AreaId.None } facility && !areasSeen.Add(facility.areaId))
                continue;
            if (screen is AreaSheet sheet && sheet.IsActiveAndEnabled)
                for (var position = 0; position < sheet.builds.Count; position++)
                    game.SelectIfShown(sheet, position);
            foreach (var strip in screen.Owner.GetAllInChildren<TabStrip>())
            foreach (var tab in strip.toggles.Where(GameSession.CanTap))
            {
                game.Tap(tab);
                game.Advance(0.3f);
            }
        }
    }
}
