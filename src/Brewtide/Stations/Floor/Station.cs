using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>A part of the floor that builds itself from the venue's list and the saved levels.</summary>
public abstract class Station : TutorialListener, IStation
{
    public abstract List<string> AssetsToLoad();

    public abstract void Load();

    /// <summary>The slots of a venue's list that hold something the player has unlocked, each item once.</summary>
    protected static IEnumerable<(string Key, int Slot)> UnlockedItems(string[] unlockKeys) => unlockKeys
        .Select((unlockKey, slot) => (unlockKey, slot))
        .Where(entry => entry.unlockKey.Length > 0 && Floor.Level(entry.unlockKey) > 0)
        .Select(entry => (Key: ItemKeyOf(entry.unlockKey), entry.slot))
        .DistinctBy(item => item.Key);

    protected static KeyNotFoundException Unknown(string key) => new($"The catalogs lack {key}.");

    private static string ItemKeyOf(string unlockKey) =>
        Catalogs.Availability.GetItemKey(unlockKey) ?? throw Unknown(unlockKey);
}
