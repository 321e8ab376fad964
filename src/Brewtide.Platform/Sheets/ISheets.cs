namespace Brewtide.Platform;

/// <summary>
/// The small panels that stand in for a phone's own screens. They lie over the game and outlive its scenes; each
/// calls back once, when the player has closed it.
/// </summary>
public interface ISheets
{
    /// <summary>Answers the name typed, or null when the player cancels.</summary>
    void AskName(NameQuestion question, Action<string?> answered);

    /// <summary>Answers whether the card was watched to its end.</summary>
    void ShowAd(bool rewarded, Action<bool> closed);

    void ConfirmPurchase(string productName, Action<bool> confirmed);

    void Tell(Notice notice, string detail = "", Action? closed = null);

    /// <summary>Percentages by achievement id.</summary>
    void ShowAchievements(IReadOnlyDictionary<string, double> progress);

    /// <summary>Best scores by leaderboard id.</summary>
    void ShowLeaderboards(IReadOnlyDictionary<string, long> scores);
}
