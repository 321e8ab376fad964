namespace Brewtide.Engine;

/// <summary>Work of the engine that takes some frames. A routine waits for it by yielding it.</summary>
public class Operation
{
    private bool isComplete;

    public virtual bool IsDone => isComplete;

    public void Complete() => isComplete = true;
}
