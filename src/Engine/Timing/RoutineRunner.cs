/*
 * Holds the routines: Start runs one up to its first wait at once, Step moves them on by the
 * clock, and FinishFrame resumes those that await the end of the frame, then drops the ended.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Steps every routine, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Step(Clock time)
    {
        // Counted beforehand, so a routine started during the loop is left for the next call.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step(time);
    }

    internal void FinishFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Resume();
        }

        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
