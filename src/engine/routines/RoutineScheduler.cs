namespace Velotta.Engine;

internal enum RoutinePhase
{
    FixedStep,
    Update,
    EndOfFrame,
}

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(FrameClock clock, LogBook log)
{
    /// <summary>About as many routines as a match runs at once, made before play, so that play never grows the lists.</summary>
    private const int UsualRoutines = 64;

    private readonly List<RoutineRun> routines = new(UsualRoutines);

    /// <summary>Finished runs, to be started again, so that a routine started in play makes nothing but itself.</summary>
    private readonly Stack<RoutineRun> spare = new(Enumerable.Range(0, UsualRoutines).Select(_ => new RoutineRun()));

    public RoutineHandle Start(Component component, Routine routine, string? name)
    {
        if (!spare.TryPop(out var run))
            run = new RoutineRun();
        run.Begin(component, routine, name);
        var handle = new RoutineHandle(run);
        routines.Add(run);
        Run(run, phase: null);
        return handle;
    }

    /// <summary>Stops a component's routines of one name, or all of them.</summary>
    public void Stop(Component component, string? name)
    {
        foreach (var run in routines)
        {
            if (run.Component == component && (name is null || run.Name == name))
                run.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        RetireFinished();
        for (int i = 0, count = routines.Count; i < count; i++)
            Run(routines[i], phase);
    }

    /// <summary>Takes the routines that have ended out of the order, keeping the order of the rest.</summary>
    private void RetireFinished()
    {
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            var run = routines[i];
            if (run.IsRunning)
            {
                routines[kept++] = run;
                continue;
            }
            run.Retire();
            spare.Push(run);
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    private void Run(RoutineRun run, RoutinePhase? phase)
    {
        try
        {
            if (run.IsRunning && (phase is null || run.IsDue(phase.Value, clock)))
                run.Advance(clock);
        }
        catch (Exception exception) when (!LogBook.EndsTheRun(exception))
        {
            run.Stop();
            log.Fault(exception);
        }
    }
}
