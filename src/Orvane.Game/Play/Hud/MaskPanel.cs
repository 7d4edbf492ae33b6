namespace Orvane;

public sealed record MaskPanelData : UIDataBase;

/// <summary>An invisible sheet that swallows all input while its image is switched on.</summary>
public sealed class MaskPanel : UIBase
{
    public required Image maskImage;
}
