using Brewtide.Data;

namespace Brewtide.Tutorial;

/// <summary>A tutorial that starts when the save meets its conditions, unless the player has outgrown it.</summary>
public sealed class TutorialEventCondition : TutorialCondition
{
    public List<EventConditionList> showConditions = [];
    public ComparatorType showComparator = ComparatorType.And;
    public List<EventConditionList> autoCompleteConditions = [];
    public ComparatorType autoCompleteComparator = ComparatorType.And;

    /// <summary>Every list is evaluated, whatever the earlier ones gave.</summary>
    public static bool EvaluateList(
        PlayerSaveData save, List<EventConditionList> lists, ComparatorType comparator, bool whenEmpty) =>
        lists.Count == 0
            ? whenEmpty
            : lists.Select(list => list.Evaluate(save)).Aggregate((result, holds) => comparator switch
            {
                ComparatorType.And => result && holds,
                ComparatorType.Or => result || holds,
                _ => result,
            });

    public bool ShouldTrigger(PlayerSaveData save) => EvaluateList(save, showConditions, showComparator, whenEmpty: true);

    public bool ShouldAutoComplete(PlayerSaveData save) =>
        EvaluateList(save, autoCompleteConditions, autoCompleteComparator, whenEmpty: false);
}
