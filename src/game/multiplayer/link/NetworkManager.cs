namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>
/// The local-network manager: discovery, the match link and its messages. Socket work runs on worker threads; what it
/// finds reaches the game only in this component's frame update, on the main thread.
/// </summary>
public sealed partial class NetworkManager : Singleton<NetworkManager>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ListenToLink();
    }

    protected override void OnUpdate()
    {
        AnnounceFoundServer();
        PollLink();
    }

    protected override void OnDestroy()
    {
        StopHosting();
        StopBroadcastListener();
        CloseLink();
        base.OnDestroy();
    }
}
