using Merrow.Engine.Input;
using Merrow.Engine.Ui;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    /// <summary>Taps the hidden corner so many times.</summary>
    public TestGame TapCheatCorner(int times = 1)
    {
        for (var i = 0; i < times; i++)
            TapAt(new Vector2(1, Run.Display.Size.Y - 1));
        return this;
    }

    /// <summary>Replaces the text of the field of that name.</summary>
    public TestGame TypeInto(string field, string text)
    {
        Tap(field);
        var length = Run.Scene.All<TextInput>().Single(input => input.HasFocus).Text.Length;
        for (var i = 0; i < length; i++)
            Run.Input.PressKey(Key.Backspace);
        Run.Input.Type(text);
        Step(length + 1);
        return this;
    }

    /// <summary>Sets a password, restarts and opens the cheat panel with it.</summary>
    public TestGame OpenCheats()
    {
        OverrideSettings(("cheatPassword", "open sesame"));
        Restart().PlayUntil(() => CanTap("Hidden corner"));
        return TapCheatCorner(6).TypeInto("Password field", "open sesame").Tap("OK");
    }
}
