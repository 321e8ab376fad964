using Brewtide.Platform;
using Nimbit;

namespace Brewtide.Online;

/// <summary>
/// The game's way to the analytics service. It takes facts about the player, and on purpose records none.
/// </summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public static void SetGender(object gender)
    {
    }

    public static void SetAge(string age)
    {
    }

    public static void ReportSavefileOverflow(string tableName, int value) =>
        Services.Current.Analytics.CustomEvent(
            "SavefileOverflow", new Dictionary<string, object> { [tableName] = value });

    protected override void OnCreate() => DestroyIfDuplicate();
}
