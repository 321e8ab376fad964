/*
 * Holds the device's settings in plain fields and pushes them out to the audio manager and the
 * colour-blind mode. PlayerManager loads the object from its device file and calls Apply. Nothing
 * here writes to disk, so whoever changes a setting must have PlayerManager save it.
 */
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Data;

/// <summary>The choices that belong to this device rather than to the player's progress.</summary>
public sealed class PhoneSettings
{
    public float musicVolume = 1;
    public float sfxVolume = 1;
    public bool permissionPermanentlyDenied;
    public bool colorBlindOption;
    public bool googlePlayLoginDenied;

    public static PhoneSettings Instance => PlayerManager.Instance.PhoneSettings;

    /// <summary>
    /// PlayerManager.SaveSettings calls this just before writing, so a volume set only in these
    /// fields is overwritten by the audio manager's.
    /// </summary>
    public void UpdateSettings() => (musicVolume, sfxVolume) = (AudioManager.musicVolume, AudioManager.sfxVolume);

    /// <summary>Switches colour-blind mode, and returns whether it is now on.</summary>
    public bool ToggleColorBlindOption()
    {
        colorBlindOption = !colorBlindOption;
        ApplyColorBlindOption();
        return colorBlindOption;
    }

    public void ClearSaveData()
    {
        (colorBlindOption, googlePlayLoginDenied) = (false, false);
        ColorBlindSettings.DisableBlindMode();
    }

    internal void ApplyVolumes()
    {
        AudioManager.Current.SetMusicVolume(Maths.Clamp01(musicVolume));
        AudioManager.Current.SetSFXVolume(Maths.Clamp01(sfxVolume));
    }

    internal void Apply()
    {
        ApplyVolumes();
        ApplyColorBlindOption();
    }

    private void ApplyColorBlindOption()
    {
        // Both cases act, because PlayerManager.ClearSaveData applies fresh settings over a mode
        // that may still be on.
        if (colorBlindOption)
        {
            ColorBlindSettings.EnableBlindMode();
        }
        else
        {
            ColorBlindSettings.DisableBlindMode();
        }
    }
}
