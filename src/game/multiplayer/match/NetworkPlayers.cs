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

    /// <summary>
    /// The racket that the other copy said it holds. It often says so while this copy still loads the room, before the
    /// rackets listen, so the choice is kept for them.
    /// </summary>
    public (int Bat, int Sticker) opponentRacket { get; private set; }

    public static void RaiseOnNetworkBetAndSticker(int bID, int stickerID, int side)
    {
        if ((PlayerSide)side != Instance.mySide)
            Instance.opponentRacket = (bID, stickerID);
        onNetworkBetAndSticker?.Invoke(bID, stickerID, side);
    }

    /// <summary>Called once the link stands, so that both copies agree before the room's rackets start.</summary>
    public static void SetSideBeforeTheRoom(PlayerSide side) => Instance.SetMySide(side);

    public void SetMySide(PlayerSide side)
    {
        (mySide, opponentRacket) = (side, default);
        ShowEnd(side);
        bool isFront = side == PlayerSide.FRONT;
        frontSynchronizer.Enabled = !isFront;
        backSynchronizer.Enabled = isFront;
    }

    /// <summary>Looks from that end of the table and takes the touch input there.</summary>
    public void ShowEnd(PlayerSide side)
    {
        bool isFront = side == PlayerSide.FRONT;
        frontPlayerCamera.Active = frontPlayerDragDetector.Enabled = isFront;
        backPlayerCamera.Active = backPlayerDragDetector.Enabled = !isFront;
    }

    protected override void OnEnable() => GuiManager.onGamePauseLeave += OnPauseLeave;

    protected override void OnDisable() => GuiManager.onGamePauseLeave -= OnPauseLeave;

    private static void OnPauseLeave() => NetworkManager.Instance?.DisconnectFromNetwork();
}
