namespace Orvane;

/// <summary>Draws a star requirement: as many slots as are needed, filled in quarters as far as it is met.</summary>
public sealed class StarRule : Component
{
    private const float MaskHeight = 40;

    // Three stars stand as a pyramid: one above, two below.
    private const int Pyramid = 3;

    /// <summary>An optional second row, for more than two stars.</summary>
    public SceneObject? downStarObj;

    /// <summary>One mask per star; its parent is the slot, which has the size of the whole star.</summary>
    private RectObject[] masks =>
        field ??= [.. GetAllInChildren<RectMask>(includeInactive: true).Select(mask => mask.Rect)];

    public void StarLightRule(float needStars, float haveStars)
    {
        bool pyramid = downStarObj is not null && needStars == Pyramid;
        downStarObj?.SetActive(needStars > 2);

        float left = Math.Min(needStars, haveStars);
        for (int i = 0; i < masks.Length; i++)
        {
            if (masks[i].Parent is not RectObject slot)
                continue;

            slot.SetActive(pyramid ? i is 0 or 2 or 3 : i < MathF.Ceiling(needStars));
            if (pyramid && !slot.ActiveSelf)
                continue;

            masks[i].SizeDelta =
                left >= 1 ? slot.Size : new Vector2(slot.Size.X * StarsView.InQuarters(Math.Max(left, 0)), MaskHeight);
            left--;
        }
    }

    /// <summary>A rating alone does not say how many slots to draw, so this leaves the stars as they are.</summary>
    public void SetStarLight(float starNum) { }
}
