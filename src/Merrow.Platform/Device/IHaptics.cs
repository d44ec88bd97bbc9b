namespace Merrow.Platform;

/// <summary>The device's vibration motor. Callers check the player's setting first.</summary>
public interface IHaptics
{
    void Pulse(HapticStrength strength);
}

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
