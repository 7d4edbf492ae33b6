/*
 * Component.Receive maps each callback to a method; the flags record which of Lifecycle's frame
 * lists hold a component.
 */
namespace Orvane.Engine;

internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
    Pressed,
    TriggerEntered,
}

[Flags]
internal enum FramePhases
{
    None = 0,
    FixedStep = 1,
    Update = 2,
    LateUpdate = 4,
}
