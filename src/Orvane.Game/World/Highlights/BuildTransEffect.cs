namespace Orvane;

/// <summary>The see-through preview of a facility that is not built yet.</summary>
public sealed class BuildTransEffect : BuildSelectEffectBase<BuildTransEffect>
{
    private const string SeeThroughShader = "Unlit/TextureAlphaColor";
    private const float FaintestPulse = 0.2f;
    private const float StrongestPulse = 0.6f;

    /// <summary>Sets the preview's look and makes its first materials, whatever the scene left in the fields.</summary>
    public void Init()
    {
        shaderPath = SeeThroughShader;
        isUserEff = true;
        gradientMaxValue = StrongestPulse;
        gradientMinValue = FaintestPulse;
        InitData();
    }

    protected override void OnStart() => Init();
}
