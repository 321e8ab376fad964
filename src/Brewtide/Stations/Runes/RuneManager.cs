/*
 * Creates a spawner for each unlocked rune on offer and brings its levels up to date. Load passes
 * the offered keys through LoadRuneSpawner, then reports the created ones to the day. MakeSpawner
 * has to give a spawner its detail before UpdateLevels, which finds the names of the level keys in
 * that detail.
 */
using Brewtide.Data;
using Brewtide.Tutorial;

namespace Brewtide.Stations;

/// <summary>Sets out a stone for each rune that the venue has room for and the player has unlocked.</summary>
public sealed class RuneManager : Station
{
    public readonly Dictionary<string, RuneSpawner> runes = [];
    public required Template runeSpawnerPrefab;
    public required List<Node> positions;
    public RuneAssets runeAssets = Catalogs.Runes;

    public override List<string> AssetsToLoad() => runeAssets.AssetBundles();

    public override void Load()
    {
        runeAssets.Load();
        LoadSlots(Floor.Offer.runeKeys, LoadRuneSpawner);
        Floor.Day.SetAvailableRunes([.. runes.Keys]);
    }

    public void LoadRuneSpawner(string unlockKey, string runeKey, int posIndex)
    {
        if (!IsUnlocked(unlockKey))
        {
            return;
        }

        if (!runes.ContainsKey(runeKey))
        {
            MakeSpawner(runeKey, posIndex);
        }

        // Runs for existing stones too, so loading a rune again picks up changed levels without
        // making a second stone.
        UpdateLevels(runeKey);
    }

    public void MakeSpawner(string runeKey, int posIndex)
    {
        var spawner = runes[runeKey] = runeSpawnerPrefab.Instantiate<RuneSpawner>(positions[posIndex]);
        spawner.Node.Name = runeKey;
        spawner.SetRuneDetail(runeAssets.RuneDetailForKey(runeKey) ?? throw Unknown(runeKey));
    }

    public void UpdateLevels(string runeKey)
    {
        // The rune must already have a spawner; an absent key throws.
        var spawner = runes[runeKey];
        spawner.SetCooldownLevel(Floor.Level(spawner.runeDetail.keys.cooldownLevelKey));
        spawner.SetPriceLevel(Floor.Level(spawner.runeDetail.keys.qualityLevelKey));
    }

    public override void DidReceiveTutorialActionEvent(TutorialActionEvent e)
    {
        if (e.eventKey == "ActivateRunes")
        {
            Address(e, runes, static (spawner, pair) => spawner.canMake = pair.AsBool);
        }
    }
}
