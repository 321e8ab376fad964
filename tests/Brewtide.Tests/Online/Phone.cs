/*
 * Runs a headless game that holds only the service nodes, so that a test can act as one device
 * among several over a shared cloud file. The constructor and Restart both go through Boot, which
 * registers and loads the Services scene and waits for a save or a conflict. Save, Player and
 * Client make this game the thread's current one before they look up a manager, since several
 * phones can live side by side in a test. Play, SignIn and TypeName end in Settle, which steps the
 * game until the answers have come in.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Platform;
using Brewtide.Scenes;
using Vexlore.PlayFab;
using Vexlore.Social;

namespace Brewtide.Tests.Online;

/// <summary>A game with its services and no screens. Using one makes it the thread's current game.</summary>
internal sealed class Phone : IDisposable
{
    /// <summary>Just beyond the sync's time-out.</summary>
    private const float LongestStart = 610;

    public Phone(HeadlessOptions? options = null)
    {
        Game = Headless.Bare(options);
        Boot();
    }

    public Headless Game { get; }

    /// <summary>The question that the conflict screen would be asking.</summary>
    public (PlayerSaveData Cloud, Action<bool> KeepLocal)? Conflict { get; private set; }

    public PlayerSaveData Save => Use(() => PlayerSaveData.Instance);

    public PlayerManager Player => Use(() => PlayerManager.Instance);

    public PlayFabManager Client => Use(() => PlayFabManager.Instance);

    public static Phone Sharing(TemporaryFolder cloud, string deviceId, Func<Services, Services>? services = null) =>
        new(new()
        {
            CloudFile = Path.Combine(cloud.Path, "cloud.db"),
            Device = new() { UniqueId = deviceId },
            Services = services,
        });

    /// <summary>Sets the coins and the first venue's days alike, so that a mixed save would show.</summary>
    public void Play(int progress, SaveDataType save = SaveDataType.AlwaysOnline)
    {
        Save.CurrentCoins = progress;
        Save.SetKeyValue(SaveKeys.VenueDays(0), progress);
        Player.Save(save);
        Settle();
    }

    /// <summary>
    /// Both values are compared as one pair, so coins from one save beside days from another fail.
    /// </summary>
    public void AssertProgress(int progress) =>
        Assert.Equal((progress, progress), ((int)Save.CurrentCoins, Save.GetDaysForVenue(0)));

    public void SignIn(string name, bool withApple = false)
    {
        Game.Runtime.MakeCurrent();
        if (withApple)
        {
            AppleManager.Instance.LoginWithAppleId();
        }
        else
        {
            FacebookManager.Instance.LogInWithReadPermissions();
        }

        TypeName(name);
    }

    public void TypeName(string name)
    {
        // The name sheet has only just been asked for, so a frame passes before the keys are sent.
        Game.Step();
        Game.Type(name);
        Game.Tap("SheetConfirm");
        Settle();
    }

    /// <summary>Starts again without having been closed in good order.</summary>
    public void Restart(Func<HeadlessOptions, HeadlessOptions>? change = null)
    {
        Game.Restart(killed: true, change: change);
        Boot();
    }

    /// <summary>Long enough for the longest chain of answers.</summary>
    public void Settle() => Game.Step(30);

    public void Dispose() => Game.Dispose();

    private void Boot()
    {
        // A question from the run before must not outlast a restart; the callback below sets it
        // again if this start meets a conflict.
        Conflict = null;
        Balance.conflictResolverAllowed = true;
        var audio = new Node("Audio");
        audio.Add(
            new AudioManager { audioSource = audio.Add(new AudioSource()), buttonPress = Sounds.Clip("button_click") });
        Templates.RegisterScene("Services", () =>
        [
            Camera.Build(),
            audio,
            new Node("Events").With(new EventManager(), new LocalizationManager()),
            .. ServiceTemplates.All((_, cloud, keepLocal) => Conflict = (cloud, keepLocal)),
        ]);
        Scene.Load("Services");
        // A start can end in a loaded save or in a question for the player, so either one ends the
        // wait.
        Game.WaitUntil(() => Balance.saveLoaded || Balance.pendingConflictResolution, seconds: LongestStart);
        Settle();
    }

    /// <summary>
    /// The lookup comes as a delegate so that it runs after the switch; a manager passed in
    /// directly could belong to another phone.
    /// </summary>
    private T Use<T>(Func<T> get)
    {
        Game.Runtime.MakeCurrent();
        return get();
    }
}
