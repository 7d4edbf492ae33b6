namespace Orvane;

public sealed record UILoadingData : UIDataBase;

/// <summary>A "please wait" cover that gives up by itself after ten seconds.</summary>
public sealed class UILoading : UIBase
{
    public bool isShowing { get; private set; }

    protected override void OnShow(UIDataBase? data)
    {
        isShowing = true;
        After(10, CloseSelf);
    }

    protected override void OnHide()
    {
        isShowing = false;
        StopAllRoutines();
    }
}
