/*
 * Edits one line of text with the keyboard of the current run, whose holder is kept in a static
 * field that the inputs share. A tap calls Focus, which takes the keyboard from the previous
 * holder; from then on OnUpdate turns each frame's keys into new values of Text, until Blur.
 * Typing, Backspace and outside code all go through the setter of Text, which cleans the value,
 * redraws by way of Show and then raises Changed.
 */
using System.Text;
using Merrow.Engine.Drawing;
using Merrow.Engine.Input;

namespace Merrow.Engine.Ui;

/// <summary>A line to type in. It has the keyboard from a tap on it until Enter, Escape or a tap elsewhere.</summary>
public sealed class TextInput : Control, IFrameUpdate
{
    private const char MaskDot = '•';
    private const float Padding = 28;
    private const float PlaceholderAlpha = 0.45f;
    private const float BlinkSeconds = 1;

    /// <summary>
    /// The input that has the keyboard, or null. HasFocus compares against it, so two inputs can't
    /// both have focus.
    /// </summary>
    private static readonly RunLocal<TextInput?> s_focused = new();

    private readonly Label _shown;
    private readonly Label _placeholder;
    private readonly Image _caret;
    /// <summary>
    /// The real time of the last focus or redraw, from which the caret's blink is counted.
    /// </summary>
    private float _typedAt;

    public TextInput(TextStyle style, float fontSize, string placeholder = "")
    {
        _placeholder = Line(placeholder, "Placeholder").Faded(PlaceholderAlpha);
        _shown = Line("", "Text");
        _shown.ReadsTags = false;
        _caret = _shown.Image(style.Color, "Caret").At(Anchor.Centre).Pivoted(new Vector2(-0.5f, 0.15f)).Hidden();

        Label Line(string text, string name) =>
            this.Label(text, style, fontSize, name).Fill(Padding, 0, Padding, 0).Aligned(Anchor.Left);
    }

    /// <summary>The text changed, by typing or otherwise.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Control characters, and letters beyond <see cref="MaxLength"/>, are dropped.</summary>
    public string Text
    {
        get;
        set
        {
            // Letters are counted as runes, so an emoji stored as a surrogate pair counts once and
            // isn't cut in half. Lowering MaxLength trims the text only at the next assignment.
            var text = string.Concat(value.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(MaxLength));
            // Compared after cleaning, so typing into a full line raises no event.
            if (field == text)
                return;

            field = text;
            Show();
            Changed?.Invoke(text);
        }
    } = "";

    /// <summary>What is shown while the line is empty.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    public int MaxLength { get; set; } = 64;

    /// <summary>Shows a dot for each letter, for passwords.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool HasFocus => s_focused.Value == this;

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        // The old holder goes first: its Blur sets WantsText to false, which would undo the lines
        // below if it ran after them.
        s_focused.Value?.Blur();
        s_focused.Value = this;
        Run.Current.Input.WantsText = true;
        _typedAt = Clock.RealElapsed;
    }

    /// <summary>Gives the keyboard up.</summary>
    public void Blur()
    {
        // Without this check, disabling an idle input would take the keyboard from the one in use.
        if (!HasFocus)
            return;

        s_focused.Value = null;
        Run.Current.Input.WantsText = false;
        _caret.SetActive(false);
    }

    public override void OnClick()
    {
        if (Answers)
            Focus();
    }

    public void OnUpdate()
    {
        if (!HasFocus)
            return;

        var input = Run.Current.Input;
        if (input.Typed.Length > 0)
            Text += input.Typed;
        // Drops one rune rather than one char. On an empty line the setter sees no change.
        if (input.WasKeyPressed(Key.Backspace))
            Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
        ShowCaret();

        var isTapElsewhere = input.WasPressed && !Element.Contains(Run.Current.Display.ScreenToCanvas(input.PressPosition));
        // Focus is given up before Submitted is raised, so a handler can call Focus again and keep
        // it.
        if (isTapElsewhere || input.WasKeyPressed(Key.Escape) || input.WasKeyPressed(Key.Enter))
            Blur();
        if (input.WasKeyPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Show()
    {
        _shown.Text = IsMasked ? new string(MaskDot, Text.EnumerateRunes().Count()) : Text;
        _placeholder.SetActive(Text.Length == 0);
        _typedAt = Clock.RealElapsed;
    }

    private void ShowCaret()
    {
        const float CaretWidthEms = 0.08f;
        var (size, end) = (_shown.FittedSize, _shown.EndOfText);
        // A handler of Changed may have blurred this input earlier in the frame, so the caret asks
        // HasFocus again.
        _caret.Sized(size * CaretWidthEms, size).At(end.X, end.Y).SetActive(HasFocus);
        // Lit for the first half of each cycle: on at 0.3 seconds after a keystroke, off at 0.7,
        // on again at 1.2.
        _caret.Enabled = (Clock.RealElapsed - _typedAt) % BlinkSeconds < BlinkSeconds / 2;
    }
}
