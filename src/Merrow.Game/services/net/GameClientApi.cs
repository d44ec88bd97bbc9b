/*
 * Turns profile operations into web requests and hands the outcome to the caller's callbacks. The
 * public methods take one of two ways: PostRawAsync gives its single handler the status and text
 * of whatever came back, while SendFor and SendLoggedAsync end in Report, which logs and then
 * calls either the success or the error handler. Both ways meet in SendAsync, which builds the
 * call and waits for the reply. OnCreate must have run before Instance can be used, because it is
 * what fills Current.
 */
using System.Net;
using System.Text.Json;
using Merrow.Platform;
using Networking.Models;

namespace Networking;

/// <summary>The client of the player-profile API. Every call is one attempt, and answers through its callbacks.</summary>
public sealed class GameClientApi(string serverUrl, string packageName) : Behaviour
{
    private const int TIMEOUT_SECONDS = 20;
    private const string apiVersion = "2.0";

    private static readonly RunLocal<GameClientApi?> Current = new();
    private static readonly Dictionary<string, string> Headers = new() { ["api-version"] = apiVersion };

    /// <summary>A client of the server in the settings; with none set, of the local one.</summary>
    public GameClientApi()
        : this(Run.Current.Settings.Text(HttpWeb.ServerSetting), AppInfo.PackageId)
    {
    }

    /// <summary>Takes a status, which is 0 when no reply arrived, and the text of the reply or of the error.</summary>
    public delegate void StatusHandler(HttpStatusCode status, string text);

    /// <summary>The body of the request that links a profile to a social-network account.</summary>
    public sealed record LinkFacebookData(string UserId, string FbId);

    public static GameClientApi Instance =>
        Current.Value ?? throw new InvalidOperationException("The scene has no profile client.");

    /// <summary>
    /// Shared with NetworkDataManager, so requests and replies follow the same naming: property
    /// names as declared unless an attribute renames them, matched by letter case. IncludeFields
    /// adds public fields to the properties.
    /// </summary>
    internal static JsonSerializerOptions Wire { get; } = new() { IncludeFields = true };

    /// <summary>
    /// The handler hears failures too, so it has to check the status before it reads the text as a
    /// profile.
    /// </summary>
    public void FindOrCreateUserData(UserDataBase userData, StatusHandler? onResult) =>
        PostRawAsync($"/data/{packageName}/get-profile/", userData, onResult).Forget();

    /// <summary>
    /// The id becomes the last part of the path, escaped, so that a/b travels as a%2Fb. An empty
    /// id, or one made of just one or two dots, sends nothing and reaches onError with status 0.
    /// </summary>
    public void PushUserData(string userId, UserDataBase userData, Action<string>? onSuccess, StatusHandler? onError) =>
        SendFor(userId, HttpMethod.Post, $"/data/{packageName}/update/", userData, onSuccess, onError);

    /// <summary>
    /// Here onResult is passed on as the error handler: it hears failures alone, and a success goes
    /// to onSuccess.
    /// </summary>
    public void WinLevel(WinLevelData data, Action<string>? onSuccess, StatusHandler? onResult) =>
        SendLoggedAsync(HttpMethod.Post, $"/data/{packageName}/win-level", data, onSuccess, onResult).Forget();

    public void GetUserProfileByDeviceId(string deviceId, Action<string>? onSuccess, StatusHandler? onError) =>
        SendFor(deviceId, HttpMethod.Get, $"/data/{packageName}/user-profile/", null, onSuccess, onError);

    public void GetUserProfileByFacebookId(string fbId, Action<string>? onSuccess, StatusHandler? onError) =>
        SendFor(fbId, HttpMethod.Get, $"/facebook/{packageName}/user-profile/by-fbid/", null, onSuccess, onError);

    public void LinkFacebookWithUserId(string fbId, string userId, StatusHandler? onResult) =>
        PostRawAsync($"/facebook/{packageName}/user-profile/link/", new LinkFacebookData(userId, fbId), onResult).Forget();

    public void DeleteUserProfileByUserId(string userId, Action<string>? onSuccess, StatusHandler? onError) =>
        SendFor(userId, HttpMethod.Delete, $"/data/{packageName}/user-profile/by-user-id/", null, onSuccess, onError);

    public void DeleteUserProfileByDeviceId(string deviceId, Action<string>? onSuccess, StatusHandler? onError) =>
        SendFor(deviceId, HttpMethod.Delete, $"/data/{packageName}/user-profile/by-device-id/", null, onSuccess, onError);

    protected override void OnCreate()
    {
        // A live client keeps its place and the newcomer destroys itself; a holder that is already
        // destroyed is replaced.
        if (Current.Value is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        Current.Value = this;
        Object.IsPersistent = true;
        if (packageName.Length == 0)
            Log.Error("Package name is not set. Please set it in the inspector.");
    }

    /// <summary>Sends a request whose path ends in an id. Ids come from outside, so none may lead to another path.</summary>
    private void SendFor(
        string id, HttpMethod method, string path, object? body, Action<string>? onSuccess, StatusHandler? onError)
    {
        // Escaping leaves dots alone, and an address would resolve these two.
        if (id is null or "" or "." or "..")
            Report(path, new WebReply(0, "", "The request has no usable id"), onSuccess, onError);
        else
            SendLoggedAsync(method, path + Uri.EscapeDataString(id), body, onSuccess, onError).Forget();
    }

    private async Task PostRawAsync(string path, object body, StatusHandler? onResult)
    {
        var reply = await SendAsync(HttpMethod.Post, path, body);
        // Passes reply.Text even on a failure, where Report would pass reply.Error.
        onResult?.Invoke((HttpStatusCode)reply.Status, reply.Text);
    }

    private async Task SendLoggedAsync(
        HttpMethod method, string path, object? body, Action<string>? onSuccess, StatusHandler? onError) =>
        Report(path, await SendAsync(method, path, body), onSuccess, onError);

    private async Task<WebReply> SendAsync(HttpMethod method, string path, object? body)
    {
        // The parameter's type is object, so the serializer goes by the runtime type: a UserData
        // handed in as UserDataBase is sent with its own properties as well.
        var json = body is null ? null : JsonSerializer.Serialize(body, Wire);
        var call = new WebCall(method, AddressOf(path), Headers, json, TimeSpan.FromSeconds(TIMEOUT_SECONDS));
        var reply = await Run.Current.Services.Get<IWeb>().SendAsync(call);
        // Throws if Lifetime was cancelled during the wait, so that neither the log nor a handler
        // follows.
        Lifetime.ThrowIfCancellationRequested();
        return reply;
    }

    private void Report(string path, WebReply reply, Action<string>? onSuccess, StatusHandler? onError)
    {
        if (reply.Error is null)
        {
            Log.Info($"[API] SUCCESS {AddressOf(path)} => {reply.Text}");
            onSuccess?.Invoke(reply.Text);
        }
        else
        {
            Log.Error($"[API] ERROR {AddressOf(path)} => {reply.Error}");
            onError?.Invoke((HttpStatusCode)reply.Status, reply.Error);
        }
    }

    /// <summary>
    /// Paths begin with a slash, so those at the end of the server's text are dropped to avoid a
    /// double one.
    /// </summary>
    private string AddressOf(string path) => serverUrl.TrimEnd('/') + path;
}
