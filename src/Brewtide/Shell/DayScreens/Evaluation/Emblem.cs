/*
 * Swaps the picture of an empty socket for an animated medal, and back again on ResetEmblem.
 * ShowEmblem fades the socket out, starts the spawn clip with the looping idle clip queued behind
 * it, and shows the bonus with a sound. The particles wait for the player's Ended event, which
 * OnCreate subscribes to.
 */
using Brewtide.Day;
using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>An empty socket, into which its medal is stamped once earned.</summary>
public sealed class Emblem : Component
{
    private const string SpawnClip = "spawn";
    private const string IdleClip = "animation";
    private const float FadeSeconds = 0.4f;

    public required RigGraphic imageActive;
    public required Image imageInactive;

    /// <summary>Tells what the emblem is worth, while that is being counted.</summary>
    public required Label description;
    public required ParticleSystem burstParticles;
    public required ParticleSystem glowParticles;
    public required AudioSource audioSource;
    public required Animator labelAnimator;

    public void ResetEmblem()
    {
        // A duration of 0 restores the socket at once instead of fading it in.
        imageInactive.CrossFadeAlpha(1, 0, realTime: false);
        imageActive.Node.SetActive(false);
    }

    public void ShowEmblem(AudioClip sound)
    {
        imageInactive.CrossFadeAlpha(0, FadeSeconds, realTime: false);
        imageActive.Node.SetActive(true);
        imageActive.Player.Play(SpawnClip);
        imageActive.Player.Queue(IdleClip, loop: true);
        description.Text = $"+{GameManager.Current.GetBonusPerEmblem()}";
        labelAnimator.SetTrigger("ShowLabel");
        audioSource.Clip = sound;
        AudioManager.PlaySFX(audioSource);
    }

    public void HideDesc() => description.Node.SetActive(false);

    protected override void OnCreate() => imageActive.Player.Ended += ClipDidEnd;

    protected override void OnStart() => ResetEmblem();

    private void ClipDidEnd(string clip)
    {
        Log.Info("track 0 started a new animation.");
        // The event is raised for clips by name, so this check ties the particles to the end of
        // the spawn clip and keeps the idle clip from setting them off.
        if (clip == SpawnClip)
        {
            burstParticles.Play();
            glowParticles.Play();
        }
    }
}
