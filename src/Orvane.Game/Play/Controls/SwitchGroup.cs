/*
 * Collects the switches that register themselves and, when one reports that it is on, turns off
 * the one remembered before it.
 */
namespace Orvane;

/// <summary>Keeps one switch of a set on at a time.</summary>
public sealed class SwitchGroup : Component
{
    private readonly List<Switch> switches = [];

    public Switch? lastSwitch { get; set; }

    public List<Switch> GetSwitches() => switches;

    public void AddSwitch(Switch sw)
    {
        switches.Add(sw);
        if (sw.IsOn)
            lastSwitch = sw;
    }

    public void SwitchesController(Switch sw)
    {
        // Closing the previous switch calls back into this method while that switch is off, and
        // this check ends the nested call.
        if (!sw.IsOn || sw == lastSwitch)
            return;

        lastSwitch?.SetCloseState();
        lastSwitch = sw;
    }
}
