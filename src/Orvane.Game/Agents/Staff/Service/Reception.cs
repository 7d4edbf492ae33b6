namespace Orvane;

/// <summary>A receptionist: stands at the desk and greets each couple that takes a number.</summary>
public sealed class Reception : StaffBehaviour
{
    private const float GreetingRange = 5;

    /// <summary>The least seconds between two greetings by sight.</summary>
    public float interval = 2;
    public Vector3 rayDir;

    /// <summary>The template carries the skeleton data.</summary>
    public override void LoadSpine() { }

    public void PlayAnim() => Gesture("work");

    /// <summary>One frame of greeting arrivals by sight.</summary>
    public void ReceptionBehaviour()
    {
        timer += Time.Delta;
        if (timer < interval || CustomerAhead(rayDir, GreetingRange) is not { curState: NCSuatus.Enter })
            return;
        timer = 0;
        PlayAnim();
    }
}
