/*
 * Carries the fields of one advertisement event, which FirebaseManager.LogEvent turns by
 * reflection into an event name and text parameters.
 */
namespace Quenra.Advertisement;

/// <summary>The "ad_track" analytics event. The names of its properties and members go out as they stand.</summary>
public sealed record EventTracking_AdsTrack
{
    public enum Event_Name
    {
        ad_track,
    }

    public enum ACTION_NAME
    {
        request,
        load,
        load_fail,
        show,
        show_fail,
        click,
    }

    public enum Ad_Format
    {
        inter,
        reward_ads,
        banner,
        open_ads,
    }

    public enum Ad_Platform
    {
        ironSource,
        admob,
        AppLovin,
    }

    /// <summary>
    /// Must stay the first property, because LogEvent takes the event's name from the first one
    /// declared.
    /// </summary>
    public Event_Name eventName { get; init; }

    public ACTION_NAME action_name { get; init; }

    public Ad_Format ad_format { get; init; }

    public Ad_Platform ad_platform { get; init; }

    /// <summary>
    /// The text properties are optional: LogEvent leaves out a null, so an event without an error
    /// carries no error parameter.
    /// </summary>
    public string? ad_source { get; init; }

    public string? placement { get; init; }

    public string? status_internet { get; init; }

    public string? ad_unit_name { get; init; }

    public string? mediation_error_info { get; init; }

    public string? network_error_info { get; init; }

    public string? request_attempts { get; init; }
}
