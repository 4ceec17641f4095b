using System.Collections.Concurrent;

namespace Velotta.Engine;

/// <summary>
/// One running game: its object tree, clocks and systems. The host steps it once for every frame, with or without a
/// window. Game code reaches it through small static facades such as <see cref="Time"/> and <see cref="Input"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();

    public World(WorldOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("A process runs one world at a time.");

        Options = options;
        Log = new LogBook(options.LogSink);
        Audio = new AudioSystem(Path.Combine(options.ContentFolder, "sounds"), Log.Write);
        Storage = new StorageSystem(options);
        Web = new WebSystem(this);
        Scenes = new SceneLoader(this);
        Routines = new RoutineScheduler(Clock, Log);
        Hooks = new HookScheduler(Log);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The running world, or null between games.</summary>
    internal static World? Running => current;

    public WorldOptions Options { get; }
    public LogBook Log { get; }
    public FrameClock Clock { get; } = new();
    public AppState App { get; } = new();
    public Display Display { get; } = new();
    public InputSystem Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public GraphicsWorld Graphics { get; } = new();
    public AudioSystem Audio { get; }
    public SceneLoader Scenes { get; }
    public StorageSystem Storage { get; }

    /// <summary>Parent of the loaded scene and of the objects that outlive scenes.</summary>
    public SceneObject Root { get; } = SceneObject.CreateRoot();

    internal RoutineScheduler Routines { get; }
    internal HookScheduler Hooks { get; }
    internal WebSystem Web { get; }

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Scenes.FinishPendingLoad();
        RunPostedActions();
        Hooks.RunFirstFrames();

        while (Clock.BeginFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Physics.Step(Time.FixedStep);
            Routines.Resume(RoutinePhase.FixedStep);
        }
        Physics.Interpolate(Clock.StepFraction);

        Input.Dispatch();
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Update);
        Routines.Resume(RoutinePhase.Update);
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.LateUpdate);
        Routines.Resume(RoutinePhase.EndOfFrame);
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetInBackground(bool isInBackground)
    {
        if (App.IsInBackground == isInBackground)
            return;

        App.IsInBackground = isInBackground;
        Audio.Muted = isInBackground;
        if (isInBackground)
            Input.ReleaseAll();
        Broadcast(component => component.OnAppPause(isInBackground));
    }

    /// <summary>Ends the run as closing the window does: pause, quit, then every object is destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        SetInBackground(true);
        Broadcast(component => component.OnAppQuit());
        Root.Destroy();
        Audio.Dispose();
        Web.Dispose();
        Storage.Dispose();
        current = null;
    }

    private void RunPostedActions()
    {
        // An action that posts another must not keep the frame from ending.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }

    private void Broadcast(Action<Component> message)
    {
        foreach (var component in Root.FindAll<Component>().ToList())
        {
            if (component.IsRunning)
                Log.Guard(component, message);
        }
    }
}
