/*
 * Edits a line of text while it holds the keyboard focus, which one field has at a time. A press
 * or Focus takes it over, and OnUpdate then passes deletions and typed characters through Text,
 * which limits them, refreshes the labels and raises Changed. EndTyping releases the focus and
 * raises Submitted; disabling the field releases it without submitting.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orvane.Engine.UI;

/// <summary>One line of text that the player types at its end.</summary>
public sealed class TextInput : Control, IPointerDownHandler
{
    private const float BlinkPeriod = 1;

    private static readonly PerRun<TextInput?> focused = new();

    [Stored]
    private string text = "";

    /// <summary>The field that takes the keyboard, if any.</summary>
    public static TextInput? Focused
    {
        get => focused.Value;
        private set => (focused.Value, Input.WantsText) = (value, value is not null);
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when typing ends: by Enter, or by a press elsewhere.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The most 16-bit units the text may have; 0 is no limit.</summary>
    [Stored]
    public int CharacterLimit { get; set; }

    [Stored]
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and idle.</summary>
    [Stored]
    public Label? Placeholder { get; set; }

    /// <summary>A child of the label, moved to the end of the text.</summary>
    [Stored]
    public Image? Caret { get; set; }

    public bool IsFocused => Focused == this;

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            var previous = text;
            text = Limit(value ?? "");
            ShowState();
            // Compared after limiting, so typing into a full field raises nothing.
            if (text != previous)
                Changed.Raise(text);
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (CanInteract)
            Focus();
    }

    public void Focus()
    {
        // The former field must finish first: its EndTyping clears Focused and would undo the
        // assignment below.
        if (!IsFocused)
            Focused?.EndTyping();
        Focused = this;
        ShowState();
    }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        if (IsFocused)
            Focused = null;
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        // Cuts at the start of the last text element, so a surrogate pair or a letter with its
        // combining accent goes as a whole. The length check keeps [^1] off an empty array.
        if (Input.KeyPressed(Key.Backspace) && text.Length > 0)
            Text = text[..StringInfo.ParseCombiningCharacters(text)[^1]];
        if (Input.TypedText.Length > 0)
            Text = text + string.Concat(Input.TypedText.Where(c => !char.IsControl(c)));
        // Checked after the typing above, so characters that arrive in the same frame as Enter are
        // submitted too.
        if (Input.KeyPressed(Key.Enter) || (Input.PointerPressed && !Canvas.Contains(Rect, Input.PointerPosition)))
            EndTyping();
        ShowCaret();
    }

    private void EndTyping()
    {
        // Cleared before the signal, so a Submitted handler can focus a field again and keep it.
        Focused = null;
        ShowState();
        Submitted.Raise(text);
    }

    private string Limit(string typed)
    {
        if (CharacterLimit <= 0 || typed.Length <= CharacterLimit)
            return typed;
        // A cut between surrogates would leave half a character: with limit 5 and a pair starting
        // at index 4, four units stay.
        var cutsPair = char.IsHighSurrogate(typed[CharacterLimit - 1]);
        return typed[..(cutsPair ? CharacterLimit - 1 : CharacterLimit)];
    }

    private void ShowState()
    {
        // Typed markup is to appear as plain characters.
        Label?.RichText = false;
        Label?.Text = text;
        Placeholder?.Enabled = text.Length == 0 && !IsFocused;
        ShowCaret();
    }

    private void ShowCaret()
    {
        if (Caret is null || Label is null)
            return;
        Caret.Enabled = IsFocused && Time.UnscaledElapsed % BlinkPeriod < BlinkPeriod / 2;
        if (!IsFocused)
            return;
        var box = Label.Rect.LocalBox;
        // Spare width is shared out by alignment: in a box from 0 to 200, text 80 wide ends at 80,
        // 140 or 200 for anchors 0, 0.5 and 1.
        var end = box.Min.X + Label.FittedWidth + (box.Width - Label.FittedWidth) * Label.Alignment.ToAnchor().X;
        Caret.Owner.LocalPosition = new Vector3(end + Caret.Rect.Size.X, box.Center.Y, 0);
    }
}
