namespace Velotta.Game.Match;

/// <summary>The touch input of one human racket in a match.</summary>
public sealed class DragDetector : StrokeInput
{
    /// <summary>The drag drill counts a move each time the finger has gone this many pixels.</summary>
    private const float DrillStep = 300;
    private const float FarthestBack = 20;

    /// <summary>The power shot is armed: the next stroke spends a full bar.</summary>
    public bool isDoubleTap;

    private Vector2 currentTouchPos;
    private bool isDrillRunning;

    /// <summary>A drag began, on any racket.</summary>
    public static event Action<DragDetector>? onDragStart;

    protected override bool IsSwipeControl => Game.isSwipeOn;

    /// <summary>In practice the lift ends the drag drill, and its point is not a move of the drill.</summary>
    protected override bool IsLiftOnlyAnEnd => IsPractice;

    protected override float RacketHeight =>
        Game.matchMode == MatchMode.HTOH
            ? Maths.Clamp(TableTennisBall.instance.Position.Y, 4.5f, 6)
            : base.RacketHeight;

    private static GameManager Game => GameManager.instance;

    private static bool IsPractice => Game.matchMode == MatchMode.PRACTICE;

    private bool IsFarRacket => racket.Get<TennisPlayers>()?.player == Player.AI;

    /// <summary>In head-to-head play the near racket has the left half of the screen and the far one the right.</summary>
    public override bool CanDrag(Vector2 pos)
    {
        if (Game.isGameOver)
            return false;

        int middle = Screen.Width / 2;
        return Game.matchMode != MatchMode.HTOH || (IsFarRacket ? pos.X > middle : pos.X < middle);
    }

    /// <summary>Starts the match again from nothing when asked to, or while A is held.</summary>
    public void Reset(bool flag)
    {
        if (flag || Input.IsHeld(Key.A))
            Game.InitConfig();
    }

    /// <summary>Times the drag that has just begun, and reports its seconds and moves when the finger lifts.</summary>
    public void TimeDrag(Action<float, int> onDragOver) => RestartRoutine(TimeTester(onDragOver), nameof(TimeTester));

    protected override void OnDragged(DragGesture gesture)
    {
        if (gesture.Phase == DragPhase.Ended)
            isDrillRunning = false;
        if (gesture.Phase != DragPhase.Ended || !IsLiftOnlyAnEnd)
            currentTouchPos = gesture.Position;
        if (gesture.Phase == DragPhase.Started)
            onDragStart?.Invoke(this);
    }

    protected override float ClampDepth(float depth, float nearLimit) =>
        Game.matchMode switch
        {
            MatchMode.HTOH when IsFarRacket => Maths.Clamp(depth, NetGap, FarthestBack),
            MatchMode.MULTIPLAYER when IsFarRacket => Maths.Clamp(depth, dummyNet.Position.Z, nearLimit * 4),
            _ => base.ClampDepth(depth, nearLimit),
        };

    private Routine TimeTester(Action<float, int> onDragOver)
    {
        var (elapsed, moves, lastTouchPos) = (0f, 0, currentTouchPos);
        isDrillRunning = true;
        while (true)
        {
            elapsed += Time.Delta;
            if (Vector2.Distance(currentTouchPos, lastTouchPos) > DrillStep)
                (moves, lastTouchPos) = (moves + 1, currentTouchPos);
            if (!isDrillRunning)
                break;
            yield return Wait.Frame;
        }
        onDragOver(elapsed, moves);
    }
}
