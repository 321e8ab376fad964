using Brewtide.Day;
using Brewtide.Framework;
using Nimbit.Math;
using Vexlore.AssetLoader;

namespace Brewtide.Stations;

/// <summary>Coins, or a seasonal drop, on their way to the day's counter. They count once they have landed.</summary>
public sealed class CoinParticle : Component
{
    private const float TakeOffSeconds = 0.01f;
    private const float LingerSeconds = 2;

    /// <summary>How far the path swings out, as a share of its length.</summary>
    private const float Bulge = 0.4f;

    /// <summary>The coin or the drop at the head of the trail.</summary>
    public required SpriteRenderer cargo;

    public required List<ParticleSystem> clickParticles;
    public required List<ParticleSystem> moveParticles;
    public required AudioSource audioSource;
    public required AudioClip collectTipClip;
    public required AudioClip coinIncreaseClip;
    public required Template earningsText;
    public ICoinParticleDelegate? controller;

    private float earnings;
    private float tip;
    private float specialDrops;

    /// <summary>Makes a flight of coins, and asks the day's screen to send it off.</summary>
    public static void Launch(Template flight, Vector3 from, float earnings, float tip, ICoinParticleDelegate sender)
    {
        var coins = flight.Instantiate(from).Require<CoinParticle>();
        coins.SetValues(earnings, tip);
        coins.controller = sender;
        EventManager.Instance?.TriggerEvent(new TipParticleSpawnEvent(coins.Node, from));
    }

    public void SetValues(float earnings, float tip)
    {
        RefreshAssets();
        (this.earnings, this.tip) = (earnings, tip);
    }

    public void SetValuesSpecialDrop(float specialDrops)
    {
        RefreshAssets();
        this.specialDrops = specialDrops;
    }

    public void AnimateTo(Vector3 start, Vector3 end, float time, bool hasText)
    {
        StartRoutine(Fly(start, end, time));
        if (hasText)
        {
            earningsText.Instantiate(Node.Position, Node.Parent).Require<EarningsText>().Show(earnings, tip);
        }
    }

    private void RefreshAssets() => Node.Get<ParticleAssetPlacer>()?.ReplaceAssets();

    private IEnumerator<Wait> Fly(Vector3 start, Vector3 end, float time)
    {
        clickParticles.ForEach(static effect => effect.Play());
        yield return Wait.Seconds(TakeOffSeconds);
        moveParticles.ForEach(static effect => effect.Play());
        cargo.Node.SetActive(true);

        // The path leaves to one side and crosses back before the end.
        var way = end - start;
        var side = Chance.Decoration.Value < 0.5f ? 1 : -1;
        var swing = new Vector3(way.Y, -way.X, 0) * side * Bulge;
        var leaving = start + ((way + (swing * 2)) / 3);
        var arriving = start + (((way * 2) - swing) / 3);

        audioSource.PlayEffect(collectTipClip);
        foreach (var progress in Lapse.Over(time))
        {
            Node.Position = Bezier.CubicBezier(start, leaving, arriving, end, progress);
            yield return Wait.Frame;
        }

        Land();
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }

    private void Land()
    {
        if (earnings > 0)
        {
            GameManager.Current.Earn(earnings, tip);
        }

        if (specialDrops > 0)
        {
            GameManager.Current.SpecialDropEarned();
        }

        cargo.Node.SetActive(false);
        moveParticles.ForEach(static effect => effect.Stop());
        audioSource.PlayEffect(coinIncreaseClip);
        controller?.ParticleGone();
    }
}
