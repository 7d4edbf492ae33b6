namespace Orvane;

/// <summary>The super cook: patrols the line, resting at each turn, and takes hand-overs like any cook.</summary>
public sealed class SeniorChef : Cook
{
    private bool moveDir;

    protected override void ContinueRound()
    {
        if (cook != CookStatus.Idle)
        {
            SetStatus(CookStatus.Idle);
            return;
        }
        var turn = LastPoint - 1;
        WalkLine(CookStatus.Move, moveDir ? turn : 0, moveDir ? 0 : turn);
        moveDir = !moveDir;
    }
}
