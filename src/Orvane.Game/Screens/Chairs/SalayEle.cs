namespace Orvane;

/// <summary>A row of the salary list.</summary>
public sealed class SalayEle : Component
{
    public required Image iconImg;
    public required Label nameTxt;
}
