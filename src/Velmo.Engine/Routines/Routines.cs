/*
 * Start runs a routine's first steps at once and lists it only if it is still running; Resume
 * continues those that are due.
 */
namespace Velmo.Engine;

/// <summary>All running routines, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => ProcessState.OnReset(Running.Clear);

    public static Routine? Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Step();
        if (!routine.IsRunning)
            return null;
        Running.Add(routine);
        return routine;
    }

    public static void Resume()
    {
        // Steps may call Start, which appends to the list during this loop; a foreach would throw.
        for (int i = 0; i < Running.Count; i++)
            Running[i].ResumeIfDue();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
