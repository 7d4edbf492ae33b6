/*
 * Input calls only append events to one queue, and the state that game code reads stays as it was
 * until BeginFrame drains part of that queue through Apply. Pressed, released, wheel and typed
 * values last one frame, while the position and the held pointer and keys carry over. Call
 * BeginFrame once per frame, before anything reads input.
 */
namespace Orvane.Engine;

/// <summary>
/// Takes input from a window or a script and hands it out frame by frame. A frame takes at most one press or release,
/// so the quickest click is still seen as a press and then a release, each at its own position.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = new();
    private readonly HashSet<Key> pressedKeys = [];
    private readonly HashSet<Key> heldKeys = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public bool WantsText { get; set; }
    public bool IsEmpty => waiting.Count == 0;

    internal Vector2 PointerPosition { get; private set; }
    internal bool PointerPressed { get; private set; }
    internal bool PointerHeld { get; private set; }
    internal bool PointerReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal bool AnyPressed => PointerPressed || Wheel != 0f || pressedKeys.Count > 0;

    public void Move(Vector2 position) => waiting.Enqueue(new(Kind.Move, position));

    public void Press(Vector2 position) => waiting.Enqueue(new(Kind.Press, position));

    public void Release(Vector2 position) => waiting.Enqueue(new(Kind.Release, position));

    public void Scroll(float notches) => waiting.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void KeyDown(Key key) => waiting.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => waiting.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => waiting.Enqueue(new(Kind.Text, Text: text));

    internal bool KeyPressed(Key key) => pressedKeys.Contains(key);

    internal bool KeyHeld(Key key) => heldKeys.Contains(key);

    /// <summary>
    /// The one-frame values are cleared first, because the loop tests them to know when to stop.
    /// Moves, scrolls, text and key releases are taken in together until a press, release or key
    /// down ends the intake; the rest waits. With Press(a) and Release(b) queued, one frame shows a
    /// press at a and the next a release at b.
    /// </summary>
    internal void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0f;
        TypedText = "";
        pressedKeys.Clear();
        while (!PointerPressed && !PointerReleased && pressedKeys.Count == 0 && waiting.TryDequeue(out var next))
            Apply(next);
    }

    private void Apply(InputEvent input)
    {
        if (input.Kind is Kind.Move or Kind.Press or Kind.Release)
            PointerPosition = input.Value;
        switch (input.Kind)
        {
            // A press while already held, or a release while not held, still moves the pointer but
            // sets no flag, so it does not end the frame's intake.
            case Kind.Press when !PointerHeld:
                PointerPressed = PointerHeld = true;
                break;
            case Kind.Release when PointerHeld:
                PointerReleased = true;
                PointerHeld = false;
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                break;
            // A repeated key down for a held key counts as pressed again.
            case Kind.KeyDown:
                pressedKeys.Add(input.Key);
                heldKeys.Add(input.Key);
                break;
            case Kind.KeyUp:
                heldKeys.Remove(input.Key);
                break;
            case Kind.Text:
                TypedText += input.Text;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
