namespace Merrow.Engine.Input;

/// <summary>The keys that mean something to the game, beside those that type text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
}
