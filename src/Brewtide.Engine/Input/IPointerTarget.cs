namespace Brewtide.Engine;

/// <summary>A component that takes presses on its node's <see cref="BoxCollider"/>.</summary>
public interface IPointerTarget
{
    void OnPointerDown() { }

    /// <summary>Every frame while the press lasts, whether the pointer moves or not.</summary>
    void OnPointerDrag() { }

    /// <summary>Wherever the press ends.</summary>
    void OnPointerUp() { }

    /// <summary>After the up, when the press ends on the collider that it began on.</summary>
    void OnPointerClick() { }
}
