namespace Velotta.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly Func<SceneObject> build;
    private readonly Task<SceneObject>? work;

    internal SceneLoad(int index, Func<SceneObject> build, bool onWorker)
    {
        Index = index;
        this.build = build;
        work = onWorker ? Task.Run(() => MeshRenderer.Prewarm(build())) : null;
    }

    public int Index { get; }

    /// <summary>The scene is live, or a later load took its place.</summary>
    public bool IsDone { get; internal set; }

    internal bool IsReady => work?.IsCompleted ?? true;

    internal SceneObject TakeScene() => work is null ? build() : work.GetAwaiter().GetResult();
}
