using Brewtide.Framework;
using Brewtide.Platform;
using Vexlore.Data;
using Vexlore.PlayFab;

namespace Brewtide.Data;

/// <summary>
/// The one way to save. It also keeps the two device files, and opens the gate that scene loads wait at.
/// </summary>
public sealed partial class PlayerManager : Component
{
    private const string SettingsFile = "/phoneSettings.dat";
    private const string SessionFile = "/sessionData.dat";

    /// <summary>A player who is away for longer has begun a new sitting.</summary>
    private static readonly TimeSpan LongestBreak = TimeSpan.FromSeconds(120);

    private static readonly PerRun<PlayerManager?> s_instance = new();

    private readonly SaveQueue queue;
    private bool _isInGameSession;
    private bool lastWriteFailed;

    public PlayerManager() => queue = new SaveQueue(SaveLocal, SaveOnline);

    public static PlayerManager Instance =>
        s_instance.Value ?? throw new InvalidOperationException("The services have not been loaded.");

    public static bool IsInitialized => s_instance.Value is not null;

    public PhoneSettings PhoneSettings { get; private set; } = new();

    public SessionData SessionData { get; private set; } = new();

    /// <summary>The progress record; null until the slots have been loaded.</summary>
    public PlayerSaveData? PlayerSaveData => DataManager.Instance.GetSaveData(Sync.saveDataSlot) as PlayerSaveData;

    public bool IsInGameSession => _isInGameSession;

    private static PlayFabSyncManager Sync => PlayFabSyncManager.Instance;

    public void Save(SaveDataType type)
    {
        switch (type)
        {
            case SaveDataType.AlwaysOnline:
                // No upload runs during a day, but gems bought from its pause screen must still reach the disk.
                if (_isInGameSession)
                {
                    SaveLocal();
                }

                SaveOnline();
                queue.Send(SaveQueue.EVT_FORCED_SAVE);
                break;
            case SaveDataType.AlwaysLocal:
                SaveLocal();
                queue.Send(SaveQueue.EVT_QUEUE_ONLINE);
                break;
            default:
                queue.Send(SaveQueue.EVT_QUEUE_LOCAL);
                break;
        }

        SaveSettings();
    }

    public void SaveLocal()
    {
        Log.Info($"SAVED LOCAL | {Clock.Now:T}");

        // Left marked as synced, this progress would give way to any newer cloud copy without a question.
        PlayerSaveData?.IsSynced = false;
        DataManager.Instance.SaveData(Sync.saveDataSlot);
    }

    public void SaveOnline()
    {
        if (_isInGameSession)
        {
            Log.Info("DO NOT SYNC USER DATA WHILE PLAYING");
            return;
        }

        Log.Info($"SAVED ONLINE | {Clock.Now:T}");
        Sync.SaveAndSync();
    }

    public void SaveSettings()
    {
        PhoneSettings.UpdateSettings();
        FileHelper.SaveBinaryData(DirectoryType.PersistentData, "", SettingsFile, PhoneSettings);
        PhoneSettings.ApplyVolumes();
    }

    public void SaveSessionData() =>
        FileHelper.SaveBinaryData(DirectoryType.PersistentData, "", SessionFile, SessionData);

    /// <summary>Starts the game over, here and in the cloud.</summary>
    public void ClearSaveData()
    {
        FileHelper.DeleteData(DirectoryType.PersistentData, "", SessionFile);
        SessionData = new SessionData();
        FileHelper.DeleteData(DirectoryType.PersistentData, "", SettingsFile);
        PhoneSettings = new PhoneSettings();
        PhoneSettings.Apply();

        PlayerSaveData?.ResetData();
        LocalizationManager.Existing?.RefreshLanguage();
        Save(SaveDataType.AlwaysOnline);
    }

    /// <summary>Nothing is uploaded while a day is being played.</summary>
    public void SetOngoingGameSession(bool ongoing) => _isInGameSession = ongoing;

    protected override void OnCreate()
    {
        if (IsInitialized)
        {
            Node.Destroy();
            return;
        }

        PhoneSettings = LoadDeviceFile<PhoneSettings>(SettingsFile);
        PhoneSettings.Apply();
        SessionData = LoadDeviceFile<SessionData>(SessionFile);

        Sync.Initialized += OnSyncManagerInit;
        Sync.Delegate = this;
        PlayFabManager.Instance.LoggedIn += OnPlayFabLoggedIn;
        DataManager.Instance.DataCreated += OnDataCreated;
        DataManager.Instance.DataLoaded += OnDataLoaded;
        DataManager.Instance.DataSaved += OnDataSaved;
        s_instance.Value = this;
    }

    protected override void OnUpdate() => queue.Update();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SessionData.SaveNewOpenSession();
        }
        else if (Clock.Now - SessionData.lastOpenSession > LongestBreak)
        {
            EndSitting();
        }
    }

    // Volumes moved on a screen that was never left, such as the options or the pause screen, are kept too.
    protected override void OnQuit()
    {
        SaveSettings();
        EndSitting();
    }

    /// <summary>The device's settings as last saved, for what plays before the manager is made.</summary>
    public static PhoneSettings SavedSettings() => LoadDeviceFile<PhoneSettings>(SettingsFile);

    private static T LoadDeviceFile<T>(string file)
        where T : class, new()
    {
        T? record = null;
        FileHelper.LoadBinaryData<T>(DirectoryType.PersistentData, "", file, (_, data, _) => record = data);
        return record ?? new T();
    }

    private static void OnPlayFabLoggedIn(bool isNewAccount, UserData? data) =>
        Balance.playfabId = PlayFabManager.Instance.PlayFabId;

    private void EndSitting()
    {
        if (PlayerSaveData is not null)
        {
            StatsTracker.ResetCurrentTime();
            SaveSessionData();
        }
    }

    private void OnSyncManagerInit(PlayFabSyncManager sync)
    {
        Log.Info("ON SYNC MANAGER INIT");
        Balance.saveLoaded = true;
        PlayerSaveData?.SaveFileMigration();
    }

    private void OnDataCreated(DataManager store, SaveData record, DataFile descriptor) =>
        Data.PlayerSaveData.Instance = PlayerSaveData!;

    private void OnDataLoaded(DataManager store, SaveData record, DataFile descriptor)
    {
        OnDataCreated(store, record, descriptor);
        Balance.playfabId = PlayerSaveData?.PlayFabId ?? "";
    }

    /// <summary>Tells the player when saving stops working, but not again at every save.</summary>
    private void OnDataSaved(DataManager store, SaveData record, DataFile descriptor, string message)
    {
        var failed = message != FileHelper.Success;
        if (failed && !lastWriteFailed)
        {
            Services.Current.Sheets.Tell(Notice.SaveFailed, message);
        }

        lastWriteFailed = failed;
    }
}
