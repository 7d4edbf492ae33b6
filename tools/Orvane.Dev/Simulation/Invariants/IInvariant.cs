namespace Orvane.Dev;

/// <summary>Something that must hold in a running restaurant. Every class that implements this is checked.</summary>
public interface IInvariant
{
    IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff);

    /// <summary>
    /// How often this rule must look, if more often than the watch does: a rule about a state that is wrong only while it
    /// lasts unbroken keeps its own clock, and glimpses a second apart would join brief moments into one long one.
    /// </summary>
    float? SecondsBetweenLooks => null;
}

/// <summary>A state that is wrong at once, or that becomes wrong by lasting longer than its grace.</summary>
/// <param name="Text">What is the matter. The same text at the next check means that the state has lasted.</param>
/// <param name="Grace">The seconds for which it may last.</param>
public readonly record struct Finding(string Text, float Grace = 0)
{
    /// <summary>Time for a reaction that involves no walk.</summary>
    public const float Moment = 5;

    /// <summary>Time for a walk across the restaurant, or for a date.</summary>
    public const float Walk = 90;

    public static implicit operator Finding(string text) => new(text);
}
