/*
 * Carries match events between the two copies of the game over the LiteNetLib link. Each sender
 * opens a message with a kind, writes its values and hands it to Send; on the other copy
 * OnNetworkReceive reads the kind as one byte and Dispatch reads the values back in the same
 * order. Values that pass their checks go on to a handler, which raises a static event or calls a
 * manager directly. A change to what a sender writes therefore needs the same change in Dispatch,
 * in both type and order.
 */
using LiteNetLib;
using Velotta.Game.Multiplayer;

namespace Orla.LocalNetwork.Peer2Peer;

// The messages of a match. A send here arrives at the receive of the same name on the other copy.
public sealed partial class NetworkManager
{
    public delegate void OnNetworkServerHit(Vector3 velocity, Vector3 ballPos);

    public delegate void OnNetworkBallHit(BallHitData hitData);

    public delegate void OnNetworkBatPosition(Vector3 position);

    public delegate void OnUpdatePoints(HitTurn hitTurm);

    /// <summary>
    /// These events are static, so a handler stays attached until it is removed, even when the
    /// object that added it is done with.
    /// </summary>
    public static event OnNetworkServerHit? onNetworkServerHit;
    public static event OnNetworkBallHit? onNetworkBallHit;
    public static event OnNetworkBatPosition? onNetworkBatPosition;
    public static event OnUpdatePoints? onUpdatePoints;
    public static event Action? onInitializeGame;

    /// <summary>The other copy called a let, which ends the rally with no point.</summary>
    public static event Action? onNetworkLet;

    /// <summary>
    /// SendName replaces this when the opponent's Name message arrives; the setter is private, so
    /// other classes can only read it.
    /// </summary>
    public string opponentName { get; private set; } = "Kessel Morin";

    private static GameManager Game => GameManager.instance;

    /// <summary>
    /// C# lets only the declaring class invoke an event, so other classes raise it through this
    /// method and its siblings. They reach local subscribers only and send nothing.
    /// </summary>
    public static void RaiseOnNetworkServerHit(Vector3 velocity, Vector3 ballPos) =>
        onNetworkServerHit?.Invoke(velocity, ballPos);

    public static void RaiseOnNetworkBallHit(BallHitData hitData) => onNetworkBallHit?.Invoke(hitData);

    public static void RaiseOnNetworkBatPosition(Vector3 position) => onNetworkBatPosition?.Invoke(position);

    public static void RaiseOnInitializeGame() => onInitializeGame?.Invoke();

    public static void RaiseOnUpdatePoints(HitTurn turn) => onUpdatePoints?.Invoke(turn);

    public void SendMyName(string playerName)
    {
        Begin(MatchMessage.Name).Put(playerName);
        Send(DeliveryMethod.ReliableOrdered);
    }

    public void SendMyFlag(int flagCode)
    {
        Begin(MatchMessage.Flag).Put(flagCode);
        Send(DeliveryMethod.ReliableOrdered);
    }

    public void SendNetAndSticker(int bID, int sID, int side)
    {
        var message = Begin(MatchMessage.RacketAndSticker);
        message.Put(bID);
        message.Put(sID);
        message.Put(side);
        Send(DeliveryMethod.ReliableOrdered);
    }

    /// <summary>
    /// The kind alone is the message: on its arrival the other copy calls CountReady.
    /// </summary>
    public void SendRwadyToPlayRPC()
    {
        Begin(MatchMessage.Ready);
        Send(DeliveryMethod.ReliableOrdered);
    }

    public void SendService(Vector3 velocity, Vector3 ballPos)
    {
        var message = Begin(MatchMessage.Service);
        // Velocity goes first and ball position second, as six bare floats, because
        // NetworkServiceHit tells them apart by place alone.
        foreach (float value in (float[])[velocity.X, velocity.Y, velocity.Z, ballPos.X, ballPos.Y, ballPos.Z])
            message.Put(value);
        Send(DeliveryMethod.ReliableOrdered);
    }

    public void SendBallHit(
        Vector3 velocity,
        Vector3 pos,
        bool isBallSpining,
        float spinDepth,
        SpinSide spinSide,
        float speedTime
    )
    {
        // The stroke travels as one JSON string, which BallHitData.Parse turns back into a hit on
        // the other copy, so ToJson and Parse must agree.
        var hit = new BallHitData(velocity, pos, Vector3.Zero, isBallSpining, spinDepth, spinSide, speedTime);
        Begin(MatchMessage.Stroke).Put(hit.ToJson());
        Send(DeliveryMethod.ReliableOrdered);
    }

    /// <summary>Only the latest position matters, so an old one that arrives late is dropped.</summary>
    public void SendBatPosition(Vector3 position)
    {
        Begin(MatchMessage.RacketPosition).Put(MatchMessages.PositionJson(position));
        Send(DeliveryMethod.Sequenced);
    }

    public void SendUpdatePoints(HitTurn turn)
    {
        Begin(MatchMessage.Point).Put((int)turn);
        Send(DeliveryMethod.ReliableOrdered);
    }

    public void SendLet()
    {
        Begin(MatchMessage.Let);
        Send(DeliveryMethod.ReliableOrdered);
    }

    /// <summary>Each copy keeps its own player's power bar and shows the other copy the bar as it now stands.</summary>
    public void SendPowerBar(float strength)
    {
        Begin(MatchMessage.PowerBar).Put(strength);
        Send(DeliveryMethod.ReliableOrdered);
    }

    /// <summary>The other player's stroke landed on this copy's half, which earns that player a step of the bar.</summary>
    public void SendPowerEarned()
    {
        Begin(MatchMessage.PowerEarned);
        Send(DeliveryMethod.ReliableOrdered);
    }

    /// <summary>
    /// Despite its name this sends nothing: Dispatch calls it with the name that the opponent sent.
    /// The text goes through PlainName before it is stored, logged or shown.
    /// </summary>
    public void SendName(string playerName)
    {
        opponentName = MatchMessages.PlainName(playerName);
        Log.Info("Yes Opponent : " + opponentName);
        GuiManager.instance.SetWifiPlayersName(MultiplayerManager.PlayerName, opponentName);
    }

    /// <summary>
    /// The receiving side of SendMyFlag; Dispatch calls it only with a code that FindCountry knows.
    /// </summary>
    public void SendFlagCode(int flagCode) => GuiManager.instance.SetWifiCountryFlag(flagCode);

    public void BetAndStickerRPC(int bID, int sID, int side) =>
        NetworkPlayers.RaiseOnNetworkBetAndSticker(bID, sID, side);

    public void RwadyToPlayRPC() => MultiplayerManager.Instance.CountReady();

    public void NetworkServiceHit(float[] data)
    {
        // The length test must come first, since slicing a shorter array throws. For [0, 1, 8, 0,
        // 2, -3] the velocity is (0, 1, 8) and the position (0, 2, -3); both must pass their
        // checks or the service is dropped.
        if (data.Length >= 6 && MatchMessages.IsVelocity(data[..3]) && MatchMessages.IsPosition(data[3..6]))
            onNetworkServerHit?.Invoke(MatchMessages.ToVector(data[..3]), MatchMessages.ToVector(data[3..6]));
    }

    public void NetworkBallHit(string data)
    {
        // With no subscriber the text is not even parsed, and a Parse that gives null raises
        // nothing.
        if (onNetworkBallHit is not null && BallHitData.Parse(data) is { } hit)
            onNetworkBallHit(hit);
    }

    public void NetworkBatPosition(string data)
    {
        if (onNetworkBatPosition is not null && MatchMessages.ParsePosition(data) is { } xyz)
            onNetworkBatPosition(MatchMessages.ToVector(xyz));
    }

    public void UpdatePoints(int turn)
    {
        // A cast from int to an enum accepts any number, so an undefined turn is stopped here
        // before subscribers see it.
        if (Enum.IsDefined((HitTurn)turn))
            onUpdatePoints?.Invoke((HitTurn)turn);
    }

    public void InitializeGame() => onInitializeGame?.Invoke();

    public void NetworkChat(string message) => NetworkViewManager.Instance?.Log(MatchMessages.PlainName(message, 80));

    private void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod delivery)
    {
        // The tests stop at the first failure, so the kind byte is consumed only when the sender
        // is the opponent and the size is within the limit.
        if (
            peer == opponent
            && reader.AvailableBytes <= MatchMessages.LongestMessage
            && reader.TryGetByte(out byte kind)
        )
            Dispatch((MatchMessage)kind, reader);
        // Runs for dropped messages as well, and gives the reader back to LiteNetLib for reuse, so
        // handlers take values out of it and must not keep it.
        reader.Recycle();
    }

    /// <summary>A message of an unknown kind or of the wrong shape is dropped whole.</summary>
    private void Dispatch(MatchMessage kind, NetPacketReader reader)
    {
        // A guard runs only when its kind matches, so one message is read in one shape. After a
        // failed read, or for a kind with no case, the switch does nothing.
        switch (kind)
        {
            case MatchMessage.Name when reader.TryGetString(out string name):
                SendName(name);
                break;
            case MatchMessage.Flag when reader.TryGetInt(out int flag):
                if (DataManager.instance.mainScriptable.FindCountry(flag) is not null)
                    SendFlagCode(flag);
                break;
            // ReadInts gives null when a value is missing, and null fails the three-element
            // pattern. Racket and sticker are then checked together, and the side must be a
            // defined PlayerSide.
            case MatchMessage.RacketAndSticker when ReadInts(reader, 3) is [var bat, var sticker, var side]:
                if (RacketChoice.IsKnown(bat, sticker) && Enum.IsDefined((PlayerSide)side))
                    BetAndStickerRPC(bat, sticker, side);
                break;
            case MatchMessage.Ready:
                RwadyToPlayRPC();
                break;
            case MatchMessage.Service when ReadFloats(reader, 6) is { } data:
                NetworkServiceHit(data);
                break;
            case MatchMessage.Stroke when reader.TryGetString(out string stroke):
                NetworkBallHit(stroke);
                break;
            case MatchMessage.RacketPosition when reader.TryGetString(out string position):
                NetworkBatPosition(position);
                break;
            case MatchMessage.Point when reader.TryGetInt(out int turn):
                UpdatePoints(turn);
                break;
            case MatchMessage.Let:
                onNetworkLet?.Invoke();
                break;
            case MatchMessage.PowerBar when reader.TryGetFloat(out float strength):
                // The strength must pass IsWithin against FullPower and also be zero or more, so
                // -0.2 never reaches the opponent's bar.
                if (MatchMessages.IsWithin(strength, GameManager.FullPower) && strength >= 0)
                    Game.ShowOpponentPower(strength);
                break;
            case MatchMessage.PowerEarned:
                Game.EarnPowerForStroke();
                break;
        }
    }

    /// <summary>
    /// Reads all the values or none: with count 3 and only two integers left in the message, the
    /// third read fails and the result is null, not a half-filled array.
    /// </summary>
    private static int[]? ReadInts(NetPacketReader reader, int count)
    {
        var values = new int[count];
        for (int i = 0; i < count; i++)
        {
            if (!reader.TryGetInt(out values[i]))
                return null;
        }
        return values;
    }

    /// <summary>
    /// Keeps the rule of ReadInts for floats, so a service with five numbers gives null and its
    /// case in Dispatch is not taken.
    /// </summary>
    private static float[]? ReadFloats(NetPacketReader reader, int count)
    {
        var values = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (!reader.TryGetFloat(out values[i]))
                return null;
        }
        return values;
    }
}
