/*
 * Hovers at the end point with the breath effect until PlayActionByClicked swaps effects and
 * raises isPlayAction. From then on OnUpdate counts time up to timeInterval and calls Shoot, which
 * restarts the count and draws the next wait. StopAnimAtLeave lowers the flag, which stops
 * OnUpdate at once and RepeatPlayAnim at its next check.
 */
namespace Orvane;

/// <summary>Cupid, who hovers over the tables and shoots an arrow now and then while his bonus runs.</summary>
public sealed class Cupid : CustomerSpe
{
    private const string Hover = "move_1";

    public required Particles cupidBreathFx;
    public required Particles cupidActionFx;

    private int timeInterval = 1;
    private float timer;

    public bool isPlayAction { get; private set; }

    public override void StopAnimAtLeave()
    {
        isPlayAction = false;
        cupidBreathFx.Stop();
        cupidActionFx.Stop();
    }

    public override void PlayActionByClicked()
    {
        // Without data on the front figure the flag stays false, so the action effect plays but no
        // arrow is shot.
        isPlayAction = sas[FigureView.Front].Data is not null;
        timeInterval = 1;
        cupidBreathFx.Stop();
        cupidActionFx.Play();
    }

    public override void PlayMoveAnim()
    {
        if (curSRoleStage == SRoleStage.Leave)
            PlayAni("breath_0");
        else if (curSRoleStage == SRoleStage.MoveTarget)
            PlayAni("breath_1");
    }

    public override void RoleBehaviourAtEndPoint()
    {
        Pose(Hover);
        cupidBreathFx.Play();
        base.RoleBehaviourAtEndPoint();
    }

    /// <summary>The shooting as a routine, for whoever would rather start it than set the flag.</summary>
    public IEnumerator<Wait> RepeatPlayAnim()
    {
        yield return Wait.Seconds(1);
        while (isPlayAction)
        {
            Shoot();
            yield return Wait.Seconds(timeInterval);
        }
    }

    protected override void OnUpdate()
    {
        if (!isPlayAction)
            return;
        timer += Time.Delta;
        if (timer >= timeInterval)
            Shoot();
    }

    private void Shoot()
    {
        timer = 0;
        timeInterval = Rng.Range(3, 6);
        Figure.Play("attack", false);
        // The attack plays once, so the looping hover is queued to follow it.
        Figure.Queue(Hover, true);
    }
}
