namespace Merrow.Platform;

/// <summary>A desktop has no motor: pulses go to whoever listens.</summary>
public sealed class LocalHaptics : LocalService, IHaptics
{
    public event Action<HapticStrength>? Pulsed;

    public void Pulse(HapticStrength strength)
    {
        if (!IsFailing)
            Pulsed?.Invoke(strength);
    }
}
