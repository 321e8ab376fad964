using Brewtide.Data;

namespace Brewtide.Tutorial;

/// <summary>Comparisons of which all, or any, must hold. Without any, it does not hold.</summary>
public sealed class EventConditionList
{
    public required List<EventConditionPair> conditionPairs;
    public ComparatorType type = ComparatorType.And;

    public bool Evaluate(PlayerSaveData save) => conditionPairs.Count > 0 && type switch
    {
        ComparatorType.And => conditionPairs.TrueForAll(pair => pair.Evaluate(save)),
        ComparatorType.Or => conditionPairs.Exists(pair => pair.Evaluate(save)),
        _ => conditionPairs[0].Evaluate(save),
    };
}
