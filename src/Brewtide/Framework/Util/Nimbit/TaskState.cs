namespace Nimbit;

/// <inheritdoc cref="Vexlore.Util.TaskState"/>
public enum TaskState
{
    Finished = Vexlore.Util.TaskState.Finished,
    Terminated = Vexlore.Util.TaskState.Terminated,
    Created = Vexlore.Util.TaskState.Created,
    Running = Vexlore.Util.TaskState.Running,
    Paused = Vexlore.Util.TaskState.Paused,
}
