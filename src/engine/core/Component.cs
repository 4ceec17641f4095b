namespace Velotta.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. It runs while it is enabled and its object is live.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool isCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the owner's own active flag is set.</summary>
    public bool IsShown => Owner.Active;

    internal bool HasHadFirstFrame { get; set; }

    public void Show() => Owner.Show();

    public void Hide() => Owner.Hide();

    /// <summary>
    /// Runs <paramref name="routine"/> up to its first wait and schedules the rest. It ends early when it is stopped or
    /// the owner is deactivated, and does not start on an inactive owner.
    /// </summary>
    public RoutineHandle StartRoutine(Routine routine, string? name = null) =>
        World.Current.Routines.Start(this, routine, name);

    /// <summary>Stops the routines started under <paramref name="name"/> and starts this one in their place.</summary>
    public RoutineHandle RestartRoutine(Routine routine, string name)
    {
        StopRoutine(name);
        return StartRoutine(routine, name);
    }

    /// <summary>
    /// Starts a kept routine from its first step, in place of its earlier run and of any other routines started under
    /// <paramref name="name"/>. The name must be the only one that it is started under, so that no two runs share it.
    /// </summary>
    public RoutineHandle RestartRoutine(KeptRoutine routine, string name)
    {
        StopRoutine(name);
        routine.Reset();
        return StartRoutine(routine, name);
    }

    public void StopRoutine(string name) => World.Current.Routines.Stop(this, name);

    public void StopAllRoutines() => World.Current.Routines.Stop(this, name: null);

    /// <summary>Runs <paramref name="action"/> after one wait, as a routine of this component.</summary>
    public RoutineHandle After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    /// <summary>Once, when the owner first becomes live.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, after the first <see cref="OnEnable"/> and before the first update.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, and only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Once for each bounce, on the ball's components and on those of what it hit.</summary>
    protected internal virtual void OnCollision(Collision collision) { }

    /// <summary>When a ball enters a trigger, on the components of both.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step in which a ball touches a trigger, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The back key, offered to the frontmost screen first. Answer true to keep it from those behind.</summary>
    protected internal virtual bool OnBackKey() => false;

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{owner.Name}'.");
        owner = sceneObject;
        Refresh();
    }

    /// <summary>Brings the life cycle in line with the flags. A hook may change them again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (owner is null)
            return;

        if (owner.IsLive && !isCreated)
        {
            isCreated = true;
            World.Current.Log.Guard(this, static component => component.OnCreate());
        }

        bool shouldRun = owner.IsLive && Enabled;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            World.Current.Hooks.Add(this);
            World.Current.Log.Guard(this, static component => component.OnEnable());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            World.Current.Hooks.Remove(this);
            World.Current.Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void NotifyDestroyed()
    {
        if (isCreated)
            World.Current.Log.Guard(this, static component => component.OnDestroy());
    }

    private static Routine WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
