namespace Velotta.Game.Scenery;

/// <summary>Turns its object towards the point under the finger.</summary>
public sealed class EnvirontmentCamera : Component
{
    protected override void OnUpdate()
    {
        // Any distance gives a camera the same direction; the field of view serves as one.
        if (Utility.GetTouchState() && Camera.Main is { } camera)
            Owner.LookAt(Utility.GetTouchPosition(camera.FieldOfView));
    }
}
