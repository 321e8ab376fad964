/*
 * Runs two save callbacks from a state machine that is idle, waiting to write locally or waiting
 * to upload. A request leaves idle or enters a waiting state again, and each such entry lowers a
 * counter, while Update lowers the timers. A finished local write moves on to the upload wait, and
 * a finished upload returns to idle. PlayerManager performs its urgent saves itself and then sends
 * an event that keeps the queue in step.
 */
using Common.Fsm;

namespace Brewtide.Data;

/// <summary>Batches saves: one runs at the twentieth request, or a minute of real time after the first.</summary>
internal sealed class SaveQueue
{
    public const int QUEUE_COUNT = 20;
    public const float QUEUE_AUTO_TIME = 60;
    public const string EVT_QUEUE_LOCAL = "EventQueueLocal";
    public const string EVT_QUEUE_ONLINE = "EventQueueOnline";
    public const string EVT_LOCAL_QUEUE_DONE = "EventLocalQueueDone";
    public const string EVT_ONLINE_QUEUE_DONE = "EventOnlineQueueDone";
    public const string EVT_FORCED_SAVE = "EventForcedSave";

    private readonly Fsm _saveFsm = new("SavingFSM");
    private readonly Action saveLocal;
    private readonly Action saveOnline;
    private int _localSaveQueueCounter;
    private int _onlineSaveQueueCounter;
    // Counted down in double precision, as a minute of single-precision frame times adds up to a little less.
    private double _localSaveTimeout;
    private double _onlineSaveTimeout;

    public SaveQueue(Action saveLocal, Action saveOnline)
    {
        (this.saveLocal, this.saveOnline) = (saveLocal, saveOnline);
        var idle = _saveFsm.AddState("Idle");
        var local = _saveFsm.AddState("QueuedLocal");
        var online = _saveFsm.AddState("QueuedOnline");

        // Leaving idle refills both counters and both timers, before the next state's entry counts
        // the first request. That entry takes 20 to 19, and the twentieth reaches 0.
        idle.AddAction(new FsmDelegateAction(idle, onEnterRoutine: null, onExitRoutine: _ => Restart()));
        idle.AddTransition(EVT_QUEUE_LOCAL, local);
        idle.AddTransition(EVT_QUEUE_ONLINE, online);

        local.AddAction(new FsmDelegateAction(local, CountLocalRequest, TickLocal));
        // The state leads to itself so that a further request enters it again and is counted.
        local.AddTransition(EVT_QUEUE_LOCAL, local);
        local.AddTransition(EVT_LOCAL_QUEUE_DONE, online);

        online.AddAction(new FsmDelegateAction(online, CountOnlineRequest, TickOnline));
        foreach (var waiting in (FsmState[])[local, online])
        {
            // The sender has already written locally, so a local write still waiting can be passed
            // over.
            waiting.AddTransition(EVT_QUEUE_ONLINE, online);
            waiting.AddTransition(EVT_ONLINE_QUEUE_DONE, idle);
            // Returns to idle without calling either callback, as the sender has done its own
            // saving.
            waiting.AddTransition(EVT_FORCED_SAVE, idle);
        }

        _saveFsm.Start(idle.GetName());
    }

    public void Send(string eventId) => _saveFsm.SendEvent(eventId);

    public void Update() => _saveFsm.Update();

    private void Restart()
    {
        _localSaveQueueCounter = _onlineSaveQueueCounter = QUEUE_COUNT;
        _localSaveTimeout = _onlineSaveTimeout = QUEUE_AUTO_TIME;
    }

    private void CountLocalRequest(FsmState state)
    {
        if (--_localSaveQueueCounter <= 0)
        {
            Write();
        }
    }

    private void CountOnlineRequest(FsmState state)
    {
        if (--_onlineSaveQueueCounter <= 0)
        {
            Upload(state);
        }
    }

    private void TickLocal(FsmState state)
    {
        _localSaveTimeout -= Time.UnscaledDelta;
        // The upload's time also runs during the local wait. A write forced by the counter after
        // 10 seconds leaves the upload 50 more, not 60.
        _onlineSaveTimeout -= Time.UnscaledDelta;
        if (HasRunOut(_localSaveTimeout) && HasRunOut(_onlineSaveTimeout))
        {
            Upload(state);
        }
        else if (HasRunOut(_localSaveTimeout))
        {
            Write();
        }
    }

    private void TickOnline(FsmState state)
    {
        _onlineSaveTimeout -= Time.UnscaledDelta;
        if (HasRunOut(_onlineSaveTimeout))
        {
            Upload(state);
        }
    }

    /// <summary>
    /// The time left is negated into one that rises towards 0: 5 seconds left gives -5, which has
    /// not reached it.
    /// </summary>
    private static bool HasRunOut(double timeout) => Lapse.HasReached(-timeout, 0);

    private void Write()
    {
        saveLocal();
        Send(EVT_LOCAL_QUEUE_DONE);
    }

    private void Upload(FsmState state)
    {
        Log.Info("Save/Sync timeout for user data " + state.GetName());
        saveOnline();
        Send(EVT_ONLINE_QUEUE_DONE);
    }
}
