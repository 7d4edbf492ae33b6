namespace Orvane;

public sealed record ScreenHandlePanelData : UIDataBase;

/// <summary>Holds the ripple that answers a press on the restaurant.</summary>
public sealed class ScreenHandlePanel : UIBase
{
    public required SceneObject dj_obj;
}
