namespace Vexlore.Util;

/// <summary>Where a task is in its life.</summary>
public enum TaskState
{
    Finished,

    /// <summary>Stopped; it becomes <see cref="Finished"/> at its next step.</summary>
    Terminated,
    Created,
    Running,
    Paused,
}
