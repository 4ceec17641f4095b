namespace Velotta.Engine.Widgets;

/// <summary>What a camera sees, inside a screen.</summary>
public class SceneView(string name = "") : Graphic(name)
{
    public required Camera Camera { get; init; }
}
