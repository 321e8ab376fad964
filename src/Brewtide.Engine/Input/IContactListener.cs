namespace Brewtide.Engine;

/// <summary>A component told at every fixed step of each collider that touches its node's, when neither is a trigger.</summary>
public interface IContactListener
{
    void OnContact(BoxCollider other);
}
