/*
 * Keeps tutorials in a list, for reading in order, and in a table for finding them by key. The
 * table is built at the first lookup and then kept, so later changes to the list do not reach it.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Tutorials in their authored order, also found by key.</summary>
public abstract class TutorialList<T> : JSONScriptableObject
    where T : TutorialCondition
{
    public required List<T> tutorials;

    private Dictionary<string, T> tutorialTable => field ??= BuildTable();

    public T? EventForKey(string key) => tutorialTable.GetValueOrDefault(key);

    /// <summary>
    /// Gives null for a key that is unknown, disabled or already done.
    /// </summary>
    public T? EventIsPossible(string key) =>
        EventForKey(key) is { isEnabled: true } entry && !entry.IsDone(PlayerSaveData.Instance) ? entry : null;

    private Dictionary<string, T> BuildTable()
    {
        var table = new Dictionary<string, T>();
        foreach (var entry in tutorials)
        {
            // The first entry keeps a repeated key, and building stops there, so entries after the
            // repeat are not in the table.
            if (!table.TryAdd(entry.tutorialKey, entry))
            {
                Log.Failure($"The tutorial key '{entry.tutorialKey}' is used twice.");
                break;
            }
        }

        return table;
    }
}
