/*
 * Fetches profile pictures and friend lists from the Graph API. Picture requests by id end in the
 * first FetchPicture overload, which builds the query; the others add decoding, the current user's
 * id or the cache. Invitable friends are the exception, as their entry already holds a picture
 * address to load. Both kinds of friend list share FetchPeople and differ only in the edge and in
 * how an entry is read.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brewtide.Platform;
using Vexlore.Network;

namespace Vexlore.Social;

// Pictures and friends.
public sealed partial class FacebookManager
{
    /// <summary>
    /// Graph takes this in place of an id, for the user whose token makes the request.
    /// </summary>
    private const string CurrentUser = "me";

    public delegate void Answer<in T>(FacebookManager manager, T value);

    public void FetchPicture(
        string facebookId, int width, int height, bool getJSON, FacebookPictureType type, Action<FacebookResult> callback)
    {
        // With `redirect` at 0 Graph describes the picture in JSON; with 1 it leads to the image
        // itself. The invariant culture keeps the numbers the same on every device.
        var form = new Dictionary<string, string>
        {
            ["width"] = width.ToString(CultureInfo.InvariantCulture),
            ["height"] = height.ToString(CultureInfo.InvariantCulture),
            ["redirect"] = getJSON ? "0" : "1",
            ["type"] = type.ToString().ToLowerInvariant(),
        };
        Print($"Getting current user picture with width: {width} height: {height} "
            + $"redirect: {form["redirect"]} type: {form["type"]}");
        // Escaping keeps an id within one segment of the path, so "a/b" becomes "a%2Fb".
        Facebook.Get($"/{Uri.EscapeDataString(facebookId)}/picture", callback, form);
    }

    public void FetchPicture(
        string facebookId,
        int width,
        int height,
        FacebookPictureType type,
        Answer<Texture>? resultCallback,
        Answer<string>? errorCallback) =>
        FetchPicture(facebookId, width, height, getJSON: false, type, result =>
        {
            // Success needs an empty error, some bytes and a decodable image. If the request
            // succeeded but either of the others is missing, the error callback gets the fixed
            // text below.
            if (result is { Error: "", Picture: { } bytes } && Texture.Decode(bytes) is { } picture)
            {
                resultCallback?.Invoke(this, picture);
            }
            else
            {
                errorCallback?.Invoke(this, result.Error.Length > 0 ? result.Error : "The answer holds no picture.");
            }
        });

    public void FetchPictureForCurrentUser(
        int width, int height, bool getJSON, FacebookPictureType type, Action<FacebookResult> callback) =>
        FetchPicture(CurrentUser, width, height, getJSON, type, callback);

    public void FetchPictureForCurrentUser(
        int width,
        int height,
        FacebookPictureType type,
        Answer<Texture>? resultCallback,
        Answer<string>? errorCallback) =>
        FetchPicture(CurrentUser, width, height, type, resultCallback, errorCallback);

    /// <summary>From the cache while that is fresh.</summary>
    public void FetchPicture(
        FacebookFriend user, int width, int height, Answer<Texture>? resultCallback, Answer<string>? errorCallback)
    {
        var cache = ProfileCache.Pictures(Print);
        // The cache is looked up by the friend's id alone, so width and height count only for a
        // new fetch.
        if (cache.ReadPicture(user.id) is { } cached)
        {
            resultCallback?.Invoke(this, cached);
            return;
        }

        Print("Fetching new photo");
        // Delegates run in the order they are combined, so the picture is cached before the caller
        // sees it, and is cached even when the caller passed no callback.
        Answer<Texture> keep = (_, picture) => cache.WritePicture(user.id, picture);
        FetchPicture(user.id ?? "", width, height, FacebookPictureType.Normal, keep + resultCallback, errorCallback);
    }

    public void FetchPicture(FacebookInvitableFriend user, Answer<Texture>? resultCallback) =>
        NetworkManager.Instance.LoadTexture(user.pictureURL, picture =>
        {
            // A failed load ends here without a call, as this overload has no error callback.
            if (picture is not null)
            {
                resultCallback?.Invoke(this, picture);
            }
        });

    public void FetchFriends(
        string facebookId, Answer<List<FacebookFriend>>? successCallback, ResultHandler? errorCallback) =>
        FetchPeople(facebookId, "friends", entry => new FacebookFriend(entry), successCallback, errorCallback);

    public void FetchFriendsForCurrentUser(Answer<List<FacebookFriend>>? successCallback, ResultHandler? errorCallback) =>
        FetchFriends(CurrentUser, successCallback, errorCallback);

    public void FetchInvitableFriends(
        string facebookId, Answer<List<FacebookInvitableFriend>>? successCallback, ResultHandler? errorCallback) =>
        FetchPeople(
            facebookId,
            "invitable_friends",
            entry => new FacebookInvitableFriend(entry),
            successCallback,
            errorCallback);

    public void FetchInvitableFriendsForCurrentUser(
        Answer<List<FacebookInvitableFriend>>? successCallback, ResultHandler? errorCallback) =>
        FetchInvitableFriends(CurrentUser, successCallback, errorCallback);

    /// <summary>
    /// Calls one of the two handlers for each answer. An empty `data` array is a success with an
    /// empty list.
    /// </summary>
    private void FetchPeople<T>(
        string facebookId, string edge, Func<JsonNode?, T> read, Answer<List<T>>? succeeded, ResultHandler? failed) =>
        Facebook.Get($"/{Uri.EscapeDataString(facebookId)}/{edge}", result =>
        {
            if (result.Error.Length > 0)
            {
                Print("Failed to fetch friends list: " + result.Error);
                failed?.Invoke(this, result);
                return;
            }

            // Only for the log: "invitable_friends" reads as "invitable friends list".
            var list = edge.Replace('_', ' ') + " list";
            Print("Fetched " + list);
            if (result.ResultDictionary["data"] is JsonArray entries)
            {
                succeeded?.Invoke(this, [.. entries.Select(read)]);
            }
            else
            {
                Print("Error in parsing " + list);
                // The request itself succeeded here, so the handler receives a result whose Error
                // is empty and cannot rely on that text for the cause.
                failed?.Invoke(this, result);
            }
        });
}
