/*
 * Fills both labels with whole coins and removes its own node two seconds later.
 */
namespace Brewtide.Stations;

/// <summary>The bill and the tip, floating up from where they were collected.</summary>
public sealed class EarningsText : Component
{
    private const float Seconds = 2;

    public required Label bill;
    public required Label tip;

    public void Show(float billCoins, float tipCoins)
    {
        bill.Text = Line(billCoins);
        tip.Text = Line(tipCoins);
        // Cut to whole coins like the text, so a tip of 0.9 is hidden rather than shown as +0.
        tip.Node.SetActive((int)tipCoins > 0);
        StartRoutine(Expire());
    }

    private static string Line(float coins) => FormattableString.Invariant($"+<sprite=0>{(int)coins}");

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(Seconds);
        Node.Destroy();
    }
}
