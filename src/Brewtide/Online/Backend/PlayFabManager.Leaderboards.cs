/*
 * Reads and submits leaderboard scores, and builds the featured view with names and Facebook ids
 * for its rows. Plain reads share one helper that logs and forwards the outcome. The featured view
 * chains them: it reads the top rows first and asks for the rows around the player if the player
 * is not among them. The Facebook variant then looks up the player's own name and the friends
 * list, one after the other, and a failure at any step goes to the error callback instead of a
 * result.
 */
using Brewtide.Platform;
using Vexlore.Util;

namespace Vexlore.PlayFab;

public sealed partial class PlayFabManager
{
    /// <summary>The featured view has this many rows: the top, or half the top and half around the player.</summary>
    private const int FeaturedRows = 6;

    /// <summary>
    /// Positions count from 0, which is where the featured view starts to read the top.
    /// </summary>
    public void FetchLeaderboardScores(
        string name,
        bool friendsOnly,
        int startPosition,
        int maxResults,
        Answer<List<LeaderboardEntry>>? result,
        Failure? error) =>
        FetchEntries(
            new GetLeaderboard(name, friendsOnly, startPosition, maxResults),
            friendsOnly,
            "score",
            "score",
            result,
            error);

    public void FetchLeaderboardScoresAroundPlayer(
        string name, bool friendsOnly, int maxResults, Answer<List<LeaderboardEntry>>? result, Failure? error) =>
        FetchEntries(
            new GetLeaderboardAroundPlayer(name, friendsOnly, PlayFabId, maxResults),
            friendsOnly,
            "around player",
            "score around player",
            result,
            error);

    public void SubmitLeaderboardScore(string name, EncryptedInt score, Action<PlayFabManager>? result, Failure? error)
    {
        // Read once, so that the log lines and the request carry the same number.
        var value = score.Value;
        Print($"Submitting leaderboard score: {name} with value: {value}");
        Send(
            new UpdatePlayerStatistics(name, value),
            _ =>
            {
                Print($"Updated player score: {name} with value: {value}");
                result?.Invoke(this);
            },
            Report("Failed to update statistic", error));
    }

    public void FetchLeaderboardFeaturedScores(
        string name, bool friendsOnly, Answer<List<LeaderboardEntry>>? result, Failure? error)
    {
        Print("Fetching featured leaderboard scores");
        FetchLeaderboardScores(name, friendsOnly, 0, FeaturedRows, (_, top) => WithTop(top), error);

        void WithTop(List<LeaderboardEntry> top)
        {
            // Position 0 is first place, so a player at 0 to 5 is in the six rows and the list is
            // returned as it stands.
            if (top.Exists(entry => entry.PlayFabId == PlayFabId && entry.Position >= 0))
            {
                Print("Player score is in the top 6.");
                result?.Invoke(this, top);
            }
            else
            {
                // Asks for 6 / 2 = 3 rows, which fill the lower half of the view.
                FetchLeaderboardScoresAroundPlayer(
                    name, friendsOnly, FeaturedRows / 2, (_, around) => WithBoth(top, around), error);
            }
        }

        void WithBoth(List<LeaderboardEntry> top, List<LeaderboardEntry> around)
        {
            // A row for the player is not enough to count as a score: the value must be above 0. A
            // player at position 9 with 120 points gets the first three top rows followed by the
            // rows around them; with 0 points, the whole top list is returned instead.
            var hasScore =
                around.Exists(entry => entry.PlayFabId == PlayFabId && entry is { Position: >= 1, StatValue: > 0 });
            Print(hasScore ? "Player score is not in the top 6" : "Player doesn't have a score.");
            result?.Invoke(this, hasScore ? [.. top.Take(FeaturedRows / 2), .. around] : top);
        }
    }

    public void FetchLeaderboardFeaturedFacebookScores(
        string name, Answer<List<PlayFabFacebookScore>>? result, Failure? error)
    {
        Names.CreateFolder();
        // Each step starts in the callback of the one before, and the rows are handed on as
        // arguments. The own name is fetched separately because Identify does not look for the
        // player among the friends.
        FetchLeaderboardFeaturedScores(name, friendsOnly: true, (_, entries) => WithEntries(entries), error);

        void WithEntries(List<LeaderboardEntry> entries) =>
            FetchProfileName(PlayFabId, (_, ownName) => WithName(entries, ownName), error);

        void WithName(List<LeaderboardEntry> entries, string ownName) =>
            FetchFriendsList(
                (_, friends) => result?.Invoke(this, entries.ConvertAll(entry => Identify(entry, ownName, friends))),
                error);
    }

    /// <summary>
    /// The player's own row takes the id held by this manager and the name passed in. Other rows
    /// are matched to a friend by PlayFab id; without a match, or without Facebook info, the score
    /// stays as its constructor left it.
    /// </summary>
    private PlayFabFacebookScore Identify(LeaderboardEntry entry, string ownName, List<FriendInfo> friends)
    {
        var score = new PlayFabFacebookScore(entry);
        if (entry.PlayFabId == PlayFabId)
        {
            (score.facebookId, score.fullName) = (FacebookId, ownName);
        }
        else if (friends.Find(friend => friend.FriendPlayFabId == entry.PlayFabId)?.FacebookInfo is { } info)
        {
            (score.facebookId, score.fullName) = info;
            // Lets a later FetchProfileName for this friend answer from the cache without a
            // request.
            Names.WriteName(entry.PlayFabId, info.FullName);
        }

        return score;
    }

    /// <summary>
    /// The two wordings differ because success and failure are phrased differently in the log;
    /// friendsOnly here affects the log text, as the request already carries its own flag.
    /// </summary>
    private void FetchEntries(
        BackendRequest<List<LeaderboardEntry>> request,
        bool friendsOnly,
        string fetched,
        string missed,
        Answer<List<LeaderboardEntry>>? result,
        Failure? error)
    {
        var board = friendsOnly ? "friend leaderboard" : "leaderboard";
        Send(
            request,
            entries =>
            {
                Print($"Fetched {board} {fetched}");
                result?.Invoke(this, entries);
            },
            Report($"Failed to get {board} {missed}", error));
    }
}
