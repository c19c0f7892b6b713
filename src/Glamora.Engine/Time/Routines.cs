namespace Glamora.Engine.Time;

/// <summary>Resumes routines in the order in which they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Starts a routine that belongs to no node. Components use <see cref="Component.StartRoutine"/>.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        Begin(routine);
        return routine;
    }

    internal static void Begin(Routine routine)
    {
        Running.Add(routine);
        routine.Advance();
    }

    internal static void Resume(WaitKind phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(phase);
        Running.RemoveAll(static r => !r.IsRunning);
    }
}
