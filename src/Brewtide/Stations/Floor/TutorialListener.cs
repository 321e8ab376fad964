using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>Something on the floor that the tutorial can lock, unlock or top up.</summary>
public abstract class TutorialListener : Component
{
    public const string IsActiveKey = "IsActive";

    public virtual void DidReceiveTutorialActionEvent(TutorialActionEvent e) { }

    /// <summary>
    /// Applies each pair of the action, in order, to the items that its key names, or to all for "ALL".
    /// </summary>
    protected static void Address<T>(
        TutorialActionEvent e,
        IEnumerable<T> items,
        Func<T, string, bool> isNamed,
        Action<T, ActionKeyPair> apply,
        bool endsAtAll = false)
    {
        foreach (var pair in e.table)
        {
            var isForAll = pair.key == ActionKeyPair.All;
            foreach (var item in items.Where(item => isForAll || isNamed(item, pair.key)))
            {
                apply(item, pair);
            }

            if (isForAll && endsAtAll)
            {
                return;
            }
        }
    }

    /// <summary>The same, for items kept by their keys.</summary>
    protected static void Address<T>(
        TutorialActionEvent e, Dictionary<string, T> items, Action<T, ActionKeyPair> apply, bool endsAtAll = false) =>
        Address(e, items, static (item, key) => item.Key == key, (item, pair) => apply(item.Value, pair), endsAtAll);

    protected override void OnEnable() =>
        EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);

    protected override void OnDisable() =>
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);
}
