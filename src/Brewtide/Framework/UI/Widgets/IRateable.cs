namespace Brewtide.Framework;

/// <summary>Is told when a <see cref="RatingPanel"/> has finished filling.</summary>
public interface IRateable
{
    void DidFinishAnimatedRating(RatingPanel panel, int rating, float progress);
}
