using System.Runtime.CompilerServices;
using Vexlore.Util;

namespace Brewtide.Framework;

/// <summary>
/// A routine that can be paused, resumed and stopped, and that reports each change. It starts at most once.
/// A pause takes hold between steps: a wait that the routine has begun runs to its end.
/// </summary>
/// <typeparam name="TTask">The library's own task class.</typeparam>
/// <typeparam name="TState">The library's own twin of <see cref="TaskState"/>.</typeparam>
public abstract class PausableTask<TTask, TState>
    where TTask : PausableTask<TTask, TState>
    where TState : struct, Enum
{
    public delegate void StateChangedHandler(TTask task, TState state);

    /// <summary>Free for the owner's use.</summary>
    public int tag;

    private readonly Component? target;
    private readonly IEnumerator<Wait>? routine;
    private TaskState current = TaskState.Created;

    protected PausableTask(Component? target, IEnumerator<Wait>? routine, bool startImmediately)
    {
        this.target = target;
        this.routine = routine;
        if (startImmediately)
        {
            StartFor(target);
        }
    }

    public event StateChangedHandler? OnStateChanged;

    public TState state => Unsafe.BitCast<TaskState, TState>(current);

    public virtual void Start() => StartFor(target);

    public virtual void StartFor(Component? host)
    {
        if (current == TaskState.Created && host.IsAlive())
        {
            ChangeTo(TaskState.Running);
            host.StartRoutine(Run());
        }
    }

    public virtual void Pause()
    {
        if (current == TaskState.Running)
        {
            ChangeTo(TaskState.Paused);
        }
    }

    public virtual void Resume()
    {
        if (current == TaskState.Paused)
        {
            ChangeTo(TaskState.Running);
        }
    }

    public virtual void Stop()
    {
        if (current is TaskState.Running or TaskState.Paused)
        {
            ChangeTo(TaskState.Terminated);
        }
    }

    public virtual void Finish() => ChangeTo(TaskState.Finished);

    private void ChangeTo(TaskState next)
    {
        current = next;
        OnStateChanged?.Invoke((TTask)this, state);
    }

    private IEnumerator<Wait> Run()
    {
        while (true)
        {
            if (current == TaskState.Paused)
            {
                yield return Wait.Frame;
            }
            else if (current == TaskState.Running && routine is not null && routine.MoveNext())
            {
                yield return routine.Current;
            }
            else
            {
                Finish();
                yield break;
            }
        }
    }
}
