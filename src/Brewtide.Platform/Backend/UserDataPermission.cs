namespace Brewtide.Platform;

/// <summary>Whether other players may read an entry of a player's data.</summary>
public enum UserDataPermission
{
    Private,
    Public,
}
