namespace Orvane;

/// <summary>The text and the picture of a title, for whoever fills them.</summary>
public sealed class TextBiaoTi_img : Component
{
    public required Label text;
    public required Image img;
}
