namespace Velotta.Game.Match;

/// <summary>A camera's pose, with its rotation and field of view in degrees.</summary>
public readonly record struct CameraFixtures(Vector3 camPosition, Vector3 camRotation, float fov)
{
    public static CameraFixtures Of(Camera camera) =>
        new(camera.Owner.Position, camera.Owner.Euler, camera.FieldOfView);

    public void ApplyTo(Camera camera) =>
        (camera.Owner.Position, camera.Owner.Euler, camera.FieldOfView) = (camPosition, camRotation, fov);
}
