using System.Security.Cryptography;
using System.Text;

namespace Brewtide.Platform;

/// <summary>
/// A way into an account. A local profile is nothing but a name, however it is capitalised: whoever can open the
/// backend's file can read all of it anyway.
/// </summary>
internal sealed record Identity(string Provider, string Id, string Name)
{
    public const string Facebook = "facebook";
    public const string Apple = "apple";

    public string Token => $"{Provider}:{Name}";

    public static Identity Profile(string provider, string name)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{name.Trim().ToUpperInvariant()}"));
        return new Identity(provider, Convert.ToHexStringLower(digest, 0, 8), name.Trim());
    }

    public static Identity? FromToken(string provider, string? token) =>
        token?.Split(':', 2) is [var issuer, var name] && issuer == provider && !string.IsNullOrWhiteSpace(name)
            ? Profile(provider, name)
            : null;
}
