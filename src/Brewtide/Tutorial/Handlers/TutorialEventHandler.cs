/*
 * Listens for tutorial actions while enabled, and switches the pairs that a matching action's
 * table names. A subclass supplies the event key and the two switching methods, and the matching
 * is done here.
 */
using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Switches its items as an action's table says: each by its key, or all at once.</summary>
public class TutorialEventHandler<T> : Component
    where T : TutorialEventPair
{
    public required List<T> pairs;

    public virtual string UniversalKey() => "ActivateHandlers";

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveAction);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveAction);

    protected virtual void DisablePair(T pair)
    {
    }

    protected virtual void EnablePair(T pair)
    {
    }

    private void DidReceiveAction(TutorialActionEvent e)
    {
        if (e.eventKey != UniversalKey())
        {
            return;
        }

        // Entries apply in the table's order, so All set to false and then one key set to true
        // leaves just that pair on.
        foreach (var order in e.table)
        {
            Action<T> apply = order.AsBool ? EnablePair : DisablePair;
            // A single key reaches only the first pair that bears it, and an unknown key reaches
            // none.
            foreach (var pair in order.key == ActionKeyPair.All ? pairs : pairs.Where(pair => pair.key == order.key).Take(1))
            {
                apply(pair);
            }
        }
    }
}
