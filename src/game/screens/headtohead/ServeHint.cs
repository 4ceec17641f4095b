using Velotta.Game.Match;

namespace Velotta.Game.Screens;

/// <summary>
/// Tells the end whose serve the ball waits for how to strike it, on that player's half of the table and turned towards
/// them. A drag-control serve needs a backswing that nothing else shows, and a player at the keys has to find the
/// arrows that play it, so each end is told on its first serve of a match; later only when the serve is slow to come.
/// </summary>
public sealed class ServeHint : Component
{
    public const float ReminderSeconds = 5;

    /// <summary>The middle of the server's own half of the table, where the hint lies while the ball waits.</summary>
    private static readonly Vector3 HalfMiddle = new(0, TableHeight, 3.4f);

    private const float TableHeight = 4;

    private readonly HashSet<PlayerSide> served = [];
    private PlayerSide? waitingFor;
    private float waited;

    /// <summary>The near end's face and the far end's.</summary>
    public required IReadOnlyList<Widget> faces { get; init; }
    public required IReadOnlyList<Label> texts { get; init; }

    private static GameManager Game => GameManager.instance;

    /// <summary>A new match: each end is told on its first serve again.</summary>
    public void Restart()
    {
        served.Clear();
        waitingFor = null;
        HideFaces();
    }

    /// <summary>What the player at this end does to serve, with the hand that plays it at this desk.</summary>
    public static string Advice(PlayerSide side, bool isSwipe, ServeHand hand) =>
        (isSwipe, hand) switch
        {
            (false, ServeHand.Keys) => side == PlayerSide.FRONT
                ? "Hold ← to draw the racket back behind the ball, then → to swing through it"
                : "Hold → to draw the racket back behind the ball, then ← to swing through it",
            (false, ServeHand.Mouse) =>
                "Hold the mouse button, draw the racket back behind the ball, then swing through it",
            (false, _) => "Draw the racket back behind the ball, then swing it through the ball",
            (true, ServeHand.Keys) => side == PlayerSide.FRONT ? "Press → to serve" : "Press ← to serve",
            (true, ServeHand.Mouse) => "Hold the mouse button and swipe towards the net",
            (true, _) => "Swipe towards the net",
        };

    protected override void OnUpdate()
    {
        var server = WaitingServer();
        if (server != waitingFor)
        {
            if (waitingFor is { } done && server is null && Game.isGameRunning)
                served.Add(done);
            (waitingFor, waited) = (server, 0);
            HideFaces();
        }
        if (server is not { } side)
            return;

        waited += Time.Delta;
        int end = side == PlayerSide.FRONT ? 0 : 1;
        bool isShown = !served.Contains(side) || waited >= ReminderSeconds;
        faces[end].Active = isShown;
        if (!isShown)
            return;

        texts[end].Text = Advice(side, Game.isSwipeOn, HandOf(side));
        var racket = side == PlayerSide.FRONT ? HToHPlayer.instance.frontPlayer : HToHPlayer.instance.backPlayer;
        var place = HalfMiddle with { Z = side == PlayerSide.FRONT ? -HalfMiddle.Z : HalfMiddle.Z };
        faces[end].Position = Canvas.FromScreen(racket.attachedCamera.Camera.WorldToScreenPoint(place).XY);
    }

    /// <summary>The end whose serve the ball is held for, if it waits for one.</summary>
    private static PlayerSide? WaitingServer() =>
        Game.matchMode == MatchMode.HTOH && Game.isGameRunning && Game.isServiceStarted && !Game.isGameOver
            ? Game.serviceTurn == ServiceTurn.PLAYER
                ? PlayerSide.FRONT
                : PlayerSide.BACK
            : null;

    private static ServeHand HandOf(PlayerSide side)
    {
        if (Input.HasTouchScreen)
            return ServeHand.Finger;

        var keys = HToHPlayer.instance.Owner.Get<KeyboardFinger>();
        return keys?.Racket.playerSide == side ? ServeHand.Keys : ServeHand.Mouse;
    }

    private void HideFaces()
    {
        foreach (var face in faces)
            face.Hide();
    }
}

/// <summary>What plays an end of a head-to-head match.</summary>
public enum ServeHand
{
    Finger,
    Mouse,
    Keys,
}
