/*
 * Sends players to invite friends, like the page and follow, and records in PlayerSaveData what
 * they did. TryInviteFriends puts the invited ids in FbFriends; CheckIfFriendsLiked, run at each
 * return to the game, pays for those who have become friends and takes them off. TryLikePage and
 * TryTwitterFollow set a WAIT key before they open a link, and CheckIfLiked and CheckIfFollowed
 * read it back. OnCreate gets the Facebook SDK started, which TryFBLogin needs before it does
 * anything.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.Shell;
using Nimbit;

namespace Brewtide.Online;

/// <summary>
/// The social side of the free offers: invitations, and the like and the follow. Those two are taken on trust: the
/// player is marked as having gone, and the offer screens pay on their return.
/// </summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    /// <summary>
    /// Keys of levels in the player's save: renaming one loses what is stored under it. A WAIT key
    /// says that the player was sent to the page, and the plain key, once above 0, ends the offer.
    /// </summary>
    public const string FB_LIKED_KEY = "FB_LIKED";
    public const string FB_LIKED_WAIT_KEY = "FB_LIKED_WAIT";
    public const string TW_FOLLOW_KEY = "TW_FOLLOW";
    public const string TW_FOLLOW_WAIT_KEY = "TW_FOLLOW_WAIT";
    public const string FB_CONNECTED_KEY = "FB_CONNECTED";

    public const int FB_CONNECT_REWARD = 1000;
    public const int FB_LIKED_REWARD = 500;
    public const int TW_FOLLOW_REWARD = 500;
    public const int FoundFriendReward = 10;

    public const string BT_VX_FEEDBACK_SUBJECT = "Feedback for Brew Tide";
    public const string BT_VX_FEEDBACK_BODY = "";

    /// <summary>
    /// Waits for the log-in begun by TryFBLogin. There is one place, so a second call before the
    /// answer replaces the first.
    /// </summary>
    private Action? privateAction;
    private Routine? fbOpen;
    private Routine? twOpen;

    public static string BT_FB_PAGE_ID => Links.FacebookPageId;

    public static string BT_FB_PAGE_URL => Links.FacebookPage;

    public static string BT_TW_HANDLE_ID => Links.TwitterHandle;

    public static string BT_TW_HANDLE_URL => Links.TwitterPage;

    public static string BT_VX_WEBSITE => Links.Website;

    public static string BT_VX_FEEDBACK_TARGET => Links.FeedbackAddress;

    private static LinkSettings Links => PlatformSettings.Current.Links;

    private static IFacebook Facebook => Services.Current.Facebook;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Sent to the page but not yet marked as liked: levels 0 and 1 give true, 1 and 1 give false.
    /// </summary>
    public static bool CheckIfLiked() => Save.LevelForKey(FB_LIKED_KEY) == 0 && Save.LevelForKey(FB_LIKED_WAIT_KEY) > 0;

    public static bool CheckIfFollowed() =>
        Save.LevelForKey(TW_FOLLOW_KEY) <= 0 && Save.LevelForKey(TW_FOLLOW_WAIT_KEY) > 0;

    /// <summary>A completion handler that only reports, for tracing a start that goes wrong.</summary>
    public static void OnInitCompleteCalled() =>
        Log.Info($"OnInitCompleteCalled IsLoggedIn='{Facebook.IsLoggedIn}' IsInitialized='{Facebook.IsInitialized}'");

    /// <summary>Without a Facebook session nothing happens, and nothing is called.</summary>
    public void TryInviteFriends(Action<FacebookResult>? callback)
    {
        if (!Facebook.IsLoggedIn)
        {
            return;
        }

        Facebook.AppRequest("Come mix potions with me!", ["app_non_users"], "Invite Friends for FB", result =>
        {
            Log.Info(result.RawResult);
            // Except drops ids already waiting and repeats within the answer: a, a, b with b
            // waiting adds a once. An id listed twice would be counted, and paid, twice in
            // CheckIfFriendsLiked.
            foreach (var id in result.To.Except(Save.FbFriends).ToList())
            {
                Log.Info($"ADDING : {id} TO WAIT");
                Save.FbFriends.Add(id);
            }

            callback?.Invoke(result);
        });
    }

    public void TryLikePage()
    {
        if (Save.LevelForKey(FB_LIKED_KEY) == 0)
        {
            Save.SetKeyValue(FB_LIKED_WAIT_KEY, 1);
            OpenOnce(ref fbOpen, BT_FB_PAGE_URL);
        }
    }

    public void TryTwitterFollow()
    {
        if (Save.LevelForKey(TW_FOLLOW_KEY) <= 0)
        {
            Save.SetKeyValue(TW_FOLLOW_WAIT_KEY, 1);
            OpenOnce(ref twOpen, BT_TW_HANDLE_URL);
            Services.Current.Links.Open("twitter://user?screen_name=" + Uri.EscapeDataString(BT_TW_HANDLE_ID));
        }
    }

    /// <summary>Pays, once each, for the invited people who have since turned up among the player's friends.</summary>
    public void CheckIfFriendsLiked()
    {
        if (!Facebook.IsLoggedIn || Save is not { FbFriends.Count: > 0 })
        {
            return;
        }

        Facebook.Get("me/friends", result =>
        {
            Log.Info("RESULT");
            // Finding and removing are one step, which keeps a friend from being paid again. With
            // a, b, c waiting and b, c among the friends, found is 2, the reward 20 coins, and a
            // goes on waiting.
            var found = Save.FbFriends.RemoveAll(result.ResultList.Contains);
            if (found > 0)
            {
                Save.EarnCoins(found * FoundFriendReward);
                EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
                PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
            }
        });
    }

    public void TryFBLogin(Action? result)
    {
        if (Facebook is { IsInitialized: true, IsLoggedIn: false })
        {
            privateAction = result;
            Facebook.LogIn(["public_profile", "user_friends"], _ => OnLogInResult());
        }
    }

    protected override void OnCreate()
    {
        if (DestroyIfDuplicate())
        {
            return;
        }

        // The SDK is shared with FacebookManager, which may have started it first; ActivateApp
        // still has to be reached.
        if (Facebook.IsInitialized)
        {
            OnInitComplete();
        }
        else
        {
            Facebook.Init(OnInitComplete);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CheckIfFriendsLiked();
        }
    }

    private static void OnInitComplete()
    {
        if (Facebook.IsInitialized)
        {
            Facebook.ActivateApp();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }

    private static IEnumerator<Wait> Open(string address)
    {
        Services.Current.Links.Open(address);
        // Keeps the routine running for a frame, so OpenOnce turns away a second request made at
        // once.
        yield return Wait.Frame;
    }

    private void OpenOnce(ref Routine? opening, string address)
    {
        if (opening is not { IsRunning: true })
        {
            opening = StartRoutine(Open(address));
        }
    }

    private void OnLogInResult()
    {
        // The action is not called for a log-in that gave no token.
        if (Facebook.CurrentAccessToken is not { } token)
        {
            Log.Info("User cancelled login");
            return;
        }

        foreach (var fact in token.Permissions.Prepend(token.UserId))
        {
            Log.Info(fact);
        }

        Facebook.Get("me?fields=gender,birthday", profile =>
        {
            Log.Info("RESULT :" + profile.RawResult);
            if (profile.ResultDictionary["gender"] is { } gender)
            {
                AnalyticsManager.SetGender(gender);
            }
        });
        // Does not wait for the profile. The field is emptied before the call, so the action runs
        // once and may itself start another log-in without its new action being wiped.
        Interlocked.Exchange(ref privateAction, null)?.Invoke();
    }
}
