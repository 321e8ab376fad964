using Brewtide.Constants;

namespace Brewtide.Data;

/// <summary>The boosters, in the order of their enumeration.</summary>
public sealed class BoosterList
{
    public required List<BoosterData> boosterList;

    public List<BoosterData> GetBoosterList() => boosterList;

    public BoosterData? GetBoosterData(BoosterEnum booster) => boosterList.Find(data => data.booster == booster);
}
