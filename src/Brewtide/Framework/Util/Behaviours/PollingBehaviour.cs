namespace Brewtide.Framework;

/// <summary>What the two libraries' base behaviours share: named children, and input turned into five hooks.</summary>
public abstract class PollingBehaviour : Component
{
    private const string TouchInput = "Touch";
    private const int FingerId = 0;
    private const int MouseId = -1;

    private Vector3 previousInputPosition;
    private bool isHeld;

    /// <summary>The descendant at that path, or else a new child of that name at the world's origin.</summary>
    public Node CreateChildIfNotExists(string name)
    {
        if (Node.Find(name) is not { } child)
        {
            child = new Node(name);
            child.SetParent(Node);
        }

        return child;
    }

    /// <summary>
    /// A routine that feeds the input hooks for ever. Phones report touches, other devices the mouse.
    /// </summary>
    public IEnumerator<Wait> PollInput(string input)
    {
        var isPhone = Device.Platform is DevicePlatform.Android or DevicePlatform.IOS;
        while (true)
        {
            Poll(isPhone ? TouchInput : input, isPhone ? FingerId : MouseId);
            yield return Wait.Frame;
        }
    }

    protected virtual void InputBegan(string input, int touchID, Vector3 position)
    {
    }

    protected virtual void InputMoved(string input, int touchID, Vector3 position, Vector3 deltaPosition)
    {
    }

    protected virtual void InputEnded(string input, int touchID, Vector3 position, float deltaTime)
    {
    }

    protected virtual void InputCanceled(int touchID, Vector3 position, float deltaTime)
    {
    }

    protected virtual void InputStationary(string input, int touchID, Vector3 position, float deltaTime)
    {
    }

    private void Poll(string input, int touchID)
    {
        var position = Pointer.Position.WithZ();
        if (Pointer.WentDown)
        {
            InputBegan(input, touchID, position);
        }
        else if (Pointer.IsDown && position != previousInputPosition)
        {
            InputMoved(input, touchID, position, position - previousInputPosition);
        }
        else if (Pointer.IsDown)
        {
            InputStationary(input, touchID, position, Time.Delta);
        }
        else if (isHeld && !Pointer.WentUp)
        {
            // The press ended unseen, as it does when the game goes to the background.
            InputCanceled(touchID, position, Time.Delta);
        }

        // Not an alternative to the above, since a quick tap begins and ends in one frame.
        if (Pointer.WentUp)
        {
            InputEnded(input, touchID, position, Time.Delta);
        }

        (previousInputPosition, isHeld) = (position, Pointer.IsDown);
    }
}
