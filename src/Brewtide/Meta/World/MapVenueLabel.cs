/*
 * Shows a venue's state on its label and passes presses and animation steps back to the venue.
 * MapVenue fills the label in after making it and sets mapVenue first, since several methods here
 * reach through it. Progress comes as a pair, last shown and now reached: the first is drawn at
 * once, and OnLabelShow then counts up to the second.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Vexlore.AssetLocation;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>A venue's name on the map, with its lock, the progress of its goals, its boosts and the season's bubble.</summary>
public sealed class MapVenueLabel : Component
{
    // The animator's parameters.
    public const string ShowName = nameof(ShowName);
    /// <summary>
    /// Each value is the constant's own name, so renaming a constant changes the parameter that the
    /// animator is asked for. Unlock is fired as a trigger, while the others are set as bools.
    /// </summary>
    public const string ShowProgress = nameof(ShowProgress);
    public const string ShowBoost = nameof(ShowBoost);
    public const string ShowBoosted = nameof(ShowBoosted);
    public const string ShowLock = nameof(ShowLock);
    public const string Unlock = nameof(Unlock);

    private const float CountSeconds = 0.5f;

    private static readonly Color CompleteFill = new(0, 0.59f, 1);
    private static readonly Color CompleteOutline = new(0.56f, 1, 1);

    public required LocalizedLabel mapLabel;
    public required LocalizedLabel mapLabelBoosted;
    public required LocalizedLabel mapLabelLocked;
    public required Label progressText;
    public required Node progressStar;
    public required Image progressFill;
    public required Image progressOutline;
    public required Image boostIcon;
    public required Label boostQtyText;
    public required LocalizedLabel boostQtyLabel;
    public required Image lockImageActive;
    public required Image lockImageInactive;
    public required Image eventBubble;
    public required AudioSource audioSource;
    public required AudioClip boostSound;
    public MapVenue mapVenue = null!;

    private float oldProgress;
    private float newProgress;

    public Animator Animator => field ??= Node.Require<Animator>();

    /// <summary>
    /// The three labels hold the same name, so one key serves them all: a venue named Cafe gives
    /// VenueName.Cafe.
    /// </summary>
    public void SetText(string venueName) =>
        mapLabel.Key = mapLabelBoosted.Key = mapLabelLocked.Key = "VenueName." + venueName;

    public void SetProgressValues(float shown, float reached)
    {
        (oldProgress, newProgress) = (shown, reached);
        SetProgress(shown);
        TutorialManager.Existing?.AddItem("Boost" + mapVenue.GetVenueLockKey(), boostIcon.Node);
    }

    public void SetProgress(float progress)
    {
        var isComplete = progress >= 1;
        progressStar.SetActive(isComplete);
        progressText.Node.SetActive(!isComplete);
        progressFill.FillAmount = progress;
        if (isComplete)
        {
            (progressFill.Color, progressOutline.Color) = (CompleteFill, CompleteOutline);
        }
        else
        {
            // The cast cuts off the fraction, so 0.999 reads 99% and not a 100% that is still to
            // be earned.
            progressText.Text = FormattedCoins((int)(progress * 100)) + "%";
        }
    }

    public void SetBoostQuantity(int boosts)
    {
        boostQtyText.Text = boosts.ToString(CultureInfo.InvariantCulture);
        // Zero takes the same wording as one.
        boostQtyLabel.Key = boosts > 1 ? "MapFrame.Boosts" : "MapFrame.Boost";
    }

    /// <summary>Keeps the lock of a venue that is for sale, or that of one that is still to come.</summary>
    public void SetLockImage(bool active) => (active ? lockImageInactive : lockImageActive).Node.SetActive(false);

    public void SetEventDropLocation(bool isHere) => eventBubble.Node.SetActive(isHere);

    public void SetEventBubble(EventMechanicsAssets assets) =>
        eventBubble.Load(new AssetLocation(assets.assetBundleName, assets.venueBubble));

    public void DidPressLabel()
    {
        if (BTFrameManager.Instance.IsOnMap)
        {
            mapVenue.DidPressVenue();
        }
    }

    public void OnPressBoost()
    {
        if (BTFrameManager.Instance is { IsOnMap: true } screens)
        {
            screens.HideSecondFromTop();
            screens.ShowWatchAd(mapVenue.venueIndex);
            Blur.On();
        }
    }

    public void OnLabelShow() => StartRoutine(CountProgress());

    /// <summary>
    /// Starts the brightening of the picture, so it is to be called when the lock has left the
    /// label, not at the purchase itself.
    /// </summary>
    public void OnLockRemove() => mapVenue.LockRemoved();

    public void ShowBoostedAnimation()
    {
        mapVenue.VenueBoosted();
        audioSource.Clip = boostSound;
        AudioManager.PlaySFX(audioSource);
    }

    private IEnumerator<Wait> CountProgress()
    {
        foreach (var progress in Lapse.Over(CountSeconds, withThisFrame: true))
        {
            SetProgress(float.Lerp(oldProgress, newProgress, progress));
            yield return Wait.Frame;
        }

        // Draws the exact end value, whatever the last step of the lapse gave.
        SetProgress(newProgress);
        // Sparks mark the step to completion: going from 0.8 to 1 sets them off, going from 1 to 1
        // does not. As MakeLabel has saved the reached value, the next load starts from 1.
        if (oldProgress < 1 && newProgress >= 1)
        {
            mapVenue.AnimateSparks();
        }
    }
}
