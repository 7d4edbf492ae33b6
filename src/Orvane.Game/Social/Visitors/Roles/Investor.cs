namespace Orvane;

/// <summary>The investor, who comes with a few minutes' worth of takings to give away.</summary>
public sealed class Investor : CustomerSpe
{
    public required Particles particle;

    public override void StopAnimAtLeave()
    {
        particle.Stop();
        HideMarker();
    }

    public override void RoleBehaviourAtEndPoint()
    {
        Pose("breath");
        particle.Play();
        CustomerLogic.ShowCusMapInfoPanle(null, this);
        CustomerLogic.CheckMapInfoPanel();
        ShowMarker();
        base.RoleBehaviourAtEndPoint();
    }
}
