using System.Text.Json.Nodes;

namespace Brewtide.Platform;

// What the backend answers. Times are UTC.

/// <summary>The answer that says nothing but that the request succeeded.</summary>
public readonly record struct Done;

public sealed record LoginResult(string PlayFabId, string SessionTicket, bool NewlyCreated, UserData? UserData)
{
    public override string ToString() => $"Login of {PlayFabId}";
}

public sealed record UserData(IReadOnlyDictionary<string, UserDataRecord> Data, uint DataVersion);

public sealed record AccountInfo(string PlayFabId, DateTime? FirstLogin, FacebookInfo? FacebookInfo);

public sealed record FacebookInfo(string FacebookId, string FullName);

public sealed record FriendInfo(string FriendPlayFabId, FacebookInfo? FacebookInfo);

public sealed record LeaderboardEntry(string PlayFabId, int StatValue, int Position);

public sealed record NewsItem(string NewsId, DateTime Timestamp, string Title, string Body);

/// <summary>A script that ran and failed answers an error here; the request itself has succeeded.</summary>
public sealed record ScriptResult(JsonNode? FunctionResult, ScriptError? Error = null);

public sealed record ScriptError(string Error, string Message);
