/*
 * Answers an HttpClient's requests in place of a network. SendAsync splits the path into segments
 * and parses the body, Answer picks the action by method and path, and the result goes back as
 * JSON. Profiles are free-form JSON objects in one saved list, found by id, device or account, and
 * Update and Delete save that list. An unknown route or profile gives 404 with an empty body;
 * win-level stores nothing and returns its own request body if the user exists.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Merrow.Platform;

/// <summary>The profile API, answered inside the process from a file. No port is opened.</summary>
public sealed class LocalProfileServer(Run run) : HttpMessageHandler
{
    private const string IdKey = "_id";
    private const string OidKey = "$oid";
    private const string DeviceKey = "DeviceId";
    private const string AccountKey = "FbId";

    private readonly StateFile<List<JsonObject>> _profiles = new(run, "profiles");

    /// <summary>What paths are resolved against. The name is reserved, and is never looked up.</summary>
    public static Uri Address { get; } = new("http://profiles.invalid");

    /// <summary>While set, every request fails as it would without a network.</summary>
    public bool IsFailing { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // HttpWeb catches this exception type and turns it into a reply with status 0.
        if (IsFailing)
            throw new HttpRequestException("The server cannot be reached.");

        var json = request.Content is null ? "{}" : await request.Content.ReadAsStringAsync(cancellationToken);
        var path = request.RequestUri?.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var body = JsonNode.Parse(json) as JsonObject ?? [];
        // Segments are unescaped only after the split, so a device written as a%2Fb stays one
        // segment and is looked up as a/b.
        var (status, reply) = Answer(request.Method.Method, [.. path.Select(Uri.UnescapeDataString)], body);
        return new HttpResponseMessage(status) { Content = new StringContent(reply?.ToJsonString() ?? "") };
    }

    private static (HttpStatusCode, JsonObject?) Found(JsonObject? profile) =>
        (profile is null ? HttpStatusCode.NotFound : HttpStatusCode.OK, profile);

    // The second segment of every path is the package id; this server has only one game.
    private (HttpStatusCode, JsonObject?) Answer(string method, string[] path, JsonObject body) => (method, path) switch
    {
        ("POST", ["data", _, "get-profile"]) => FindOrCreate(body),
        ("POST", ["data", _, "update", var id]) => Found(Update(WithId(id), body)),
        ("POST", ["data", _, "win-level"]) => Found(WithId($"{body["UserId"]}") is null ? null : body),
        ("GET", ["data", _, "user-profile", var device]) => Found(With(DeviceKey, device)),
        ("GET", ["facebook", _, "user-profile", "by-fbid", var account]) => Found(With(AccountKey, account)),
        ("POST", ["facebook", _, "user-profile", "link"]) =>
            Found(Update(WithId($"{body["UserId"]}"), new() { [AccountKey] = $"{body[AccountKey]}" })),
        ("DELETE", ["data", _, "user-profile", "by-user-id", var id]) => Found(Delete(WithId(id))),
        ("DELETE", ["data", _, "user-profile", "by-device-id", var device]) => Found(Delete(With(DeviceKey, device))),
        _ => Found(null),
    };

    /// <summary>
    /// Values are compared as text, so a stored number 42 matches the path segment 42.
    /// </summary>
    private JsonObject? With(string key, string value) => _profiles.Value.Find(profile => profile?[key]?.ToString() == value);

    private JsonObject? WithId(string id) =>
        _profiles.Value.Find(profile => (profile?[IdKey] as JsonObject)?[OidKey]?.ToString() == id);

    /// <summary>
    /// A known device gets its stored profile back with 200 and the snapshot is ignored; a new one
    /// gets 201.
    /// </summary>
    private (HttpStatusCode, JsonObject?) FindOrCreate(JsonObject snapshot)
    {
        if (With(DeviceKey, $"{snapshot[DeviceKey]}") is { } known)
            return Found(known);

        var profile = new JsonObject
        {
            [IdKey] = new JsonObject { [OidKey] = Guid.NewGuid().ToString("N") },
            ["Alias"] = $"Driver {_profiles.Value.Count + 1}",
        };
        // The profile joins the list first, because Update saves the whole list. The snapshot is
        // merged last, so an Alias in it replaces the one made here.
        _profiles.Value.Add(profile);
        return (HttpStatusCode.Created, Update(profile, snapshot));
    }

    /// <summary>
    /// Merges only the top level: a=1, b=2 changed by b=3 becomes a=1, b=3, and a nested object is
    /// replaced whole.
    /// </summary>
    private JsonObject? Update(JsonObject? profile, JsonObject changes)
    {
        if (profile is null)
            return null;

        // A JSON node can have only one parent, so each value is cloned before the profile takes
        // it.
        foreach (var (key, value) in changes)
            profile[key] = value?.DeepClone();
        _profiles.Save();
        return profile;
    }

    /// <summary>
    /// Returns the removed profile, so the reply to a delete still carries it; null passes through
    /// and becomes 404.
    /// </summary>
    private JsonObject? Delete(JsonObject? profile)
    {
        if (profile is not null && _profiles.Value.Remove(profile))
            _profiles.Save();
        return profile;
    }
}
