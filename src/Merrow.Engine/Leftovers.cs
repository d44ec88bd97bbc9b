namespace Merrow.Engine;

/// <summary>
/// The memory that building a scene leaves behind. The game says when a pause would go unseen, and a host that has the
/// process to itself hands that memory back to the system then. Where runs share a process, as in tests, nothing happens.
/// </summary>
public static class Leftovers
{
    /// <summary>How the host hands memory back; set once, before any run starts.</summary>
    public static Action? HandBack { get; set; }

    /// <summary>For a game to call behind a curtain, once the new scene stands.</summary>
    public static void Clear() => HandBack?.Invoke();
}
