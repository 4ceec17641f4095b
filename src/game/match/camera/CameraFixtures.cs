namespace Velotta.Game.Match;

/// <summary>A camera's pose, with its rotation and field of view in degrees.</summary>
public readonly record struct CameraFixtures(Vector3 camPosition, Vector3 camRotation, float fov)
{
    public static CameraFixtures Of(Camera camera) =>
        new(camera.Owner.Position, camera.Owner.Euler, camera.FieldOfView);

    /// <summary>Keeps this pose's depth and field of view as those of the fixed view.</summary>
    public void SaveAsFixedView()
    {
        Prefs.SetFloat(SettingKeys.CameraZPos, camPosition.Z);
        Prefs.SetFloat(SettingKeys.CameraFov, fov);
    }

    public void ApplyTo(Camera camera) =>
        (camera.Owner.Position, camera.Owner.Euler, camera.FieldOfView) = (camPosition, camRotation, fov);
}
