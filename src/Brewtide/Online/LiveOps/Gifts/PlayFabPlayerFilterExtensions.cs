/*
 * Turns the type word of a configured filter into its enum value by an exact, case-sensitive
 * match; an empty or unlisted word becomes Unknown, which PlayFabPlayerFilter.Passes rejects.
 */
namespace Vexlore.PlayFab;

public static class PlayFabPlayerFilterExtensions
{
    public static PlayFabPlayerFilterType ToPlayerFabPlayerFilterType(this string word) => word switch
    {
        "player_id" => PlayFabPlayerFilterType.PlayerID,
        "first_login" => PlayFabPlayerFilterType.FirstLogin,
        "last_login" => PlayFabPlayerFilterType.LastLogin,
        "days_login" => PlayFabPlayerFilterType.DaysSinceFirstLogin,
        "platform" => PlayFabPlayerFilterType.Platform,
        "device_type" => PlayFabPlayerFilterType.DeviceType,
        "purchase_count" => PlayFabPlayerFilterType.PurchaseCount,
        _ => PlayFabPlayerFilterType.Unknown,
    };
}
