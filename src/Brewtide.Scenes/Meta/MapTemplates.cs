/*
 * Builds the two templates of a venue on the map: the building with its press area, and the label
 * with its name plates, lock, progress tab and boost button. Venue hands Label on as a method, so
 * a label is made only when that method is called. In both, the nodes come first, then the
 * component that holds them, and last the clicks and timelines that call back into that component.
 * The label's looks are separate nodes, each shown through its own animator toggle.
 */
using Brewtide.Meta;
using Brewtide.Stations;

namespace Brewtide.Scenes;

/// <summary>A venue on the world map, and its label.</summary>
public static class MapTemplates
{
    private const float PlateWidth = 222;

    /// <summary>The tab and the boost button wait this long, until the loading overlay or the lock has gone.</summary>
    private const float DetailsDelay = 0.8f;

    [Template(nameof(MapVenue))]
    public static Node Venue()
    {
        var picture = Ui.Image(null).Out(out Image spriter);
        var building = Ui.Box("Building", picture, Shade(null).Out(out Image shade));
        // Presses land on this box of fixed size beside the building, so the press area doesn't
        // depend on the picture, which starts without a sprite.
        var door = Ui.Box("Door").Sized(220, 210).At(0, -20);
        var source = new AudioSource();
        var venue = new MapVenue
        {
            spriter = spriter,
            sepia = new Material(Shaders.Sepia),
            darkSprite = shade,
            unlockParticleSystem = Burst(building, "Confetti"),
            boostParticleSystem = Burst(building, "VenueBoost"),
            didPressClip = Sounds.Clip("venue_press"),
            didUnlockClip = Sounds.Clip("venue_unlock"),
            audioSource = source,
            mapVenuePrefab = Label,
        };
        return Ui.Box("Venue", building, door.OnClick(venue.DidPressVenue))
            .With(source, new JellyBouncer { maxScaleOffset = 0.1f }, venue);
    }

    [Template(nameof(MapVenueLabel))]
    public static Node Label()
    {
        // The plain, boosted and locked plates all stretch over the same 222 by 50 label, and each
        // has its own name text. MapVenueLabel therefore gets three name labels, and a change of
        // name has to reach each of them.
        var plain = Plate("map_label", Styles.Name, out var name);
        var boosted = Plate("map_label_boosted", Styles.Name, out var boostedName).With(Ui.Box(
            "Boosts",
            Kit.Sunburst(110),
            Ui.Icon("icon_boost", 50).With(new Motion { Pulse = 0.07f, Seconds = 1.1f }),
            Kit.Tag(
                Ui.Label("", Styles.Caption.Light()).Out(out Label boosts),
                Ui.Text("", Styles.Small.Light()).Out(out LocalizedLabel boostsWord)).At(12, -38))
            .Centered(Anchor.Right, -4, 2));
        var locked = Locked(out var lockedName, out var padlock, out var forSale, out var toCome);
        var tab = ProgressTab(out var fill, out var outline, out var percent, out var star);
        var boost = Kit.RoundButton("Boost", "icon_boost", Hue.Teal, 50).Out("Icon", out Image boostIcon)
            .With(Ui.Icon("button_plus", 24).Centered(Anchor.BottomRight, 6, 8));
        var boostHolder = Ui.Box("BoostHolder", boost).Centered(Anchor.Right, -4, 2);
        var bubble = Ui.Icon(null, 82).Named("EventBubble").At(-100, 180).With(new Motion { Bob = 6, Seconds = 1.6f });

        var source = new AudioSource();
        var label = new MapVenueLabel
        {
            mapLabel = name,
            mapLabelBoosted = boostedName,
            mapLabelLocked = lockedName,
            progressText = percent,
            progressStar = star,
            progressFill = fill,
            progressOutline = outline,
            boostIcon = boostIcon,
            boostQtyText = boosts,
            boostQtyLabel = boostsWord,
            lockImageActive = forSale,
            lockImageInactive = toCome,
            eventBubble = bubble.Require<Image>(),
            audioSource = source,
            boostSound = Sounds.Clip("reward_claim"),
        };
        // The click is wired only here because each side needs the other: the label takes the icon
        // out of the button, and the button calls a method of the label.
        boost.OnClick(label.OnPressBoost);

        // The holder is what the ShowLock toggle switches and scales, while the unlock timeline
        // fades the Locked box inside it. With two nodes, the two timelines don't write to the
        // same one.
        var lockedHolder = Ui.Box("LockHolder", locked).Stretched();
        // The padlock shakes by 18 degrees either way from 0.2 to 0.52 seconds while it grows to
        // 1.5. At 0.52 it comes loose and OnLockRemove is called; it then swings away as the whole
        // plate fades, and both end at 0.9.
        var unlock = new Timeline()
            .Rotate(padlock, (0.2f, 0), (0.28f, 18), (0.36f, -18), (0.44f, 18), (0.52f, 0), (0.9f, 70))
            .Move(padlock, (0.52f, 0, 0), (0.9f, -30, 70, Ease.Out))
            .Scale(padlock, (0.2f, 1), (0.52f, 1.5f))
            .Fade(locked, (0.6f, 1), (0.9f, 0))
            .Call(0.52f, label.OnLockRemove);
        // The calls are timed against Popping, which takes 0.3 seconds after its delay.
        // OnLabelShow comes at 0.8 + 0.3 = 1.1, just as the tab reaches full size;
        // ShowBoostedAnimation comes at 0.4, shortly before the boosted plate is full at 0.5. A
        // change to Popping's length means changing these too.
        var animator = new Animator()
            .On(MapVenueLabel.Unlock, unlock)
            .Toggle(MapVenueLabel.ShowName, Popping(plain))
            .Toggle(MapVenueLabel.ShowLock, Popping(lockedHolder))
            .Toggle(MapVenueLabel.ShowBoost, Popping(boostHolder, DetailsDelay))
            .Toggle(MapVenueLabel.ShowBoosted, Popping(boosted, 0.2f).Call(0.4f, label.ShowBoostedAnimation))
            .Toggle(MapVenueLabel.ShowProgress, Popping(tab, DetailsDelay).Call(DetailsDelay + 0.3f, label.OnLabelShow));
        return Ui.Box("Label", tab, plain, boosted, lockedHolder, boostHolder, bubble).Sized(PlateWidth, 50)
            .OnClick(label.DidPressLabel).With(source, animator, label);
    }

    /// <summary>The dark copy of a picture. It is thinned, so that a locked venue still tempts.</summary>
    internal static Node Shade(string? sprite) => Ui.Image(sprite).With(new Group { Alpha = 0.5f });

    /// <summary>
    /// Both padlock pictures sit in one Lock node, so the unlock timeline moves whichever is
    /// showing. The Group on the outer box lets mist, plate and padlock fade as one.
    /// </summary>
    private static Node Locked(out LocalizedLabel name, out Node padlock, out Image forSale, out Image toCome)
    {
        padlock = Ui.Box("Lock", Ui.Image("map_lock").Out(out forSale), Ui.Image("map_lock_soon").Out(out toCome))
            .Centered(Anchor.Left, 4, 6);
        var plate = Plate("map_label_locked", Styles.Name.Light(), out name);
        return Ui.Box("Locked", Mist(Anchor.Left), Mist(Anchor.Right), plate, padlock).Stretched().With(new Group());
    }

    /// <summary>
    /// The outline is 94 by 24 behind a track of 90 by 20, which leaves a rim of 2 on each side.
    /// The percentage and the star share the middle of the bar, and both are handed out for the
    /// label to choose between.
    /// </summary>
    private static Node ProgressTab(out Image fill, out Image outline, out Label percent, out Node star) =>
        Kit.Panel(
            "map_label_tab",
            Ui.Image("bar_fill", Palette.Cream).Sized(94, 24).At(0, -1).Out(out outline),
            Kit.Panel("bar_track", Ui.Image("bar_fill", Palette.Green).Stretched(2).Out(out fill)).Sized(90, 20).At(0, -1),
            Ui.Label("", Styles.Caption.Outlined(16)).Sized(80, 24).Out(out percent),
            Ui.Icon("icon_star", 38).At(0, -2).With(new Motion { Pulse = 0.08f, Sway = 6 }).As(out star))
        .Named("Progress").Sized(116, 44).Centered(Anchor.Bottom, 0, -14);

    /// <summary>
    /// The with expression copies the style before changing its size, so the shared one in Styles
    /// keeps its own.
    /// </summary>
    private static Node Plate(string sprite, TextStyle style, out LocalizedLabel name) =>
        Kit.Panel(sprite, Ui.Text("", style with { Size = 20 }).Stretched(28, 4, 28, 8).Out(out name)).Stretched();

    private static Node Mist(Anchor side) =>
        Ui.Image("map_mist").Scaled(0.6f).Centered(side, 0, 4).With(new Motion { Wander = 5, Seconds = 5 });

    /// <summary>
    /// The node is off from 0, and its scale is 0 at the delay, just before it is switched on, so
    /// it doesn't flash up at full size. With a delay of 0.8 it appears at 0.81 and is full at 1.1.
    /// The extra 0.01 also keeps the two Active keys apart when the delay is 0.
    /// </summary>
    private static Timeline Popping(Node node, float delay = 0) =>
        new Timeline().Active(node, (0, false), (delay + 0.01f, true)).Scale(node, (delay, 0), (delay + 0.3f, 1, Ease.Back));

    /// <summary>
    /// Builds the effect one layer above the map and keeps it from playing when the venue is
    /// enabled, so it stays still until it is told to play.
    /// </summary>
    private static ParticleSystem Burst(Node parent, string effect)
    {
        var particles = Effects.Build(effect, MapScene.WorldLayer + 1);
        particles.PlaysOnEnable = false;
        parent.With(particles);
        return particles;
    }
}
