/*
 * Draws one venue and keeps the label that it makes for itself. LoadVenueData sets everything up
 * from the map entry and the save: index and save keys first, then the picture, then the label.
 * When the label reports its lock gone through LockRemoved, Brighten takes the pictures from Aged
 * through LightingUp to Bright. The field look tells Dress which sprite and material a picture
 * wears, so pictures that arrive late are dressed like the others. Pressing the venue opens its
 * screen unless a tutorial lock or the current screen forbids it.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>A venue on the world map: its picture, dark and aged until it is bought, and its label.</summary>
public sealed partial class MapVenue : Component
{
    private const string SepiaAmount = "_Progress";
    private const float LockedShade = 0.625f;
    private const float ShadeGone = 0.01f;

    private static readonly Color Night = new(0.027f, 0.031f, 0.309f);

    public required Image spriter;

    /// <summary>
    /// The picture wears it only while the venue lights up, as it is dear to draw. Until then a locked venue shows a copy
    /// of its picture that was aged with it once, when its pixels were made.
    /// </summary>
    public required Material sepia;
    public bool canPress;
    public bool tutorialLock;
    public MapManager? parentManager;
    public int venueIndex;
    public required ParticleSystem unlockParticleSystem;
    public required ParticleSystem boostParticleSystem;
    public required AudioClip didPressClip;
    public required AudioClip didUnlockClip;
    public required AudioSource audioSource;

    /// <summary>The template of the label.</summary>
    public required Template mapVenuePrefab;
    public required Image darkSprite;

    private JellyBouncer bouncer = null!;
    private string venueValueString = "";
    private string venueBoostString = "";
    private MapVenueLabel label = null!;
    private MapVenueData? data;
    private readonly List<AgedPicture> pictures = [];
    private Look look;

    private enum Look
    {
        Aged,
        LightingUp,
        Bright,
    }

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Venues are unlocked in order, so a count is enough to tell: with 3 unlocked, indexes 0 to 2
    /// are bought.
    /// </summary>
    private bool IsBought => venueIndex < Save.GetUnlockedVenuesCount();

    private int BoostsLeft => Save.LevelForKey(venueBoostString);

    /// <summary>Whether enough days were served in the venue before this one.</summary>
    public static bool HasEnoughDays(int index) => index == 0 || VenueUnlockPanel.IsDayRequirementMet(index);

    public void LoadVenueData(MapVenueData entry, VenueData venue)
    {
        (data, venueIndex) = (entry, entry.venueValue);
        // The keys depend on venueIndex, and BoostsLeft reads through venueBoostString, so all
        // three are set before the label is made.
        venueValueString = SaveKeys.InVenue(venueIndex, "ISSHOWN");
        venueBoostString = SaveKeys.BoostsLeft(venueIndex);
        Node.Name = entry.venueLockKey;
        // Has to be set before the picture loads, because the shown callback dresses the picture
        // by it.
        look = IsBought ? Look.Bright : Look.Aged;
        spriter.Load(entry.spriteDetail, nativeSize: true, shown: () => AddPicture(spriter));
        darkSprite.Load(entry.spriteDetail, nativeSize: true);

        MakeLabel(entry, venue);
        ShowEventBubble();
        ShowLabel();
        label.Animator.SetBool(MapVenueLabel.ShowLock, !IsBought);
        darkSprite.Color = Night.WithAlpha(IsBought ? 0 : LockedShade);
        TutorialManager.Existing?.AddItem(entry.venueLockKey, Node);
    }

    public string GetVenueLockKey() => data?.venueLockKey ?? "";

    public void DidPressVenue()
    {
        // The data is null until LoadVenueData has run. A venue that is not bought yet passes too,
        // so its screen can be asked for from the map.
        if (tutorialLock || data is null || !BTFrameManager.Instance.CanShowVenueFromMap)
        {
            return;
        }

        bouncer.Bounce();
        Play(didPressClip);
        BTFrameManager.Instance.ShowVenueFromMap(venueIndex);
        TutorialConditionEvent.Raise("DID_PRESS_MAP_VENUE");
    }

    public void LockRemoved() => StartRoutine(Brighten());

    /// <summary>Has a picture of a part of the venue, showing its sprite, aged and lit up with the venue's own.</summary>
    public void AddPicture(Image picture)
    {
        // The image must show its sprite in colour when it is handed in, as that sprite is kept as
        // Colour and shown again once the venue is bright. An image without a sprite is passed
        // over.
        if (picture.Sprite is { } colour)
        {
            pictures.RemoveAll(aged => aged.Image == picture);
            pictures.Add(new AgedPicture(picture, colour));
            Dress(pictures[^1]);
        }
    }

    public void AnimateSparks()
    {
        bouncer.Bounce();
        unlockParticleSystem.Play();
        Play(didUnlockClip);
    }

    public void VenueBoosted() => boostParticleSystem.Play();

    public void DestroyLabel() => label.IfAlive()?.Node.Destroy();

    protected override void OnCreate() => bouncer = Node.Require<JellyBouncer>();

    private void MakeLabel(MapVenueData entry, VenueData venue)
    {
        var slot = Node.Parent!;
        label = mapVenuePrefab.Instantiate<MapVenueLabel>(slot.Parent);
        // Set before SetProgressValues, which asks the venue for its lock key.
        label.mapVenue = this;
        label.Node.Name = entry.venueLockKey + "Label";

        // The progress that was last shown is kept, so that each gain is counted up once.
        var shownKey = SaveKeys.VenueGoalProgress(venueIndex);
        var progress = StatsTracker.GetVenueGoalsProgress(venue.venueGoals);
        label.SetProgressValues(Save.FloatForKey(shownKey), progress);
        Save.SetFloatValue(shownKey, progress);
        label.SetText(venue.name);

        // Growing by the full height and moving up by half of it keeps the lower edge in place
        // when the box is centred on its position: 40 more in height means 20 up.
        label.Node.Box().Size += new Vector2(0, entry.labelHeight);
        label.Node.Position = slot.Position;
        label.Node.LocalPosition += entry.labelPos + new Vector3(0, entry.labelHeight / 2, 0);
        label.SetBoostQuantity(BoostsLeft);
        label.SetLockImage(VenuePanel.IsVenueAvailable(venueIndex));
    }

    private void ShowEventBubble()
    {
        if (GameDataManager.Current.GetActiveEventDrop() is { } drop && Balance.EventLootStarted())
        {
            label.SetEventDropLocation(Save.LevelForKey(Balance.SPECIAL_DROPS_LOCATION_KEY) == venueIndex);
            label.SetEventBubble(drop.mechanicsAssets);
        }
        else
        {
            label.SetEventDropLocation(false);
        }
    }

    private void ShowLabel()
    {
        // A locked venue shows its name alone. A bought one shows name, progress and boost; once
        // it has boosts left, the boosted part takes the place of name and boost, while the
        // progress stays.
        var isBoosted = IsBought && BoostsLeft > 0;
        label.Node.SetActive(true);
        label.Animator.SetBool(MapVenueLabel.ShowName, !isBoosted);
        label.Animator.SetBool(MapVenueLabel.ShowProgress, IsBought);
        label.Animator.SetBool(MapVenueLabel.ShowBoost, IsBought && !isBoosted);
        label.Animator.SetBool(MapVenueLabel.ShowBoosted, isBoosted);
    }

    private IEnumerator<Wait> Brighten()
    {
        // Starts at the amount baked into the aged copies, so the change to the live material does
        // not show as a jump. The shade falls by one a second, so going from 0.625 to 0.01 takes
        // about 0.6 seconds.
        var shade = LockedShade;
        Relook(Look.LightingUp);
        while (shade > ShadeGone)
        {
            sepia.SetFloat(SepiaAmount, shade);
            shade = Maths.Clamp01(shade - Time.Delta);
            yield return Wait.Frame;
        }

        Relook(Look.Bright);
        darkSprite.Color = Night.WithAlpha(shade);
        AnimateSparks();
    }

    private void Relook(Look next)
    {
        look = next;
        pictures.ForEach(Dress);
    }

    private void Dress(AgedPicture picture)
    {
        if (look == Look.Aged)
        {
            // Baked once and then reused while the copy is kept. The amount is set on a copy of
            // the material because Brighten changes sepia itself frame by frame.
            picture.Aged ??= Art.Baked(picture.Colour, sepia.Copy().SetFloat(SepiaAmount, LockedShade));
            (picture.Image.Sprite, picture.Image.Material) = (picture.Aged, null);
            return;
        }

        (picture.Image.Sprite, picture.Image.Material) = (picture.Colour, look == Look.LightingUp ? sepia : null);
        // The aged copy is dropped only after the image has its colour sprite back, so the image
        // is not left showing a sprite that is gone. While the venue lights up, the copy is still
        // kept.
        if (look == Look.Bright && picture.Aged is { } aged)
        {
            Art.Drop(aged);
            picture.Aged = null;
        }
    }

    private void Play(AudioClip clip)
    {
        audioSource.Stop();
        audioSource.Clip = clip;
        AudioManager.PlaySFX(audioSource);
    }

    /// <summary>A picture in colour, and the aged copy that it shows while the venue is locked.</summary>
    private sealed class AgedPicture(Image image, Sprite colour)
    {
        public Image Image { get; } = image;

        public Sprite Colour { get; } = colour;

        public Sprite? Aged { get; set; }
    }
}
