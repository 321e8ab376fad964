/*
 * Tests connecting an account and settling a conflict between the local save and the one in the
 * cloud, mostly by tapping through the real screens. Connect plays a whole sign-in and is shared
 * by the tests that need one. Logins that fail, hang or end without a result come from Silent and
 * Resultless, which take the place of a service in the game's options.
 */
using System.Reflection;
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Shell;
using Vexlore.Social;

namespace Brewtide.Tests.Shell;

public sealed class AccountTests
{
    [Fact]
    public void OnlyTheFirstConnectionPays()
    {
        using var game = Title.Open();
        var coins = PlayerSaveData.Instance.CurrentCoins;
        Connect(game);
        Assert.Equal(coins + 1000, PlayerSaveData.Instance.CurrentCoins);
        Assert.False(Scene.Find<Vexlore.UI.MapFrame>()!.accountButton.ActiveSelf);

        game.GoTo(SceneNames.Title).WaitForScreen<MainMenuFrame>();
        Assert.False(game.CanTap("Connect"));
        // Unlinking and connecting again must leave the coins at the first total, with 1000 added
        // once and not twice.
        Array.ForEach(["Options", "UnlinkFacebook", "Yes"], game.Tap);
        game.WaitForScene(SceneNames.Map).GoTo(SceneNames.Title);
        Connect(game);
        Assert.Equal(coins + 1000, PlayerSaveData.Instance.CurrentCoins);
    }

    [Theory]
    [InlineData("TakeCloud", 9)]
    [InlineData("KeepLocal", 1)]
    public void AConflictMustBeAnsweredAndTheChosenSaveStays(string choice, int days)
    {
        using var cloud = new TemporaryFolder();
        // Both games use this cloud file. The first leaves 9 days in it, while the second starts
        // with its own save of 1 day, and that difference raises the conflict.
        var shared = Title.Returning with { CloudFile = Path.Combine(cloud.Path, "cloud.json") };
        using (var other = Title.Open(shared))
        {
            PlayerSaveData.Instance.SetKeyValue(SaveKeys.VenueDays(0), 9);
            PlayerManager.Instance.Save(SaveDataType.AlwaysOnline);
            // The save needs time to reach the cloud before the game is disposed.
            other.Wait(2);
        }

        using var game = Journeys.StartIn(SceneNames.Title, shared);
        game.WaitForScreen<ConflictResolverFrame>();
        // Going back must not get round the question, so the choice can still be tapped
        // afterwards.
        game.Back();
        game.Tap(choice);
        // Here it only takes back the confirmation; the same choice is then made again and
        // confirmed.
        game.Back();
        Array.ForEach([choice, "Yes", "Okay"], game.Tap);
        // The restart shows that the chosen save was stored and not merely held in memory.
        game.WaitForScene(SceneNames.Map).RestartToTitle();

        Assert.Equal(days, PlayerSaveData.Instance.GetDaysForVenue(0));
    }

    [Fact]
    public void AConflictDuringASceneChangeIsAskedInTheNextScene()
    {
        using var game = Title.Open();
        var cloud = new PlayerSaveData();
        cloud.Init();
        BTFrameManager.Instance.NavigateToScene(SceneNames.Map);
        // The scene change has begun but is not over, so the question has no screen to appear on
        // yet and must be kept for the map. The answer does not matter here.
        PlayerManager.Instance.ResolveConflict(PlayerSaveData.Instance, cloud, _ => { });
        game.WaitForScene(SceneNames.Map).WaitForScreen<ConflictResolverFrame>();
    }

    [Fact]
    public void AConflictWaitsForTheEndOfATutorial()
    {
        var lesson = Lesson.Named("records");
        using var game = Headless.Start(lesson.Due());
        lesson.Begin(game);
        var cloud = new PlayerSaveData();
        cloud.Init();

        // The conflict comes in the middle of the lesson. Were it asked at once, its screen would
        // stand in the way of the steps that FollowTutorial taps.
        PlayerManager.Instance.ResolveConflict(PlayerSaveData.Instance, cloud, _ => { });
        game.FollowTutorial();
        game.GoTo(SceneNames.Map).WaitForScreen<ConflictResolverFrame>();
    }

    [Fact]
    public void WithoutTheBackendConnectingFailsAtOnce()
    {
        using var game = Title.Open(Title.Returning with { Offline = true });
        game.Tap("Connect");
        game.Tap("ConnectFacebook");
        Assert.Equal("Failed to Login", game.WaitForScreen<FacebookFrame>().errorText.Text);
        game.Tap("Okay");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSpinnerIsLeftByAnUnsupportedSignInNorByLeavingOneThatHangs(bool isSupported)
    {
        using var game = Title.Open(Title.Returning with { Services = all => all with { Apple = new Silent(isSupported) } });
        BTFrameManager.Instance.ShowFacebook(LoginType.Apple);
        game.Tap("ConnectApple");
        game.Wait(1);
        // An unsupported sign-in fails and offers Okay; a supported one is still waiting, so there
        // is nothing to confirm.
        Assert.Equal(!isSupported, game.CanTap("Okay"));

        game.Back();
        // This tap gets through only if no spinner covers the title.
        game.Tap("Options");
    }

    [Fact]
    public void ALoginThatEndsWithoutAResultCountsAsCancelled()
    {
        using var game = Title.Open(
            Title.Returning with { Services = all => all with { Facebook = Resultless.Round(all.Facebook) } });
        game.Tap("Connect");
        game.Tap("ConnectFacebook");
        game.Tap("Okay");
        Assert.Contains("cancelled", game.WaitForScreen<FacebookFrame>().errorText.Text);
    }

    private static void Connect(Headless game)
    {
        // The name field needs the focus before it takes keys, hence the tap on it.
        Array.ForEach(["Connect", "ConnectFacebook", "SheetName"], game.Tap);
        game.Type("Wren");
        game.Tap("SheetConfirm");
        game.WaitForScene(SceneNames.Map);
        Assert.True(FacebookManager.Instance.IsLoggedIn);
    }

    /// <summary>
    /// LogIn calls neither callback, which makes a supported sign-in hang. The other two requests
    /// fail at once, so that nothing else waits for them.
    /// </summary>
    private sealed class Silent(bool isSupported) : IAppleSignIn
    {
        public bool IsSupported => isSupported;

        public void LogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed)
        {
        }

        public void QuickLogIn(Action<AppleCredential> succeeded, Action<AuthorizationError> failed) =>
            failed(AuthorizationError.NotHandled);

        public void GetCredentialState(string userId, Action<CredentialState> answered, Action<AuthorizationError> failed) =>
            failed(AuthorizationError.NotHandled);
    }

    /// <summary>The real service, but for a login that answers nothing.</summary>
    public class Resultless : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy creates the instance through a constructor without parameters, so Round
        /// fills this in afterwards, before anyone can call the proxy.
        /// </summary>
        private IFacebook? real;

        public static IFacebook Round(IFacebook real)
        {
            var proxy = Create<IFacebook, Resultless>();
            ((Resultless)proxy).real = real;
            return proxy;
        }

        /// <summary>
        /// Receives each call made on the interface. All but LogIn go on to the real service with
        /// their arguments and result unchanged.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod!.Name != nameof(IFacebook.LogIn))
            {
                return targetMethod.Invoke(real, args);
            }

            // The second argument is the callback. It is posted, not called here, so the null
            // result arrives after LogIn has returned, as a real answer would.
            MainThread.Post(() => ((Action<FacebookResult?>)args![1]!)(null));
            return null;
        }
    }
}
