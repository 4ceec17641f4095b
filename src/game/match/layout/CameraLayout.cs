namespace Velotta.Game.Match;

/// <summary>
/// The view from behind the near end of the table: high enough that the racket does not hide the bounce, and with room
/// below the table for a backswing.
/// </summary>
public static class CameraLayout
{
    private const float Height = 10.3f;
    private const float Pitch = 20;
    private const float FieldOfView = 37;

    public static CameraRig NearRig { get; } =
        new()
        {
            maxPositionClamp = new Vector3(0, Height + 1, -20),
            maxFov = 40,
            minPositionClamp = new Vector3(0, Height - 0.2f, -17.2f),
            minFov = 35,
            leftClamp = -2.1f,
            rigthClamp = 2.1f,
            backClamp = -18.5f,
            forwardClamp = -17.5f,
        };

    /// <summary>A camera on an object of its own, in the follow view's first pose.</summary>
    public static Camera Near(string name) =>
        new SceneObject(name)
        {
            LocalPosition = new Vector3(0, Height, NearRig.forwardClamp),
            LocalEuler = new Vector3(Pitch, 0, 0),
        }.Add(new Camera { FieldOfView = FieldOfView });
}
