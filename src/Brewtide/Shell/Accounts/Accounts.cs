using Brewtide.Framework;
using Vexlore.Social;

namespace Brewtide.Shell;

/// <summary>What the screens ask about the player's accounts.</summary>
public static class Accounts
{
    public static bool IsConnected => FacebookManager.Instance.IsLoggedIn || AppleManager.Instance.IsLoggedIn;

    /// <summary>What the player's language calls this kind of account.</summary>
    public static string NameOf(LoginType type) =>
        (type == LoginType.Apple ? "Account.Name.Apple" : "Account.Name.Facebook").Translate();
}
