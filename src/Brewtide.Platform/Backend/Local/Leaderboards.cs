/*
 * Stores each player's latest value for a statistic and cuts pages out of the ranking built from
 * them. Both kinds of page start from Ranking, which numbers positions from 0 after any narrowing
 * to friends, so a position counts within the circle that was asked for.
 */
namespace Brewtide.Platform;

/// <summary>Players ranked by a statistic, highest first, as one player sees them.</summary>
internal sealed class Leaderboards(CloudFile file, Accounts accounts, string player)
{
    public Done Submit(UpdatePlayerStatistics update)
    {
        // The new value replaces the old even when it is lower. Replacing also gives the row a new
        // id, so among equal values whoever submitted last ranks last.
        file.Run("INSERT OR REPLACE INTO statistics VALUES ($1, $2, $3)", update.StatisticName, player, update.Value);
        return new Done();
    }

    public List<LeaderboardEntry> From(GetLeaderboard get) =>
        [.. Ranking(get.StatisticName, get.FriendsOnly).Skip(get.StartPosition).Take(get.MaxResultsCount)];

    /// <summary>A player without a score stands alone, with 0.</summary>
    public List<LeaderboardEntry> Around(GetLeaderboardAroundPlayer get)
    {
        var ranking = Ranking(get.StatisticName, get.FriendsOnly);
        var place = ranking.FindIndex(entry => entry.PlayFabId == get.PlayFabId);
        // The page is centred on the player but pulled back at the end of the list. With 10
        // entries and a page of 5, place 9 starts at 5 and not at 7; place 0 gives -2, which Skip
        // treats as 0.
        var first = Math.Min(place - (get.MaxResultsCount / 2), ranking.Count - get.MaxResultsCount);
        return place < 0 ? [new(get.PlayFabId, 0, 0)] : [.. ranking.Skip(first).Take(get.MaxResultsCount)];
    }

    private List<LeaderboardEntry> Ranking(string statistic, bool friendsOnly)
    {
        // FriendsOf leaves the player out, so they are added back to appear among their friends.
        var circle = accounts.FriendsOf(player).Select(friend => friend.FriendPlayFabId).Append(player).ToHashSet();
        return
        [
            .. file.Rows(
                    "SELECT account, value FROM statistics WHERE name = $1 ORDER BY value DESC, rowid",
                    row => (Account: row.GetString(0), Value: row.GetInt32(1)),
                    statistic)
                .Where(score => !friendsOnly || circle.Contains(score.Account))
                .Select((score, position) => new LeaderboardEntry(score.Account, score.Value, position)),
        ];
    }
}
