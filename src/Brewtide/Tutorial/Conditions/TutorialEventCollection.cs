using Brewtide.Data;

namespace Brewtide.Tutorial;

/// <summary>Tutorials that wait, in order, for their conditions.</summary>
public sealed class TutorialEventCollection : TutorialList<TutorialEventCondition>
{
    /// <summary>The first that is due. Those before it that the player has outgrown are marked as done.</summary>
    public TutorialEventCondition? NextPossibleEvent()
    {
        var save = PlayerSaveData.Instance;
        foreach (var entry in tutorials.Where(entry => !entry.IsDone(save)))
        {
            if (entry.isEnabled && entry.ShouldTrigger(save))
            {
                return entry;
            }

            if (entry.ShouldAutoComplete(save))
            {
                save.SetKeyValue(entry.completeKey, 1);
            }
        }

        return null;
    }
}
