/*
 * Checks what the title offers to a new player, a returning one, a weak device and a developer,
 * and how the credits behave. Tests open the title with options that set the save, the device or
 * the services, then follow the buttons to the next screen. Scenes that matter only as
 * destinations are emptied first with Title.Empty. Refusing stands in for the system's permission
 * service.
 */
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Shell;

namespace Brewtide.Tests.Shell;

public sealed class TitleTests
{
    [Fact]
    public void ANewPlayerReadsTheNoticeOnceAndPlayLeadsToTheComic()
    {
        // Starts without options, since Title.Open would use a returning player and wait for the
        // menu, not the notice.
        using var game = Journeys.StartIn(SceneNames.Title);
        Title.Empty(SceneNames.Comics);
        game.WaitForScreen<ImportantNoticeFrame>();
        game.Tap("Okay");
        game.Tap("Play");
        game.WaitForScene(SceneNames.Comics);
    }

    [Fact]
    public void ADeviceWithLittleMemoryGetsStillArtAndPlayLeadsToTheMap()
    {
        using var game = Title.Open(Title.Returning with { Device = new() { MemoryMegabytes = 1024 } });
        Title.Empty(SceneNames.Map);
        // A logo at its plain scale is the sign of the still art.
        Assert.Equal(Vector3.One, game.WaitFor("logo_brew_tide").LocalScale);
        game.Tap("Play");
        game.WaitForScene(SceneNames.Map);
    }

    [Fact]
    public void BackingOutOfThePermissionPlaysOnAndOnlyADenialIsRemembered()
    {
        using var game = Title.Open(Title.Returning with { Services = all => all with { Permissions = new Refusing() } });
        Title.Empty(SceneNames.Map);
        game.Tap("Play");
        game.WaitForScreen<GrantPermissionFrame>();
        // Nothing has been asked of the system yet, so the screen has no Deny to tap.
        Assert.False(game.CanTap("Deny"));
        game.Back();
        game.WaitForScene(SceneNames.Map).GoTo(SceneNames.Title);

        // Play asks once more, so backing out was not taken as a denial. Okay gets another refusal
        // from the system, and then Deny can be tapped.
        game.Tap("Play");
        game.Tap("Okay");
        game.Tap("Deny");
        game.WaitForScene(SceneNames.Map).RestartToTitle();

        game.Tap("Connect");
        game.WaitForScreen<FacebookFrame>();
    }

    /// <summary>
    /// The second tap comes 0.05 s or 0.3 s after the first; only the short gap counts as a double
    /// tap.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.3f, false)]
    public void OnlyADoubleTapClosesTheCredits(float pause, bool closes)
    {
        using var game = Title.Open();
        game.Tap("About");
        game.WaitForScreen<AboutFrame>();
        game.TapAt(Screen.Size / 2);
        game.Wait(pause);
        game.TapAt(Screen.Size / 2);
        Assert.Equal(closes, BTFrameManager.Instance.CurrentFrame is MainMenuFrame);
    }

    [Fact]
    public void TheCreditsRollToTheirEndAndStartOver()
    {
        using var game = Title.Open();
        game.Tap("About");
        var roll = game.WaitForScreen<AboutFrame>().scrollRect;
        game.WaitUntil(() => roll.VerticalPosition < 0.002f, seconds: 60);
        game.Wait(1.5f);
        // The roll's position runs from 1 at the start to 0 at the end. It must still rest there
        // after 1.5 s, then be back at the start within one more second.
        Assert.True(roll.VerticalPosition < 0.01f);
        game.WaitUntil(() => roll.VerticalPosition > 0.99f, seconds: 1);
    }

    /// <summary>Their first pause at the end lasts 2 s: a hundred frames of 0.02 s, the first frame there among them.</summary>
    [Fact]
    public void TheCreditsStartOverOnTheFrameAtWhichTheirPauseAtTheEndHasPassed()
    {
        using var game = Title.Open();
        game.Tap("About");
        var roll = game.WaitForScreen<AboutFrame>().scrollRect;
        var untilTheEnd = Step(() => roll.VerticalPosition < 0.002f);
        Assert.InRange(untilTheEnd, 1, 5000);

        // Step counts the frames after the one that first saw the end, so that one is added: 1 +
        // 99 = 100.
        Assert.Equal(100, 1 + Step(() => roll.VerticalPosition > 0.99f));

        // Tests the condition before each frame, so it returns 0 if it already holds, and it gives
        // up after 5000 frames.
        int Step(Func<bool> until)
        {
            var frames = 0;
            for (; !until() && frames < 5000; frames++)
            {
                game.Runtime.Step(0.02f);
            }

            return frames;
        }
    }

    [Fact]
    public void OnlyADeveloperHasTheCheatsAndTools()
    {
        // The block closes the first game before the developer's game starts.
        using (Title.Open())
        {
            Assert.Empty(Scene.FindAll<CheatsHider>(includeInactive: true));
        }

        using var game = Title.Open(Title.Returning with { Developer = true });
        var save = PlayerSaveData.Instance;
        Assert.False(game.CanTap("Day +"));
        game.Tap("Developer");
        for (var i = 0; i < 7; i++)
        {
            game.Tap("Venue +");
        }

        Array.ForEach(["Day -", "Day +", "Guests + 1", "1000", "Reload shop", "Log chance", "Log draws", "Faster"], game.Tap);
        game.Wait(1);

        // Venues count from 0: venue 6 is current, so seven are unlocked, and the one before it
        // has its 30 days. Day - and Day + leave the current one at 1.
        Assert.Equal(
            (6, 7, 30, 1), (save.GetCurrentVenue(), save.GetUnlockedVenuesCount(), save.GetDaysForVenue(5), save.GetDaysForVenue(6)));
        Assert.Equal((1, 1, 1.5f), (save.LevelForKey("TIP_VENUE6"), save.GetGuestLevel("G_DAISY"), Time.Scale));
        foreach (var start in (string[])["TESTING: 1000 COMPLETE", "ITEM RARITY RESULTS\nCommon > ", "\nAFTER 1 REPEATS"])
        {
            Assert.Contains(game.Logged, line => line.Message.StartsWith(start, StringComparison.Ordinal));
        }
    }

    /// <summary>A system that asks again each time.</summary>
    internal sealed class Refusing : IPermissions
    {
        public PermissionState Check(string permission) => PermissionState.ShouldAsk;

        /// <summary>
        /// Answers through the main thread's queue and not inside the call, so the caller has
        /// returned before the answer arrives.
        /// </summary>
        public void Request(string permission, Action<PermissionState> answered) =>
            MainThread.Post(() => answered(PermissionState.ShouldAsk));

        /// <summary>
        /// Throws so that a test fails if the game sends the player to the settings while it could
        /// still ask.
        /// </summary>
        public void OpenSettings() => throw new InvalidOperationException("The system would still ask.");
    }
}
