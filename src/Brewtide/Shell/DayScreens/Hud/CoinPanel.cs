/*
 * Shows the coin total carried by each CoinChangeEvent while the panel is enabled. A rise starts a
 * count and a bounce; an equal or lower total is shown immediately.
 */
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;
using static Brewtide.Constants.Constants;

namespace Brewtide.Shell;

/// <summary>The day's coin counter. It counts up to earnings, but shows spending at once, and a loss in red.</summary>
public sealed class CoinPanel : Component
{
    private const float CountSeconds = 0.5f;

    public required Label priceText;
    public required Color profitColor;
    public required Color lossColor;
    public required JellyBouncer bouncer;

    private float targetCoins;
    private float lerpedCoins;
    private Routine? priceRoutine;

    protected override void OnEnable() => EventManager.Instance?.AddListener<CoinChangeEvent>(CoinsChanged);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<CoinChangeEvent>(CoinsChanged);

    private void CoinsChanged(CoinChangeEvent e)
    {
        // A count still running would go on writing its own values over the new total.
        priceRoutine?.Stop();
        targetCoins = e.coins;
        if (targetCoins > lerpedCoins)
        {
            priceRoutine = StartRoutine(CountUp());
            bouncer.Bounce();
        }
        else
        {
            ShowCoins(targetCoins);
        }
    }

    private IEnumerator<Wait> CountUp()
    {
        // The start is copied because ShowCoins moves lerpedCoins at every step. A count that
        // interrupts another therefore begins at the amount last shown.
        var start = lerpedCoins;
        foreach (var progress in Lapse.Over(CountSeconds, withThisFrame: true))
        {
            ShowCoins(float.Lerp(start, targetCoins, progress));
            yield return Wait.Frame;
        }

        ShowCoins(targetCoins);
    }

    private void ShowCoins(float coins)
    {
        // The label is rewritten only when the whole number changes: 12.2 to 12.8 leaves it alone,
        // but the exact amount is still stored below.
        if ((int)coins != (int)lerpedCoins)
        {
            priceText.Text = FormattedCoins((int)coins);
            priceText.Color = (int)coins < 0 ? lossColor : profitColor;
        }

        lerpedCoins = coins;
    }
}
