using Brewtide.Framework;

namespace Vexlore.Util;

/// <summary>The base of the services: a component that can log under its own name, run tasks and poll input.</summary>
public abstract class BaseBehaviour : PollingBehaviour
{
    public bool verbose = true;

    public void Print(string message)
    {
        if (verbose)
        {
            Log.Info($"{GetType().FullName}({Node.Name}): {message}");
        }
    }

    public void ScheduleTask(IEnumerator<Wait> routine) => _ = new Task(this, routine, startImmediately: true);

    public void ObserveInput(string input) => ScheduleTask(PollInput(input));
}
