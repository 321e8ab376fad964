using Brewtide.Framework;

namespace Nimbit;

/// <summary>A component that can run tasks and poll input.</summary>
public abstract class BaseBehaviour : PollingBehaviour
{
    public void ScheduleTask(IEnumerator<Wait> routine) => _ = new Task(this, routine, startImmediately: true);
}
