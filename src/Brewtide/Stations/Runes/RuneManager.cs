using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>Sets out a stone for each rune that the venue has room for and the player has unlocked.</summary>
public sealed class RuneManager : Component, IStation
{
    public required Template runeSpawnerPrefab;
    public required List<Node> positions;
    public RuneAssets runeAssets = Catalogs.Runes;
    public OrderAvailabilityList availabilityList = Catalogs.Availability;

    public readonly Dictionary<string, RuneSpawner> runes = [];

    private List<string> unlockedRunes = [];

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public List<string> AssetsToLoad() => runeAssets.AssetBundles();

    public void Load()
    {
        runeAssets.Load();
        unlockedRunes = [];
        foreach (var (slot, unlockKey) in availabilityList.GetAvailableItems(Save.GetCurrentVenue()).runeKeys.Index())
        {
            if (availabilityList.GetItemKey(unlockKey) is { } runeKey)
            {
                LoadRuneSpawner(unlockKey, runeKey, slot);
            }
        }

        GameManager.Current.SetAvailableRunes(unlockedRunes);
    }

    public void LoadRuneSpawner(string unlockKey, string runeKey, int posIndex)
    {
        if (Save.LevelForKey(unlockKey) <= 0)
        {
            return;
        }

        if (!runes.ContainsKey(runeKey))
        {
            MakeSpawner(runeKey, posIndex);
        }

        UpdateLevels(runeKey);
        unlockedRunes.Add(runeKey);
    }

    public void MakeSpawner(string runeKey, int posIndex)
    {
        var spawner = runes[runeKey] = runeSpawnerPrefab.Instantiate<RuneSpawner>(positions[posIndex]);
        spawner.Node.Name = runeKey;
        spawner.SetRuneDetail(runeAssets.RuneDetailForKey(runeKey)!);
    }

    public void UpdateLevels(string runeKey)
    {
        var spawner = runes[runeKey];
        spawner.SetCooldownLevel(Save.LevelForKey(spawner.runeDetail.keys.cooldownLevelKey));
        spawner.SetPriceLevel(Save.LevelForKey(spawner.runeDetail.keys.qualityLevelKey));
    }

    protected override void OnCreate() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);

    protected override void OnDisable() =>
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveTutorialActionEvent);

    private void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey != "ActivateRunes")
        {
            return;
        }

        foreach (var pair in e.table)
        {
            foreach (var (runeKey, spawner) in runes)
            {
                if (pair.Addresses(runeKey))
                {
                    spawner.canMake = pair.AsBool;
                }
            }
        }
    }
}
