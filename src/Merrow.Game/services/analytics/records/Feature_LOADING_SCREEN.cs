/*
 * Describes the start or the end of a loading screen; action_name is NONE until set, and duration
 * null.
 */
namespace Analytics;

/// <summary>The loading screen came or went.</summary>
public record struct Feature_LOADING_SCREEN
{
    public enum EVENT_NAME { loading_screen }

    public enum ACTION_NAME { NONE, _end, _start }

    public EVENT_NAME eventName { get; set; }
    public string? duration { get; set; }
    public ACTION_NAME action_name { get; set; }
}
