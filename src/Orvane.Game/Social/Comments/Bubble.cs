namespace Orvane;

/// <summary>One comment, in words or as a face, that follows a customer and fades away.</summary>
public sealed class Bubble : Component
{
    private static readonly Vector2 backingMargin = new(18, 28);

    public required Image enjoy;
    public required Label content;
    public required FadeGroup group;

    /// <summary>The backing of the text, and the holder of the picture.</summary>
    public required RectObject txtParent;
    public required SceneObject imgParent;
    public float textMaxWidth = 70;

    /// <summary>World units above the customer's feet.</summary>
    public float offsetY = 1.5f;
    public required List<Sprite> sprites;

    private Tween? fade;

    public bool isUse => Owner.ActiveSelf;
    public SceneObject? Trans { get; private set; }

    public void Init(SceneObject trans)
    {
        Trans = trans;
        group.Alpha = 0;
        Follow();
    }

    public void StartShowTexture(int index, float delayTime)
    {
        enjoy.Sprite = sprites[index];
        Appear(asText: false, delayTime);
    }

    public void ShowHappyText(string text, float delayTime)
    {
        Appear(asText: true, delayTime);
        content.Text = text;
        var rect = content.Rect;
        rect.SizeDelta = rect.SizeDelta.WithX(MathF.Min(content.PreferredWidth, textMaxWidth));
        rect.SizeDelta = rect.SizeDelta.WithY(content.PreferredHeight);
        txtParent.SizeDelta = rect.SizeDelta + backingMargin;
    }

    /// <summary>Goes back to the pool. The fade ends here, or it would take away the bubble's next comment.</summary>
    public void Free()
    {
        fade?.Kill();
        SetActive(false);
    }

    protected override void OnLateUpdate() => Follow();

    private void Appear(bool asText, float seconds)
    {
        txtParent.SetActive(asText);
        imgParent.SetActive(!asText);
        fade = AnimTool.Instance.BubbleFade(group, seconds, Free);
    }

    private void Follow()
    {
        // A customer who has left is pooled, and would drag the comment back to the entrance.
        if (Trans is { IsDestroyed: false, ActiveInHierarchy: true })
            Owner.LocalPosition = ScreenToWorldMgr
                .Instance.GetUILocalPostion(Trans.Position + Vector3.UnitY * offsetY)
                .ToVector3();
        else
            Trans = null;
    }
}
