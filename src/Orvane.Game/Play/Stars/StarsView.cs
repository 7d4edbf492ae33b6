namespace Orvane;

/// <summary>The five stars of the top bar, lit in quarters.</summary>
public sealed class StarsView : Component
{
    public const float StarWidth = 37;
    public const float StarHeight = 40;

    // For each whole star: where the bar stands, and how fast it grows, before, across and after the star's picture.
    private static readonly (float Start, float Slope)[][] FillBands =
    [
        [(0f, 0.40f), (0.10f, 0.15f), (0.18f, 0.12f)],
        [(0.21f, 0.16f), (0.27f, 0.12f), (0.36f, 0.16f)],
        [(0.40f, 0.24f), (0.46f, 0.18f), (0.55f, 0.12f)],
        [(0.58f, 0.28f), (0.65f, 0.16f), (0.73f, 0.16f)],
        [(0.77f, 0.28f), (0.84f, 0.16f), (0.92f, 0.20f)],
    ];

    /// <summary>One mask per star, each inside the slot that holds the unlit star.</summary>
    public required List<RectObject> masks;
    public required Image fill;
    public required Particles fill_fx;
    public required Particles change_fx;
    public required RectObject walkLightRT;

    /// <summary>The first drawing shows a standing, not a gain, so it plays no effect.</summary>
    private bool isStart;

    /// <summary>The rating drawn last, in quarter steps.</summary>
    public float StarNum { get; private set; }

    protected override void OnEnable() => isStart = true;

    public static float InQuarters(float stars) => MathF.Floor(stars * 4) / 4;

    /// <summary>The fill of the bar for a rating.</summary>
    public static float GetProgressValue(float stars)
    {
        int whole = (int)stars;
        if (whole >= FillBands.Length)
            return 1;

        float part = stars - whole;
        var (band, from) = part switch
        {
            < 0.25f => (0, 0f),
            <= 0.75f => (1, 0.25f),
            _ => (2, 0.75f),
        };
        var (start, slope) = FillBands[Math.Max(whole, 0)][band];
        return start + slope * (part - from);
    }

    public void GetStarsValue(float stars)
    {
        Draw(InQuarters(stars));
        EventManager.Instance.TriggerEvent(EventKey.RankListBtn, stars);
    }

    /// <summary>Lights the stars as far as a fill of the bar reaches over them.</summary>
    public void LightStar(float stars) => Draw(GetCurChapterStars(stars));

    /// <summary>The rating, in quarters, that a fill of the bar covers.</summary>
    public float GetCurChapterStars(float stars)
    {
        float reach = fill.Rect.Size.X * stars;
        float lit = 0;
        foreach (RectObject mask in masks)
        {
            float left = fill.Owner.ToLocal(mask.Position).X - fill.Rect.LocalBox.Min.X;
            lit += InQuarters(Maths.Clamp01((reach - left) / StarWidth));
        }
        return lit;
    }

    private void Draw(float quarters)
    {
        for (int i = 0; i < masks.Count; i++)
            masks[i].SizeDelta = new Vector2(StarWidth * Maths.Clamp01(quarters - i), StarHeight);

        if (!isStart)
            Celebrate(quarters);
        StarNum = quarters;
        isStart = false;
    }

    private void Celebrate(float quarters)
    {
        int whole = (int)quarters;
        if (quarters > whole)
            PlayAt(change_fx, whole);
        else if (whole > StarNum)
            PlayAt(fill_fx, whole - 1);

        AnimTool.Instance.DoMoveX(walkLightRT, fill.Fill * fill.Rect.Size.X + walkLightRT.Size.X);
    }

    private void PlayAt(Particles effect, int star)
    {
        effect.Owner.Position = (masks[star].Parent ?? masks[star]).Position;
        effect.Play();
    }
}
