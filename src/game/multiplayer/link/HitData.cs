namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>A stroke in short: the ball's launch, where it was struck and the flight's time factor.</summary>
public struct HitData(Vector3 v, Vector3 p, float lP)
{
    public float[] velocity = [v.X, v.Y, v.Z];
    public float[] position = [p.X, p.Y, p.Z];
    public float lastShotSpeed = lP;
}
