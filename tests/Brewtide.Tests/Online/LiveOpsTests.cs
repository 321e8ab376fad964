/*
 * Checks the managers for advertisements, gifts, promotions, rewards and other games by what they
 * make of configuration rows. Publish and Run write those rows straight into the phone's cloud
 * file, a manager is asked to fetch, and Settle lets the answer arrive. Most results and errors
 * are collected in one list of strings, so their order is checked as well. The class is also the
 * delegate for gifts and promotions, and the fixed answers it gives near the end are part of the
 * expected results.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Vexlore.Config;
using Vexlore.PlayFab;

namespace Brewtide.Tests.Online;

/// <summary>The managers against the real backend, whose file is filled as the title's keeper would fill it.</summary>
public sealed class LiveOpsTests : IDisposable, IPlayFabGiftDelegate, IPlayFabPromoDelegate
{
    /// <summary>The game starts at noon on Wednesday, 10 June 2026.</summary>
    private readonly Phone phone = new();
    /// <summary>
    /// Takes successes and errors alike in the order they arrive.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => phone.Dispose();

    [Fact]
    public void A_house_ad_comes_with_its_picture_and_after_a_restart_from_the_cache_first()
    {
        PublishAd("spring");
        FetchAd();
        // Comes before the first fetch has settled, so it is refused at once and its message is
        // heard ahead of the picture.
        FetchAd();
        phone.Settle();
        // The 2 is the width of the picture, which proves that it was loaded and not just named.
        Assert.Equal(["Ad Manager has unfinished fetch operation", "spring 2"], heard);

        heard.Clear();
        phone.Restart(options => options with { Offline = true });
        FetchAd();
        // Offline, the cached advertisement is delivered first and the failed refresh is reported
        // after it.
        Assert.Equal(["spring 2", "PlayFab is not logged in"], heard);
    }

    [Fact]
    public void An_ad_whose_id_is_a_path_is_shown_but_not_cached()
    {
        PublishAd("../../escape");
        FetchAd();
        phone.Settle();

        Assert.Equal(["../../escape 2"], heard);
        // The name without its path is searched for in all folders below the data folder.
        Assert.Empty(Directory.GetFiles(phone.Game.DataFolder, "escape*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{ "gifts": [3] }""")]
    [InlineData("""{ "gifts": [{ "title": "bare" }] }""")]
    public void A_broken_configuration_is_an_error_that_leaves_the_manager_free(string json)
    {
        Publish("Gifts", json);
        FetchGifts();
        // Were the manager still busy after the first error, this call would be refused with
        // another message than the parsing error.
        FetchGifts();

        Assert.Equal(2, heard.Count);
        Assert.All(heard, message => Assert.StartsWith("Error parsing gift data", message));
    }

    /// <summary>
    /// An unreadable end date or an unknown filter under ALL rules the gift out, whereas a count of
    /// 2 with no filters listed lets it through. The seven-day filter fails because the delegate's
    /// first login is one hour short of seven days, and 2 purchases satisfy less than 3.
    /// </summary>
    [Theory]
    [InlineData(""" "min_version": "1.0.0.1" """, false)]
    [InlineData(""" "min_version": "0.10" """, true)]
    [InlineData(""" "end_date": "soon" """, false)]
    [InlineData(""" "start_date": "06/10/2026", "end_date": "2026-06-10T13:00:00Z" """, true)]
    [InlineData(""" "required_filters": 2 """, true)]
    [InlineData("""
        "required_filters": "ALL",
        "recipient_filters": [{ "type": "platform", "value": "Mobile" }, { "type": "odd" }]
        """, false)]
    [InlineData("""
        "required_filters": 1,
        "recipient_filters": [{ "type": "odd" }, { "type": "player_id", "value": "x, me" }]
        """, true)]
    [InlineData("""
        "required_filters": 1,
        "recipient_filters": [{ "type": "days_login", "rule": "higher or equal", "value": 7 }]
        """, false)]
    [InlineData("""
        "required_filters": 1,
        "recipient_filters": [{ "type": "purchase_count", "rule": "less", "value": 3 }]
        """, true)]
    public void A_gift_goes_by_its_dates_version_and_filters_in_any_culture(string members, bool claimable)
    {
        Publish("Gifts", $$"""
            { "gifts": [{ "gift_id": "claimed" }, { "gift_id": "g", "title": { "default": "Hi" }, {{members}} }] }
            """);
        var culture = CultureInfo.CurrentCulture;
        // German order would read 06/10/2026 as 6 October, and the gift would not have started
        // yet.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        FetchGifts();
        CultureInfo.CurrentCulture = culture;

        Assert.Equal([claimable ? "Hi" : ""], heard);
    }

    /// <summary>
    /// It is noon on 10 June, 43200 seconds into the day, so a daily showing of 50000 seconds is
    /// open and one of 7200 is over. Monday the 8th is the latest of mo and th. Of days 15 and 20
    /// the latest is 20 May, and day 200 is still ahead this year, so it falls on 19 July 2025. In
    /// mode 4, seven-day steps from 1 January 2025 reach 10 June after exactly 75.
    /// </summary>
    [Theory]
    [InlineData(0, "", 50000, "06/10")]
    [InlineData(0, "", 7200, null)]
    [InlineData(1, "mo,th", 1e6, "06/08")]
    [InlineData(1, "xx", 1e6, null)]
    [InlineData(2, "1,15", 1e7, "06/01")]
    [InlineData(2, "15,20", 1e7, "05/20")]
    [InlineData(2, "45", 1e7, null)]
    [InlineData(3, "200", 1e30, "07/19")]
    [InlineData(4, "7", 1e6, "06/10")]
    public void A_promotion_is_open_from_the_latest_start_of_its_schedule(
        int mode, string schedule, double seconds, string? start)
    {
        // Invariant formatting keeps the duration valid JSON in any culture, with a point for
        // decimals.
        var sets = FetchPromotions(FormattableString.Invariant(
            $""" "repeat_mode": {mode}, "repeat_schedule": "{schedule}", "show_duration": {seconds}, "show_count": 1 """));

        // No open set gives null, which stands for a schedule that is closed or has no valid day.
        Assert.Equal(start, sets.SingleOrDefault()?.currentCycleStart.ToString("MM/dd", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Two items are shown, and the delegate says the last one was at index 1. From a, b, c the
    /// turn goes on with c and wraps to a. The item sold has reached its limit of one purchase and
    /// unknown is not listed, so a and b remain.
    /// </summary>
    [Theory]
    [InlineData("""["a", "b", "c"]""", "c,a")]
    [InlineData("""["a", "b", "sold", "unknown"]""", "a,b")]
    [InlineData("[]", "")]
    public void Items_take_turns_from_where_the_last_cycle_stopped(string items, string shown)
    {
        var sets = FetchPromotions($""" "show_duration": 86400, "show_count": 2, "items": {items} """);

        Assert.Equal(shown, string.Join(',', sets.Single().activeItems));
    }

    [Fact]
    public void A_reward_is_redeemed_once()
    {
        Run("INSERT INTO rewards (account, title_id, id, json) VALUES ($1, 'A', 'r1', $2)", phone.Client.PlayFabId, "{}");
        var manager = PlayFabRewardManager.Instance;
        manager.FetchRedeemableRewards(null, heard.Add);
        phone.Settle();

        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The second attempt may hand in the same reward, but none is confirmed, hence the 0.
            manager.RedeemRewards(manager.redeemableRewards, confirmed => heard.Add($"{confirmed.Count}"), heard.Add);
            phone.Settle();
        }

        Assert.Equal(["1", "0"], heard);
    }

    [Fact]
    public void The_list_of_other_games_leaves_this_one_out()
    {
        // The entry for this game has no name, so a list that kept it would be heard as two items.
        Publish("Games", """
            { "google_play": [{ "id": "com.vexlore.brewtide" }, { "id": "other", "name": { "en": "Other" } }] }
            """);

        PlayFabMoreGamesManager.Instance.FetchGamesList(
            (_, games) => heard.AddRange(games.Select(game => game.name)), null);
        phone.Settle();

        Assert.Equal(["Other"], heard);
    }

    string IPlayFabGiftDelegate.GetPlayFabId() => "me";

    /// <summary>
    /// Six days and 23 hours ago, just under the seven that the days_login case asks for.
    /// </summary>
    DateTime IPlayFabGiftDelegate.GetFirstLoginDate() => Clock.Now.AddDays(-7).AddHours(1);

    int IPlayFabGiftDelegate.GetPurchaseCount() => 2;

    bool IPlayFabGiftDelegate.HasClaimedGift(string giftID) => giftID == "claimed";

    int IPlayFabPromoDelegate.TimesPurchasedLifetime(string setID) => 1;

    int IPlayFabPromoDelegate.TimesPurchasedWithinTimePeriod(string setID, DateTime startDate, DateTime endDate) => 1;

    /// <summary>
    /// The next cycle therefore begins at index 2.
    /// </summary>
    int IPlayFabPromoDelegate.GetLastActiveItemIndex(string setID) => 1;

    /// <summary>
    /// With no items remembered for the cycle, the manager has to work them out from the index
    /// above.
    /// </summary>
    List<string>? IPlayFabPromoDelegate.GetActivePromoItems(string setID, DateTime startDate, DateTime endDate) => null;

    /// <summary>
    /// Equals the purchase_limit of the item sold, which uses it up.
    /// </summary>
    int IPlayFabPromoDelegate.TimesPurchased(string productID) => 1;

    /// <summary>
    /// Does not settle, so that a test can start a second fetch while the first is under way.
    /// </summary>
    private void FetchAd() => PlayFabAdManager.Instance.FetchImageAd(
        (_, ad) => heard.Add($"{ad.id} {ad.image?.Width}"), (_, message) => heard.Add(message));

    private void FetchGifts()
    {
        PlayFabGiftManager.Instance.Delegate = this;
        PlayFabGiftManager.Instance.FetchClaimableGifts(
            (_, _, gifts) => heard.Add(string.Concat(gifts.Select(gift => gift.title))),
            (_, message) => heard.Add(message));
        phone.Settle();
    }

    private List<PlayFabPromoItemSet> FetchPromotions(string members)
    {
        Publish("Promos", $$"""
            {
              "items": [{ "product_id": "a" }, { "product_id": "b" }, { "product_id": "c" },
                { "product_id": "sold", "purchase_limit": 1 }],
              "sets": [{ "start_date": "2025-01-01", "end_date": "2027-01-01", {{members}} }]
            }
            """);
        List<PlayFabPromoItemSet>? open = null;
        PlayFabPromoManager.Instance.Delegate = this;
        PlayFabPromoManager.Instance.FetchPromoItems((_, _, sets) => open = sets, null);
        phone.Settle();
        // Fails if the callback never came, so an empty list means that no set is open and not
        // that nothing was answered.
        return Assert.IsType<List<PlayFabPromoItemSet>>(open);
    }

    private void PublishAd(string id)
    {
        var picture = Path.Combine(phone.Game.DataFolder, "hosted.png");
        // The picture is 2 pixels wide, which is the number the tests expect after the id.
        File.WriteAllBytes(picture, Texture.FromPixels(2, 1, [Color.White, Color.Black]).EncodePng());
        Run("INSERT INTO content VALUES ($1, $2)", "ad.png", new Uri(picture).AbsoluteUri);
        // The entry over has by far the greater weight but ended in January, so it must not be
        // chosen. The other gives its weight as a string, which has to be accepted, and offers its
        // picture under the asset size in use.
        Publish("Interstitials", $$"""
            { "google_play": [
              { "id": "over", "weight": 99, "end_date": "2026-01-01" },
              { "id": "{{id}}", "weight": "1", "end_date": "2027-01-01",
                "image": { "{{SharedConfiguration.Instance.AssetSize}}x": "ad.png" } }] }
            """);
    }

    private void Publish(string key, string json) => Run("INSERT INTO title_data VALUES ($1, $2)", key, json);

    private void Run(string sql, string first, string second)
    {
        // Opens its own connection to the phone's file; without pooling the file is let go as soon
        // as the connection is disposed.
        using var cloud =
            new SqliteConnection($"Data Source={Path.Combine(phone.Game.DataFolder, "cloud.db")};Pooling=false");
        cloud.Open();
        using var command = new SqliteCommand(sql, cloud);
        // Values are bound as parameters, so the quotes within the JSON need no escaping.
        command.Parameters.AddWithValue("$1", first);
        command.Parameters.AddWithValue("$2", second);
        command.ExecuteNonQuery();
    }
}
