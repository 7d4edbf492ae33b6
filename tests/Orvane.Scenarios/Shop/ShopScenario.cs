using Orvane.Dev;

namespace Orvane.Scenarios;

/// <summary>A quiet restaurant, so that every coin that arrives comes from the offer under test.</summary>
public abstract class ShopScenario : IDisposable
{
    protected readonly GameSession game = GameSession.Boot(new() { RealAdverts = true }).SkipTutorial();

    protected ShopScenario() => Hush();

    protected static BigInteger Coins => ItemPropsManager.Intance.GetItemNum(ItemId.Coin);
    protected static BigInteger Diamonds => ItemPropsManager.Intance.GetItemNum(ItemId.Diamond);
    protected static FeatureFlagData Flags => FeatureFlagMgr.Instance.GetFeatureFlagData();

    public void Dispose() => game.Dispose();

    /// <summary>Taps twice in quick succession, and waits out whatever that starts.</summary>
    protected void TapTwice(Component button, float seconds = SponsorPanel.WatchSeconds + 2)
    {
        game.TryUntil(() => GameSession.CanTap(button), 5);
        var point = GameSession.PointOn(button.Owner) ?? default;
        game.Tap(button);
        game.TapAt(point);
        game.Advance(seconds);
    }

    protected void TapAndCancelAdvert(Component button)
    {
        game.Tap(button);
        game.Tap(game.Screen<SponsorPanel>().skipBtn);
        game.Advance(SponsorPanel.WatchSeconds + 1);
    }

    protected void Restart(TimeSpan away)
    {
        game.Restart(away);
        Hush();
    }

    /// <summary>Also stops the guests who were in the middle of paying or dining.</summary>
    protected void Hush()
    {
        CustomerMgr.Instance.StopAllRoutines();
        game.Quiet();
    }
}
