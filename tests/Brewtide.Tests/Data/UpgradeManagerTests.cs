/*
 * Starts a day and checks by reflection that UpgradeManager's public fields are filled, then that
 * removing the manager clears the shared Instance.
 */
using Brewtide.Data;

namespace Brewtide.Tests.Data;

public sealed class UpgradeManagerTests
{
    [Fact]
    public void TheDaysSceneHasEveryStationAndTakesItsManagerAlong()
    {
        using var game = Days.Start(venue: 0, day: 3);
        var stations = UpgradeManager.Instance!;

        Assert.All(typeof(UpgradeManager).GetFields(), station => Assert.NotNull(station.GetValue(stations)));

        stations.RemoveNow();
        Assert.Null(UpgradeManager.Instance);
    }
}
