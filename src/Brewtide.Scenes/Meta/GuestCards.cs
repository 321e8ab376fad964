/*
 * Assembles guest cards and fans them into hands. Still and Animated each make a figure, pass it
 * to Card for the shared layers, and attach a portrait component that holds the parts it will have
 * to change. Sets offers a template per hand size, and each of those builds its cards through
 * Still.
 */
using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The guests' cards, 280 by 340, and the hands in which loot packs show them.</summary>
internal static class GuestCards
{
    private const float Width = 280;
    private const float Height = 340;
    private const float WindowFoot = 26;
    private const float FrameToWindow = 1.14f;
    private const float HandWidth = 440;

    /// <summary>
    /// These complete the sprite names, and their order becomes the order of the portrait's
    /// imageFrame array, so keep it when adding one.
    /// </summary>
    private static readonly string[] Frames = ["regular", "common", "rare", "epic", "seasonal"];

    /// <summary>
    /// The list holds functions, so no cards are built until a template is called.
    /// </summary>
    public static List<Template> Sets => [.. EventLootGuestSet.Sizes.Select<int, Template>(size => () => Set(size))];

    /// <summary>
    /// The bottom pivot makes pictures of any height stand on the foot of the window.
    /// </summary>
    public static Node Still(out GuestImagePortrait portrait)
    {
        var picture = Ui.Image(null).Pivoted(Anchor.Bottom).Out(out Image image);
        var card = Card(picture, 1.16f, 0, out var wallpaper, out var stars, out var frames, out var back, out var front);
        return card.With(portrait = new GuestImagePortrait
        {
            image = image,
            backgroundImage = wallpaper,
            starsImage = stars,
            imageFrame = frames,
            backParticleRoot = back,
            frontParticleRoot = front,
        });
    }

    public static Node Animated(out GuestSpinePortrait portrait)
    {
        var rig = new RigGraphic();
        var card = Card(
            Ui.Box("Rig").With(rig),
            1.22f,
            12,
            out var wallpaper,
            out var stars,
            out var frames,
            out var back,
            out var front);
        return card.With(portrait = new GuestSpinePortrait
        {
            graphic = rig,
            backgroundImage = wallpaper,
            starsImage = stars,
            imageFrame = frames,
            backParticleRoot = back,
            frontParticleRoot = front,
        });
    }

    private static Node Card(
        Node figure,
        float scale,
        float lift,
        out Image wallpaper,
        out Image[] stars,
        out Image[] frames,
        out Node back,
        out Node front)
    {
        // The frames are stacked on one card and none is hidden here; the portrait gets the whole
        // array to choose from.
        frames = Array.ConvertAll(Frames, name => Ui.Image("guest_frame_" + name).Require<Image>());
        stars = [.. Enumerable.Range(0, 3).Select(_ => Ui.Image("guest_star_bronze").Require<Image>())];

        // The mask hangs from its upper left corner, and is enlarged from the window to the whole frame.
        back = Ui.Box("Back", Ui.Box("Emitter").At(Width / 2, -Height / 2))
            .At(-Width / 2 * FrameToWindow, Height / 2 * FrameToWindow).Scaled(FrameToWindow).With(new SpriteMask());
        // The front emitter has no mask, so its particles may cross the frame. Both emitters sit
        // at the card's middle: for the back one, -140 * 1.14 + 140 * 1.14 = 0.
        front = Ui.Box("Front", Ui.Box("Emitter"));
        var card = Ui.Box(
            "Card",
            back,
            Ui.Image("guest_frame_mask").Out(out wallpaper),
            Ui.Box("Window", Ui.Box("Figure", figure).Sized(0, 0).Centered(Anchor.Bottom, 0, lift).Scaled(scale))
                .Stretched(24, 30, 24, WindowFoot).Clipped());
        // A material for each card, so that a change to one wallpaper leaves the others alone.
        wallpaper.Material = new Material(Shaders.Wallpaper).SetFloat("_PatternSize", Width);
        // Frames go over the clipped figure, then the stars, then the front particles.
        return card.Sized(Width, Height)
            .With(frames.Select(frame => frame.Node))
            .With(Ui.Row(-4, [.. stars.Select(star => star.Node)]).Centered(Anchor.Bottom, 0, 22), front);
    }

    /// <summary>Cards fanned out like a hand: the more there are, the more they overlap.</summary>
    private static Node Set(int size)
    {
        var scale = size > 4 ? 0.5f : 0.58f;
        // Two or three cards stand 170 apart; five stand 440 / 4 = 110 apart. For a single card
        // the float division gives infinity, and the minimum is still 170.
        var step = Math.Min(170, HandWidth / (size - 1));
        var set = Ui.Box("GuestSet");
        var items = new List<EventLootGuestItem>();
        for (var i = 0; i < size; i++)
        {
            // Places are counted from the middle: four cards get -1.5, -0.5, 0.5 and 1.5. Squaring
            // the place lowers the outer cards, here to 4 - 4.5 = -0.5, and its sign tilts them
            // outwards.
            var place = i - ((size - 1) / 2f);
            var card = Still(out var portrait).Scaled(scale)
                .At(place * step, 4 - (place * place * 2)).Turned(-place * 2.5f);
            items.Add(set.Add(card).Add(new EventLootGuestItem { portrait = portrait }));
        }

        return set.With(new EventLootGuestSet { _guestItems = items });
    }
}
