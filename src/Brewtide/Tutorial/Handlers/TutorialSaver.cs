/*
 * Listens for tutorial actions while enabled, and copies the table of a "SaveParameterValue"
 * action into the save, each number under its entry's own key.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Lets a script write whole numbers into the save.</summary>
public sealed class TutorialSaver : Component
{
    public const string SaveAction = "SaveParameterValue";

    protected override void OnEnable() => EventManager.Instance?.AddListener<TutorialActionEvent>(DidReceiveAction);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<TutorialActionEvent>(DidReceiveAction);

    private void DidReceiveAction(TutorialActionEvent e)
    {
        if (e.eventKey != SaveAction)
        {
            return;
        }

        foreach (var pair in e.table)
        {
            PlayerSaveData.Instance.SetKeyValue(pair.key, pair.AsInt);
        }

        // Comes after the loop, so that one save covers all the entries.
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
    }
}
