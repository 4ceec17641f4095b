using LiteNetLib;

namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>
/// The local-network manager: discovery, the match link and its messages. Socket work runs on worker threads; what it
/// finds reaches the game only in this component's frame update, on the main thread.
/// </summary>
public sealed partial class NetworkManager : Singleton<NetworkManager>
{
    /// <summary>Developer settings that make the loopback link as slow and lossy as a poor Wi-Fi.</summary>
    public const string SimulatedDelayKey = "WifiSimulatedDelayMs";
    public const string SimulatedLossKey = "WifiSimulatedLossPercent";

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

    private static void ApplySimulatedNetwork(NetManager manager)
    {
        int delay = Prefs.GetInt(SimulatedDelayKey);
        int loss = Prefs.GetInt(SimulatedLossKey);
        (manager.SimulateLatency, manager.SimulationMinLatency, manager.SimulationMaxLatency) = (
            delay > 0,
            delay,
            delay
        );
        (manager.SimulatePacketLoss, manager.SimulationPacketLossChance) = (loss > 0, loss);
    }
}
