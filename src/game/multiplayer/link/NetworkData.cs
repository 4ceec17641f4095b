namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>A touch on one copy's racket as it would travel: the launch, the swipe and its spin.</summary>
public sealed class NetworkData
{
    public bool isVelocitySend;
    public float[] velocity = [];
    public bool isUserHitSend;
    public bool isDoubleTapOn;
    public float swipeSpeed;
    public float[] direction = [];
    public float spinDepth;
}
