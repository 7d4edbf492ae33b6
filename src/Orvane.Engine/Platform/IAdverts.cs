namespace Orvane.Engine;

/// <summary>Shows rewarded adverts. The reward runs at most once, and not at all when the advert is cut short.</summary>
public interface IAdverts
{
    void ShowRewarded(string placement, Action onReward);
}

/// <summary>Adverts that are over before they begin.</summary>
public sealed class InstantAdverts : IAdverts
{
    public void ShowRewarded(string placement, Action onReward) => onReward();
}
