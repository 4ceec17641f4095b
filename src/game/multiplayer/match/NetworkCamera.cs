namespace Velotta.Game.Multiplayer;

/// <summary>
/// The camera of one end of a Wi-Fi match: it stands farther behind its racket and settles its depth quicker than a
/// match camera, and holds steady through a power shot's bounce.
/// </summary>
public sealed class NetworkCamera : MainCamera
{
    protected override float BehindRacket => 14;

    protected override float DepthRate => 3;

    protected override bool CanShake => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info("IsStaickCamera : " + false);
    }
}
