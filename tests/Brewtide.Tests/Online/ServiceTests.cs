/*
 * Tests ads, friend invitations, links, reminders, leaderboards and cached pictures through the
 * game's own managers and services. Each test starts one or more phones, calls a service and lets
 * the phone settle before it checks the outcome. Phones that must see each other's data are made
 * over the same cloud folder, which belongs to a single test case, because xUnit creates the class
 * anew for each. Managers reached through Current or Instance are those of the current game, so it
 * matters which phone was used last.
 */
using Brewtide.Data;
using Brewtide.Online;
using Brewtide.Platform;
using Vexlore.PlayFab;
using Vexlore.Social;
using Vexlore.Util;

namespace Brewtide.Tests.Online;

public sealed class ServiceTests : IDisposable
{
    private readonly TemporaryFolder cloud = new();

    public void Dispose() => cloud.Dispose();

    [Theory]
    [InlineData(5.2f, "SheetConfirm", "reward")]
    [InlineData(5.2f, "SheetClose", "reward")]
    [InlineData(2, "SheetClose", "")]
    public void Only_an_ad_that_is_watched_out_earns_its_reward(float seconds, string button, string expected)
    {
        using var phone = new Phone();
        var outcome = "";
        AdManager.Current.InitAds();
        phone.Settle();

        // Each callback appends its word, so the text also shows a callback that runs twice. An ad
        // closed after 2 seconds must leave it empty: that counts neither as a reward nor as a
        // failure.
        AdManager.Current.RequestIncentivized(() => outcome += "reward", () => outcome += "failure");
        phone.Game.Wait(seconds);
        phone.Game.Tap(button);
        phone.Settle();

        Assert.Equal(expected, outcome);
        Assert.False(AdManager.Current.adblocker.ActiveSelf);
        Assert.Equal("0", phone.Save.GetStringValueForKey(AdManager.InterstitialPlaytimeKey));
    }

    /// <summary>
    /// An ad that loads fails as soon as it is shown, so 1 second is enough. One that never loads
    /// reports nothing at all, and the request has to give up by itself within 32 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 32)]
    public void An_ad_that_will_not_load_or_show_fails_and_frees_the_screen(bool loads, float seconds)
    {
        using var phone = new Phone(new() { Services = services => services with { Ads = new BrokenAds(loads) } });
        var failures = 0;
        AdManager.Current.InitAds();
        phone.Settle();

        // The game's time stands still here, so the failure may not depend on scaled time.
        Time.Scale = 0;
        AdManager.Current.RequestIncentivized(null, () => failures++);
        Assert.True(AdManager.Current.adblocker.ActiveSelf);
        phone.Game.Wait(seconds);

        Assert.Equal(1, failures);
        Assert.False(AdManager.Current.adblocker.ActiveSelf);
    }

    [Fact]
    public void An_invited_friend_pays_once_when_they_have_joined()
    {
        using var host = Phone.Sharing(cloud, "host");
        host.SignIn("Wren");
        SocialManager.Current.TryInviteFriends(null);
        // The invited name must be the one that the guest signs in with below, or the two are not
        // matched.
        host.TypeName("Pip");
        Assert.Equal(0, CoinsAfterReturning(host));

        using var guest = Phone.Sharing(cloud, "guest");
        guest.SignIn("Pip");

        Assert.Equal(SocialManager.FoundFriendReward, CoinsAfterReturning(host));
        // A second return must leave the same total; a reward paid again would double it.
        Assert.Equal(SocialManager.FoundFriendReward, CoinsAfterReturning(host));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:wren@example.org", "mailto:wren@example.org")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_links_open_and_the_game_always_sees_the_player_return(string link, string? expected)
    {
        string? opened = null;
        using var phone = new Phone();
        // The address is recorded instead of opened. The assignment yields a value that is not
        // null, so the opener reports success; for a refused link it is not called and opened
        // stays null.
        var desktop = new DesktopOptions { OpenAddress = address => (opened = address) is not null };
        var left = SessionData.Instance.lastOpenSession;

        DesktopServices.Create(desktop, Services.Current.Sheets).Links.Open(link);
        phone.Game.Back();
        phone.Settle();

        Assert.Equal(expected, opened);
        Assert.Null(Scene.FindNamed("Sheet"));
        Assert.True(SessionData.Instance.lastOpenSession > left);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(22, 1)]
    [InlineData(25, 0)]
    public void Only_reminders_that_lie_ahead_are_planned_however_often(int goalAgeHours, int planned)
    {
        using var phone = new Phone();
        phone.Save.SetStringValueForKey(
            "DAILY_GOAL_START", DateHelper.DateTimeHelper.ToStringInvariant(Clock.Now.AddHours(-goalAgeHours)));

        // The second call must replace the first one's reminders: a goal that starts now gives 2,
        // not 4. A start 22 hours back leaves 1 ahead, and one 25 hours back leaves none.
        NotificationManager.Current.CreateNotifications();
        NotificationManager.Current.CreateNotifications();

        Assert.Equal(planned, Services.Current.Notifications.Scheduled.Count);
    }

    [Fact]
    public void The_featured_board_shows_the_top_and_the_players_neighbours_by_name()
    {
        // Each rival is a device of its own that is disposed before the next begins; the scores 1
        // to 8 stay behind in the shared cloud.
        foreach (var score in Enumerable.Range(1, 8))
        {
            using var rival = Phone.Sharing(cloud, $"device{score}");
            rival.SignIn($"P{score}");
            rival.Client.SubmitLeaderboardScore("Best", new EncryptedInt(score), null, null);
        }

        using var phone = Phone.Sharing(cloud, "mine");
        // The new device signs in under the name of an earlier rival and so stands on the board
        // with that rival's score of 2.
        phone.SignIn("P2");
        List<PlayFabFacebookScore> board = [];
        phone.Client.FetchLeaderboardFeaturedFacebookScores("Best", (_, scores) => board = scores, null);
        phone.Settle();

        // The first three are the top, and P3 to P1 are the player with a neighbour on either
        // side; P5 and P4 belong to neither group.
        Assert.Equal(["P8", "P7", "P6", "P3", "P2", "P1"], board.Select(score => score.fullName));
    }

    [Theory]
    [InlineData("friend", 7, true)]
    [InlineData("friend", 8, false)]
    [InlineData("../../escape", 0, false)]
    public void A_picture_is_cached_for_eight_days_and_only_under_a_plain_name(string id, int days, bool cached)
    {
        using var phone = new Phone();
        phone.SignIn("Wren");
        Texture? picture = null;
        FacebookManager.Instance.FetchPicture(new FacebookFriend(id, "Pip"), 64, 64, null, null);
        phone.Settle();

        Clock.Now += TimeSpan.FromDays(days);
        // No frame passes between this call and the check after it, so only a cached picture can
        // have arrived by then. After settling, the picture must be there in every case.
        FacebookManager.Instance.FetchPicture(new FacebookFriend(id, "Pip"), 64, 64, (_, image) => picture = image, null);

        Assert.Equal(cached, picture is not null);
        Assert.Empty(Directory.GetFiles(phone.Game.DataFolder, "escape*", SearchOption.AllDirectories));
        phone.Settle();
        Assert.Equal(64, picture?.Width);
    }

    /// <summary>
    /// Losing and regaining the focus is what makes the game look for friends who have joined; the
    /// coins are read once the answers are in.
    /// </summary>
    private static float CoinsAfterReturning(Phone phone)
    {
        phone.Game.LoseFocus();
        phone.Game.RegainFocus();
        phone.Settle();
        return phone.Save.CurrentCoins;
    }

    /// <summary>
    /// Serves both as the ad service and as the ads that it hands out. Load only sets the flag and
    /// raises no event, so with loads false the caller hears nothing.
    /// </summary>
    internal sealed class BrokenAds(bool loads) : Ad, IAds
    {
        public void Initialize(Action completed) => MainThread.Post(completed);

        public Ad CreateRewarded(string adUnit) => new BrokenAds(loads);

        public Ad CreateInterstitial(string adUnit) => new BrokenAds(loads);

        public override void Load() => IsLoaded = loads;

        public override void Show() => RaiseFailedToShow("Broken");
    }
}
