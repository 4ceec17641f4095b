/*
 * Gives the computer's racket its judgement, drawn from the AiConfig of the current opponent.
 * While enabled it listens to the user's hits and to service starts, and it follows the ball on
 * each update. When it returns a ball, ReturnRules picks a plan, and ApplyReturnRules turns that
 * plan into a changed target and an aiErrorType that the lob then reads. Practice mode replaces
 * the configured speed and serve direction, so aiConfig matters less there.
 */
namespace Velotta.Game.Match;

/// <summary>The computer opponent of quick matches, tournaments, the career and practice.</summary>
public sealed class TableTennisAI(RacketParts parts) : ComputerRacket(parts)
{
    private const float PracticeMovementSpeed = 6;

    /// <summary>What a power shot divides the opponent's speed by.</summary>
    private const float PowerShotHandicap = 10;

    /// <summary>
    /// Null until OnCreate has run.
    /// </summary>
    public static TableTennisAI instance = null!;

    /// <summary>The error that the last return was meant to be.</summary>
    public AiErrorType aiErrorType;

    /// <summary>The user's strokes in a rally before the opponent may err.</summary>
    public int rally;

    public static event Action? onAIHits;
    public static event Action? onAIServiceHits;

    /// <summary>Set by the screens before each match.</summary>
    public required AiConfig aiConfig { get; set; }

    /// <summary>
    /// Wider than the base values: an easy opponent may stray 0.35 past the limits instead of 0.3,
    /// and a hard one's power shot stays at least 0.2 inside them.
    /// </summary>
    protected override OpponentAim Aim =>
        base.Aim with
        {
            EasySpill = 0.35f,
            MediumSpill = 0.25f,
            PowerShotMargin = 0.2f,
        };

    private static bool IsPractice => Game.matchMode == MatchMode.PRACTICE;

    /// <summary>Runs a return's code once at start-up, so that the first real one does not stutter.</summary>
    public void HitBallDummy()
    {
        ResetColliders();
        attachedCamera.isShakeEnable = false;
        (isPowerShotActived, isBallSpinning) = (false, false);
        // Return sets the ball's velocity, which has no effect on a kinematic body.
        Ball.rigidbody.IsKinematic = false;
        // The identity judge bypasses ApplyReturnRules, so aiErrorType keeps its value. The stroke
        // still raises hitCounter and onAIHits; only the achievement is held back.
        Return(static target => target, isCounted: false);
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        // Other modes keep the previous threshold. The upper bound is excluded: a range of 3 to 6
        // gives 3, 4 or 5.
        if (Game.matchMode is MatchMode.SIMPLE or MatchMode.CAREER)
            rally = Rng.Range(aiConfig.aiReturn.rallyCount.minValue, aiConfig.aiReturn.rallyCount.maxValue);
    }

    public override void StartService()
    {
        base.StartService();
        User.SetDefaulPosition();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnEnable()
    {
        Register();
        // These events are static, so each subscription needs its removal in OnDisable. Without it
        // a disabled racket would still react, and enabling it again would handle each hit twice.
        TableTennisPlayer.onUserHits += OnUserHits;
        GameManager.onServiceStart += OnStartService;
        SetRandomRacket();
    }

    protected override void OnDisable()
    {
        TableTennisPlayer.onUserHits -= OnUserHits;
        GameManager.onServiceStart -= OnStartService;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // IsPractice is tested first, so PracticeModeManager is consulted only in practice.
        bool restsInLesson =
            IsPractice && PracticeModeManager.instance.isBasicReturnTutorialStarted && Game.isServiceOver;
        if (!Game.isGameOver && !restsInLesson)
            FollowBall(tiltX: Position.X);
    }

    protected override float GetBatMovementSpeed()
    {
        // A smash is aimed past an opponent who does not chase it.
        if (IsPractice)
            return PracticeModeManager.instance.isSmashReturnTutorialStarted ? 0 : PracticeMovementSpeed;

        // Drawn afresh at each call, so the pace varies from frame to frame within a rally. After
        // the user's power shot, a draw of 5 becomes 0.5.
        float speed = Rng.Range(aiConfig.aiSpeed.movementSpeed.minValue, aiConfig.aiSpeed.movementSpeed.maxValue);
        return User.isPowerShotActived ? speed / PowerShotHandicap : speed;
    }

    protected override float GetXFactorForPosition()
    {
        float x = base.GetXFactorForPosition();
        // Spin misleads the opponent in about half of the cases. A medium opponent aiming at x 1
        // is then pushed out to 2.
        if (Game.lastBallHitType is not (BallHitType.SWIRL or BallHitType.FASTSWIRL) || !Chance.OneIn(2))
            return x;

        // Clearing the type stops this spin from counting again. Return aims before it judges, so
        // ApplyReturnRules then sees NONE and Choose no longer takes its spin branch.
        Game.lastBallHitType = BallHitType.NONE;
        return x + OpponentAim.SwirlPush(Difficulty, x);
    }

    protected override Vector3 ApplyReturnRules(Vector3 target)
    {
        // With a threshold of 4, the user's third stroke still gets a return without error, unless
        // it was a power shot, which can force a miss at any time.
        var plan = ReturnRules.Choose(aiConfig.aiReturn, Game.lastBallHitType, mayErr: User.rally >= rally);
        (aiErrorType, target) = plan switch
        {
            ReturnPlan.IntoNet => (AiErrorType.BALL_IN_THE_NET, target.WithZ(0)),
            ReturnPlan.OffTable => (
                AiErrorType.OUTSIDE_THE_TABLE,
                target.WithX(ReturnRules.OffTableX(aiConfig.aiReturn, Position.X, Limits))
            ),
            ReturnPlan.DirectHit => (AiErrorType.DIRECT_HIT, target),
            ReturnPlan.TowardsUser => (AiErrorType.NONE, target.WithX(TowardsUser(target.Z))),
            _ => (AiErrorType.NONE, target),
        };
        return target;
    }

    /// <summary>
    /// Relies on aiErrorType being set already: Return judges the target before it asks for the
    /// lob. A ball meant for the net gets its own arc, even on a power shot.
    /// </summary>
    protected override float GetAILob(float speed, Vector3 target) =>
        aiErrorType == AiErrorType.BALL_IN_THE_NET ? Rng.Range(0.7f, 1.3f) : base.GetAILob(speed, target);

    /// <summary>
    /// Practice serves use the base aim. Otherwise a draw below playerDirection sends the serve
    /// along the line to the user.
    /// </summary>
    protected override float GetServiceX() =>
        !IsPractice && Chance.Percent() < aiConfig.aiService.playerDirection
            ? TowardsUser(serviceTargetPosition.Position.Z)
            : base.GetServiceX();

    protected override void RaiseOnHit(bool isCounted)
    {
        // Listeners hear of warm-up strokes too; only the achievement below depends on isCounted.
        onAIHits?.Invoke();
        if (isCounted && !Game.isGameOver)
            AchievementManager.RaiseOnBallHit();
    }

    protected override void RaiseOnServiceHit()
    {
        onAIServiceHits?.Invoke();
        AchievementManager.RaiseOnServiceHit();
    }

    /// <summary>
    /// Follows the line between the rackets to depth z. From x 0 at z 8.4 to a user at x 2 and z
    /// -8.4, depth -2.5 gives about 1.3.
    /// </summary>
    private float TowardsUser(float z) => OpponentAim.TowardsX(Position, User.Position, z, Limits);

    private void OnStartService()
    {
        // Each service starts with the trigger enabled and at its full reach, whatever the last
        // point left.
        boxCollider.Enabled = true;
        ResetColliders();
    }
}
