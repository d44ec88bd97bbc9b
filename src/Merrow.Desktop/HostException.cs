namespace Merrow.Desktop;

/// <summary>Something about this computer keeps the game from running. The message is one line for the player.</summary>
public sealed class HostException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" ").Trim(), cause);
