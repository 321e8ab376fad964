using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Nimbit;

namespace Brewtide.Tutorial;

/// <summary>Decides which tutorial is due, runs it, and holds the objects and texts that its actions refer to.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>, IPointerTarget
{
    public const string TapCondition = "DID_TAP_NEXT";

    private const string DayStart = "START";
    private const string DayEnd = "END";
    private const string MapEntry = "SHOPENTER";

    private static readonly PerRun<Dictionary<string, string>> dictionary = new(() => []);

    public TutorialCollection collection = Tutorials.Days;
    public TutorialEventCollection eventCollection = Tutorials.Events;
    public TutorialEventCollection boosterCollection = Tutorials.Boosters;

    public required Canvas Canvas;

    /// <summary>Lends its place to actions in the world. Its parent is the safe area.</summary>
    public required Box marker;

    /// <summary>Catches taps on the world.</summary>
    public required BoxCollider boxCollider;

    /// <summary>Catches taps over the screens, which would keep them from the collider.</summary>
    public required Node tapSheet;

    private readonly Dictionary<string, Node> itemDict = [];

    /// <summary>The entry to mark as done. Unlike <see cref="currentEvent"/>, it outlasts a scene load.</summary>
    private TutorialCondition? runningEntry;

    /// <summary>The entry that was started last.</summary>
    public TutorialCondition? currentEvent { get; private set; }

    /// <summary>The running script.</summary>
    public TutorialData? currentData { get; private set; }

    public static bool IsRunning => Existing?.currentData is not null;

    public static void SetStringValue(string key, string value) => dictionary.Value[key] = value;

    public static string? GetStringForKey(string key) => dictionary.Value.GetValueOrDefault(key);

    public void AddItem(string key, Node obj) => itemDict[key] = obj;

    public void RemoveItem(string key, Node? obj) => itemDict.Remove(key);

    public Node? GetObject(string key) => itemDict.GetValueOrDefault(key).IfAlive();

    public bool HasCurrentDay() => DueToday(DayStart) is not null;

    public bool HasShopTutorial() => DueOnTheMap() is not null;

    public void LoadCurrentDay() => Start(DueToday(DayStart));

    public void LoadEndDay() => Start(DueToday(DayEnd) ?? CutShort(DayEnd));

    public void LoadEnterShop()
    {
        currentEvent = null;
        Start(DueOnTheMap());
    }

    public void LoadEnterVenueFrame()
    {
        if (currentEvent is null)
        {
            Start(boosterCollection.NextPossibleEvent());
        }
    }

    /// <summary>Makes a script the current one. One that is running is taken down, but not completed.</summary>
    public void LoadData(TutorialData data)
    {
        currentData?.EndTutorial();
        runningEntry = null;
        currentData = data;
    }

    public void StartTutorial()
    {
        if (currentData is { } script)
        {
            EventManager.Instance?.AddListener<TutorialConditionEvent>(DidReceiveConditionEvent);
            EnableTap();
            Run(script.StartTutorial);
        }
    }

    public void EndTutorial()
    {
        if (runningEntry is not null)
        {
            PlayerSaveData.Instance.SetKeyValue(runningEntry.completeKey, 1);
        }

        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        Stop();
    }

    public void DidReceiveConditionEvent(TutorialConditionEvent e) => Run(() => currentData?.DidReceiveEvent(e.eventKey));

    public void EnableTap() => CatchTaps(true);

    public void DisableTap() => CatchTaps(false);

    public void OnPointerClick() => TutorialConditionEvent.Raise(TapCondition);

    protected override void OnCreate()
    {
        if (!DestroyIfDuplicate())
        {
            dictionary.Value.Clear();
            DisableTap();
            Canvas.Camera = Camera.Current;
            EventManager.Instance?.AddListener<LoadingFinishStart>(SceneDidLoad);
        }
    }

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<LoadingFinishStart>(SceneDidLoad);

    private void SceneDidLoad(LoadingFinishStart e)
    {
        Canvas.Camera = Camera.Current;

        // What it was showing belonged to the scene that has gone. It starts over when it is next due.
        if (currentData?.currentState is { ShowsAnything: true })
        {
            Stop();
        }
    }

    private TutorialCondition? DueToday(string moment) => DueOn(PlayerSaveData.Instance.GetDaysForCurrentVenue(), moment);

    /// <summary>
    /// The latest tutorial of an earlier day of this venue that is not done. The day's end is counted before its
    /// results show, so one left over them would otherwise never come again: it is taken up at the next day's end.
    /// </summary>
    private TutorialCondition? CutShort(string moment)
    {
        for (var days = PlayerSaveData.Instance.GetDaysForCurrentVenue() - 1; days >= 0; days--)
        {
            if (DueOn(days, moment) is { } entry)
            {
                return entry;
            }
        }

        return null;
    }

    private TutorialCondition? DueOn(int completedDays, string moment) => collection.EventIsPossible(
        SaveKeys.InVenue(PlayerSaveData.Instance.GetCurrentVenue(), $"DAY{completedDays}_{moment}"));

    private TutorialCondition? DueOnTheMap() => DueToday(MapEntry) ?? eventCollection.NextPossibleEvent();

    private void Start(TutorialCondition? entry)
    {
        if (entry is not null)
        {
            LoadData(entry.data);
            runningEntry = currentEvent = entry;
            StartTutorial();
        }
    }

    /// <summary>A script that fails is given up, uncompleted, so that it cannot hold the player.</summary>
    private void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Failure($"The tutorial {runningEntry?.tutorialKey} failed", exception);
            Stop();
        }
    }

    private void Stop()
    {
        EventManager.Instance?.RemoveListener<TutorialConditionEvent>(DidReceiveConditionEvent);
        DisableTap();
        currentData?.EndTutorial();
        (currentData, currentEvent, runningEntry) = (null, null, null);
        EventManager.Instance?.TriggerEvent(new TutorialPhaseChange(TutorialPhase.Ended));
    }

    private void CatchTaps(bool catches)
    {
        boxCollider.Enabled = catches;
        tapSheet.SetActive(catches);
    }
}
