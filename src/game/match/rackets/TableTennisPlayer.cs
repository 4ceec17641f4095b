namespace Velotta.Game.Match;

/// <summary>The racket of the person who plays against the computer.</summary>
public sealed partial class TableTennisPlayer(RacketParts parts) : HumanRacket(parts)
{
    public static TableTennisPlayer instance = null!;

    /// <summary>The human's strokes in this rally, the serve included.</summary>
    public int rally;

    public bool isLastShotSpin;

    /// <summary>The human has served or returned; the flag tells whether with spin.</summary>
    public static event Action<bool>? onUserHits;

    public required SceneObject arcBatTrail { get; init; }

    public RacketStats selectedRacketConf => RacketStats.Selected;

    /// <summary>Shows the selected racket with its sticker.</summary>
    public void ActiveRacket() => rackets.ShowSelectedRacket();

    /// <summary>Readies the racket for a point. One that a finger holds stays where it is.</summary>
    public void SetDefaulPosition()
    {
        if (Input.Touches.Count == 0)
            JumpTo(RestPosition);
        arcBatTrail.Show();
        rally = 0;
    }

    public void ResetRacket()
    {
        Ball.HoldAt(Ball.Position.WithX(0));
        JumpTo(RestPosition);
    }

    private static Vector3 RestPosition => Game.initPositionUser.Position + RacketMotion.BehindServiceSpot;

    protected override void OnCreate()
    {
        base.OnCreate();
        HitServiceDummy();
        instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StopWaitInstruction();
        TableTennisAI.onAIHits += OnAIHits;
        TableTennisAI.onAIServiceHits += OnAIServiceHits;
        DragDetector.onDragStart += OnDragStart;
        rackets.IsTransparent = false;
        ActiveRacket();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TableTennisAI.onAIHits -= OnAIHits;
        TableTennisAI.onAIServiceHits -= OnAIServiceHits;
        DragDetector.onDragStart -= OnDragStart;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        MoveTargetXWithBat();

        var position = Position;
        if (Ball.IsOnNearSide)
            position.Y = RacketMotion.FollowHeight(position.Y, Ball.Position.Y, Ball.net.Position.Y);
        if (Game.isSwipeOn)
            (position.X, position.Z) = (
                RacketMotion.FollowSideways(position.X, Ball.Position.X, Limits),
                FollowBallDepth()
            );
        Position = position;
        RotateRacket();
    }

    private void OnAIHits() => movementZ = RacketMotion.WaitingDepth(ballPrediction.Position.Z, originalZ, NetLimit);

    private void OnAIServiceHits() => movementZ = originalZ;
}
