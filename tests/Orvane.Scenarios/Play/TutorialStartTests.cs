using Orvane.Dev;

namespace Orvane.Scenarios.Play;

public sealed class TutorialStartTests
{
    [Fact]
    public void A_screen_opened_just_before_the_tutorial_begins_does_not_stand_in_its_way()
    {
        using var game = GameSession.Start();
        game.Until(() => GameMgr.Existing is { IsReady: true } && UIMgr.IsShowing<MainPanel>(), 30f);
        Assert.False(GuideMgr.Instance.isGuideIng);

        // A click in the moment between the restaurant appearing and the first lesson opens the tray counter's offer.
        game.TapInWorld(BuildArea.Instance.GetAreaBoxTfById(AreaId.Buffet)!);
        Assert.True(UIMgr.IsShowing<AreaUnlockPanel>());

        game.PlayTutorial();

        Assert.True(GuideMgr.Instance.IsEndGuide());
        Assert.True(BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.Buffet));
    }
}
