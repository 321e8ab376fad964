/*
 * Signs a player in under a typed name and answers Graph-style requests from local profiles.
 * Secure storage holds the session, and RestoreSession alone turns it into profile and
 * CurrentAccessToken. Init, LogIn, LogOut and RefreshAccessToken therefore call it after any
 * change to the storage. Get chooses its answer by the signed-in profile and the segments of the
 * path.
 */
using System.Text.Json.Nodes;

namespace Brewtide.Platform;

/// <summary>Sign-in with a local profile. Its friends are the other profiles in the backend's file.</summary>
internal sealed class LocalFacebook(ISheets sheets, ISecureStorage storage, IBackend backend) : IFacebook
{
    private const string TokenKey = "FacebookToken";
    private const string PermissionsKey = "FacebookPermissions";

    private static readonly TimeSpan TokenLife = TimeSpan.FromDays(60);

    private Identity? profile;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => CurrentAccessToken is not null;

    public AccessToken? CurrentAccessToken { get; private set; }

    public void Init(Action completed) => MainThread.Post(() =>
    {
        IsInitialized = true;
        // Comes before completed, so that the caller can already read IsLoggedIn there.
        RestoreSession();
        completed();
    });

    public void ActivateApp() => Log.Info("Local profiles are ready");

    public void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult?> answered) =>
        sheets.AskName(NameQuestion.FacebookProfile, name =>
        {
            if (name is not null)
            {
                storage.Set(TokenKey, Identity.Profile(Identity.Facebook, name).Token);
                // Reads the old token before RestoreSession replaces it, so earlier permissions
                // are kept: holding "a" and asking for "b" stores "b,a".
                storage.Set(PermissionsKey, string.Join(',', permissions.Union(CurrentAccessToken?.Permissions ?? [])));
                RestoreSession();
            }

            // A cancelled sheet leaves the session as it was.
            answered(new FacebookResult { Cancelled = name is null });
        });

    public void LogOut()
    {
        storage.Delete(TokenKey);
        storage.Delete(PermissionsKey);
        RestoreSession();
    }

    public void RefreshAccessToken(Action<FacebookResult?> answered) => MainThread.Post(() =>
    {
        RestoreSession();
        answered(new FacebookResult());
    });

    public void Get(string path, Action<FacebookResult> answered, IReadOnlyDictionary<string, string>? form = null)
    {
        // The query and outer slashes are dropped first, so "/me/friends?limit=5" becomes "me" and
        // "friends". The case without a profile must stay on top, or a signed-out request for
        // invitable friends would get an empty list instead of an error.
        switch (profile, path.Split('?')[0].Trim('/').Split('/'))
        {
            case (null, _):
                Answer(new() { Error = "Nobody is signed in." });
                break;
            case ({ } me, ["me"]):
                Answer(new() { ResultDictionary = Person(me.Id, me.Name) });
                break;
            case ({ } me, [var who, "friends"]):
                // Friends are the backend's profiles except the one asked about, where "me" stands
                // for the signed-in id.
                backend.Send(
                    new GetFacebookProfiles(),
                    people =>
                        answered(People(people.FindAll(person => person.FacebookId != (who == "me" ? me.Id : who)))),
                    error => answered(new() { Error = error.Message }));
                break;
            case (_, [_, "invitable_friends"]):
                // A profile comes into being by playing, so none is left to invite.
                Answer(People([]));
                break;
            case ({ } me, [var who, "picture"]):
                Answer(new() { Picture = Avatar.Png(who == "me" ? me.Id : who, Side("width"), Side("height")) });
                break;
            default:
                Answer(new() { Error = $"Unknown path {path}." });
                break;
        }

        void Answer(FacebookResult result) => MainThread.Post(() => answered(result));

        // A size that is missing or no whole number becomes 128; Avatar.Png clamps the result to
        // between 1 and 1024.
        int Side(string name) =>
            int.TryParse(form?.GetValueOrDefault(name), null, out var pixels) ? pixels : Avatar.UsualSide;
    }

    /// <summary>
    /// The id follows from the typed name alone, so it equals the one that friend gets by signing
    /// in under it.
    /// </summary>
    public void AppRequest(
        string message, IReadOnlyList<string> filters, string title, Action<FacebookResult> answered) =>
        sheets.AskName(NameQuestion.FriendToInvite, name => answered(name is null
            ? new() { Cancelled = true }
            : new() { To = [Identity.Profile(Identity.Facebook, name).Id] }));

    private static JsonObject Person(string id, string name) => new() { ["id"] = id, ["name"] = name };

    private static FacebookResult People(List<FacebookInfo> people) => new()
    {
        ResultDictionary = new()
        {
            ["data"] = new JsonArray([.. people.Select(one => Person(one.FacebookId, one.FullName))]),
        },
        ResultList = people.ConvertAll(one => one.FacebookId),
    };

    private void RestoreSession()
    {
        // An absent or malformed token gives no profile, which leaves the player signed out.
        profile = Identity.FromToken(Identity.Facebook, storage.Get(TokenKey));
        var permissions = storage.Get(PermissionsKey)?.Split(',') ?? [];
        // The expiry is counted from now, so each call gives another 60 days.
        CurrentAccessToken = profile is null
            ? null
            : new AccessToken(profile.Token, profile.Id, Clock.Now + TokenLife, permissions);
    }
}
