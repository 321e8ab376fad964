namespace Brewtide.Platform;

/// <summary>Events go to the game's log and no further.</summary>
internal sealed class LoggedAnalytics : IAnalytics
{
    public void CustomEvent(string name, IReadOnlyDictionary<string, object> data) =>
        Log.Info($"Analytics event {name}: {string.Join(", ", data.Select(entry => $"{entry.Key} = {entry.Value}"))}");
}
