using Brewtide.Platform;

namespace Vexlore.PlayFab;

/// <summary>A leaderboard entry, with who it is on Facebook as far as that is known.</summary>
public sealed class PlayFabFacebookScore(LeaderboardEntry entry)
{
    public string playFabId = entry.PlayFabId;
    public int score = entry.StatValue;
    public int position = entry.Position;
    public string facebookId = "";
    public string fullName = "";
    public Texture? picture;
}
