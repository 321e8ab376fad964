/*
 * Selects the test that PlayFabPlayerFilter.Passes runs; Unknown, the default value, fails.
 */
namespace Vexlore.PlayFab;

public enum PlayFabPlayerFilterType
{
    Unknown,
    PlayerID,
    FirstLogin,
    LastLogin,
    DaysSinceFirstLogin,
    Platform,
    DeviceType,
    PurchaseCount,
}
