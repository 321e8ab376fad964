/*
 * Adds sound to a burst: the clip is settled while the burst loads, and each piece plays it as it
 * is made.
 */
using Brewtide.Framework;

namespace Brewtide.Stations;

/// <summary>A burst that chimes for each piece.</summary>
public sealed class BTCurrencyBurst : CurrencyBurst
{
    public required AudioSource audioSource;
    public required AudioClip gemClip;

    public override void LoadWithData(List<Sprite> sprites, Vector3 target, CurrencyBurstData data)
    {
        if (data.key == "gems")
        {
            audioSource.Clip = gemClip;
        }

        // Comes after the choice of clip, because it starts the routine whose pieces play it.
        base.LoadWithData(sprites, target, data);
    }

    protected override CurrencyItem NewParticle(Sprite sprite)
    {
        AudioManager.PlaySFX(audioSource);
        return base.NewParticle(sprite);
    }
}
