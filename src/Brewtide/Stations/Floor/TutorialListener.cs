using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>Something on the floor that the tutorial can lock, unlock or top up.</summary>
public abstract class TutorialListener : Component
{
    private const string All = "ALL";

    public static bool IsActiveIn(TutorialActionEvent e) => AsFlag(e.table.GetValueForKey("IsActive"));

    public virtual void DidReceiveTutorialActionEvent(TutorialActionEvent e) { }

    /// <summary>Anything but a readable "true" is false.</summary>
    protected static bool AsFlag(string? value) => bool.TryParse(value, out var flag) && flag;

    /// <summary>Anything but a readable number is 0.</summary>
    protected static int AsNumber(string? value) => StringParse.TryInt(value, out var number) ? number : 0;

    /// <summary>Gives each value of the action, in order, to the items that its key names, or to all for "ALL".</summary>
    protected static void Address<T>(
        TutorialActionEvent e, IEnumerable<T> items, Func<T, string, bool> isNamed, Action<T, string> apply, bool endsAtAll = false)
    {
        foreach (var pair in e.table)
        {
            foreach (var item in items.Where(item => pair.key == All || isNamed(item, pair.key)))
            {
                apply(item, pair.value);
            }

            if (endsAtAll && pair.key == All)
            {
                return;
            }
        }
    }

    /// <summary>The same, for items kept by their keys.</summary>
    protected static void Address<T>(TutorialActionEvent e, Dictionary<string, T> items, Action<T, string> apply, bool endsAtAll = false) =>
        Address(e, items, static (item, key) => item.Key == key, (item, value) => apply(item.Value, value), endsAtAll);

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);
}
