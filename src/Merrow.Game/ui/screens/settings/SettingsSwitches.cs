/*
 * Builds a column of four switches, each starting from the value held in the local data. A flip
 * stores the new value there and, for music, sound and colour blindness, applies it to the running
 * game as well. Vibration is stored, with a pulse when it is turned on.
 */
using Merrow.Platform;

namespace Runtime.UI;

/// <summary>The player's four settings, a row each, for the level and the menu. Each acts and is saved at once.</summary>
public sealed class SettingsSwitches : Behaviour
{
    /// <summary>
    /// Must match the number of AddRow calls, since each row's height is derived from it.
    /// </summary>
    private const int Rows = 4;
    private const float Gap = 12;

    public SettingsSwitches()
    {
        var local = DataManager.Local;
        Element.AsColumn(Gap);
        AddRow("Music", "settings/music", local.IsMusicEnabled, OnMusicSwitchToggledCallback);
        AddRow("Sound", "settings/sound", local.IsSFXEnabled, OnSoundSwitchToggledCallback);
        AddRow("Vibration", "settings/vibration", local.IsVirationEnabled, OnVibrationSwitchToggledCallback);
        AddRow("Colour Blind", "settings/colour-blind", local.IsColorBlindEnabled, OnColorBlindSwitchToggledCallback);
    }

    private static void OnMusicSwitchToggledCallback(bool isOn)
    {
        DataManager.Local.ChangeMusicStatus(isOn);
        AudioController.Instance.SetMusicStatus(isOn);
    }

    private static void OnSoundSwitchToggledCallback(bool isOn)
    {
        DataManager.Local.ChangeSoundStatus(isOn);
        AudioController.Instance.SetSoundEffectStatus(isOn);
    }

    private static void OnVibrationSwitchToggledCallback(bool isOn)
    {
        if (isOn)
            Run.Current.Services.Get<IHaptics>().Pulse(HapticStrength.Medium);
        DataManager.Local.ChangeVibrationStatus(isOn);
    }

    private static void OnColorBlindSwitchToggledCallback(bool isOn)
    {
        DataManager.Local.ChangeColorBlindStatus(isOn);
        // The colour info is updated after the status is stored and before the entities are
        // redrawn; redrawing first would show the colours from before the switch.
        DataManager.Config.UpdateEntityColorInfo();
        GameDirector.EntitiesManager.UpdateEntityColorVisualization();
    }

    private void AddRow(string key, string icon, bool isOn, Action<bool> onToggled)
    {
        // Four rows have three gaps between them, so one gap is added before dividing and taken
        // off each row. For a height of 520 that is 532 / 4 - 12 = 121, and 4 * 121 + 3 * 12 =
        // 520.
        var row = Element.Inset(Element.Size.X, (Element.Size.Y + Gap) / Rows - Gap);
        row.Picture(icon, 88).At(Anchor.Left, 74, 0);
        row.Heading(key, 54, Element.Size.X - 410).Aligned(Anchor.Left).Docked(Anchor.Left, 142, 0);
        var toggle = row.Switch(key).At(Anchor.Right, -140, 0);
        // The starting value is set before the handler is handed over, so setting it cannot reach
        // the handler and save or pulse.
        toggle.SetOn(isOn);
        toggle.Initialize(onToggled);
    }
}
