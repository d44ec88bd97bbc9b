/*
 * Checks the text field: what it accepts, what it shows, which events it raises, and which field
 * has the keyboard. Text goes to the run's input and not to a field, so a field must be tapped
 * before typing and frames must run before the result is read.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Input;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Ui;

public class TextInputTests
{
    [Fact]
    public void TypingIsLimitedCorrectedMaskedAndSubmitted()
    {
        using var run = new TestRun();
        var field = AddField(y: 0);
        (field.MaxLength, field.IsMasked) = (4, true);
        List<string> told = [];
        field.Changed += told.Add;
        field.Submitted += text => told.Add($"submitted {text}");
        Assert.Equal(["Code", ""], Shown(field));

        run.TapAt(field.Element.ScreenPosition);
        run.Run.Input.Type("a\tb 🚌cd");
        run.Run.Input.PressKey(Key.Backspace);
        run.Run.Input.PressKey(Key.Enter);
        run.Step(2);

        // The tab is dropped, and the bus counts as one character although it takes two UTF-16
        // units, so "cd" exceeds the limit of 4. Backspace removes the whole bus. The typed text
        // raises one Changed, not one per character.
        Assert.Equal(["ab 🚌", "ab ", "submitted ab "], told);
        // The mask shows three dots for "ab ", the space included, and the placeholder is no
        // longer shown.
        Assert.Equal(["•••"], Shown(field));
        Assert.False(run.Run.Input.WantsText);
    }

    [Fact]
    public void OnlyTheTappedFieldHasTheKeyboard()
    {
        using var run = new TestRun();
        var (first, second) = (AddField(y: 200), AddField(y: 0));

        TapAndType(second.Element.ScreenPosition, "a");
        TapAndType(first.Element.ScreenPosition, "b");
        Assert.True(run.Run.Input.WantsText);
        // Tapping beside both fields takes the keyboard away, so "c" ends up in neither.
        TapAndType(Vector2.One, "c");
        TapAndType(second.Element.ScreenPosition, "d");
        // Hiding the field that has the keyboard must give the keyboard up as well.
        second.SetActive(false);

        Assert.Equal(("b", "ad", false), (first.Text, second.Text, run.Run.Input.WantsText));

        void TapAndType(Vector2 position, string text)
        {
            run.TapAt(position);
            run.Run.Input.Type(text);
            run.Step();
        }
    }

    private static TextInput AddField(float y) => Canvas.Create("Canvas", 0).Child("Field").Sized(500, 100).At(0, y)
        .Add(() => new TextInput(new TextStyle(Font.Body, Color.Black), 40, "Code"));

    private static IEnumerable<string> Shown(TextInput field) => field.Object.AllInChildren<Label>().Select(label => label.Text);
}
