/*
 * Holds one condition from a gift's recipient filters and decides whether the player or device
 * meets it. Passes picks the comparison by type: a player id is looked up in a comma-separated
 * list, dates and counts are compared with value through the rule, and device tests match the
 * words in value and ignore the rule. An unrecognised type fails.
 */
using System.Text.Json.Nodes;
using Brewtide.Framework;
using Vexlore.Config;
using static Vexlore.PlayFab.PlayFabPlayerFilterType;

namespace Vexlore.PlayFab;

/// <summary>One test of whether a gift is meant for this player.</summary>
public sealed class PlayFabPlayerFilter(JsonObject data)
{
    public readonly PlayFabPlayerFilterType type = data.Text("type").ToPlayerFabPlayerFilterType();
    public readonly FilterRule rule = data.Text("rule").ToFilterRule();
    public readonly string value = data.Text("value");

    /// <summary>
    /// The whole value must match, in any case. Platform filters use this too: "mobile" accepts
    /// both Android and iOS, while "desktop" or an unlisted word is passed on to NamedPlatform.
    /// </summary>
    private DeviceKind NamedKind => value.ToLowerInvariant() switch
    {
        "handheld" or "mobile" => DeviceKind.Handheld,
        "console" => DeviceKind.Console,
        "desktop" or "pc" => DeviceKind.Desktop,
        _ => DeviceKind.Unknown,
    };

    /// <summary>
    /// The first matching group wins, so "ios,android" gives IOS. A value with none of these words,
    /// "desktop" included, gives Windows.
    /// </summary>
    private DevicePlatform NamedPlatform =>
        Names("ios", "apple", "iphone") ? DevicePlatform.IOS
        : Names("android", "google", "amazon") ? DevicePlatform.Android
        : Names("web") ? DevicePlatform.Web
        : DevicePlatform.Windows;

    /// <summary>A value that does not parse fails, and so does a test that needs the host when there is none.</summary>
    internal bool Passes(IPlayFabGiftDelegate? host, DateTime now) => (type, host) switch
    {
        (PlayerID, not null) => value.Split(',', StringSplitOptions.TrimEntries).Contains(host.GetPlayFabId()),
        (FirstLogin, not null) => Holds(host.GetFirstLoginDate()),
        (LastLogin, _) => Holds(now),
        (DaysSinceFirstLogin, not null) => Holds((now - host.GetFirstLoginDate()).Days),
        (PurchaseCount, not null) => Holds(host.GetPurchaseCount()),
        (DeviceType, _) => Device.Kind == NamedKind,
        (Platform, _) => NamedKind switch
        {
            DeviceKind.Console => Device.Kind == DeviceKind.Console,
            DeviceKind.Handheld => Device.Platform is DevicePlatform.Android or DevicePlatform.IOS,
            _ => Device.Platform == NamedPlatform,
        },
        _ => false,
    };

    /// <summary>
    /// Looks for each word inside value, case-sensitively: "iphone_only" matches "iphone", but
    /// "iPhone" does not.
    /// </summary>
    private bool Names(params string[] words) => Array.Exists(words, value.Contains);

    private bool Holds(int actual) => StringParse.TryInt(value, out var limit) && rule.Holds(actual, limit);

    /// <summary>
    /// Ticks include the time of day, so a moment one minute after the limit is already greater
    /// than it, even on the same date.
    /// </summary>
    private bool Holds(DateTime actual) =>
        ConfigReading.TryDate(value, out var limit) && rule.Holds(actual.Ticks, limit.Ticks);
}
