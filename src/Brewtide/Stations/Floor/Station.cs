using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>A part of the floor that builds itself from the venue's list and the saved levels.</summary>
public abstract class Station : TutorialListener, IStation
{
    public abstract List<string> AssetsToLoad();

    public abstract void Load();

    protected static bool IsUnlocked(string unlockKey) => unlockKey.Length > 0 && Floor.Level(unlockKey) > 0;

    /// <summary>The keys of the items in a venue's list that the player has unlocked.</summary>
    protected static IEnumerable<string> UnlockedItems(string[] unlockKeys) =>
        unlockKeys.Where(IsUnlocked).Select(ItemKeyOf);

    /// <summary>Hands over the unlock key, the item's key and the place of each slot that a venue's list fills.</summary>
    protected static void LoadSlots(string[] unlockKeys, Action<string, string, int> load)
    {
        foreach (var (slot, unlockKey) in unlockKeys.Index().Where(entry => entry.Item.Length > 0))
        {
            load(unlockKey, ItemKeyOf(unlockKey), slot);
        }
    }

    protected static KeyNotFoundException Unknown(string key) => new($"The catalogs lack {key}.");

    protected static string ItemKeyOf(string unlockKey) =>
        Catalogs.Availability.GetItemKey(unlockKey) ?? throw Unknown(unlockKey);
}
