using Brewtide.Platform;
using Vexlore.Data;
using Vexlore.Social;
using Vexlore.Util;

namespace Vexlore.PlayFab;

/// <summary>
/// Loads the save at start-up and keeps it in step with its cloud copy. This file runs a sync from its start to its
/// end, one at a time; what happens to the two copies in between is in the other parts of the class.
/// </summary>
public sealed partial class PlayFabSyncManager : SingletonBehaviour<PlayFabSyncManager>
{
    public int saveDataSlot;
    public bool initOnStart = true;
    public bool allowTransfer = true;
    public float timeOut = 600;

    private bool _hasQueuedSync;
    private bool _isLoggingIn;
    private bool hasLoadedSlots;
    private Routine? timeOutRoutine;

    /// <summary>
    /// Counts the syncs begun. A login begins one at any time, and the one before then has no more say.
    /// </summary>
    private int round;

    /// <summary>
    /// Where the last finished login ended. A login that failed half way leaves a session on the device's own account,
    /// which is not the player's: syncing with it would swap their save for another.
    /// </summary>
    private string? loggedInAccount;

    /// <summary>The record may be used. Raised again by every failed login.</summary>
    public event Action<PlayFabSyncManager>? Initialized;

    /// <summary>A later sync has finished.</summary>
    public event Action<PlayFabSyncManager>? Synced;

    public IPlayFabSyncDelegate? Delegate { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsSyncing { get; private set; }

    public string PlayFabId => (Store.GetSaveData(saveDataSlot) as PlayFabData)?.PlayFabId ?? "";

    public string FacebookId => (Store.GetSaveData(saveDataSlot) as PlayFabData)?.FacebookId ?? "";

    private static IReachability Reachability => Services.Current.Reachability;

    private static PlayFabManager Client => PlayFabManager.Instance;

    private static DataManager Store => DataManager.Instance;

    private PlayFabData Local => Store.GetSaveData(saveDataSlot) as PlayFabData
        ?? throw new InvalidOperationException($"Slot {saveDataSlot} holds no record that the cloud can keep.");

    public bool IsOnline() => Reachability.Status == NetStatus.Verified;

    public void Init()
    {
        if (Reachability.Status == NetStatus.Pending)
        {
            Print("Waiting for device to finish verifying net status");
            Reachability.StatusChanged -= OnNetStatusChanged;
            Reachability.StatusChanged += OnNetStatusChanged;
            return;
        }

        // Loading again would drop whatever has been played since.
        if (!hasLoadedSlots)
        {
            hasLoadedSlots = true;
            Store.LoadData();
        }

        if (!IsOnline())
        {
            Print("Device is offline. Skipping PlayFab services");
            ReportInitialized();
            return;
        }

        Print("Device is online. Enabling PlayFab services");
        if (IsSyncing)
        {
            Print("(Login) Has active sync, queueing sync for later.");
            _hasQueuedSync = true;
        }

        BeginSync();
        if (!_isLoggingIn)
        {
            _isLoggingIn = true;
            Client.LogIn(getUserData: true);
        }
    }

    /// <summary>Writes the slot now, whatever the state of the cloud; only the cloud's step may have to wait.</summary>
    public void SaveAndSync()
    {
        if (!hasLoadedSlots)
        {
            Print("Sync Manager is not initialized. Initializing...");
            Init();
            return;
        }

        Print("Saving local data before syncing");
        Local.IsSynced = false;
        Store.SaveData(saveDataSlot);

        if (IsSyncing)
        {
            Print("Has active sync, queueing sync for later.");
            _hasQueuedSync = true;
        }
        else if (!IsOnline())
        {
            Print("Device is offline. Skipping cloud sync.");
            FinalizeSync();
        }
        else if (Client.IsLoggedIn && Client.PlayFabId == loggedInAccount)
        {
            Print("Fetching cloud data for syncing");
            Fetch();
        }
        else
        {
            Print("Client is not logged into PlayFab. Logging In.");
            BeginSync();
            Client.LogIn(getUserData: true);
        }
    }

    protected override void SingleAwake()
    {
        FacebookManager.Instance.initOnAwake = true;
        Store.loadOnStart = false;
        Store.DataSaved += (_, _, _, _) => writes++;
        Client.logInOnStart = false;
        Client.LoggedIn += OnLoggedIn;
        Client.FailedToLogIn += OnFailedToLogIn;
    }

    protected override void OnStart()
    {
        if (initOnStart && !IsInitialized)
        {
            Init();
        }
    }

    private void OnNetStatusChanged(NetStatus status)
    {
        if (status == NetStatus.Pending)
        {
            return;
        }

        Print("Net status verified.");
        if (status == NetStatus.Error)
        {
            Services.Current.Sheets.Tell(Notice.CloudUnavailable);
        }

        if (!IsInitialized)
        {
            Init();
        }
    }

    private void OnLoggedIn(bool isNewAccount, UserData? cloud)
    {
        _isLoggingIn = false;
        loggedInAccount = Client.PlayFabId;

        // A link brings no records, which is not to say that the account has none.
        if (cloud is null)
        {
            Fetch();
        }
        else
        {
            BeginSync();
            OnPlayFabFetchedCloudData(cloud);
        }
    }

    private void OnFailedToLogIn(PlayFabManager client, string message)
    {
        _isLoggingIn = false;
        ReportInitialized();
        FinalizeSync();
    }

    private void Fetch()
    {
        BeginSync();
        var resume = Suspend();
        Client.FetchUserData(
            Local.PlayFabId == Client.PlayFabId ? Local.DataVersion : 0,
            (_, cloud) => resume(() => OnPlayFabFetchedCloudData(cloud)),
            (_, message) =>
            {
                Print("Sync error while fetching user data: " + message);
                resume(Abandon);
            });
    }

    /// <summary>
    /// For a sync that must wait for an answer: the way to go on with its next step. By then another sync may have
    /// taken over, or the session may be another account's, and an answer about the old one must not be acted on.
    /// </summary>
    private Action<Action> Suspend()
    {
        var (suspended, account) = (round, Client.PlayFabId);
        return next =>
        {
            if (round == suspended)
            {
                (account == Client.PlayFabId ? next : Abandon)();
            }
        };
    }

    private void BeginSync()
    {
        round++;
        IsSyncing = true;
        timeOutRoutine?.Stop();
        timeOutRoutine = StartRoutine(TimeOut());
    }

    private IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(timeOut);
        if (IsSyncing)
        {
            Abandon();
        }
    }

    /// <summary>Ends a sync that got nowhere. The game must start all the same.</summary>
    private void Abandon()
    {
        if (!IsInitialized)
        {
            ReportInitialized();
        }

        FinalizeSync();
    }

    private void OnInitializeOrSync()
    {
        if (IsInitialized)
        {
            Synced?.Invoke(this);
        }
        else
        {
            ReportInitialized();
        }

        FinalizeSync();
    }

    private void ReportInitialized()
    {
        IsInitialized = true;
        Initialized?.Invoke(this);
    }

    private void FinalizeSync()
    {
        IsSyncing = false;
        if (!_hasQueuedSync)
        {
            Print("No queued sync. Done with syncing.");
            return;
        }

        Print("Has queued sync. Sync again.");
        _hasQueuedSync = false;
        SaveAndSync();
    }
}
