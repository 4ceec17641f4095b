using Velotta.Engine;

namespace Velotta.Tests.Engine;

/// <summary>An empty world for each test. An exception that the world catches fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    private readonly string folder = Directory.CreateTempSubdirectory("velotta-").FullName;

    protected WorldTest()
    {
        World = new World(new WorldOptions { DataFolder = folder, LogSink = _ => { } });
        World.Log.Faulted += Faults.Add;
    }

    protected World World { get; }
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step(FrameSeconds);
    }

    /// <summary>Puts a new object with these components into the world.</summary>
    protected SceneObject Spawn(params Component[] components)
    {
        var node = new SceneObject();
        Array.ForEach(components, node.Components.Add);
        return World.Root.AddChild(node);
    }
}
