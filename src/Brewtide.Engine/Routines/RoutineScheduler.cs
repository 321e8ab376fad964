namespace Brewtide.Engine;

/// <summary>Resumes routines whose wait is over, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(FramePhase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase))
            {
                routines[i].Step();
            }
        }

        if (phase == FramePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
