namespace Orvane;

/// <summary>How a date ended, shown for <c>num</c> seconds. Each dining line (<c>param1</c>) has its own picture.</summary>
public class CPAXItem : TimedBubble
{
    /// <summary>The second floor's, the terrace's and the ground floor's picture.</summary>
    public required List<SceneObject> aniObjs;
    public required ClipPlayer secondFloorSg;
    public required ClipPlayer terraceSg;
    public string secondFloorAniName = "";
    public string terraceSgAniName = "";

    protected override float WaitTime => data.num;

    public override void UpateContent()
    {
        base.UpateContent();
        switch ((int)data.param1)
        {
            case DiningLine.SecondFloor:
                aniObjs.ShowOnlyAt(0);
                secondFloorSg.Play(secondFloorAniName);
                break;
            case DiningLine.Terrace:
                aniObjs.ShowOnlyAt(1);
                terraceSg.Play(terraceSgAniName);
                break;
            case DiningLine.GroundFloorArea or DiningLine.GroundFloor:
                aniObjs.ShowOnlyAt(2);
                break;
            default:
                aniObjs.ShowOnlyAt(0);
                break;
        }
    }
}
