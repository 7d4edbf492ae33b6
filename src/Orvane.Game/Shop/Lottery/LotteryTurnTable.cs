/*
 * Turns its owner about the Z axis in two phases and reports when it has come to rest on a chosen
 * sector. StartTurnWheel sets the final angle before anything moves; OnFixedStep then drives
 * SpeedUp by elapsed time and SlowDown by remaining angle, with curState choosing between them.
 * The callback runs after the state is back to None, so it may start another spin.
 */
namespace Orvane;

/// <summary>The wheel: it spins up, then eases to rest with the drawn sector under the pointer.</summary>
public sealed class LotteryTurnTable : Component
{
    public const float SectorDegrees = 60;

    private const float SlowTurnDegrees = 720;

    /// <summary>Degrees per second.</summary>
    public float maxSpeed = 1000;
    public float accelerateTime = 3;
    public float speedUpTime = 5;
    public float reduceCoeff = 3;

    private float allTime;
    private float endAngle;
    private float tempAngle;
    private Action? turnCompleteCallBack;

    public enum RollState
    {
        None,
        SpeedUp,
        SpeedDown,
    }

    public RollState curState { get; private set; }

    /// <summary>Spins to a prize, counted from 1. A wheel that is turning ignores it.</summary>
    public void StartTurnWheel(int rollID, Action turnComplete)
    {
        if (curState != RollState.None)
            return;

        turnCompleteCallBack = turnComplete;
        RestRollPanel();
        allTime = tempAngle = 0;
        // Sector 1 rests at 0 degrees and each later one 60 further, less two whole turns that
        // leave the resting place unchanged: prize 3 gives 120 - 720 = -600, which is the same as
        // 120.
        endAngle = (rollID - 1) * SectorDegrees - SlowTurnDegrees;
        Log.Info("rollID: " + (rollID - 1));
        Log.Info("endAngle: " + endAngle);
        curState = RollState.SpeedUp;
    }

    public void RestRollPanel()
    {
        Owner.LocalRotation = Quaternion.Identity;
        curState = RollState.None;
    }

    public float GetTempAngle() => (360 - Owner.LocalEulerAngles.Z) % 360;

    protected override void OnFixedStep()
    {
        if (curState == RollState.SpeedUp)
            SpeedUp(Time.FixedStep);
        if (curState == RollState.SpeedDown)
            SlowDown(Time.FixedStep);
    }

    private void SpeedUp(float seconds)
    {
        allTime += seconds;
        // The speed grows linearly over accelerateTime and then holds: with the default fields it
        // is 500 degrees per second after 1.5 seconds.
        Owner.Rotate(Vector3.UnitZ, -Math.Min(allTime / accelerateTime, 1) * maxSpeed * seconds);
        if (allTime < speedUpTime)
            return;
        tempAngle = GetTempAngle();
        curState = RollState.SpeedDown;
    }

    private void SlowDown(float seconds)
    {
        // Each step covers a share of the remaining angle, so the wheel slows as it nears the end;
        // the clamp keeps a long step from overshooting.
        tempAngle += (endAngle - tempAngle) * Maths.Clamp01(seconds * reduceCoeff);
        Owner.LocalEulerAngles = new Vector3(0, 0, tempAngle);
        if (Math.Abs(tempAngle - endAngle) > 1)
            return;

        Log.Info("指针停下时的角度：" + GetTempAngle());
        curState = RollState.None;
        turnCompleteCallBack?.Invoke();
    }
}
