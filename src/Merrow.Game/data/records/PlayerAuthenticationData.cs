/*
 * Identifies the device and keeps the times that PlayerData hands over at a daily or weekly reset.
 */
using System.Text.Json.Serialization;
using Merrow.Platform;

namespace Runtime.Manager.Data;

/// <summary>The device that created the save.</summary>
public sealed class PlayerAuthenticationData : PlayerBaseData
{
    /// <summary>
    /// Read while the record is being created, so Run.Current must be ready by then. Without a
    /// device service the text is empty.
    /// </summary>
    [JsonPropertyName("1")] public string DeviceId { get; set; } = Run.Current.Services.Find<IDevice>()?.UniqueId ?? "";
    [JsonPropertyName("2")] public string DeviceModel { get; set; } = Run.Current.Services.Find<IDevice>()?.Model ?? "";
    [JsonPropertyName("3")] public DateTime LoginTime { get; set; } = Constant.JAN1St1970;
    [JsonPropertyName("4")] public DateTime WeekTime { get; set; } = Constant.JAN1St1970;

    public override void ResetDaily(DateTime time) => LoginTime = time;

    public override void ResetWeekly(DateTime time) => WeekTime = time;
}
