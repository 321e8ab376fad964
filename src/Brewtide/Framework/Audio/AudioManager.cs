using Nimbit;

namespace Brewtide.Framework;

/// <summary>Holds the music and effects volumes, and plays effects on whichever source it is handed.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string NodeTag = nameof(AudioManager);
    public const string buttonPressKey = "button_press";

    private static readonly PerRun<float> music = new(() => 1);
    private static readonly PerRun<float> effects = new(() => 1);

    public required AudioSource audioSource;
    public required AudioClip buttonPress;

    public static float musicVolume
    {
        get => music.Value;
        set => music.Value = value;
    }

    public static float sfxVolume
    {
        get => effects.Value;
        set => effects.Value = value;
    }

    /// <summary>
    /// Plays the source's clip once, over whatever it is playing, at the square of the effects volume.
    /// </summary>
    public static void PlaySFX(AudioSource source)
    {
        source.Volume = sfxVolume;
        source.PlayOneShot(source.Clip, sfxVolume);
    }

    /// <summary>
    /// Plays the source from the start, at the effects volume, as a sound that can loop or be stopped.
    /// </summary>
    public static void PlayAudioSource(AudioSource source)
    {
        source.Volume = sfxVolume;
        source.Play();
    }

    public static void StopAudioSource(AudioSource source) => source.Stop();

    /// <summary>There is nothing to set up: the volumes come with the device's settings.</summary>
    public void Initialize()
    {
    }

    public void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        BGMPlayer.Instance?.bgmSource.Volume = volume;
    }

    /// <summary>Each source takes the new volume when it next plays.</summary>
    public void SetSFXVolume(float volume) => sfxVolume = volume;

    /// <summary>Silences the music, but not the effects.</summary>
    public void Mute() => BGMPlayer.Instance?.bgmSource.Mute = true;

    public void UnMute() => BGMPlayer.Instance?.bgmSource.Mute = false;

    public void PlaySound(string key)
    {
        if (key == buttonPressKey)
        {
            audioSource.Clip = buttonPress;
            PlaySFX(audioSource);
        }
    }

    public void PlayButtonPress() => PlaySound(buttonPressKey);

    protected override void OnAttach() => Node.Tag = NodeTag;

    protected override void OnCreate() => DestroyIfDuplicate();
}
