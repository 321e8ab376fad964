using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;
using Nimbit;
using Vexlore.Touch;

namespace Brewtide.Day;

/// <summary>
/// The director of one day, which is one load of the game scene. It leads the day through its phases, keeps its
/// table of results, and answers the questions of stations and customers.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>, IFrameLoad
{
    public required Canvas worldCanvas;
    public required Canvas gameCanvas;
    public List<string> assetBundlesToLoad = [];

    /// <summary>Everything that has happened today, under the names of <see cref="DayKeys"/> and their like.</summary>
    public DataTable dayData { get; private set; } = new();

    /// <summary>True from the start of a day that has a tutorial until that tutorial ends.</summary>
    public bool hasTutorial { get; private set; }

    /// <summary>Where customers hang their bubbles.</summary>
    public Canvas WorldCanvas => worldCanvas;

    /// <summary>Where stations put their texts.</summary>
    public Canvas GameCanvas => gameCanvas;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public List<string> AssetsToLoad() =>
        [venueList.GetCurrentVenue().background.assetBundleName, .. assetBundlesToLoad, .. cupList.AssetsToLoad()];

    /// <summary>The player is leaving in the middle of the day.</summary>
    public void WillExit() => PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);

    protected override void OnCreate()
    {
        if (!DestroyIfDuplicate())
        {
            // Only one season's pictures are loaded, so a day that runs into the next month stays in its own.
            _seasonalEventList.HoldSeason();
            Initialize();
        }
    }

    protected override void OnStart() => Screens.callback = this;

    protected override void OnDestroy()
    {
        _seasonalEventList.ReleaseSeason();
        BGMPlayer.Existing?.bgmSource.Volume = AudioManager.musicVolume;
    }

    private static void Raise(GameEvent e) => EventManager.Existing?.TriggerEvent(e);

    /// <summary>Pays for the chosen boosters, which then work all day. One that has run out is dropped.</summary>
    private static void UseBoosters()
    {
        var session = GameDataManager.Current;
        foreach (var booster in session.ActiveBoosters.ToArray())
        {
            if (Save.GetBoosterQuantity(booster) > 0)
            {
                Log.Info($"BOOSTER USED: {booster}");
                Save.UseBooster(booster);
                PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
            }
            else
            {
                Log.Info($"CANT USE BOOSTER ANYMORE: {booster}");
                session.SelectBooster(booster, false);
            }
        }
    }

    /// <summary>Switches touch on or off; the table's other values are the only categories that then answer.</summary>
    private static void GateTouch(ActionSearchTable table)
    {
        const string Switch = "IsActive";

        TouchManager.SetTouchEnabled(table.BoolForKey(Switch));
        TouchManager.ClearCategories();
        foreach (var pair in table.Where(pair => pair.key != Switch))
        {
            TouchManager.AddEnabledCategory(pair.value);
        }
    }

    private void Initialize()
    {
        Phase = GamePhase.Invalid;
        var bus = EventManager.Current;
        bus.AddListenerOnce<ExitSceneEvent>(WillLeaveScene);
        bus.AddListener<LoadingFinishEnd>(OnFinishLoad);
        bus.AddListener<LoadingFinishStart>(OnFinishStart);
        bus.AddListener<TutorialActionEvent>(TutorialEventReceived);
        bus.AddListener<TutorialPhaseChange>(TutorialStateChangeEvent);
    }

    private void WillLeaveScene(ExitSceneEvent e)
    {
        if (Screens.callback == this)
        {
            Screens.callback = null;
        }

        var bus = EventManager.Current;
        bus.RemoveListener<LoadingFinishEnd>(OnFinishLoad);
        bus.RemoveListener<LoadingFinishStart>(OnFinishStart);
        bus.RemoveListener<TutorialActionEvent>(TutorialEventReceived);
        bus.RemoveListener<TutorialPhaseChange>(TutorialStateChangeEvent);

        // The loading overlay runs on game time, and nothing more of this day may happen behind it.
        nextPhase?.Stop();
        timeTask?.Stop();
        audioSource.Stop();
        if (Time.Scale <= 0)
        {
            PauseGame(false);
        }
    }

    private void OnFinishStart(LoadingFinishStart e)
    {
        hasTutorial = TutorialManager.Current.HasCurrentDay();
        Log.Info("DID FINISH Start!");
        UpgradeManager.Instance?.Load();
        Music.Stop();
    }

    private void OnFinishLoad(LoadingFinishEnd e)
    {
        Log.Info("DID FINISH LOADING!");
        PlayNextDay();
    }

    private void PlayNextDay()
    {
        ResetGame();
        didUnlock = false;
    }

    private void ResetGame()
    {
        var target = venueList.IsBossDay() ? 1 : (int)(GetBaseDayDuration() / GetAverageArrivalRate());
        dayData = new DataTable();
        dayData.SetStringForKey(DayKeys.LevelName, venueList.GetCurrentVenue().key);
        dayData.SetIntForKey(DayKeys.TargetCustomers, target);
        UseBoosters();
        StartPregame();
    }

    private void TutorialEventReceived(TutorialActionEvent e)
    {
        switch (e.eventKey)
        {
            case "PauseTimeAction":
                StopTime(e.table.BoolForKey("IsPaused"));
                break;
            case "ActivateTouchAction":
                GateTouch(e.table);
                break;
        }
    }

    private void TutorialStateChangeEvent(TutorialPhaseChange e)
    {
        if (e.state == TutorialPhase.Ended)
        {
            hasTutorial = false;
        }
    }
}
