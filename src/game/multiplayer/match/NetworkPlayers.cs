using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>The two rackets of a Wi-Fi match, with their cameras and touch inputs, and which end is this copy's.</summary>
public sealed class NetworkPlayers : Component
{
    /// <summary>Set by the layout, since the match objects stay asleep until the first Wi-Fi match.</summary>
    public static NetworkPlayers Instance { get; internal set; } = null!;

    public delegate void OnNetworkBetAndSticker(int bID, int stickerID, int side);

    public static event OnNetworkBetAndSticker? onNetworkBetAndSticker;

    public required TableTennisNetworkPlayer frontPlayer { get; init; }
    public required TableTennisNetworkPlayer backPlayer { get; init; }
    public required SceneObject frontPlayerCamera { get; init; }
    public required SceneObject backPlayerCamera { get; init; }
    public required DragDetector frontPlayerDragDetector { get; init; }
    public required DragDetector backPlayerDragDetector { get; init; }
    public required NetworkPlayerSynchronizer frontSynchronizer { get; init; }
    public required NetworkPlayerSynchronizer backSynchronizer { get; init; }

    /// <summary>The host plays the near end and the guest the far end.</summary>
    public PlayerSide mySide { get; private set; } = PlayerSide.FRONT;

    /// <summary>The end that the referee and the touch input take as this copy's.</summary>
    public PlayerSide PlayerSide => mySide;

    public TableTennisNetworkPlayer MyRacket => mySide == PlayerSide.FRONT ? frontPlayer : backPlayer;

    public static void RaiseOnNetworkBetAndSticker(int bID, int stickerID, int side) =>
        onNetworkBetAndSticker?.Invoke(bID, stickerID, side);

    /// <summary>Called once the link stands, so that both copies agree before the room's rackets start.</summary>
    public static void SetSideBeforeTheRoom(PlayerSide side) => Instance.SetMySide(side);

    public void SetMySide(PlayerSide side)
    {
        mySide = side;
        bool isFront = side == PlayerSide.FRONT;
        frontPlayerCamera.Active = frontPlayerDragDetector.Enabled = isFront;
        backPlayerCamera.Active = backPlayerDragDetector.Enabled = !isFront;
        frontSynchronizer.Enabled = !isFront;
        backSynchronizer.Enabled = isFront;
    }

    protected override void OnEnable() => GuiManager.onGamePauseLeave += OnPauseLeave;

    protected override void OnDisable() => GuiManager.onGamePauseLeave -= OnPauseLeave;

    private static void OnPauseLeave() => NetworkManager.Instance?.DisconnectFromNetwork();
}
