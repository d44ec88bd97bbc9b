using System.Runtime.InteropServices;

namespace Merrow.Platform;

/// <summary>
/// This computer. Its id is drawn at random and kept in the data folder, so it tells nothing about the machine.
/// </summary>
public sealed class LocalDevice(Run run) : LocalService, IDevice
{
    private readonly StateFile<Identity> _identity = new(run, "device");

    public DevicePlatform Platform { get; set; } =
        OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    public string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";

    public string UniqueId
    {
        get
        {
            if (_identity.Value.Id.Length == 0)
            {
                _identity.Value.Id = Guid.NewGuid().ToString("N");
                _identity.Save();
            }

            return _identity.Value.Id;
        }
    }

    /// <summary>The local services can be reached without a network.</summary>
    public bool IsOnline => !IsFailing;

    private sealed class Identity
    {
        public string Id { get; set; } = "";
    }
}
