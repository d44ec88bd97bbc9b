using System.Net.Http.Headers;
using System.Text;

namespace Merrow.Platform;

/// <summary>Sends requests through an <see cref="HttpClient"/>, and times them out on the run's wall clock.</summary>
public sealed class HttpWeb(HttpClient client) : IWeb, IDisposable
{
    /// <summary>The setting that holds the address of the profile server.</summary>
    public const string ServerSetting = "profileServerUrl";

    public async Task<WebReply> SendAsync(WebCall call)
    {
        await Task.Yield();
        using var timeout = new CancellationTokenSource(call.Timeout, Run.Current.Options.WallClock);
        try
        {
            using var request = new HttpRequestMessage(call.Method, call.Address);
            foreach (var (name, value) in call.Headers)
                request.Headers.Add(name, value);
            if (call.Json is not null)
                request.Content = new StringContent(call.Json, new MediaTypeHeaderValue("application/json"));

            using var response = await client.SendAsync(request, timeout.Token);
            var status = (int)response.StatusCode;
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(timeout.Token));
            var error = status < WebReply.FirstErrorStatus ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new WebReply(status, text, error);
        }
        catch (OperationCanceledException)
        {
            return new WebReply(0, "", "The request timed out");
        }
        catch (Exception failure)
            when (failure is HttpRequestException or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            // All but the first come of a bad address in the settings.
            return new WebReply(0, "", failure.Message);
        }
    }

    public void Dispose() => client.Dispose();
}
