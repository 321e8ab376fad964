using Brewtide.Data;
using Nimbit.Math;

namespace Brewtide.Shell;

/// <summary>
/// The maker's sting. It plays before the settings are loaded, so it reads the effects volume from their file
/// itself, and is heard at that volume as every other effect is.
/// </summary>
public sealed class IntroSting : Component
{
    public required AudioSource source;

    /// <summary>Its level at full volume.</summary>
    public float level = 1;

    protected override void OnStart()
    {
        var volume = Maths.Clamp01(PlayerManager.SavedSettings().sfxVolume);
        source.Volume = level * volume * volume;
        source.Play();
    }
}
