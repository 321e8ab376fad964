namespace Vexlore.UI;

/// <summary>Hears of each step in a frame's life.</summary>
public interface IFrameDelegate
{
    void FrameDidFocus(Frame frame);

    void FrameDidUnfocus(Frame frame);

    void FrameWillShow(Frame frame);

    void FrameDidShow(Frame frame);

    void FrameWillHide(Frame frame);

    void FrameDidHide(Frame frame);
}
