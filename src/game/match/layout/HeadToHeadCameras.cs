namespace Velotta.Game.Match;

/// <summary>
/// A view from behind each end, side by side in the two halves of the screen. Each is rolled a quarter turn, so that a
/// player at that edge of the screen sees their own end at the edge and the net towards the middle.
/// </summary>
public static class HeadToHeadCameras
{
    private const float Height = 14;
    private const float Pitch = 36;
    private const float Roll = 90;
    private const float FieldOfView = 46;

    /// <summary>
    /// Far enough behind the net that a racket drawn back as far as it goes stays inside the view and clear of the
    /// umpire's call along its player's edge of the screen.
    /// </summary>
    private const float Distance = 18.5f;

    /// <summary>
    /// A half of a 16:9 screen. In a narrower half the view grows rather than losing the length of the table and the
    /// room behind the player's end, where the racket waits.
    /// </summary>
    private const float NarrowestHalf = 16f / 9 / 2;

    public static CameraRig Rig(PlayerSide side)
    {
        float sign = side == PlayerSide.FRONT ? 1 : -1;
        var (nearest, farthest) = (sign * -Distance, sign * -(Distance + 1));
        return new CameraRig
        {
            maxPositionClamp = new Vector3(0, Height + 1, sign * -(Distance + 2.5f)),
            maxFov = FieldOfView + 4,
            minPositionClamp = new Vector3(0, Height, nearest),
            minFov = FieldOfView,
            leftClamp = -2.1f,
            rigthClamp = 2.1f,
            backClamp = MathF.Min(nearest, farthest),
            forwardClamp = MathF.Max(nearest, farthest),
        };
    }

    /// <summary>The near end's view fills the left half of the screen and the far end's the right.</summary>
    public static Camera Build(string name, PlayerSide side)
    {
        bool isFront = side == PlayerSide.FRONT;
        var lens = new Camera
        {
            FieldOfView = FieldOfView,
            NarrowestView = NarrowestHalf,
            Viewport = new Rect(isFront ? 0 : 0.5f, 0, 0.5f, 1),
            Depth = 1,
        };
        new SceneObject(name)
        {
            LocalPosition = new Vector3(0, Height, isFront ? -Distance : Distance),
            LocalEuler = new Vector3(Pitch, isFront ? 0 : 180, isFront ? Roll : -Roll),
        }.Add(lens);
        return lens;
    }
}
