namespace Brewtide.Platform;

/// <summary>Why a sheet asks for a name.</summary>
public enum NameQuestion
{
    FacebookProfile,
    AppleProfile,
    FriendToInvite,
}
