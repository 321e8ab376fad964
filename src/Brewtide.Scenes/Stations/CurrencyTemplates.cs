/*
 * Describes the layer for flying rewards as three templates that hand each other on: CoinLayer
 * gives its spawner CurrencyBurst, and CurrencyBurst gives its part CurrencyItem. They are passed
 * as methods, so bursts and pieces are built on demand. SystemsScene adds KeepAlive to the layer.
 */
using Brewtide.Shell;
using Brewtide.Stations;

namespace Brewtide.Scenes;

/// <summary>The layer on which rewards fly to the header, and what flies on it.</summary>
public static class CurrencyTemplates
{
    /// <summary>
    /// These are the keys of the pairs, without the sprites' prefix: "lucky_day" is looked up as
    /// the sprite "booster_lucky_day".
    /// </summary>
    private static readonly string[] Boosters = ["unlimited_stock", "lucky_day", "calming_patch", "coin_magnet"];

    /// <summary>
    /// Here the key is also the sprite's name, so a new drop needs a sprite named exactly like it.
    /// </summary>
    private static readonly string[] Drops =
    [
        "easter_egg1", "easter_egg2", "easter_egg3", "halloween_pumpkin1", "halloween_pumpkin2", "halloween_pumpkin3",
        "christmas_gift1", "christmas_gift2", "christmas_gift3", "sugar_skull1", "sugar_skull2", "sugar_skull3",
        "dog_figurine", "lucky_coin",
    ];

    [Template]
    public static Node CoinLayer() => Ui.Canvas("CoinLayer", Layers.Bursts).With(new BTCurrencySpawner
    {
        burstPrefab = CurrencyBurst,
        pairs =
        [
            new("coin", Art.Sprite("universal_coin")),
            new("gems", Art.Sprite("universal_gems")),
            new("frame", Art.Sprite("icon_guests")),
            .. Boosters.Select(key => new SpritePair(key, Art.Sprite("booster_" + key))),
            .. Drops.Select(key => new SpritePair(key, Art.Sprite(key))),
        ],
    });

    /// <summary>
    /// The away animation curve ends at 0.5, where the toward curve begins. Keep the two values
    /// equal, or the piece's size and angle will jump between the flights.
    /// </summary>
    [Template]
    private static Node CurrencyBurst()
    {
        var chime = new AudioSource { Clip = Sounds.Clip("coin_burst") };
        return Ui.Box("Burst").With(chime, new BTCurrencyBurst
        {
            itemPrefab = CurrencyItem,
            audioSource = chime,
            gemClip = Sounds.Clip("gem_burst"),
            distanceRange = new(0.35f, 0.75f),
            spacing = 0.045f,
            awaySpeed = 2.8f,
            awayMoveCurve = new((0, 0), (0.35f, 0.75f), (1, 1)),
            awayAnimCurve = new((0, 0), (1, 0.5f)),
            awayEaseCurve = new((0, 0), (1, -0.08f)),
            waitTime = 0.05f,
            towardSpeed = 1.7f,
            towardMoveCurve = new((0, 0), (0.4f, 0.13f), (0.75f, 0.53f), (1, 1)),
            towardAnimCurve = new((0, 0.5f), (1, 1)),
            towardEaseCurve = new((0, 0), (0.55f, 0.7f), (1, 0)),
        });
    }

    /// <summary>
    /// Blend is a position from 0 to 1 and not a time. At 0.5, where the two flights meet, the
    /// picture stands at 1.05 of its size and is turned by 12 degrees.
    /// </summary>
    [Template]
    private static Node CurrencyItem()
    {
        var picture = Ui.Image(null).Out(out Image image);
        var animator = new Animator().Scrub("Blend", new Timeline()
            .Scale(picture, (0, 0.2f), (0.3f, 1.2f, Ease.Out), (0.5f, 1.05f), (0.8f, 1), (1, 0.7f))
            .Rotate(picture, (0, -50), (0.5f, 12, Ease.Out), (1, -25)));
        return Ui.Box("Piece", picture).With(animator, new CurrencyItem { image = image, animator = animator });
    }
}
