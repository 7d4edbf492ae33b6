namespace Orvane;

/// <summary>Sits on an image that catches every tap except those inside the target, and gives the cover its shader.</summary>
public class GuideCtrl : Component, IHitFilter
{
    /// <summary>The dark image in which the hole is drawn.</summary>
    public required Image cover;
    public float ShrinkTime = 0.5f;

    public Image? Target { get; private set; }
    public bool ShowAnim { get; set; }

    protected virtual string mShaderName => "UI/Default";
    protected Material mMaterial => field ??= new Material(Shader.Find(mShaderName));

    protected override void OnCreate() => cover.Material = mMaterial;

    /// <summary>The cover's darkness is set with the step's dialogue, not by <paramref name="alpha"/>.</summary>
    public void Play(Image target, int alpha)
    {
        Target = target;
        Require<Image>().Color = Color.Clear;
        ShowAnim = true;
        InitData(target);
    }

    public void SetTargetImage(Image target) => Target = target;

    public bool Accepts(Vector2 screenPoint) => Target is null || !Canvas.Contains(Target.Rect, screenPoint);

    public static Vector2 World2CanvasPos(Canvas canvas, Vector3 worldPos) =>
        UICommonUtil.Instance.World2CanvasPos(canvas, worldPos);

    protected virtual void InitData(Image target) { }
}
