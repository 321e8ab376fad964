using Brewtide.Data;

namespace Brewtide.Shell;

/// <summary>Shows a developer how long this sitting has lasted, and the longest one so far.</summary>
public sealed class ShowCurrentTime : Component
{
    public required Label currentTimeText;
    public required Label longestMinutesText;

    protected override void OnStart()
    {
        var sitting = TimeSpan.FromSeconds(SessionData.Instance.FloatForKey("STATS_CURRENT_TIME"));
        currentTimeText.Text = $"{sitting.Minutes:D2}:{sitting.Seconds:D2}";
        longestMinutesText.Text = $"Longest Minutes: {PlayerSaveData.Instance.GetStatInt("STATS_LONGEST_MINUTES")}";
    }
}
