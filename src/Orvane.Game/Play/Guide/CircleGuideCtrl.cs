/*
 * Drives the centre and radius of a hole through shader properties. InitData centres it on the
 * target and sets the first radius; with ShowAnim each update then eases it towards mRadius,
 * otherwise it has that size at once.
 */
namespace Orvane;

/// <summary>A round hole in the cover that closes in on the target from the edges of the screen.</summary>
public sealed class CircleGuideCtrl : GuideCtrl
{
    private const string CentreProperty = "_Center";
    private const string RadiusProperty = "_Slider";
    private const float mRadius = 140;

    private float mCurrentRadius;
    private float shrinkVelocity;

    protected override string mShaderName => "UI/Guide/CircleGuide";

    protected override void InitData(Image target)
    {
        mMaterial.SetVector(CentreProperty, new Vector4(target.Owner.LocalPosition.XY(), 0, 0));
        // Half the diagonal: a canvas of 1920 by 1080 starts at about 1101.
        mCurrentRadius = UIPanelManager.Instance.UICanvas.Size.Length() / 2;
        mMaterial.SetFloat(RadiusProperty, ShowAnim ? mCurrentRadius : mRadius);
    }

    protected override void OnUpdate() => PlayShrinkAnim();

    protected override void OnDisable() => mMaterial.SetFloat(RadiusProperty, 0);

    private void PlayShrinkAnim()
    {
        if (!ShowAnim)
            return;

        // SmoothDamp keeps its speed in shrinkVelocity between frames, so that must stay a field.
        mCurrentRadius = Maths.SmoothDamp(mCurrentRadius, mRadius, ref shrinkVelocity, ShrinkTime);
        mMaterial.SetFloat(RadiusProperty, mCurrentRadius);
    }
}
