/*
 * Turns a reward into a burst aimed at a tagged node of the scene. The count methods split a sum
 * into pieces, and the spawn methods pick the sprite key, the target and the counter to notify,
 * then all go through Spawn to the base class. A currency refresh that comes while bursts are
 * under way is remembered, and raised again when the last of them ends. Sprites named in
 * onLoadPairs join the table only when loading has finished.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.UI;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

/// <summary>Flies rewards to the currency header, whose counters go up as each piece arrives.</summary>
public sealed class BTCurrencySpawner : CurrencySpawner
{
    public const string NodeTag = "CoinLayer";

    private const string CoinTarget = "CoinTarget";
    private const string GemsTarget = "GemsTarget";
    private const string EventDropTarget = "EventDropTarget";

    public List<SpritePairKeys> onLoadPairs = [];

    // Pieces carry the amounts of when they set out, and would undo what was spent or earned while they flew.
    private bool owesRefresh;

    public static BTCurrencySpawner? Existing => Scene.FindTagged(NodeTag)?.Get<BTCurrencySpawner>();

    /// <summary>
    /// Keeps the header once found and looks it up again when that one is gone. It can be null, and
    /// the burst then flies with no counter to notify.
    /// </summary>
    private CoinFrame? Header => field = field.IfAlive() ?? CoinFrame.Existing;

    /// <summary>
    /// More coins make more pieces, within the limits of each band. 1,000 gives 1,000 / 100 = 10,
    /// raised to 15 pieces worth about 66.7 each; 200,000 gives 44 pieces. The lower limits keep
    /// the count above zero, which Share needs for its division.
    /// </summary>
    public static CurrencyValueCount CoinCountForValue(int coinValue) => Share(coinValue, coinValue switch
    {
        <= 400 => Math.Clamp(coinValue / 27, 1, 15),
        <= 2_500 => Math.Clamp(coinValue / 100, 15, 25),
        <= 100_000 => Math.Clamp(coinValue / 2_500, 25, 40),
        _ => Math.Clamp(coinValue / 4_500, 40, 60),
    });

    /// <summary>
    /// Below ten, each gem is a piece of its own, so zero gems make zero pieces. Above that the
    /// gems are shared out: 45 / 5 = 9 is raised to 10 pieces worth 4.5 each.
    /// </summary>
    public static CurrencyValueCount GemCountForValue(int gemValue) => gemValue switch
    {
        < 10 => new(gemValue, 1),
        < 100 => Share(gemValue, Math.Clamp(gemValue / 5, 10, 20)),
        _ => Share(gemValue, 30),
    };

    /// <summary>Gems, or else coins.</summary>
    public void SpawnItem(
        Vector3 position, float startAmount, CurrencyValueCount cvc, CurrencyType type, float spawnScale = 1)
    {
        var (key, target, bar) = type == CurrencyType.Gems
            ? ("gems", GemsTarget, Header?.gemsBar)
            : ("coin", CoinTarget, Header?.coinsBar);
        Spawn(position, target, new(key, cvc) { callback = bar, startAmount = startAmount, spawnScale = spawnScale });
    }

    /// <summary>Guests' portraits.</summary>
    public void SpawnFrames(Vector3 position, CurrencyValueCount cvc, float spawnScale = 1) =>
        Spawn(position, CoinTarget, new("frame", cvc) { spawnScale = spawnScale });

    public void SpawnSpecialDrops(
        Vector3 position, float startAmount, CurrencyValueCount cvc, CurrencyType type, float spawnScale = 1)
    {
        var (key, hasThreeLooks) = type switch
        {
            CurrencyType.SpringEggs => ("easter_egg", true),
            CurrencyType.HalloweenPumpkins => ("halloween_pumpkin", true),
            CurrencyType.ChristmasGifts => ("christmas_gift", true),
            CurrencyType.DogFigurines => ("dog_figurine", false),
            CurrencyType.SugarSkulls => ("sugar_skull", true),
            CurrencyType.LuckyCoins => ("lucky_coin", false),
            _ => ("", false),
        };
        // With three looks, a key such as easter_egg becomes easter_egg1 to easter_egg3 for the
        // sprites, while the counter is still told the plain key. With null, the key itself is the
        // one sprite key.
        Spawn(position, EventDropTarget, new(key, hasThreeLooks ? [key + "1", key + "2", key + "3"] : null, cvc)
        {
            callback = Header?.eventDropsBar,
            startAmount = startAmount,
            spawnScale = spawnScale,
        });
    }

    public void SpawnBoosters(Vector3 position, CurrencyValueCount cvc, CurrencyType type, float spawnScale = 1)
    {
        var key = type switch
        {
            CurrencyType.Booster_UnlimitedStock => "unlimited_stock",
            CurrencyType.Booster_LuckyDay => "lucky_day",
            CurrencyType.Booster_CalmingPatch => "calming_patch",
            CurrencyType.Booster_CoinMagnet => "coin_magnet",
            _ => "",
        };
        Spawn(position, CoinTarget, new(key, cvc) { spawnScale = spawnScale });
    }

    protected override void OnAttach() => Node.Tag = NodeTag;

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<LoadingFinishEnd>(DidFinishLoading);
        EventManager.Instance?.AddListener<RefreshCurrencyEvent>(DidRefreshCurrency);
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<LoadingFinishEnd>(DidFinishLoading);
        EventManager.Existing?.RemoveListener<RefreshCurrencyEvent>(DidRefreshCurrency);
    }

    protected override void BurstDidFinish(CurrencyBurst burst)
    {
        // The base call takes the burst off roots, so it has to come before the count is tested.
        base.BurstDidFinish(burst);
        if (owesRefresh && roots.Count == 0)
        {
            // This event reaches DidRefreshCurrency as well, which clears the debt because no
            // burst is left.
            EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
        }
    }

    /// <summary>
    /// The cast keeps the fraction, so that the pieces add up to the total, give or take rounding.
    /// </summary>
    private static CurrencyValueCount Share(int total, int count) => new(count, (float)total / count);

    private void Spawn(Vector3 position, string targetTag, CurrencyBurstData data)
    {
        // A scene without the tagged node gets no burst at all.
        if (Scene.FindTagged(targetTag) is { } target)
        {
            SpawnParticle(position, target.Position, data);
        }
    }

    private void DidRefreshCurrency(RefreshCurrencyEvent e) => owesRefresh = roots.Count > 0;

    private void DidFinishLoading(LoadingFinishEnd e)
    {
        foreach (var (key, assetName) in onLoadPairs)
        {
            // A sprite that is not found leaves its key as it was in the table; one that is found
            // replaces an earlier pair with the same key.
            if (AssetLoader.Current.ObjectForKey<Sprite>(assetName) is { } sprite)
            {
                pairTable[key] = new SpritePair(key, sprite);
            }
        }
    }
}
