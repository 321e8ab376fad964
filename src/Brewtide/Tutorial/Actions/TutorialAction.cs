using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Lives as long as its state. It broadcasts its key and table; its subclasses also show something.</summary>
public class TutorialAction : Component
{
    public TutorialActionData? data;
    public SafeAreaFitter? _safeArea;

    protected ActionSearchTable Table => data?.table ?? [];

    public static Node Unseen() => new Node(nameof(TutorialAction)).With(new TutorialAction());

    public virtual void LoadTutorialActionData(TutorialActionData data, bool useSafeArea)
    {
        this.data = data;
        EventManager.Instance?.TriggerEvent(new TutorialActionEvent(data.key, data.table, data.template));
        _safeArea?.ApplySafeArea(useSafeArea);
    }

    public virtual void ExitTutorialAction()
    {
    }

    public void SetupMarkerSafeArea(Box rect, bool useSafeArea)
    {
        _safeArea?.SetRectTransform(rect);
        _safeArea?.ApplySafeArea(useSafeArea);
    }

    /// <summary>Takes the "Rotation" and the "Scale" of something that stands in the world.</summary>
    protected void TurnAndScale()
    {
        Node.LocalEulerAngles = Table.VectorForKey("Rotation") ?? Node.LocalEulerAngles;
        Node.LocalScale = Table.VectorForKey("Scale") ?? Node.LocalScale;
    }
}
