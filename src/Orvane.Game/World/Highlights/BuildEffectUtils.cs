namespace Orvane;

/// <summary>The highlight of the selected facility's model.</summary>
public sealed class BuildEffectUtils : PulseHighlight<BuildEffectUtils, MeshRenderer>
{
    protected override string bCGradSName => "Unlit/TextureColor";

    /// <summary>Highlights a model or, when there is none yet, shows <paramref name="tRmr"/> as a ghost of it.</summary>
    public void PlayerCGradientEff(IReadOnlyList<MeshRenderer>? meshRenderer, IReadOnlyList<MeshRenderer>? tRmr = null)
    {
        if (meshRenderer is null)
        {
            CanelCGradientEff();
            BuildTransEffect.Instance.PlayerCGradientEff(tRmr);
            WarnOfNothingToHighlight();
            return;
        }
        BuildTransEffect.Instance.CanelCGradientEff(false);
        if (meshRenderer.Count > 0)
            Highlight(meshRenderer.Where(renderer => !renderer.Owner.Name.Contains("shadow")));
    }

    /// <summary>Ends all three kinds of highlight.</summary>
    public override void CanelCGradientEff()
    {
        BuildTransEffect.Instance.CanelCGradientEff(false);
        BuildSpineAniEffectUtils.Instance.CanelCGradientEff();
        base.CanelCGradientEff();
    }

    public override void SynBuildEff()
    {
        base.SynBuildEff();
        BuildSpineAniEffectUtils.Instance.SynBuildEff();
    }

    public override void CanclBuildEff()
    {
        base.CanclBuildEff();
        BuildSpineAniEffectUtils.Instance.CanclBuildEff();
    }

    protected override Material? MaterialOf(MeshRenderer visual) => visual.Material;

    protected override void Wear(MeshRenderer visual, Material? material) => visual.Material = material;
}
