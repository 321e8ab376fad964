/*
 * Starts an ad service and makes its two kinds of ad.
 */
namespace Brewtide.Platform;

/// <summary>The ad network.</summary>
public interface IAds
{
    void Initialize(Action completed);

    Ad CreateRewarded(string adUnit);

    Ad CreateInterstitial(string adUnit);
}
