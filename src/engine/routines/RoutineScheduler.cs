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
    private readonly List<RoutineHandle> routines = [];

    public RoutineHandle Start(Component component, Routine routine, string? name)
    {
        var handle = new RoutineHandle(component, routine, name);
        routines.Add(handle);
        Run(handle, phase: null);
        return handle;
    }

    /// <summary>Stops a component's routines of one name, or all of them.</summary>
    public void Stop(Component component, string? name)
    {
        foreach (var handle in routines)
        {
            if (handle.Component == component && (name is null || handle.Name == name))
                handle.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        routines.RemoveAll(static handle => !handle.IsRunning);
        for (int i = 0, count = routines.Count; i < count; i++)
            Run(routines[i], phase);
    }

    private void Run(RoutineHandle handle, RoutinePhase? phase)
    {
        try
        {
            if (handle.IsRunning && (phase is null || handle.IsDue(phase.Value, clock)))
                handle.Advance(clock);
        }
        catch (Exception exception)
        {
            handle.Stop();
            log.Fault(exception);
        }
    }
}
