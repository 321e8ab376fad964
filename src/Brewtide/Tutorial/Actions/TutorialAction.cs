using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Lives as long as its state. It broadcasts its key and table; its subclasses also show something.</summary>
public class TutorialAction : Component
{
    public TutorialActionData? data;

    public static Node Unseen() => new Node(nameof(TutorialAction)).With(new TutorialAction());

    public virtual void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        this.data = data;
        EventManager.Instance?.TriggerEvent(new TutorialActionEvent(data.key, data.table, data.template));
    }

    public virtual void ExitTutorialAction()
    {
    }
}
