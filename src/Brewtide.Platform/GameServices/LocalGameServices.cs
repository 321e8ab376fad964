/*
 * Stores achievements, scores and event counts for a single player, and batches the writes.
 * Authenticate answers true only once Activate has run, and reports are refused until it has. An
 * accepted report changes the Player in memory at once, queues its callback and makes sure that
 * one Write is posted. Write then saves the file and gives the queued callbacks the same result.
 */
namespace Brewtide.Platform;

/// <summary>One local player, whose best progress and scores are kept in a file.</summary>
internal sealed class LocalGameServices(ISheets sheets, JsonFile<LocalGameServices.Player> file) : IGameServices
{
    /// <summary>
    /// Callbacks of reports that are applied in memory but not yet saved.
    /// </summary>
    private readonly List<Action<bool>> waiting = [];
    private bool isActive;
    private bool logsReports;
    private bool isWriteDue;

    public bool IsAuthenticated { get; private set; }

    public void Activate(bool debugLog) => (isActive, logsReports) = (true, debugLog);

    public void Authenticate(Action<bool> answered) => MainThread.Post(() => answered(IsAuthenticated = isActive));

    public void LoadAchievements(Action<IReadOnlyDictionary<string, double>> answered) =>
        MainThread.Post(() => answered(file.Value.Achievements));

    /// <summary>
    /// Keeps the higher value: 40 reported after 60 leaves 60.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool> reported) => Report(
        player =>
            player.Achievements[achievementId] =
                Math.Max(player.Achievements.GetValueOrDefault(achievementId), percent),
        reported);

    /// <summary>
    /// The default is the score itself, so a first score of -5 is kept rather than raised to 0.
    /// </summary>
    public void ReportScore(string leaderboardId, long score, Action<bool> reported) => Report(
        player => player.Scores[leaderboardId] = Math.Max(player.Scores.GetValueOrDefault(leaderboardId, score), score),
        reported);

    public void IncrementEvent(string eventId, int steps) =>
        Report(player => player.Events[eventId] = player.Events.GetValueOrDefault(eventId) + steps, _ => { });

    public void ShowAchievements() => sheets.ShowAchievements(file.Value.Achievements);

    public void ShowLeaderboards() => sheets.ShowLeaderboards(file.Value.Scores);

    private void Report(Action<Player> change, Action<bool> reported)
    {
        if (!IsAuthenticated)
        {
            MainThread.Post(() => reported(false));
            return;
        }

        change(file.Value);
        waiting.Add(reported);

        // A day's end makes dozens of reports at once; they share one write.
        if (!isWriteDue)
        {
            isWriteDue = true;
            MainThread.Post(Write);
        }
    }

    private void Write()
    {
        // The callbacks are copied and the list cleared before they run, so one that reports again
        // joins a new batch with its own write instead of changing the list being walked.
        var (callbacks, saved) = (waiting.ToList(), file.Save());
        waiting.Clear();
        isWriteDue = false;
        if (logsReports)
        {
            Log.Info($"Game services took {callbacks.Count} reports");
        }

        callbacks.ForEach(reported => reported(saved));
    }

    internal sealed class Player
    {
        public Dictionary<string, double> Achievements { get; set; } = [];

        public Dictionary<string, long> Scores { get; set; } = [];

        public Dictionary<string, long> Events { get; set; } = [];
    }
}
