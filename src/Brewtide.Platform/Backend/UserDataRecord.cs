namespace Brewtide.Platform;

/// <summary>One named entry of a player's data at the backend.</summary>
public sealed record UserDataRecord(
    string Value, DateTime LastUpdated = default, UserDataPermission Permission = UserDataPermission.Private);
