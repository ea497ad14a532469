namespace Tuskleaf.Engine;

/// <summary>The running routines, oldest first.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Resume(Phase phase)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);

        // Routines started during this pass wait for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase))
                routines[i].Advance();
        }
    }
}
