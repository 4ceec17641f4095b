namespace Velotta.Engine.Rendering;

/// <summary>
/// A small 3D world of its own, for showing a model inside a screen. What hangs below it is seen only by its
/// <see cref="Camera"/>, which looks at the origin from -z, and is drawn on a transparent ground.
/// </summary>
public sealed class Stage : SceneObject
{
    public Stage(float cameraDistance = 6, float fieldOfView = 30)
        : base("Stage")
    {
        var eye = AddChild(new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -cameraDistance) });
        Camera = eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    public Camera Camera { get; }
    public Lighting Lighting { get; set; } = Lighting.Studio;

    /// <summary>The stage that an object stands on; null for one in the scene.</summary>
    public static Stage? Around(SceneObject? node)
    {
        while (node is not (null or Stage))
            node = node.Parent;
        return (Stage?)node;
    }
}
