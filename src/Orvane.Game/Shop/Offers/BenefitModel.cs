namespace Orvane;

/// <summary>Names one upgrade button: its chapter, its facility and its position on the screen, or -1.</summary>
public record struct BenefitModel(int chapterId, int id, int index)
{
    public static BenefitModel None => new(-1, -1, -1);

    public void Reset() => this = None;
}
