namespace Orvane;

/// <summary>The crate that drops when a stall is first built.</summary>
public sealed class BuildPutUpEff : BuildEffBase
{
    public override void InitData() => playEffTime = 2.2f;
}
