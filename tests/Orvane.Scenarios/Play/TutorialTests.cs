/*
 * Plays the tutorial from a fresh boot, checking that it can be finished straight through, after a
 * restart part-way and after random clicks, and that its pointers and notes leave the game
 * readable. xUnit builds an instance per test case, so no session is shared. Tests that need a
 * certain lesson alternate AwaitLesson and AnswerLesson until it is up, while PlayTutorial runs
 * whatever remains. AssertOpenForBusiness is the shared end check, and OpenMissions the way to the
 * mission screen.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

public sealed class TutorialTests : IDisposable
{
    private const int Lessons = 11;

    private readonly GameSession game = GameSession.Boot();

    /// <summary>
    /// Gives 0 to 11: 0 quits before any answer, 11 after eleven of them.
    /// </summary>
    public static TheoryData<int> EveryLesson => [.. Enumerable.Range(0, Lessons + 1)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_taps_through_the_tutorial_and_collects_the_first_mission()
    {
        game.PlayTutorial();
        AssertOpenForBusiness();
        Assert.Equal([0, 1, 2], GuideMgr.Instance.guideIds);

        var missions = MissionMgr.Instance;
        var first = missions.tableData!;
        var screen = OpenMissions();
        // The tutorial's own play may already have met the mission; upgrading is needed only while
        // it still runs, and it returns a newly opened screen.
        if (missions.GetCurMissionState() == MissionState.Running)
            screen = UpgradeTheFirstStallFor(screen);

        var (item, amount) = (first.Reward[0], first.Reward[1]);
        var before = missions.GetGrandTotalItem(item);
        game.Tap(screen.GetAward_btn);

        Assert.True(missions.missionData.curMisId > first.ID);
        // A lower bound, because guests' payments can raise a coin total while the tap plays out.
        Assert.True(missions.GetGrandTotalItem(item) >= before + amount);
    }

    [Theory]
    [MemberData(nameof(EveryLesson))]
    public void Quitting_at_any_lesson_and_starting_again_still_gets_through(int answered)
    {
        for (int lesson = 0; lesson < answered; lesson++)
        {
            // Fails if the tutorial runs out of lessons before the requested number is answered.
            Assert.True(game.AwaitLesson());
            game.AnswerLesson();
        }
        game.Advance(0.7f);

        game.Restart();
        game.PlayTutorial();

        AssertOpenForBusiness();
    }

    [Fact]
    public void Clicking_wildly_neither_derails_the_tutorial_nor_leaves_the_input_blocked()
    {
        // The fixed seed repeats the same clicks in each run. At most 600 clicks, 0.1 seconds
        // apart, make a minute of play.
        var random = new Random(7);
        for (int clicks = 0; clicks < 600 && !GuideMgr.Instance.IsEndGuide(); clicks++)
        {
            game.TapAt(new Vector2(random.Next(720), random.Next(1280)));
            game.Advance(0.1f);
        }

        game.PlayTutorial();
        AssertOpenForBusiness();
    }

    [Fact]
    public void During_a_guide_a_press_on_another_area_opens_nothing()
    {
        game.AwaitLesson();
        GuideMgr.Instance.HideGuide();

        game.TapInWorld(BuildArea.Instance.GetAreaBoxTfById(AreaId.Kitchen)!);

        Assert.True(UIPanelManager.Instance.IsInMainUI());
    }

    [Fact]
    public void The_tray_counter_that_the_lesson_points_at_wears_no_padlock()
    {
        // The lesson that points at the tray counter, the third of the first couple's guide.
        while (
            game.AwaitLesson()
            && (GuideMgr.Instance.CurGuideId, GuideMgr.Instance.StepCounter) != (GuideId.FirstCouple, 2)
        )
            game.AnswerLesson();

        var trays = GuideMgr.Instance.Target!.GetInParents<BuildAreaItem>()!;
        Assert.Equal(
            (AreaId.Buffet, true, false),
            (trays.id, trays.model!.ActiveInHierarchy, trays.padlock!.ActiveInHierarchy)
        );
        // Some other area still wears its padlock, so the counter's is missing for the lesson's
        // sake and not because none are drawn.
        Assert.Contains(BuildArea.Instance.areaItems, area => area.padlock!.ActiveInHierarchy);
    }

    [Fact]
    public void The_note_that_asks_for_the_first_upgrade_hides_none_of_the_stall_sheets_figures()
    {
        while (
            game.AwaitLesson()
            && (GuideMgr.Instance.CurGuideId, GuideMgr.Instance.StepCounter) != (GuideId.FirstUpgrade, 1)
        )
            game.AnswerLesson();
        game.Advance(1);

        var canvas = UIPanelManager.Instance.UICanvas;
        var card = (RectObject)game.Screen<GuidePanel>().guideDialogNode.fwyTxt.Owner.Parent!;
        var note = CanvasParts.BoxOf(canvas, card, card.LocalBox);
        // Labels that are transparent or empty hide no figure and are left out. The rest are
        // compared in the canvas's space, and a failure lists the covered texts.
        Assert.Empty(
            game.Screen<StallPanel>()
                .GetAllInChildren<Label>()
                .Where(label => label.Alpha > 0 && label.Text != "")
                .Where(label => CanvasParts.BoxOf(canvas, label.Owner, label.Rect.LocalBox).Overlaps(note))
                .Select(label => label.Text)
        );
    }

    /// <summary>
    /// Taps the upgrade until the mission stops running, giving up after 100 taps. The panel passed
    /// in is closed on the way, so callers must use the one returned.
    /// </summary>
    private MissionPanel UpgradeTheFirstStallFor(MissionPanel screen)
    {
        game.Tap(screen.NoFashion_btn);
        game.Advance(1);
        game.TapInWorld(LocalCommonUtil.GetBuildBoxTfById(FacilityId.HotDogStall)!);
        game.Screen<StallPanel>();
        for (int tries = 0; tries < 100 && MissionMgr.Instance.GetCurMissionState() == MissionState.Running; tries++)
        {
            game.Tap(SceneObject.Find("GuideUpgradeFood")!);
            game.Advance(2);
        }

        return OpenMissions();
    }

    /// <summary>
    /// Opens the missions from the main screen. Guests keep coming while the player taps, and the first of a new kind
    /// opens its page of the guest book over the main screen at any moment: a player closes that and taps again.
    /// </summary>
    private MissionPanel OpenMissions()
    {
        for (int tries = 0; tries < 5 && !UIMgr.IsShowing<MissionPanel>(); tries++)
        {
            game.CloseWindows();
            var missions = game.Screen<MainPanel>().task_btn;
            // A guest's page can cover the button again after the windows are closed; the tap is
            // then left to the next of five tries.
            if (GameSession.CanTap(missions))
                game.Tap(missions);
            game.TryUntil(UIMgr.IsShowing<MissionPanel>, seconds: 2);
        }
        return game.Screen<MissionPanel>();
    }

    private void AssertOpenForBusiness()
    {
        Assert.True(BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.Buffet));
        Assert.Null(SceneObject.Find(GuideMgr.guideBoxName));

        MDebugMgr.OffPauseTag = true;
        // The total is read first, so the wait ends only when new coins come in.
        var earned = MissionMgr.Instance.GetGrandTotalItem(ItemId.Coin);
        game.Until(() => MissionMgr.Instance.GetGrandTotalItem(ItemId.Coin) > earned, seconds: 120);
        game.CloseWindows();
        Assert.True(GameSession.CanTap(game.Screen<MainPanel>().restaurant_btn));
    }
}
