/*
 * Finds players' names and pictures, looking in the cache before it asks a service. A miss needs
 * the player's Facebook info, which comes from the account info for the signed-in player and from
 * the friends list for anyone else. Names are taken straight from that info, while pictures need a
 * second request to Facebook with the id it holds. What is fetched is written to the cache before
 * the caller gets it, so the next call can be answered from there.
 */
using Brewtide.Platform;
using Vexlore.Social;

namespace Vexlore.PlayFab;

// Players' names and pictures, which come from Facebook and are cached on the disk.
public sealed partial class PlayFabManager
{
    private ProfileCache Names => ProfileCache.Names(Print);

    private ProfileCache Pictures => ProfileCache.Pictures(Print);

    public void FetchFriendsList(Answer<List<FriendInfo>>? result, Failure? error)
    {
        Print("Fetching friends list");
        Send(
            new GetFriendsList(),
            friends =>
            {
                Print("Retrieved friends list");
                result?.Invoke(this, friends);
            },
            Report("Failed to get friends", error));
    }

    public void FetchProfileName(string playFabId, Answer<string>? result, Failure? error)
    {
        // A cached name is answered at once, before this method returns, and is not compared with
        // the current one on Facebook.
        if (Names.ReadName(playFabId) is { } cached)
        {
            result?.Invoke(this, cached);
            return;
        }

        Print("Fetching new name for: " + playFabId);
        FetchFacebookInfo(playFabId, "Could not find friend account info", error, info =>
        {
            Names.WriteName(playFabId, info.FullName);
            result?.Invoke(this, info.FullName);
        });
    }

    public void FetchProfilePicture(
        PlayFabFacebookScore socialScore, int width, int height, Answer<Texture>? result, Failure? error)
    {
        // Combined ahead of the caller's callback, so the score already holds its picture when the
        // caller is told, on a cache hit too. A null result leaves just this step.
        Answer<Texture> keep = (_, picture) => socialScore.picture = picture;
        // The score brings its Facebook id along, so no account or friend lookup is needed.
        FetchPicture(
            socialScore.playFabId, width, height, keep + result, error, download => download(socialScore.facebookId));
    }

    public void FetchProfilePicture(string playFabId, int width, int height, Answer<Texture>? result, Failure? error) =>
        FetchPicture(playFabId, width, height, result, error, download =>
        {
            Print("Fetching new photo for: " + playFabId);
            FetchFacebookInfo(playFabId, "Could not find friend info", error, info => download(info.FacebookId));
        });

    /// <summary>
    /// findFacebookId runs on a cache miss alone. It must pass the id to the action it is given, or
    /// report the error itself, since nothing here notices that no id came.
    /// </summary>
    private void FetchPicture(
        string playFabId,
        int width,
        int height,
        Answer<Texture>? result,
        Failure? error,
        Action<Action<string>> findFacebookId)
    {
        // The size is part of the key, so abc_64x64 and abc_128x128 are separate entries and one
        // is not returned for the other.
        var key = $"{playFabId}_{width}x{height}";
        if (Pictures.ReadPicture(key) is { } cached)
        {
            result?.Invoke(this, cached);
            return;
        }

        findFacebookId(facebookId => FacebookManager.Instance.FetchPicture(
            facebookId,
            width,
            height,
            FacebookPictureType.Normal,
            (_, picture) =>
            {
                Pictures.WritePicture(key, picture);
                result?.Invoke(this, picture);
            },
            (_, message) => error?.Invoke(this, message)));
    }

    private void FetchFacebookInfo(string playFabId, string notAFriend, Failure? error, Action<FacebookInfo> found)
    {
        // The friends list is searched for other players only, so an id that is neither the
        // player's own nor a friend's ends in the notAFriend message.
        if (playFabId == PlayFabId)
        {
            Print("Fetching account info");
            FetchAccountInfo(playFabId, (_, account) => Take(account.FacebookInfo), error);
        }
        else
        {
            Print("Fetching friend info");
            FetchFriendsList(
                (_, friends) => TakeFriend(friends.Find(friend => friend.FriendPlayFabId == playFabId)), error);
        }

        void TakeFriend(FriendInfo? friend)
        {
            if (friend is null)
            {
                Print("Did not find friend info");
                error?.Invoke(this, notAFriend);
                return;
            }

            Take(friend.FacebookInfo);
        }

        // Both lookups meet here. An account can exist without Facebook info, and that is reported
        // as an error, so found receives a non-null value.
        void Take(FacebookInfo? info)
        {
            if (info is null)
            {
                var message = playFabId + " does not have Facebook Info";
                Print(message);
                error?.Invoke(this, message);
                return;
            }

            Print("Retrieved account info for: " + playFabId);
            found(info);
        }
    }
}
