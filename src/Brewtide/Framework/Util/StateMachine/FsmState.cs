namespace Common.Fsm;

/// <summary>A named state of a machine, with its actions and its ways out.</summary>
public interface FsmState
{
    string GetName();

    void AddTransition(string eventId, FsmState destinationState);

    FsmState? GetTransition(string eventId);

    void AddAction(FsmAction action);

    IReadOnlyList<FsmAction> GetActions();

    /// <summary>Passes the event to the state's machine.</summary>
    void SendEvent(string eventId);
}
