namespace Velotta.Engine;

/// <summary>Holds the one loaded scene and swaps it, between frames, for another built from its index.</summary>
public sealed class SceneLoader(World world)
{
    private readonly Dictionary<int, Func<SceneObject>> builders = [];
    private SceneLoad? pending;

    /// <summary>Raised with a scene's index once its objects are live.</summary>
    public event Action<int>? Loaded;

    /// <summary>The loaded scene's index; -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public SceneObject? Active { get; private set; }

    /// <summary>The scaled time at which the loaded scene went live.</summary>
    public double LoadedAt { get; private set; }

    public void Register(int index, Func<SceneObject> build) => builders[index] = build;

    /// <summary>Loads the first scene at once. Unlike later loads, a failure to build it reaches the caller.</summary>
    public void Start(int index) => Swap(index, BuilderOf(index)());

    /// <summary>Loads a scene before the next frame.</summary>
    public SceneLoad Load(int index) => Request(new SceneLoad(index, BuilderOf(index), onWorker: false));

    /// <summary>Loads a scene while frames go on. Its builder may run on another thread and must only build.</summary>
    public SceneLoad LoadInBackground(int index) =>
        Request(new SceneLoad(index, BuilderOf(index), world.Options.BuildScenesOnWorker));

    internal void FinishPendingLoad()
    {
        if (pending is not { IsReady: true } load)
            return;

        pending = null;
        world.Log.Guard(
            (Loader: this, Load: load),
            static call => call.Loader.Swap(call.Load.Index, call.Load.TakeScene())
        );
        load.IsDone = true;
    }

    private SceneLoad Request(SceneLoad load)
    {
        // The later request wins; whoever waits for the earlier one must still be let go.
        pending?.IsDone = true;
        return pending = load;
    }

    private Func<SceneObject> BuilderOf(int index) =>
        builders.GetValueOrDefault(index) ?? throw new ArgumentException($"There is no scene {index}.", nameof(index));

    private void Swap(int index, SceneObject scene)
    {
        Active?.Destroy();
        (Active, ActiveIndex, LoadedAt) = (scene, index, world.Clock.Now);
        scene.SetParent(world.Root);
        Loaded?.Invoke(index);
    }
}
