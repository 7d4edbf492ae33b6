/*
 * Runs whole game sessions through start-up, travel between chapters, the idle pause, the saved
 * sound switches and the device test scene. Each scenario boots a session of its own in a using
 * declaration, so the session is disposed of even when an assertion fails. The session supplies
 * taps and time, while results are read from the static managers and the scene objects. The order
 * inside a scenario matters: handlers are hooked on and objects are captured before the step that
 * changes them.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class StartUpScenarios
{
    [Fact]
    public void The_game_enters_the_saved_chapter_once_and_counts_one_login_a_run()
    {
        using var game = GameSession.Start();
        var loaded = new List<string>();
        // Hooked on before the wait for the chapter, so that the list holds Boot too. The exact
        // comparison below then fails on a second Main1 as well as on a missing scene.
        Scenes.Loaded += loaded.Add;
        game.WaitForChapter();
        game.PlayTutorial();
        game.Advance(10);
        game.EnterChapter(2);
        Assert.Equal(["Boot", "Main1", "Loading", "Main2"], loaded);
        Assert.False(Log.Enabled);

        // The second run must open in the chapter where the first ended. A count of 2 is one login
        // for each run and none for the change of chapter.
        game.Restart();
        Assert.Equal(("Main2", 2), (Scenes.ActiveName, PraiseGuideMgr.Instance.praiseGuide.loginTimes));
    }

    /// <summary>The old restaurant lives until the next frame begins, when the other chapter's data is already in place.</summary>
    [Fact]
    public void Travelling_by_the_map_stops_the_restaurant_in_the_frame_of_the_tap()
    {
        using var game = GameSession.Boot().SkipTutorial().Quiet();
        MapMgr.Instance.GetAllMapData()[1].isUnlock = true;
        game.Advance(20);
        // Assert.All passes on an empty sequence, so the check on the visitors needs somebody to
        // look at.
        CustomerSpeMgr.instance!.LoadCus(VisitorId.Clown);
        game.Tap(UIMgr.GetUI<MainPanel>()!.Map_btn);
        var away = game.Screen<MapPanel>().GetAllInChildren<MapEle>().First(place => place.data?.Id == 2).enterBtn;
        var point = GameSession.PointOn(away.Owner) ?? throw new ScenarioException("The way to the pier is covered.");
        // Copied into arrays before the tap, so that the old restaurant's walkers can still be
        // examined whatever the managers' lists hold afterwards.
        SceneObject[] customers = [.. CustomerMgr.Instance.unlockNCs.Select(customer => customer.Owner)];
        SceneObject[] visitors = [.. CustomerSpeMgr.instance.customerSpes.Select(visitor => visitor.Owner)];

        // Pressed and released by hand, one step each, so that the places can be read between the
        // two. Only the frame of the release is then under test.
        game.Host.Input.Press(point);
        game.Step();
        var pressed = Places();
        game.Host.Input.Release(point);
        game.Step();

        Assert.Equal(2, PlayerDataMgr.g_playerData.curChapterID);
        Assert.All(customers.Concat(visitors), walker => Assert.Equal(pressed[walker], walker.LocalPosition));

        Dictionary<SceneObject, Vector3> Places() =>
            customers.Concat(visitors).ToDictionary(walker => walker, walker => walker.LocalPosition);
    }

    [Fact]
    public void A_guest_card_that_waits_for_the_map_to_close_opens_whole_in_the_other_chapter()
    {
        using var game = GameSession.Boot().SkipTutorial().Quiet();
        MapMgr.Instance.GetAllMapData()[1].isUnlock = true;
        game.Until(() => CustomerMgr.Instance.unlockNCs.Count > 0, 60);
        game.Tap(UIMgr.GetUI<MainPanel>()!.Map_btn);
        var map = game.Screen<MapPanel>();
        // Asked for while the map is still open, which is what makes the card wait through the
        // journey.
        CustomerLogic.ShowCusMapInfoPanle(CustomerMgr.Instance.unlockNCs[0], null);

        game.Tap(map.GetAllInChildren<MapEle>().First(place => place.data?.Id == 2).enterBtn);
        game.WaitForChapter();
        var card = game.Screen<NewHandBookPanel>();

        // A scale of one shows that the card's opening animation did not stop part of the way.
        Assert.Equal((2, Vector3.One), (PlayerDataMgr.g_playerData.curChapterID, card.DoAnimContent!.LocalScale));
        game.Tap(card.blue_btn);
    }

    [Fact]
    public void An_idle_game_pauses_until_the_next_tap()
    {
        // Long frames get through the idle wait in fewer steps.
        using var game = GameSession.Boot(new() { FrameSeconds = 0.1f }).SkipTutorial().Quiet();

        game.Until(UIMgr.IsShowing<GamePausePanel>, AppConst_Data.DataArray.GamePauseTime + 1);
        Assert.Equal(0, Time.Scale);
        game.TapAt(new Vector2(10, 10));

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_sound_switches_silence_the_game_and_are_saved()
    {
        using var game = GameSession.Boot().SkipTutorial().Quiet();
        // Music and effect are first shown to play, or the silence after the restart would prove
        // nothing.
        game.Until(() => MusicMgr.Instance.defaultBGAudioSource.IsPlaying);
        MusicMgr.Instance.PlayMusicEff(SoundName.CWinWin);
        Assert.Equal(SoundName.CWinWin, MusicMgr.Instance.defaultEffectAudioSource.Clip?.Name);

        MusicMgr.Instance.IsCloseBG = MusicMgr.Instance.IsCloseEff = true;
        MusicMgr.Instance.SavePlayerSetting();
        game.Restart();
        game.Advance(3);
        MusicMgr.Instance.PlayMusicEff(SoundName.CWinWin);

        Assert.False(MusicMgr.Instance.defaultBGAudioSource.IsPlaying);
        Assert.Null(MusicMgr.Instance.defaultEffectAudioSource.Clip);
    }

    [Fact]
    public void The_device_test_scene_answers_from_the_locale_and_writes_one_record_three_ways()
    {
        using var game = GameSession.Boot(new() { Locale = "pt_BR" }).SkipTutorial();
        UIMgr.HideAllUI(true);
        Scenes.Load(nameof(UtilsTest));
        game.Advance(1);
        var test = SceneObject.FindComponent<UtilsTest>()!;

        game.Tap(test.GetAllInChildren<Label>().Single(label => label.Text == nameof(test.GetCountry)).Owner.Parent!);
        // The records are on disk only once the held tasks are done, so reading them sooner could
        // fail.
        game.Host.WaitForHeldTasks();

        Assert.EndsWith(":BR", test.txt.Text);
        // Reads 1.data, 2.data and 3.data. Arrays compare by reference, so the bytes become hex
        // text, and a single distinct text means three equal files.
        Assert.Single(
            "123".Select(name => Convert.ToHexString(File.ReadAllBytes($"{game.DataFolder}/{name}.data"))).Distinct()
        );
    }
}
