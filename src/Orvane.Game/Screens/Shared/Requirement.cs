namespace Orvane;

/// <summary>What a step asks for besides its price and power.</summary>
public enum RequirementKind
{
    None,
    FoodLevel,
    ReceptionLevel,
    Stars,
    GoodReviews,
}

/// <summary>A figure that the restaurant should have reached before a step is bought.</summary>
/// <param name="Kind">Which figure.</param>
/// <param name="Needed">The value asked for.</param>
/// <param name="Reached">The restaurant's value.</param>
/// <param name="IsAdvice">Whether it only changes the look of the button, which still sells the step.</param>
public readonly record struct Requirement(RequirementKind Kind, float Needed, float Reached, bool IsAdvice = false)
{
    public bool IsMet => Reached >= Needed;

    public static Requirement Stars(float needed) =>
        new(RequirementKind.Stars, needed, ItemPropsManager.Intance.StarNum());

    public static Requirement GoodReviews(int needed) =>
        new(RequirementKind.GoodReviews, needed, UIPanelComMgr.Instance.GetGoodCommentNum(), IsAdvice: true);
}
