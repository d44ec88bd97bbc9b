using System.Text.Json.Serialization;

namespace Networking.Models;

// The records of the profile API. Their member names are the names on the wire.

public sealed class PlayerInfo
{
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
    public int Avatar { get; set; }
}

/// <summary>What every profile begins with.</summary>
public class UserDataBase
{
    [JsonPropertyOrder(-1)]
    public string DeviceId { get; set; } = "";

    [JsonPropertyOrder(-1)]
    public int Level { get; set; }

    [JsonPropertyOrder(-1)]
    public PlayerInfo PlayerInfo { get; set; } = new();
}

/// <summary>How the server names a profile.</summary>
public sealed class UserIdentityData
{
    [JsonPropertyName("_id")]
    public IdData? Id { get; set; }

    public string? Alias { get; set; } = "";
    public string? FbId { get; set; } = "";
}

public sealed class IdData
{
    [JsonPropertyName("$oid")]
    public string? Oid { get; set; } = "";
}

public sealed class WinLevelData
{
    public string? DeviceId { get; set; }
    public string? UserId { get; set; }
    public PlayerInfo PlayerInfo { get; set; } = new();
    public int Score { get; set; }
}
