namespace Brewtide.Engine;

/// <summary>What lies over the world and is offered the pointer first: the UI. Points are screen pixels.</summary>
public interface IPointerLayer
{
    /// <summary>Answers whether the layer takes the press; if so, the world never hears of it.</summary>
    bool Press(Vector2 point);

    /// <summary>Every frame while a press that it took lasts, and once more just before its release.</summary>
    void Hold(Vector2 point);

    /// <summary>A cancelled press, as when the window loses focus, clicks nothing.</summary>
    void Release(Vector2 point, bool cancelled);

    /// <summary>The mouse has moved with no button down.</summary>
    void Hover(Vector2 point);

    /// <summary>The wheel has turned by this many notches; up and right are positive.</summary>
    void Scroll(Vector2 point, Vector2 notches);
}
