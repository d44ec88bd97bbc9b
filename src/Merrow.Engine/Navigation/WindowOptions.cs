namespace Merrow.Engine.Navigation;

/// <summary>Which window to open, and how.</summary>
/// <param name="OnLoaded">Gets the window once it is initialised, before it comes in.</param>
/// <param name="LoadsAsync">Builds the window in the next frame and not inside the call.</param>
public sealed record WindowOptions(
    string Key, bool PlayAnimation = true, Action<Window>? OnLoaded = null, bool LoadsAsync = true);
