using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>The customer that a serving cup stands in front of.</summary>
public interface ICupContentDelegate
{
    /// <summary>The drink has changed and come to rest. The cup may be served and destroyed in this call.</summary>
    void DidChangeCupContents(CupData data, int tablePosition);

    void CupIsCleaned(CupDetail detail, int index);

    /// <summary>A pour or a cast has begun. Each is followed by one <see cref="CupFreeWait"/>.</summary>
    void CupShouldWait();

    void CupFreeWait();
}
