using Brewtide.Framework;

namespace Nimbit;

/// <inheritdoc/>
public class Task(Component? host, IEnumerator<Wait>? routine, bool startImmediately)
    : PausableTask<Task, TaskState>(host, routine, startImmediately)
{
    public Task(IEnumerator<Wait>? routine) : this(null, routine, startImmediately: false)
    {
    }

    public virtual void StartOrResume()
    {
        if (state == TaskState.Created)
        {
            Start();
        }
        else
        {
            Resume();
        }
    }
}
