namespace Orvane;

/// <summary>The see-through preview of a facility that is not built yet.</summary>
public sealed class BuildTransEffect : BuildSelectEffectBase<BuildTransEffect>
{
    protected override void OnStart() => InitData();
}
