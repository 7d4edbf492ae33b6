/*
 * Lends pulsing materials to skeletons through the base class, which remembers their own and gives
 * them back on cancel.
 */
namespace Orvane;

/// <summary>The highlight of the selected stall's animated decorations.</summary>
public sealed class BuildSpineAniEffectUtils : PulseHighlight<BuildSpineAniEffectUtils, Skeleton>
{
    protected override string bCGradSName => "Unlit/SpineAniColor";

    public void PlayerCGradientEff(IReadOnlyList<Skeleton>? meshRenderer)
    {
        // Needed for null, which never reaches Highlight and its own restoring step.
        CanelCGradientEff();
        if (meshRenderer is null)
            WarnOfNothingToHighlight();
        else
            Highlight(meshRenderer);
    }

    protected override Material? MaterialOf(Skeleton visual) => visual.Material;

    protected override void Wear(Skeleton visual, Material? material) => visual.Material = material;
}
