/*
 * Builds the rows of a cheat page from calls that can be chained, since each returns the sheet. An
 * editor shows the value it was given and passes changes to the page's callback; it does not
 * follow later changes made elsewhere, which appear only when the page is described again.
 */
using System.Globalization;

namespace Runtime.Cheats;

/// <summary>The column on which a cheat page lists its fields and actions, one row each.</summary>
public sealed class DebugSheet(Element column)
{
    private const float Width = 780;
    private const float RowHeight = 96;
    private const float EditorWidth = 380;

    /// <summary>A row of buttons.</summary>
    public DebugSheet Actions(params (string Caption, Action Run)[] actions)
    {
        var row = column.Box("Actions", Width, RowHeight).AsRow(10);
        // The buttons share the row with gaps of 10 between them: three get 790 / 3 - 10, about
        // 253.3 each, and with two gaps fill 780. Without actions the loop never runs, so nothing
        // is divided by zero.
        foreach (var (caption, run) in actions)
            Button(row, caption, Palette.Green, (Width + 10) / actions.Length - 10).Clicked += run;
        return this;
    }

    public DebugSheet Number(string name, int value, Action<int> set)
    {
        var field = Row(name).TextField(name, EditorWidth, RowHeight - 8).Docked(Anchor.Right);
        field.Text = value.ToString(CultureInfo.InvariantCulture);
        // Connected after the starting text is set, so showing the field does not call the setter.
        // Text that is no whole number in the range of int, such as an empty field or a lone minus
        // sign, is ignored and the last good number stays.
        field.Changed += text =>
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
                set(number);
        };
        return this;
    }

    /// <summary>A button that steps through the members of an enumeration.</summary>
    public DebugSheet Choice<T>(string name, T value, Action<T> set)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        var button = Button(Row(name), $"{value}", Palette.Blue, EditorWidth).Named(name).Docked(Anchor.Right);
        button.Clicked += () =>
        {
            // The parameter itself keeps the current choice between clicks. With three members the
            // index goes 0, 1, 2 and back to 0; a value that is no member gives -1 and so moves to
            // the first.
            value = members[(Array.IndexOf(members, value) + 1) % members.Length];
            button.Caption.Text = $"{value}";
            set(value);
        };
        return this;
    }

    public DebugSheet Switch(string name, bool value, Action<bool> set)
    {
        var toggle = Row(name).Switch(name).Docked(Anchor.Right);
        // The starting state goes in before the callback, so that it is not reported as a change.
        toggle.SetOn(value);
        toggle.Initialize(set);
        return this;
    }

    /// <summary>A value that is only read.</summary>
    public DebugSheet Shown(string name, string value)
    {
        // Tags are left unread so that the value appears literally. The label is 440 wide and
        // starts at 340, just past the row's name.
        Row(name).Label(value.Length > 0 ? value : "none", TextStyles.Sentence, 32)
            .Sized(EditorWidth + 60, RowHeight).Docked(Anchor.Right).Aligned(Anchor.Right).ReadsTags = false;
        return this;
    }

    internal static CaptionButton Button(Element parent, string caption, Tone tone, float width)
    {
        var button = parent.Button("", tone, width, RowHeight).Named(caption);
        button.Caption.Text = caption;
        return button;
    }

    private Element Row(string name)
    {
        var row = column.Box("Field", Width, RowHeight);
        // The name gets 780 - 380 - 70 = 330 and, set in by 8, ends at 338, clear of an editor
        // that starts at 400.
        row.Label(name, TextStyles.Heading, 42).Sized(Width - EditorWidth - 70, RowHeight)
            .Docked(Anchor.Left, 8).Aligned(Anchor.Left);
        return row;
    }
}
