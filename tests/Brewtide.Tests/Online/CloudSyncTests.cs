/*
 * Checks how a player's save travels between phones through one cloud and what becomes of it when
 * the backend fails. Phones opened on the same folder share the cloud, and those given the same
 * name also meet the same account without signing in, which is how a conflict is provoked. Play
 * stores a number of coins, Restart begins a new sitting that syncs, and Conflict holds the
 * question put to the player. MeddledBackend sees each request first: a null from its function
 * lets the request through, while anything else is the answer or, with Silence, the lack of one.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.Platform;
using Microsoft.Data.Sqlite;
using Vexlore.Data;
using Vexlore.PlayFab;
using Vexlore.Social;

namespace Brewtide.Tests.Online;

public sealed class CloudSyncTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case begins with an empty cloud.
    /// </summary>
    private readonly TemporaryFolder cloud = new();

    public void Dispose() => cloud.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_follows_a_profile_to_another_device_and_back(bool withApple)
    {
        using var home = Phone.Sharing(cloud, "home");
        home.SignIn("Wren", withApple);
        home.Play(5);

        using var away = Phone.Sharing(cloud, "away");
        // Other capitals and a trailing space must still lead to the same profile.
        away.SignIn("wren ", withApple);
        away.AssertProgress(5);
        away.Play(8);

        home.Restart();
        home.AssertProgress(8);
        // Neither the profile name nor the session ticket may reach the log, and the credentials
        // file must not hold the name in plain text.
        Assert.DoesNotContain(
            home.Game.Logged,
            line => line.Message.Contains(":Wren") || line.Message.Contains(home.Client.SessionTicket));
        Assert.DoesNotContain("Wren", File.ReadAllText(Path.Combine(home.Game.DataFolder, "credentials.dat")));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 9)]
    public void Diverging_progress_asks_the_player_and_either_answer_leaves_one_whole_save(bool keepLocal, int survivor)
    {
        using var home = Phone.Sharing(cloud, "shared");
        home.Play(5);
        using var away = Phone.Sharing(cloud, "shared");
        // The second phone finds 5 in the cloud at its first start and takes it, so both phones
        // share a common past before they part.
        away.Conflict!.Value.KeepLocal(false);
        away.Play(9);

        // AlwaysLocal keeps the 6 off the cloud, which still holds the 9 from the other phone, so
        // the restart finds two different saves.
        home.Play(6, SaveDataType.AlwaysLocal);
        home.Restart();
        Assert.Equal(9, home.Conflict!.Value.Cloud.CurrentCoins);
        home.Conflict.Value.KeepLocal(keepLocal);
        home.Settle();

        // Whichever side was chosen, both phones must end on the same number with no question left
        // open.
        foreach (var phone in (Phone[])[home, away])
        {
            phone.Restart();
            Assert.Null(phone.Conflict);
            phone.AssertProgress(survivor);
        }
    }

    [Fact]
    public void Signing_out_takes_the_progress_to_a_new_account_and_uploads_it_there()
    {
        using var phone = Phone.Sharing(cloud, "home");
        phone.SignIn("Wren");
        phone.Play(5);
        // Noted before logging out, to prove below that the progress moved to a different account.
        var signedIn = phone.Save.PlayFabId;

        FacebookManager.Instance.LogOut();
        phone.Settle();

        Assert.NotEqual(signedIn, phone.Save.PlayFabId);
        // A new phone with the same name starts with an empty save, so the 5 it is offered can
        // only come from the cloud.
        using var reinstalled = Phone.Sharing(cloud, "home");
        Assert.Equal(5, reinstalled.Conflict!.Value.Cloud.CurrentCoins);
    }

    [Fact]
    public void A_link_at_start_up_does_not_upload_a_fresh_record_over_the_accounts_save()
    {
        using var phone = Phone.Sharing(cloud, "home");
        phone.Play(5);
        // Shares the first phone's cloud file but is offline, so the sign-in cannot reach the
        // account until the restart below.
        using var fresh = new Phone(phone.Game.Options with { Offline = true });
        fresh.SignIn("Wren");

        fresh.Restart(options => options with { Offline = false });

        // The cloud must still offer 5; an upload of the fresh record during linking would have
        // replaced it.
        Assert.Equal(5, fresh.Conflict!.Value.Cloud.CurrentCoins);
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("hangs")]
    [InlineData("babbles")]
    public void Whichever_call_goes_wrong_the_game_starts_plays_and_keeps_its_save(string trouble)
    {
        // The loop spoils one call per round, from the first to the seventh. If a sitting comes to
        // make more calls, this number has to grow or the later ones go untried.
        const int CallsInASitting = 7;
        for (var victim = 0; victim < CallsInASitting; victim++)
        {
            using var phone = new Phone(new() { Save = save => save.CurrentCoins = 3, Offline = true });
            var calls = 0;
            phone.Restart(options => options with
            {
                Offline = false,
                Services = MeddledBackend.With(request => calls++ == victim ? Trouble(trouble, request) : null),
            });
            Assert.Equal(3, phone.Save.CurrentCoins);

            phone.Play(4);
            phone.Play(5);
            // Long enough for a call that hangs to be given up, after which no sync may still be
            // running.
            phone.Game.Wait(11);
            Assert.False(PlayFabSyncManager.Instance.IsSyncing);

            phone.Restart(options => options with { Services = null });
            // Depending on which call was spoilt, the cloud may lag behind and raise a question;
            // the local 5 is kept in either case.
            phone.Conflict?.KeepLocal(true);
            phone.AssertProgress(5);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(3 * 4096)]
    public void A_locked_or_damaged_cloud_file_is_explained_and_played_without(int? damagedAt)
    {
        using var phone = Phone.Sharing(cloud, "home");
        phone.Play(5);
        // Declared outside the restart so that its lock lasts until the end of the test.
        using var other = new SqliteConnection($"Data Source={phone.Game.Options.CloudFile};Pooling=false");

        phone.Restart(options =>
        {
            if (damagedAt is null)
            {
                other.Open();
                // Takes the write lock at once, because this library begins a transaction as
                // immediate unless told otherwise.
                other.BeginTransaction();
            }
            else
            {
                // OpenWrite does not truncate, so the text replaces a few bytes and the rest
                // stays. Position 0 spoils the header, and 12288 is the start of the fourth page
                // at SQLite's default page size of 4096.
                using var file = File.OpenWrite(options.CloudFile!);
                file.Position = damagedAt.Value;
                file.Write("This is no database, though it is long enough to have a header."u8);
            }

            return options;
        });

        phone.Game.Tap("SheetConfirm");
        phone.Play(6);
        phone.AssertProgress(6);
    }

    [Theory]
    [InlineData(BackendErrorCode.AccountNotFound)]
    [InlineData(BackendErrorCode.InvalidFacebookToken)]
    public void A_chain_of_fallbacks_ends(BackendErrorCode loginError)
    {
        // Linking says the account is taken and logging in is refused as well, so falling back
        // from one to the other could go round for ever. It must end in a single reported failure.
        using var phone = Phone.Sharing(cloud, "home", MeddledBackend.With(request => request switch
        {
            LinkFacebookAccount => new BackendError(BackendErrorCode.AccountAlreadyLinked, "Taken"),
            LoginWithFacebook => new BackendError(loginError, "No"),
            _ => null,
        }));
        var failures = 0;
        phone.Client.FailedToLogIn += (_, _) => failures++;

        phone.SignIn("Wren");

        Assert.Equal(1, failures);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_that_fails_half_way_never_swaps_the_save_for_the_devices_old_one(bool withApple)
    {
        using var home = Phone.Sharing(cloud, "home");
        home.SignIn("Wren", withApple);
        home.Play(5);
        using var away = Phone.Sharing(cloud, "away");
        // Leaves a save of 1 in the account that belongs to the device itself, the old one that
        // must not come back.
        away.Play(1);
        away.SignIn("Wren", withApple);
        away.Play(6, SaveDataType.AlwaysLocal);

        var down = new BackendError(BackendErrorCode.ServiceUnavailable, "Down");
        away.Restart(options => options with
        {
            Services = MeddledBackend.With(request => request is LoginWithFacebook or LoginWithApple ? down : null),
        });
        away.Play(7);
        away.AssertProgress(7);

        away.Restart(options => options with { Services = null });
        away.AssertProgress(7);
        // The 7 played during the failure has to reach Wren's account once the backend answers
        // again.
        home.Restart();
        home.AssertProgress(7);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_about_an_account_that_has_been_left_touches_no_other(bool keepLocal)
    {
        using var wren = Phone.Sharing(cloud, "wren");
        wren.SignIn("Wren");
        wren.Play(20);
        using var home = Phone.Sharing(cloud, "shared");
        home.Play(5);
        using var away = Phone.Sharing(cloud, "shared");
        away.Conflict!.Value.KeepLocal(false);
        // Both phones go on from 5, one to 9 and the other to 6, which leaves the second with an
        // open question about the shared account.
        home.Play(9);
        away.Play(6);

        away.SignIn("Wren");
        // The question is answered after the sign-in as Wren. Neither the 6 nor the 9 may then
        // replace the 20 of that account.
        away.Conflict!.Value.KeepLocal(keepLocal);
        away.Settle();

        away.AssertProgress(20);
        wren.Restart();
        wren.AssertProgress(20);
    }

    /// <summary>
    /// The copies hold a fraction where gems are counted, a number far beyond any integer type, and
    /// text that does not parse.
    /// </summary>
    [Theory]
    [InlineData("""{ "SAVEFILE_VERSION": 7, "GEMS_QUANTITY": 0.5 }""")]
    [InlineData("""{ "SAVEFILE_VERSION": 7, "VENUE_ACTIVE": 1e30 }""")]
    [InlineData("{{=")]
    public void A_cloud_copy_that_is_no_save_is_neither_taken_nor_written_over(string values)
    {
        using var phone = Phone.Sharing(cloud, "home");
        phone.Play(5);
        phone.Client.UpdateUserData(new Dictionary<string, string> { ["Values"] = values }, null, null);
        phone.Settle();

        var uploads = 0;
        phone.Restart();
        // Subscribed after the restart, so it counts uploads from here on, including any that Play
        // would cause.
        phone.Client.UpdatedUserData += (_, _) => uploads++;
        phone.AssertProgress(5);
        phone.Play(6);

        Assert.Equal((true, 0), (Balance.saveLoaded, uploads));
    }

    [Fact]
    public void A_backend_that_never_answers_at_all_is_played_without()
    {
        using var phone = new Phone(new()
        {
            Save = save => save.CurrentCoins = 3,
            Services = real => real with
            {
                Reachability = new BackendReachability(new MeddledBackend(real.Backend, _ => MeddledBackend.Silence)),
            },
        });

        Assert.Equal((true, 3), (Balance.saveLoaded, phone.Save.CurrentCoins));
    }

    [Theory]
    [InlineData("facebook fails", true)]
    [InlineData("facebook hangs", false)]
    [InlineData("apple transferred", true)]
    public void A_sign_in_that_cannot_be_resumed_does_not_hold_up_the_start(string trouble, bool usesDevice)
    {
        using var phone = Phone.Sharing(cloud, "home");
        phone.SignIn("Wren", withApple: true);
        phone.Play(5);

        // Only the hanging case withholds the callback of Init.
        var broken = new BrokenSignIn(answers: trouble != "facebook hangs");
        phone.Restart(options => options with
        {
            Services = real => trouble == "apple transferred"
                ? real with { Apple = broken }
                : real with { Facebook = broken, Apple = new BrokenSignIn(answers: true) { IsSupported = false } },
        });

        // A sign-in that fails outright still leaves the client logged in, whereas one that hangs
        // does not. The save must be loaded in either case.
        Assert.Equal((true, usesDevice), (Balance.saveLoaded, phone.Client.IsLoggedIn));
        phone.AssertProgress(5);
    }

    [Fact]
    public void The_save_time_comes_back_as_it_went_in_a_culture_that_puts_the_day_first()
    {
        using var home = Phone.Sharing(cloud, "shared");
        // 5 March is written 05/03 in British order and would come back as May if read month
        // first.
        Clock.Now = new DateTime(2031, 3, 5, 12, 0, 0);
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("en-GB");
        home.Play(5);
        CultureInfo.CurrentCulture = culture;

        using var away = Phone.Sharing(cloud, "shared");

        Assert.Equal(3, away.Conflict!.Value.Cloud.DataTimestamp.Month);
    }

    [Fact]
    public void A_save_during_a_sync_is_written_at_once_and_of_queued_writes_only_the_last_is_sent()
    {
        List<string> sent = [];
        using var phone = Phone.Sharing(cloud, "home", MeddledBackend.With(request =>
        {
            // The single-letter keys are the test's own, so the game's uploads stay out of the
            // list.
            sent.AddRange((request as UpdateUserData)?.Data.Keys.Where(key => key.Length == 1) ?? []);
            // With the download unanswered the sync stays open while the saves below are made.
            return request is GetUserData ? MeddledBackend.Silence : null;
        }));

        foreach (var key in (string[])["a", "b", "c"])
        {
            // The first write goes out at once, b waits behind it, and c then takes the place of
            // b.
            phone.Client.UpdateUserData(new Dictionary<string, string> { [key] = "" }, null, null);
        }

        phone.Play(1);
        phone.Play(2);
        // Offline, the 2 can only come from the phone's own file.
        phone.Restart(options => options with { Offline = true });

        Assert.Equal(["a", "c"], sent);
        phone.AssertProgress(2);
    }

    [Fact]
    public void The_signature_is_the_keyed_hash_of_sorted_ascii_json()
    {
        // Keys go in as b, B and must come out in ordinal order, capitals first. The value tries
        // an escaped quote, a non-ASCII letter and a line break.
        var text = CryptoHelper.Format(new Dictionary<string, string> { ["b"] = "\"é\n", ["B"] = "1" });

        Assert.Equal("""{"B":"1","b":"\"\u00e9\n"}""", text);
        Assert.Equal("c79ccc24b9c0fa3b1fb8406b9426a482827b0c8b", CryptoHelper.Encode(text, "secret", base64: false));
    }

    private static object? Trouble(string kind, object request)
    {
        var rubbish = new UserData(
            new Dictionary<string, UserDataRecord> { ["CurrentCoins"] = new("0"), ["Values"] = new("{{=") }, 99);
        // The first two arms catch any request. The remaining kind, babbles, falls through to the
        // arms by request type, which reply with well-formed objects holding useless content, and
        // requests of other types pass untouched.
        return (kind, request) switch
        {
            ("fails", _) => new BackendError(BackendErrorCode.ServiceUnavailable, "Down"),
            ("hangs", _) => MeddledBackend.Silence,
            (_, Login) => new LoginResult("somebody", "", NewlyCreated: false, rubbish),
            (_, GetUserData) => rubbish,
            (_, ExecuteCloudScript) => new ScriptResult(42),
            _ => null,
        };
    }
}
