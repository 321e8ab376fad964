/*
 * Runs a script as a state machine over its list of states. StartTutorial indexes the states by
 * key and enters the first; later, DidReceiveEvent looks up where a condition key leads and moves
 * there. Moving past the last state calls TutorialManager.EndTutorial, which in turn calls
 * EndTutorial here.
 */
using System.Text.Json.Serialization;
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>A tutorial's script and, while it runs, its place in it.</summary>
public sealed class TutorialData : JSONScriptableObject
{
    public required List<TutorialState> states;

    private Dictionary<string, int>? stateIndexTable;
    /// <summary>
    /// Settled once at the start, so values saved during the run skip nothing.
    /// </summary>
    private HashSet<TutorialState> madeAlready = [];
    private bool isEntering;

    /// <summary>Where a state that is still being entered has been sent by one of its own actions.</summary>
    private int? earlyTarget;

    [JsonIgnore]
    public TutorialState? currentState { get; private set; }

    [JsonIgnore]
    public int currentIndex { get; private set; }

    public void StartTutorial()
    {
        stateIndexTable = Enumerable.Range(0, states.Count).IndexBy(index => states[index].key);
        madeAlready = [.. states.Where(static state => state.IsMadeAlready)];
        currentState = null;
        NavigateToState(0);
    }

    public void NextState() => NavigateToState(currentIndex + 1);

    public void NavigateToState(int index)
    {
        // Looping walks a chain of states that do not wait in one call: if 0 is made already, 1
        // has no exit condition and 2 waits, the target goes 0, 1, 2, null.
        int? target = index;
        while (target is { } next)
        {
            ExitCurrentState();
            currentIndex = next;
            if (next >= states.Count)
            {
                TutorialManager.Current.EndTutorial();
                return;
            }

            target = madeAlready.Contains(states[next]) ? next + 1 : Enter(states[next]);
        }
    }

    public void DidReceiveEvent(string key)
    {
        if (TargetFor(key) is not { } target)
        {
            return;
        }

        if (isEntering)
        {
            // Moving now would exit a state whose OnEnter is still spawning actions, so the target
            // is kept for Enter to return. The first one wins.
            earlyTarget ??= target;
        }
        else
        {
            NavigateToState(target);
        }
    }

    /// <summary>Takes down whatever the script still shows, and forgets its place.</summary>
    public void EndTutorial()
    {
        ExitCurrentState();
        stateIndexTable = null;
    }

    /// <summary>Answers the state to go on to at once, or null when this one waits.</summary>
    private int? Enter(TutorialState state)
    {
        (currentState, earlyTarget, isEntering) = (state, null, true);
        state.OnEnter();
        isEntering = false;
        Log.Info($"Tutorial step '{state.key}'");

        if (state.exitCondition == TutorialManager.TapCondition)
        {
            TutorialManager.Current.EnableTap();
        }
        else
        {
            TutorialManager.Current.DisableTap();
        }

        return earlyTarget ?? (state.exitCondition == "" ? currentIndex + 1 : null);
    }

    private void ExitCurrentState()
    {
        // Cleared before OnExit runs, so an event raised by a leaving action finds no state and
        // leads nowhere.
        var left = currentState;
        currentState = null;
        left?.OnExit();
    }

    private int? TargetFor(string key)
    {
        // The exit condition is tried first and beats a navigation condition with the same key.
        if (key == currentState?.exitCondition)
        {
            return currentIndex + 1;
        }

        if (currentState?.NavigateWithEvent(key) is not { } stateKey)
        {
            return null;
        }

        if (stateIndexTable?.TryGetValue(stateKey, out var index) == true)
        {
            return index;
        }

        Log.Failure($"The tutorial state '{currentState.key}' leads to '{stateKey}', which does not exist.");
        return null;
    }
}
