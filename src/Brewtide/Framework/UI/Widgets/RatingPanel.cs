/*
 * Keeps a row of images and an array of their fill amounts. SetRating and Reset write bars at
 * once, while AnimateRating starts a routine that runs one nested routine per bar and then tells
 * the delegate. Callers of Fill and AnimateBar must pass a valid index, since neither checks it.
 */
namespace Brewtide.Framework;

/// <summary>A row of bars that fill one after the other. A level outside the row is ignored.</summary>
public class RatingPanel : Component
{
    public IRateable? ratingDelegate;
    public Image? background;
    public required Image[] ratings;

    /// <summary>
    /// Sized from the row on first use, so the row must be set by then and keep its length.
    /// </summary>
    public float[] currentValues => field ??= new float[ratings.Length];

    public virtual void SetRating(float progress, int ratingLevel)
    {
        if (HasBar(ratingLevel))
        {
            Fill(ratingLevel, progress);
        }
    }

    /// <summary>Fills the bars below the level, and then the level's own bar as far as the progress.</summary>
    public virtual void AnimateRating(float progress, int ratingLevel, float durationPerStar) =>
        StartRoutine(FillInTurn(progress, ratingLevel, durationPerStar));

    public virtual void Reset()
    {
        for (var bar = 0; bar < ratings.Length; bar++)
        {
            Fill(bar, 0);
        }
    }

    public virtual void SetSprite(Sprite? sprite, int ratingLevel)
    {
        if (HasBar(ratingLevel))
        {
            ratings[ratingLevel].Sprite = sprite;
        }
    }

    protected bool HasBar(int bar) => bar >= 0 && bar < ratings.Length;

    protected IEnumerator<Wait> AnimateBar(int bar, float from, float to, float duration)
    {
        foreach (var progress in Lapse.Over(duration))
        {
            ratings[bar].FillAmount = Maths.Lerp(from, to, progress);
            yield return Wait.Frame;
        }

        // The stored value changes only here; the frames above touch just the image.
        Fill(bar, to);
    }

    private void Fill(int bar, float amount) => ratings[bar].FillAmount = currentValues[bar] = amount;

    private IEnumerator<Wait> FillInTurn(float progress, int level, float durationPerStar)
    {
        // Level 2 with progress 0.5 fills bars 0 and 1, then half of bar 2 in the time a whole one
        // takes. A level past the end fills the entire row.
        for (var bar = 0; bar < level && HasBar(bar); bar++)
        {
            yield return StartRoutine(AnimateBar(bar, 0, 1, durationPerStar));
        }

        if (progress > 0 && HasBar(level))
        {
            yield return StartRoutine(AnimateBar(level, 0, progress, durationPerStar));
        }

        ratingDelegate?.DidFinishAnimatedRating(this, level, progress);
    }
}
