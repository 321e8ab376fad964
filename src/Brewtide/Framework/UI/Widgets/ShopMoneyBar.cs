/*
 * Moves a label's number to a new amount, at once or through a routine. Changes enter by
 * DidChangeCoins, directly or through the currency callback; it stores the target, and ShowValue
 * writes both the shown value and the text. The shown value is the shared state: it tells whether
 * the amount is rising, where a count starts and what the unabbreviated text says.
 */
using System.Globalization;
using static Brewtide.Constants.Constants;

namespace Brewtide.Framework;

/// <summary>
/// A currency counter. It counts towards a new value, and ticks on its node's audio source when that is higher.
/// </summary>
public class ShopMoneyBar : Component, ICurrencyCallback
{
    private const float CountSeconds = 0.5f;
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;

    public required Label priceText;
    public ParticleSystem? particles;

    /// <summary>From this many digits on the value is abbreviated; 0 is never.</summary>
    public int maxDigits;
    public float playInterval = 0.1f;

    private Routine? priceRoutine;
    private float lastPlayed;

    public float targetValue { get; private set; }

    public float lerpedValue { get; private set; }

    /// <summary>
    /// The arms are tried in order, so 50,000 gives 500, and a negative difference falls in the
    /// first and gives 100.
    /// </summary>
    public static float ParticlesCountForDifference(float difference) => difference switch
    {
        < 1_000 => 100,
        < 50_000 => 200,
        < 100_000 => 500,
        < 1_000_000 => 1000,
        _ => 2000,
    };

    public void DidChangeCoins(float coins, bool animated)
    {
        if (IsDestroyed)
        {
            return;
        }

        targetValue = coins;
        if (!animated)
        {
            ShowValue(coins);
        }
        else if (lerpedValue != coins)
        {
            TickIfRising();
            // Two counts running at once would both write the shown value.
            priceRoutine?.Stop();
            priceRoutine = StartRoutine(Count());
        }
    }

    /// <summary>
    /// The amount is the value to count to, not an increase.
    /// </summary>
    public void DidEarnCurrency(string type, float amount) => DidChangeCoins(amount, animated: true);

    public void DidFinishEarn(string type)
    {
    }

    /// <summary>Thousands or millions once the digits run out, and until then the value that the bar shows.</summary>
    public string AbbreviateCoins(int coins, int maxDigits)
    {
        if (maxDigits <= 0 || coins < Math.Pow(10, maxDigits) - 1)
        {
            return FormattedCoins(lerpedValue);
        }

        // Whole-number division drops the remainder: with a limit of 5 digits, 1,234,567 reads 1m
        // and 123,456 reads 123k.
        var (amount, unit) = coins switch
        {
            > Million => (coins / Million, "m"),
            > Thousand => (coins / Thousand, "k"),
            _ => (coins, ""),
        };
        return amount.ToString(CultureInfo.InvariantCulture) + unit;
    }

    private void TickIfRising()
    {
        if (targetValue > lerpedValue && Time.Now > lastPlayed + playInterval && Node.Get<AudioSource>() is { } source)
        {
            lastPlayed = Time.Now;
            AudioManager.PlaySFX(source);
        }
    }

    private IEnumerator<Wait> Count()
    {
        foreach (var progress in Lapse.Over(CountSeconds))
        {
            // Each step starts from the value last shown, so it covers a share of what is left,
            // and it follows a target that changes meanwhile.
            ShowValue(Maths.Lerp(lerpedValue, targetValue, progress));
            yield return Wait.Frame;
        }

        ShowValue(targetValue);
    }

    private void ShowValue(float value)
    {
        // Set first, because the text below is made from this field when it is not abbreviated.
        lerpedValue = value;
        priceText.Text = AbbreviateCoins((int)value, maxDigits);
    }
}
