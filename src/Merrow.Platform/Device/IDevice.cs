namespace Merrow.Platform;

/// <summary>What the game knows of the device it runs on.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    string Model { get; }

    /// <summary>Stays the same from run to run, and when the saves are deleted.</summary>
    string UniqueId { get; }

    bool IsOnline { get; }
}

public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
