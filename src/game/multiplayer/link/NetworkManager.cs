namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>
/// The local-network manager: discovery, the match link and its messages. Socket work runs on worker threads; what it
/// finds reaches the game only in this component's frame update, on the main thread.
/// </summary>
public sealed partial class NetworkManager : Singleton<NetworkManager>
{
    /// <summary>Matches are played on the local network only.</summary>
    public const bool LANOnly = true;

    /// <summary>This machine, which discovery always asks too.</summary>
    public const string LocalAddress = "127.0.0.1";

    /// <summary>The longest that a copy should go without telling the other where its racket is, in seconds.</summary>
    public const float networkUpdateIntervalMax = 0.1f;

    /// <summary>How long a spot marks the scene.</summary>
    public const float SpotSeconds = 2;

    /// <summary>The players of the match on this link.</summary>
    public readonly List<Player> players = [];

    /// <summary>The marks that <see cref="AddSpot"/> leaves in the scene, for a developer watching the link.</summary>
    public Func<SceneObject> serverSpot = () => new SceneObject("Server spot");

    public Func<SceneObject> clientSpot = () => new SceneObject("Client spot");

    /// <summary>Marks the scene for a moment with the host's spot, or the guest's.</summary>
    public SceneObject AddSpot(bool isServer)
    {
        var spot = (isServer ? serverSpot : clientSpot)();
        (World.Current.Scenes.Active ?? World.Current.Root).AddChild(spot);
        After(Wait.Seconds(SpotSeconds), spot.Destroy);
        return spot;
    }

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
