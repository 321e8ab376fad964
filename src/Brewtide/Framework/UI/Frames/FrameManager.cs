namespace Vexlore.UI;

/// <summary>
/// The stack of screens. The frame on top has the focus, and a popped frame is destroyed once hidden.
/// </summary>
public class FrameManager : Component, IFrameDelegate
{
    public Frame? initialMenu;

    /// <summary>Hears of every frame's showing and hiding, but not of focus.</summary>
    public IFrameDelegate? callback;
    public Frame? currentFrame;

    public Stack<Frame> FrameStack { get; } = new();

    public Frame? CurrentFrame => currentFrame;

    /// <summary>Opens a screen. The one below loses focus, and hides unless its <c>shouldHide</c> is cleared.</summary>
    public void Show(Frame nextFrame, bool animated)
    {
        UnfocusFrame(currentFrame);
        ShowOnTop(nextFrame, animated);
    }

    /// <summary>Opens a screen over one that stays visible and focused.</summary>
    public void ShowOnTop(Frame nextFrame, bool animated)
    {
        Push(nextFrame, animated);
        FocusFrame(currentFrame);
    }

    public void ShowUnique(Frame frame, bool animated)
    {
        HideAll(animated);
        ShowOnTop(frame, animated);
    }

    /// <summary>Closes the top screen and gives the focus back to the one below.</summary>
    public void HideCurrent(bool animated)
    {
        CloseTop(animated);
        FocusFrame(currentFrame);
    }

    public void HideAll(bool animated)
    {
        while (currentFrame is not null)
        {
            CloseTop(animated);
        }
    }

    /// <summary>Closes every screen above the named one, or all of them if it is not on the stack.</summary>
    public void PopToIdentifier(string frameID, bool animated)
    {
        while (currentFrame is not null && currentFrame.id != frameID)
        {
            CloseTop(animated);
        }
    }

    /// <summary>Hides every screen above the named one, but leaves them on the stack.</summary>
    public void HideToIdentifier(string frameID, bool animated)
    {
        var depth = 0;
        for (var frame = currentFrame; frame.IsAlive() && frame.id != frameID; frame = FrameFromTop(++depth))
        {
            Log.Info($"FRAMEID: {frame.id} {frameID} ");
            UnfocusFrame(frame);
            frame.Hide(animated);
        }
    }

    public void Push(Frame? frame, bool animated)
    {
        currentFrame = frame;
        if (!frame.IsAlive())
        {
            return;
        }

        frame.Node.SetParent(Node, keepWorldPosition: false);
        frame.parent = this;
        frame.frameDelegate = this;
        FrameStack.Push(frame);
        frame.Show(animated);
    }

    public void Pop(bool animated, bool shouldDestroy)
    {
        if (currentFrame is null)
        {
            return;
        }

        FrameStack.TryPop(out _);
        if (currentFrame.IsAlive())
        {
            currentFrame.needsDestroy = shouldDestroy;
            currentFrame.Hide(animated);
        }

        currentFrame = FrameFromTop(0);
        if (currentFrame.IsAlive())
        {
            currentFrame.DidFocus();
        }
    }

    public void FocusFrame(Frame? frame)
    {
        if (frame.IsAlive() && !frame.isFocused)
        {
            frame.DidFocus();
        }
    }

    public void UnfocusFrame(Frame? frame)
    {
        if (frame.IsAlive() && frame.isFocused)
        {
            frame.DidUnfocus();
        }
    }

    /// <summary>The frame that many places below the top, which is 0.</summary>
    public Frame? FrameFromTop(int index)
    {
        foreach (var frame in FrameStack)
        {
            if (index-- == 0)
            {
                return frame;
            }
        }

        return null;
    }

    public int FrameCount() => FrameStack.Count;

    public virtual void FrameDidFocus(Frame frame)
    {
    }

    public virtual void FrameDidUnfocus(Frame frame)
    {
    }

    public virtual void FrameWillShow(Frame frame) => callback?.FrameWillShow(frame);

    public virtual void FrameDidShow(Frame frame) => callback?.FrameDidShow(frame);

    public virtual void FrameWillHide(Frame frame) => callback?.FrameWillHide(frame);

    public virtual void FrameDidHide(Frame frame)
    {
        callback?.FrameDidHide(frame);
        if (frame.needsDestroy)
        {
            frame.Node.Destroy();
        }
    }

    protected override void OnStart()
    {
        if (initialMenu.IsAlive())
        {
            Show(initialMenu, animated: true);
        }
    }

    private void CloseTop(bool animated)
    {
        UnfocusFrame(currentFrame);
        Pop(animated, shouldDestroy: true);
    }
}
