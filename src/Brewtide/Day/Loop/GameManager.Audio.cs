using Brewtide.Framework;

namespace Brewtide.Day;

// The day's jingles, and the end of its music.
public sealed partial class GameManager
{
    private const float MusicFadeSeconds = 0.5f;

    public required AudioSource audioSource;
    public required AudioClip dayStartAudio;
    public required AudioClip dayEndAudio;
    public required AudioClip countdownAudio;

    private Routine? musicFade;

    private static AudioSource Music => BGMPlayer.Current.bgmSource;

    /// <summary>Fades the music out and rings the closing bell, once a day.</summary>
    public void PlayDayEndAudio() => musicFade ??= StartRoutine(FadeOutMusic());

    /// <summary>The music player outlives the day, and must not be left half faded.</summary>
    private IEnumerator<Wait> FadeOutMusic()
    {
        var (start, fade) = (Music.Volume, Lapse.StartWithThisFrame(Music.Volume * MusicFadeSeconds));
        while (Music.Volume > 0)
        {
            Music.Volume = start * (1 - fade.Progress);
            yield return Wait.Frame;
        }

        Music.Stop();
        Music.Volume = AudioManager.musicVolume;
        Play(dayEndAudio);
    }

    private void Play(AudioClip jingle)
    {
        audioSource.Clip = jingle;
        AudioManager.PlaySFX(audioSource);
    }
}
