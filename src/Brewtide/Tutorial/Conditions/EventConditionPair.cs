/*
 * Looks up one value in the save by its key and compares it with a fixed level. The saved value
 * stands on the left: Less with level 3 holds for 2 but not for 3.
 */
using Brewtide.Data;

namespace Brewtide.Tutorial;

/// <summary>Compares a value of the save with a level.</summary>
public sealed class EventConditionPair
{
    public required string key;
    public required int level;
    public ConditionPairType type = ConditionPairType.Equal;

    public bool Evaluate(PlayerSaveData save)
    {
        var saved = save.LevelForKey(key);
        // A type that the enum does not name, such as 5, never holds.
        return type switch
        {
            ConditionPairType.Less => saved < level,
            ConditionPairType.Equal => saved == level,
            ConditionPairType.LessThanEqual => saved <= level,
            ConditionPairType.Greater => saved > level,
            ConditionPairType.GreaterThanEqual => saved >= level,
            _ => false,
        };
    }
}
