using System.Text.Json.Nodes;

namespace Brewtide.Platform;

// The backend's whole vocabulary: what can be asked, each with the type of its answer.

public abstract record BackendRequest<T>
{
    /// <summary>Only the name: requests carry tokens, which must reach no log.</summary>
    public sealed override string ToString() => GetType().Name;
}

public sealed record Ping : BackendRequest<Done>;

public abstract record Login(string TitleId, bool CreateAccount, bool GetUserData) : BackendRequest<LoginResult>;

public sealed record LoginWithAndroidDeviceID(
    string TitleId, string AndroidDeviceId, string OS, string AndroidDevice, bool CreateAccount, bool GetUserData)
    : Login(TitleId, CreateAccount, GetUserData);

public sealed record LoginWithFacebook(string TitleId, string AccessToken, bool CreateAccount, bool GetUserData)
    : Login(TitleId, CreateAccount, GetUserData);

public sealed record LoginWithApple(string TitleId, string IdentityToken, bool CreateAccount, bool GetUserData)
    : Login(TitleId, CreateAccount, GetUserData);

public sealed record LinkFacebookAccount(string AccessToken) : BackendRequest<Done>;

public sealed record LinkApple(string IdentityToken) : BackendRequest<Done>;

public sealed record UnlinkAndroidDeviceID(string AndroidDeviceId) : BackendRequest<Done>;

public sealed record UnlinkIOSDeviceID(string DeviceId) : BackendRequest<Done>;

public sealed record AddGenericID(string ServiceName, string UserId) : BackendRequest<Done>;

/// <summary>Without an id, the session's own account.</summary>
public sealed record GetAccountInfo(string? PlayFabId = null) : BackendRequest<AccountInfo>;

/// <summary>
/// Answers no records while the account's data is still at <paramref name="IfChangedFromDataVersion"/>.
/// </summary>
public sealed record GetUserData(string PlayFabId, uint? IfChangedFromDataVersion) : BackendRequest<UserData>;

/// <summary>Writes all of the records or none, and answers the new data version.</summary>
public sealed record UpdateUserData(IReadOnlyDictionary<string, string> Data) : BackendRequest<uint>;

public sealed record ExecuteCloudScript(string FunctionName, JsonObject FunctionParameter, bool GeneratePlayStreamEvent)
    : BackendRequest<ScriptResult>;

/// <summary>Without keys, all of it.</summary>
public sealed record GetTitleData(IReadOnlyList<string>? Keys) : BackendRequest<Dictionary<string, string>>;

public sealed record GetTime : BackendRequest<DateTime>;

public sealed record GetContentDownloadUrl(string Key) : BackendRequest<string>;

public sealed record GetTitleNews(int Count) : BackendRequest<List<NewsItem>>;

public sealed record GetFriendsList : BackendRequest<List<FriendInfo>>;

/// <summary>The ids and names of all who have signed in with Facebook.</summary>
internal sealed record GetFacebookProfiles : BackendRequest<List<FacebookInfo>>;

public sealed record GetLeaderboard(string StatisticName, bool FriendsOnly, int StartPosition, int MaxResultsCount)
    : BackendRequest<List<LeaderboardEntry>>;

public sealed record GetLeaderboardAroundPlayer(
    string StatisticName, bool FriendsOnly, string PlayFabId, int MaxResultsCount)
    : BackendRequest<List<LeaderboardEntry>>;

public sealed record UpdatePlayerStatistics(string StatisticName, int Value) : BackendRequest<Done>;
