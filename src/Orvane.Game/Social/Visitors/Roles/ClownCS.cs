namespace Orvane;

/// <summary>The clown, who juggles until somebody plays his game of boxes.</summary>
public sealed class ClownCS : CustomerSpe
{
    public override void PlayActionByClicked() => UIMgr.ShowPanel<ClownGamePanel>(new ClownGamePanelData(this));

    public override void RoleBehaviourAtEndPoint()
    {
        PlayAni("action");
        ShowMarker();
        base.RoleBehaviourAtEndPoint();
    }
}
