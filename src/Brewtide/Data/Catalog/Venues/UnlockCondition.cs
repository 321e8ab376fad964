namespace Brewtide.Data;

/// <summary>
/// An unlock rule. With a flag it fires once the condition's level is reached, until the flag is set, which is the
/// rule's own job. Without one it fires whenever the level is exactly the condition's.
/// </summary>
public sealed class UnlockCondition
{
    public string isUnlockedKey = "";
    public required ConditionPair conditionPair;
    public required ConditionPair[] unlocks;

    internal bool TryFire(PlayerSaveData save)
    {
        var (key, level, _) = conditionPair;
        var hasFlag = isUnlockedKey.Length > 0;
        var isDue = hasFlag
            ? key.Length > 0 && save.LevelForKey(key) >= level && save.LevelForKey(isUnlockedKey) == 0
            : save.LevelForKey(key) == level;
        if (!isDue)
        {
            return false;
        }

        foreach (var grant in unlocks)
        {
            var held = hasFlag && grant.type == UnlockType.Increase ? save.LevelForKey(grant.key) : 0;
            save.SetKeyValue(grant.key, held + grant.level);
        }

        return true;
    }
}
