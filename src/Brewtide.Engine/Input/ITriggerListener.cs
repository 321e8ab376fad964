namespace Brewtide.Engine;

/// <summary>A component told when its node's collider and another, one of them a trigger, meet and part.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);

    /// <summary>Also when the other is disabled or destroyed.</summary>
    void OnTriggerExit(BoxCollider other);
}
