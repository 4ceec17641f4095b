namespace Velotta.Game.Match;

// The human's serve, and the hint for one who does not get round to it.
public sealed partial class TableTennisPlayer
{
    private const float SecondsBeforeHint = 5;

    private KeptRoutine? hintHiding;

    public bool IsServiceHintShown
    {
        get;
        private set
        {
            field = value;
            GuiManager.instance?.yourServePanel.Active = value;
            PracticeModeManager.instance?.serviceAnimation.Active = value;
        }
    }

    public override void StartService()
    {
        if (Game.isGameOver)
            return;

        base.StartService();
        rackets.IsTransparent = true;
        TableTennisAI.instance.hitCounter = 0;
        TableTennisAI.instance.ResetPosition();
        PresentBall();
        RestartRoutine(ServiceWaitInstruction(), nameof(ServiceWaitInstruction));
    }

    /// <summary>Cancels the hint, and hides it at the end of this frame. A racket that is put away has none to cancel.</summary>
    public void StopWaitInstruction()
    {
        if (!Owner.IsLive)
            return;

        StopRoutine(nameof(ServiceWaitInstruction));
        // Every serve cancels the hint, so the racket keeps the routine that hides it.
        RestartRoutine(hintHiding ??= new KeptRoutine(HideServiceHint), nameof(HideServiceHint));
    }

    protected override void PlaceForService() => SetDefaulPosition();

    protected override void HitService()
    {
        if (Game.serviceTurn != ServiceTurn.PLAYER || !Game.IsRallyInPlay)
            return;

        base.HitService();
        rackets.IsTransparent = false;
        StopWaitInstruction();
        LaunchService();
        SoundManager.instance.PlayBatHitSound();
        onUserHits?.Invoke(false);
        AchievementManager.RaiseOnServiceHit();
        rally = 1;
    }

    /// <summary>Runs the serve's code once at start-up, so that the first real one does not stutter.</summary>
    private void HitServiceDummy()
    {
        base.HitService();
        LaunchService();
        onUserHits?.Invoke(false);
    }

    private Routine ServiceWaitInstruction()
    {
        yield return Wait.Seconds(SecondsBeforeHint);
        IsServiceHintShown = true;
    }

    private Wait? HideServiceHint(int step)
    {
        if (step == 0)
            return Wait.EndOfFrame;
        IsServiceHintShown = false;
        return null;
    }

    private void OnDragStart(DragDetector detector)
    {
        if (IsServiceHintShown && Game.matchMode is MatchMode.SIMPLE or MatchMode.CAREER)
            StopWaitInstruction();
    }
}
