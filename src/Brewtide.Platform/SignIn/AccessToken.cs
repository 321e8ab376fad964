namespace Brewtide.Platform;

public sealed record AccessToken(string Text, string UserId, DateTime ExpirationTime, IReadOnlyList<string> Permissions)
{
    /// <summary>Leaves the token itself out, so that it reaches no log.</summary>
    public override string ToString() => $"Access token of {UserId}";
}
