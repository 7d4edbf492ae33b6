namespace Orvane;

/// <summary>The coins that spring up from a generous customer.</summary>
public sealed class BuildFlyMoneyItem : BuildEffBase
{
    public override void InitData() => playEffTime = 3;
}
