/*
 * Steps the offset of one material, so whatever is drawn with it shares the same sweep.
 * StartWalkLight fits the light to the bar and arms a single pass; UpdateEff must then be called
 * repeatedly to advance it, and disarms it at the end.
 */
namespace Orvane;

/// <summary>The shared material of the light that sweeps along progress bars.</summary>
public sealed class UIWalkLight : SingleClass<UIWalkLight>
{
    public const string shaderName = "Unlit/UIWalkLight";
    public const string OffsetProperty = "_MainTexOffset";

    private const float StepSeconds = 0.05f;
    private const float StepLength = 0.2f;

    private float mainOffset = 1;
    private float timer;
    private bool isLoop;

    public Material material { get; } = new(Shader.Find(shaderName));

    public override void Init() => material.SetFloat(OffsetProperty, mainOffset);

    /// <summary>Lays the light over the filled <paramref name="length"/> (0 to 1) of its bar.</summary>
    public void StartWalkLight(RectObject rect, float length)
    {
        float barWidth = (rect.Parent as RectObject)?.Size.X ?? 0;
        // With a length of 0.5 on a bar 200 wide, the light is 100 wide and sits at -5.
        rect.AnchoredPosition = new Vector2(-10 * length, 0);
        rect.SizeDelta = rect.SizeDelta with { X = barWidth * length };
        isLoop = true;
        mainOffset = 1;
    }

    public void UpdateEff()
    {
        if (!isLoop)
            return;

        timer += Time.Delta;
        if (timer <= StepSeconds)
            return;

        timer = 0;
        mainOffset -= StepLength;
        material.SetFloat(OffsetProperty, mainOffset);
        // Steps of 0.2 lead from 1 down to about -1. The reset is not written to the material,
        // which keeps its last offset until the next pass writes 0.8.
        if (mainOffset <= -1)
        {
            mainOffset = 1;
            isLoop = false;
        }
    }
}
