namespace Orvane;

/// <summary>Stands at the exit and waves at the customers who leave.</summary>
public sealed class Usher : StaffBehaviour
{
    private const float WaveRange = 3;
    private const float WaveInterval = 2;

    public RayDir m_Raydir;

    public Vector3 rayDir { get; private set; }

    /// <summary>The template carries the skeleton data.</summary>
    public override void LoadSpine() { }

    protected override void OnStart() => StaffRayDir();

    protected override void OnUpdate() => Farewell();

    /// <summary>The floor plan is turned by 45 degrees against the figure, so every look is a diagonal.</summary>
    private void StaffRayDir()
    {
        var degrees = m_Raydir switch
        {
            RayDir.Left => -135,
            RayDir.Right => 45,
            RayDir.Forward => -45,
            _ => 135,
        };
        rayDir = Vector3.Transform(Owner.Forward, Maths.Euler(0, degrees, 0));
    }

    private void Farewell()
    {
        timer += Time.Delta;
        if (timer < WaveInterval || CustomerAhead(rayDir, WaveRange) is not { curState: NCSuatus.Leave })
            return;
        timer = 0;
        Gesture("work");
    }
}
