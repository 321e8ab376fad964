/*
 * Animates one bar from nothing to its height while its number counts up. height and value are to
 * be set before Grow is called.
 */
namespace Brewtide.Meta;

/// <summary>One day of the graph. Its amount counts up while it grows.</summary>
public sealed class StatsBar : BoxComponent
{
    private const float GrowSeconds = 0.4f;

    public required Label amount;
    public required Label label;
    public float height;
    public int value;

    public void Grow(float delay) => StartRoutine(Growing(delay));

    private IEnumerator<Wait> Growing(float delay)
    {
        Show(0, 0);
        yield return Wait.Seconds(delay);
        foreach (var progress in Lapse.Over(GrowSeconds))
        {
            Show(progress * height, (int)(progress * value));
            yield return Wait.Frame;
        }

        // Ends on the exact figures, wherever the last step of the lapse fell.
        Show(height, value);
    }

    private void Show(float barHeight, int count)
    {
        Node.Tall(barHeight);
        amount.Text = GraphMaker.FormatLargeValue(count);
    }
}
