namespace Merrow.Platform;

/// <summary>Sends HTTP requests. Every request is answered, with status 0 when no reply arrived.</summary>
public interface IWeb
{
    Task<WebReply> SendAsync(WebCall call);
}

/// <summary>One request; its body, if any, is JSON.</summary>
public sealed record WebCall(
    HttpMethod Method, string Address, IReadOnlyDictionary<string, string> Headers, string? Json, TimeSpan Timeout);

/// <summary>
/// The reply to a request. <paramref name="Error"/> is null unless the transfer failed or the status is an error.
/// </summary>
public sealed record WebReply(int Status, string Text, string? Error)
{
    public const int FirstErrorStatus = 400;
}
