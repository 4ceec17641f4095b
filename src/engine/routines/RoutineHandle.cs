namespace Velotta.Engine;

/// <summary>A started routine. Once it has ended the handle stays ended, whatever its run goes on to serve.</summary>
public readonly struct RoutineHandle
{
    private readonly RoutineRun? run;
    private readonly int generation;

    internal RoutineHandle(RoutineRun run) => (this.run, generation) = (run, run.Generation);

    public bool IsRunning => run is not null && run.Generation == generation && run.IsRunning;

    public void Stop()
    {
        if (run is not null && run.Generation == generation)
            run.Stop();
    }
}
