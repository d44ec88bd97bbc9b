using Merrow.Platform;

namespace Runtime.Extensions;

/// <summary>The vibration motor, for a player who has left it switched on.</summary>
public static class Vibration
{
    public static void Pulse(HapticStrength strength = HapticStrength.Medium)
    {
        if (DataManager.Local.IsVirationEnabled)
            Run.Current.Services.Get<IHaptics>().Pulse(strength);
    }
}
