/*
 * Holds the attribution tokens and environments for Android and iPhone side by side, and picks the
 * one that suits the running device whenever AppToken, IapToken or Envinronment is read. Parse
 * patches the stored values from JSON and ToJson writes them out, both with the same format
 * options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Merrow.Engine.Storage;
using Merrow.Platform;

namespace Quenra.Adjust;

/// <summary>The attribution settings of each phone platform. Elsewhere there are no tokens.</summary>
public sealed class AdjustConfig : ScriptableSetting<AdjustConfig>
{
    public string appTokenAndroid { get; set; } = "";

    public string iapTokenAndroid { get; set; } = "";

    public AttributionEnvironment androidEnvironment { get; set; } = AttributionEnvironment.Production;

    public string appTokenIos { get; set; } = "";

    public string iapTokenIos { get; set; } = "";

    public AttributionEnvironment iosEnvironment { get; set; } = AttributionEnvironment.Production;

    /// <summary>
    /// Left out of the JSON because it is worked out from the two stored tokens and depends on the
    /// device.
    /// </summary>
    [JsonIgnore]
    public string AppToken => ByPlatform(appTokenAndroid, appTokenIos, elsewhere: "");

    [JsonIgnore]
    public string IapToken => ByPlatform(iapTokenAndroid, iapTokenIos, elsewhere: "");

    [JsonIgnore]
    public AttributionEnvironment Envinronment =>
        ByPlatform(androidEnvironment, iosEnvironment, AttributionEnvironment.Production);

    /// <summary>Overwrites the fields that a JSON object names, and keeps the others.</summary>
    public void Parse(string json)
    {
        // Fields are assigned one after the other, so a value that cannot be read throws and
        // leaves the earlier ones already changed.
        using var document = JsonDocument.Parse(json);
        appTokenAndroid = Read(nameof(appTokenAndroid), appTokenAndroid);
        iapTokenAndroid = Read(nameof(iapTokenAndroid), iapTokenAndroid);
        androidEnvironment = Read(nameof(androidEnvironment), androidEnvironment);
        appTokenIos = Read(nameof(appTokenIos), appTokenIos);
        iapTokenIos = Read(nameof(iapTokenIos), iapTokenIos);
        iosEnvironment = Read(nameof(iosEnvironment), iosEnvironment);

        // A missing field keeps its current value, and so does a token given as null; an empty
        // token does replace it. Names must match in letter case.
        T Read<T>(string field, T current) =>
            document.RootElement.TryGetProperty(field, out var value) ? value.Deserialize<T>(Tables.Format) ?? current : current;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Tables.Format);

    private static T ByPlatform<T>(T android, T iPhone, T elsewhere) => Run.Current.Services.Get<IDevice>().Platform switch
    {
        DevicePlatform.Android => android,
        DevicePlatform.IPhone => iPhone,
        _ => elsewhere,
    };
}
