namespace Brewtide.Shell;

/// <summary>The kinds of account that can hold a player's progress.</summary>
public enum LoginType
{
    Facebook = 0,
    Apple = 1,
}
