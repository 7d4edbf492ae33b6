namespace Orvane;

/// <summary>Rewarded adverts as the desktop has them: a short card from one of the food court's own sponsors.</summary>
public sealed class SponsorAdverts : IAdverts
{
    public void ShowRewarded(string placement, Action onReward) =>
        UIMgr.OpenUIAndReturnThis<SponsorPanel>()?.Enqueue(onReward);
}
