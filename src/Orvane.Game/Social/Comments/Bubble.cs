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

    /// <summary>How many live comments a new one climbs over, at most.</summary>
    private const int HighestStack = 4;

    private Tween? fade;

    /// <summary>How far it stands above its speaker, so as not to cover a comment that was there first.</summary>
    private float climb;

    public bool isUse => Owner.ActiveSelf;
    public SceneObject? Trans { get; private set; }

    public void Init(SceneObject trans)
    {
        Trans = trans;
        group.Alpha = 0;
        climb = 0;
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

    /// <summary>Stands higher than the live comments that it would cover, once it knows what it shows.</summary>
    public void ClimbOver(IReadOnlyList<Bubble> others)
    {
        for (var climbed = 0; climbed < HighestStack; climbed++)
        {
            Follow();
            var mine = Seen();
            var below = others.FirstOrDefault(other => other != this && other.isUse && other.Seen().Overlaps(mine));
            if (below is null)
                return;
            climb += below.Seen().Max.Y - mine.Min.Y;
        }
        Follow();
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
        if (Trans is not { IsDestroyed: false, ActiveInHierarchy: true })
        {
            Trans = null;
            return;
        }

        var layer = ScreenToWorldMgr.Instance;
        var point = layer.GetUILocalPostion(Trans.Position + Vector3.UnitY * offsetY) + new Vector2(0, climb);
        Owner.LocalPosition = layer.KeepInView(point, Shown()).ToVector3();
    }

    private Box2 Seen()
    {
        var shown = Shown();
        var at = Owner.LocalPosition.XY();
        return new Box2(at + shown.Min, at + shown.Max);
    }

    /// <summary>
    /// The part that shows, around the bubble's origin and in the units of the layer: it is kept whole on screen. It is
    /// worked out from the part's size, which a new text has just set, before the layout catches up.
    /// </summary>
    private Box2 Shown()
    {
        var part = txtParent.ActiveSelf ? txtParent : imgParent as RectObject;
        if (part is null)
            return default;
        var (at, size, scale) = (part.LocalPosition.XY(), part.Size, Owner.LocalScale.X);
        return new Box2((at - size * part.Pivot) * scale, (at + size * (Vector2.One - part.Pivot)) * scale);
    }
}
