namespace Velotta.Game.Match;

/// <summary>The view from behind the near end of the table.</summary>
public static class CameraLayout
{
    private const float Height = 9.2f;
    private const float Pitch = 16;
    private const float FieldOfView = 36;

    public static CameraRig NearRig { get; } =
        new()
        {
            maxPositionClamp = new Vector3(0, Height + 0.8f, -20),
            maxFov = 40,
            minPositionClamp = new Vector3(0, Height, -17),
            minFov = 35,
            leftClamp = -2.1f,
            rigthClamp = 2.1f,
            backClamp = -18,
            forwardClamp = -17,
        };

    /// <summary>A camera on an object of its own, in the follow view's first pose.</summary>
    public static Camera Near(string name) =>
        new SceneObject(name)
        {
            LocalPosition = new Vector3(0, Height, NearRig.forwardClamp),
            LocalEuler = new Vector3(Pitch, 0, 0),
        }.Add(new Camera { FieldOfView = FieldOfView });
}
