/*
 * Finds or creates the account that an identity leads to, and opens the session under which later
 * requests are answered. A login turns its token or device into an Identity, looks up the owner
 * and, if asked to, creates one; linking adds further identities to an account through the checks
 * in Link. What lasts is kept in the database, and these methods begin no transaction of their
 * own. They count on running inside the caller's, so that a Refusal thrown midway leaves no
 * half-made account behind.
 */
using System.Security.Cryptography;
using System.Text;
using static Brewtide.Platform.BackendErrorCode;

namespace Brewtide.Platform;

/// <summary>Accounts, the identities that lead to them, and their sessions.</summary>
internal sealed class Accounts(CloudFile file, DateTime now)
{
    private const string DeviceProvider = "device";

    /// <summary>Enough for every game that shares the file; older sessions have to log in again.</summary>
    private const int SessionsKept = 64;

    public LoginResult LogIn(Login login)
    {
        // The refusal can quote the login because a request's text is only its type name, without
        // the token.
        var identity = login switch
        {
            LoginWithFacebook facebook => FacebookProfile(facebook.AccessToken),
            LoginWithApple apple => AppleProfile(apple.IdentityToken),
            LoginWithAndroidDeviceID device => new Identity(DeviceProvider, device.AndroidDeviceId, device.AndroidDevice),
            _ => throw new Refusal(InvalidParams, $"{login} is not offered."),
        };

        var known = OwnerOf(identity);
        // An unknown identity without leave to create an account ends here, before a session is
        // opened.
        var account = known
            ?? (login.CreateAccount ? Create(identity) : throw new Refusal(AccountNotFound, "User not found."));
        // A null version matches none, so the records are read in full; a new account has none and
        // stands at version 0.
        var data = login.GetUserData ? UserRecords.Read(file, account, since: null) : null;
        return new LoginResult(account, OpenSession(account), NewlyCreated: known is null, data);
    }

    /// <summary>
    /// Sessions are stored under the hash of their ticket, so the ticket is hashed before the
    /// lookup. A ticket without a row, including one that OpenSession has since dropped, is refused
    /// as NotAuthenticated, on which LocalBackend forgets its session.
    /// </summary>
    public string OfSession(string? ticket) =>
        file.Text("SELECT account FROM sessions WHERE ticket_hash = $1", Hash(ticket ?? ""))
        ?? throw new Refusal(NotAuthenticated, "Must be logged in to call this method.");

    public Done LinkFacebook(string account, string token) => Link(
        account, FacebookProfile(token), accountTaken: AccountAlreadyLinked, identityTaken: LinkedAccountAlreadyClaimed);

    public Done LinkApple(string account, string token) => Link(
        account, AppleProfile(token), accountTaken: AccountAlreadyLinked, identityTaken: LinkedIdentifierAlreadyClaimed);

    /// <summary>
    /// The prefix keeps a service that happens to be called "device" apart from DeviceProvider.
    /// Each service counts as a provider of its own, so an account can hold one id for each.
    /// </summary>
    public Done AddGenericId(string account, AddGenericID generic) => Link(
        account,
        new Identity("service:" + generic.ServiceName, generic.UserId, ""),
        accountTaken: AccountAlreadyLinked,
        identityTaken: LinkedIdentifierAlreadyClaimed);

    public Done UnlinkDevice(string account, string deviceId)
    {
        // The account is part of the condition, so a player cannot unlink a device that leads to
        // someone else; that changes no row and is refused.
        const string Unlink = "DELETE FROM identities WHERE provider = $1 AND id = $2 AND account = $3";
        return file.Run(Unlink, DeviceProvider, deviceId, account) > 0
            ? new Done()
            : throw new Refusal(AccountNotLinked, "The device is not linked to this account.");
    }

    public AccountInfo Info(string account) => new(
        account,
        file.Time("SELECT first_login FROM accounts WHERE id = $1", account)
            ?? throw new Refusal(AccountNotFound, "User not found."),
        OnFacebook().Find(friend => friend.FriendPlayFabId == account)?.FacebookInfo);

    /// <summary>Those who share a file know one another: all its Facebook profiles are friends.</summary>
    public List<FriendInfo> FriendsOf(string account)
    {
        // The list is built afresh for this call, so removing from it is harmless. A removal also
        // proves that the player is on Facebook; one who is not has no friends here.
        var everybody = OnFacebook();
        return everybody.RemoveAll(friend => friend.FriendPlayFabId == account) > 0 ? everybody : [];
    }

    public List<FacebookInfo> FacebookProfiles() => OnFacebook().ConvertAll(friend => friend.FacebookInfo!);

    private static Identity FacebookProfile(string token) =>
        Identity.FromToken(Identity.Facebook, token)
            ?? throw new Refusal(InvalidFacebookToken, "Invalid Facebook token.");

    private static Identity AppleProfile(string token) =>
        Identity.FromToken(Identity.Apple, token) ?? throw new Refusal(InvalidParams, "Invalid identity token.");

    private static string Hash(string ticket) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ticket)));

    private List<FriendInfo> OnFacebook() => file.Rows(
        "SELECT account, id, name FROM identities WHERE provider = $1 ORDER BY name",
        row => new FriendInfo(row.GetString(0), new FacebookInfo(row.GetString(1), row.GetString(2))),
        Identity.Facebook);

    private string? OwnerOf(Identity identity) =>
        file.Text("SELECT account FROM identities WHERE provider = $1 AND id = $2", identity.Provider, identity.Id);

    private string Create(Identity identity)
    {
        var account = RandomNumberGenerator.GetHexString(16);
        file.Run("INSERT INTO accounts (id, first_login) VALUES ($1, $2)", account, now);
        Attach(account, identity);
        return account;
    }

    /// <summary>
    /// Linking the same profile twice succeeds without a change. If A holds profile p, linking a
    /// free q from the same provider gives accountTaken, but a q that B owns gives identityTaken,
    /// since the owner is checked first.
    /// </summary>
    private Done Link(string account, Identity identity, BackendErrorCode accountTaken, BackendErrorCode identityTaken)
    {
        var owner = OwnerOf(identity);
        if (owner is not null)
        {
            return owner == account
                ? new Done()
                : throw new Refusal(identityTaken, "That profile belongs to another account.");
        }

        const string Linked = "SELECT id FROM identities WHERE provider = $1 AND account = $2";
        if (file.Text(Linked, identity.Provider, account) is not null)
        {
            throw new Refusal(accountTaken, "This account is linked to another profile.");
        }

        Attach(account, identity);
        return new Done();
    }

    private void Attach(string account, Identity identity) =>
        file.Run(
            "INSERT INTO identities VALUES ($1, $2, $3, $4)", identity.Provider, identity.Id, identity.Name, account);

    private string OpenSession(string account)
    {
        var ticket = RandomNumberGenerator.GetHexString(32);
        file.Run("INSERT INTO sessions VALUES ($1, $2)", Hash(ticket), account);
        // Row ids grow with each insert, so this drops all but the newest sessions: after row 100,
        // rows up to 36 go and the 64 from 37 to 100 stay.
        file.Run("DELETE FROM sessions WHERE rowid <= last_insert_rowid() - $1", SessionsKept);
        return ticket;
    }
}
