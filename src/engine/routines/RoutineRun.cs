namespace Velotta.Engine;

/// <summary>
/// One run of a routine. The scheduler keeps finished runs and starts later routines in them, so that starting a
/// routine in play makes nothing; a <see cref="RoutineHandle"/> tells its own run from a later one by the generation.
/// </summary>
internal sealed class RoutineRun
{
    private const int NestingDepth = 2;

    private int ownerDeactivations;

    // Made with the run, since a run is made before play and a routine may nest another in the middle of it.
    private readonly Stack<Routine> callers = new(NestingDepth);
    private Routine? body;
    private Wait wait;
    private long dueFrame;
    private double dueTime;
    private bool isOver;

    /// <summary>Counts the routines that this run has served, so that a handle of an earlier one cannot reach it.</summary>
    public int Generation { get; private set; }

    public bool IsRunning => !isOver && Component!.Owner.Deactivations == ownerDeactivations;

    internal Component? Component { get; private set; }
    internal string? Name { get; private set; }

    public void Begin(Component component, Routine routine, string? name)
    {
        (Component, body, Name) = (component, routine, name);
        ownerDeactivations = component.Owner.Deactivations;
        isOver = !component.Owner.IsLive;
        (wait, dueFrame, dueTime) = (default, 0, 0);
        callers.Clear();
    }

    /// <summary>Lets go of the finished routine and its component, and turns away the handles that it gave out.</summary>
    public void Retire()
    {
        (Component, body, Name, isOver, wait) = (null, null, null, true, default);
        callers.Clear();
        Generation++;
    }

    public void Stop() => isOver = true;

    internal bool IsDue(RoutinePhase phase, FrameClock clock) =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
            _ when phase != RoutinePhase.Update || clock.Frame < dueFrame => false,
            WaitKind.Seconds => clock.Now >= dueTime,
            WaitKind.RealSeconds => clock.RealNow >= dueTime,
            WaitKind.Condition => IsConditionMet,
            _ => true,
        };

    /// <summary>Runs the routine up to its next real wait, into and out of nested routines.</summary>
    internal void Advance(FrameClock clock)
    {
        while (IsRunning)
        {
            if (!body!.MoveNext())
                ReturnToCaller();
            else if (Begin(body.Current, clock))
                return;
        }
    }

    private bool IsConditionMet => ((Func<bool>)wait.Subject!)();

    private void ReturnToCaller()
    {
        if (callers.Count > 0)
            body = callers.Pop();
        else
            isOver = true;
    }

    /// <returns>Whether the routine has to pause.</returns>
    private bool Begin(Wait next, FrameClock clock)
    {
        wait = next;
        if (next.Kind == WaitKind.Nested)
        {
            callers.Push(body!);
            body = (Routine)next.Subject!;
            return false;
        }

        dueFrame = clock.Frame + (next.Kind == WaitKind.Frames ? Math.Max(1, (int)next.Amount) : 1);
        dueTime = (next.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + next.Amount;
        return next.Kind != WaitKind.Condition || !IsConditionMet;
    }
}
