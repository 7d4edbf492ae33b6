namespace Orvane;

/// <summary>The clown's flourish takes no argument.</summary>
public sealed record ClownPDPanelData : UIDataBase;

/// <summary>The flourish of balloons with which the clown hands over a prize.</summary>
public sealed class ClownPDPanel : UIBase
{
    private const string Clip = "pd";

    public required ClipPlayer sg;

    protected override void OnShow(UIDataBase? data) => PlayAnim();

    public void PlayAnim()
    {
        StopAllRoutines();
        sg.Play(Clip);
        After(sg.Length(Clip), CloseSelf);
    }
}
