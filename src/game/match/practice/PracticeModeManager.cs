using System.Reflection;

namespace Velotta.Game.Match;

/// <summary>
/// The practice screen: the first-run tutorial and the drills that follow it. While it runs, the referee and the
/// touch input report the player's attempts here instead of scoring points. It also owns the animated hints that
/// other screens borrow.
/// </summary>
public sealed partial class PracticeModeManager : Component
{
    public const string TryAgainMessage = "Sorry Try Again";

    /// <summary>Practice runs a little faster than a beginner's match, so that attempts follow one another briskly.</summary>
    private const float PracticeSpeed = 1.4f;

    private const float MessageSeconds = 1.5f;

    /// <summary>The opponent serves this long after the player's first touch of an attempt.</summary>
    private const float ServiceWait = 1;

    public static PracticeModeManager instance = null!;

    // The practice screen and its panels. Each lesson has an explanation and a banner shown while the player tries.
    public required Widget practicePanel { get; init; }
    public required Widget panelStartInstruction { get; init; }
    public required Widget panelMovingBatInstruction { get; init; }
    public required Widget panelMovingBatTopInstruction { get; init; }
    public required Widget panelServiceTopInstruction { get; init; }
    public required Widget panelServiceInstruction { get; init; }
    public required Widget panelBasicReturnInstruction { get; init; }
    public required Widget panelBasicReturnTopInstruction { get; init; }
    public required Widget panelSmashReturnInstruction { get; init; }
    public required Widget panelSmashReturnTopInstruction { get; init; }
    public required Widget panelSpinReturnInstruction { get; init; }
    public required Widget panelSpinReturnTopInstruction { get; init; }
    public required Widget panelPowerShotInstruction { get; init; }

    /// <summary>The power-shot banner, which the guide of ordinary matches shows as well.</summary>
    public required Widget panelPowerShotTopInstruction { get; init; }

    /// <summary>A short message over the table.</summary>
    public required Widget panelGameInstruction { get; init; }

    /// <summary>The ways into the drills and out, for a player who has finished the tutorial.</summary>
    public required Widget panelPracticeUI { get; init; }

    public required Label instructionLabel { get; init; }

    // Animated hints.
    public required Widget batRoamingAnimation { get; init; }
    public required Widget returnAnimation { get; init; }
    public required Widget returnAnimationForLevel { get; init; }
    public required Widget ServiceAnimationStraightForLevel { get; init; }
    public required Widget serviceAnimation { get; init; }
    public required Widget spinAnimation { get; init; }
    public required Widget doubleTapAnimation { get; init; }

    /// <summary>Covers the menu while a first-run player is carried into the tutorial.</summary>
    public required Widget imageBG { get; init; }

    public required Label labelStartInstruction { get; init; }

    /// <summary>Hears the double tap that arms a power shot in the guides.</summary>
    public required TapRecognizer doubleTap { get; init; }

    /// <summary>A touch that does not move is no drag, yet it is how a player asks for the serve.</summary>
    public required TapRecognizer singleTap { get; init; }

    /// <summary>The tutorial was opened by its own entry, and may be left with the back key.</summary>
    public bool isTutorialPlaying;

    public float successWaitTime = 1.5f;

    // Each flag is set while its lesson waits for the player's attempt.
    public bool isDragPracticeOver;
    public bool isServiceTutorialStarted;
    public bool isBasicReturnTutorialStarted;
    public bool isSmashReturnTutorialStarted;
    public bool isSpinReturnTutorialStarted;
    public bool isPowerShotTutorialStarted;

    /// <summary>The first touch of the current attempt was seen.</summary>
    public bool isDragStarted;

    /// <summary>The OK control of the in-match power-shot guide was pressed.</summary>
    public bool isPowerInfoOkay;

    private bool sawDoubleTap;

    private static GameManager Game => GameManager.instance;
    private static GuiManager Hub => GuiManager.instance;
    private static TableTennisPlayer User => TableTennisPlayer.instance;
    private static TableTennisData Record => DataManager.instance.tableTennisData;
    private static bool IsPracticeCompleted => Record.IsPracticeCompleted;
    private static SoundManager Sound => SoundManager.instance;

    private IEnumerable<Widget> Hints =>
        [batRoamingAnimation, returnAnimation, serviceAnimation, spinAnimation, doubleTapAnimation];

    private IEnumerable<Widget> Panels =>
        [
            panelStartInstruction,
            panelMovingBatInstruction,
            panelMovingBatTopInstruction,
            panelServiceTopInstruction,
            panelServiceInstruction,
            panelBasicReturnInstruction,
            panelBasicReturnTopInstruction,
            panelSmashReturnInstruction,
            panelSmashReturnTopInstruction,
            panelSpinReturnInstruction,
            panelSpinReturnTopInstruction,
            panelPowerShotInstruction,
            panelPowerShotTopInstruction,
            panelGameInstruction,
            panelPracticeUI,
        ];

    /// <summary>Opens the practice screen over the room.</summary>
    public void ShowView()
    {
        Game.gameSpeed = PracticeSpeed;
        practicePanel.Show();
        panelPracticeUI.Active = IsPracticeCompleted;
    }

    public void ShowStartInstruction()
    {
        labelStartInstruction.Text = "Welcome to the world of table tennis.";
        panelStartInstruction.Show();
    }

    /// <summary>A short message that goes by itself.</summary>
    public void ShowInstruction(string message)
    {
        instructionLabel.Text = message;
        panelGameInstruction.Show();
        RestartRoutine(HideInstruction(), nameof(HideInstruction));
    }

    public void StopAllAnimation()
    {
        foreach (var hint in Hints)
            hint.Hide();
    }

    /// <summary>The manager's public instance fields, which hold the state of its lessons.</summary>
    public FieldInfo[] GetObjectFiels() => GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Hides an object once the frame is drawn, on this manager, so that leaving practice calls it off.</summary>
    public Routine WaitAndDeactive(SceneObject targetObj)
    {
        yield return Wait.EndOfFrame;
        targetObj.Hide();
    }

    /// <summary>Leaves practice for the menu.</summary>
    public void OnTutorialLeave()
    {
        Close();
        if (Game.isPracticeFromCareer)
            Game.matchMode = MatchMode.CAREER;
        Sound.PlayButtonClickDuo();
        Hub.OnPauseLeave();
        Hub.gameSettingView.SetSwipeorDrag();
    }

    /// <summary>Leaves practice for a real match.</summary>
    public void OnLetsPlay()
    {
        Close();
        Hub.gameSettingView.SetSwipeorDrag();
        Hub.OnPlayFromTutorial();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        TableTennisAI.onAIServiceHits += OnAiHitService;
        GameManager.onPowerShotBarAnimation += OnPowerShotBarFull;
        doubleTap.Tapped += OnDoubleTap;
        singleTap.Tapped += OnSingleTap;
        DragDetector.onDragStart += OnRacketDragStart;
        StartRoutine(HidePracticeUIUntilCompleted());
    }

    protected override void OnDisable()
    {
        TableTennisAI.onAIServiceHits -= OnAiHitService;
        GameManager.onPowerShotBarAnimation -= OnPowerShotBarFull;
        doubleTap.Tapped -= OnDoubleTap;
        singleTap.Tapped -= OnSingleTap;
        DragDetector.onDragStart -= OnRacketDragStart;
    }

    /// <summary>
    /// Before the first match the tutorial cannot be left: it is what makes the game playable. Nor can it before the
    /// profile exists, which a new player who quit during the tutorial lacks although the first match is forgotten.
    /// </summary>
    protected override bool OnBackKey()
    {
        if (!practicePanel.Active)
            return false;

        if (isTutorialPlaying && !Hub.fadeController.IsShown && !Record.IsFirstMatch && Record.HasProfileCreated)
            OnTutorialLeave();
        return true;
    }

    private static void Track(GameAnalyticsManager.TutorialStepsTrack step) =>
        GameAnalyticsManager.Instance.TrackTutorialSteps(step);

    private static void TrackAction(GameAnalyticsManager.TutorialStepsTrack step) =>
        GameAnalyticsManager.Instance.TrackTutorialScreenActions(step);

    private static void TrackFirstTutorial(int step)
    {
        if (!IsPracticeCompleted)
            AnalyticsManager.Instance.TrackFirstTutorial(step);
    }

    /// <summary>Stops every lesson and clears the screen, so that the next visit starts from nothing.</summary>
    private void Close()
    {
        StopAllRoutines();
        Owner.Active = false;
        Owner.Active = true;
        isTutorialPlaying = false;
        (isDragPracticeOver, isServiceTutorialStarted, isBasicReturnTutorialStarted) = (false, false, false);
        (isSmashReturnTutorialStarted, isSpinReturnTutorialStarted, isPowerShotTutorialStarted) = (false, false, false);
        (isDragStarted, isPowerInfoOkay) = (false, false);
        foreach (var panel in Panels)
            panel.Hide();
        StopAllAnimation();
        practicePanel.Hide();
    }

    private void BeginAttempt()
    {
        Sound.PlayButtonClickDuo();
        ReadyTable();
        RetryAttempt();
    }

    /// <summary>
    /// Puts the table out in drag control, whichever lessons were skipped or left before: the racket's box, which a
    /// swipe match switches off, catches the ball again.
    /// </summary>
    private static void ReadyTable()
    {
        Game.isSwipeOn = false;
        if (!Game.gamePlayGenerals.Active)
            Game.ActivateGameplayGenerals(isActive: true, isLevelGamePlay: false);
        Game.isGameOver = false;
    }

    /// <summary>A skip closes the explanation and leaves the table ready for the next lesson.</summary>
    private void Skip(Widget explanation)
    {
        explanation.Hide();
        ReadyTable();
    }

    /// <summary>
    /// Both rackets back at their places and the ball held, for the next try of the same lesson. The opponent
    /// follows a missed ball sideways, far past the table, and would otherwise wait there for the next touch.
    /// </summary>
    private void RetryAttempt()
    {
        isDragStarted = false;
        User.ResetRacket();
        TableTennisAI.instance.ReturnToPlace();
    }

    private void MoveOn(bool withWait, Action next) => RestartRoutine(Succeed(withWait, next), nameof(Succeed));

    /// <summary>Runs on this object, so that leaving practice also calls off a serve that is still to come.</summary>
    private void Serve(ServiceTurn server, float wait) =>
        RestartRoutine(Game.StartService(server, wait), nameof(Serve));

    /// <summary>After a success the player sees the praise for a moment; after a skip the lesson goes at once.</summary>
    private Routine Succeed(bool withWait, Action next)
    {
        if (withWait)
        {
            yield return Wait.Seconds(successWaitTime);
        }
        else
        {
            yield return Wait.EndOfFrame;
            StopAllAnimation();
        }
        next();
    }

    private Routine HideInstruction()
    {
        yield return Wait.Seconds(MessageSeconds);
        panelGameInstruction.Hide();
    }

    private Routine HidePracticeUIUntilCompleted()
    {
        yield return Wait.Until(static () => DataManager.instance is not null);
        if (!IsPracticeCompleted)
            panelPracticeUI.Hide();
    }

    private void OnDoubleTap(Vector2 point) => sawDoubleTap = true;

    private void OnSingleTap(Vector2 point)
    {
        if (Game.matchMode == MatchMode.PRACTICE && isDragPracticeOver && practicePanel.Active)
            DragStart();
    }

    /// <summary>In the racket-move step a drag is timed until the finger lifts; in the other lessons it starts one.</summary>
    private void OnRacketDragStart(DragDetector detector)
    {
        if (Game.matchMode != MatchMode.PRACTICE)
            return;

        if (isDragPracticeOver)
        {
            DragStart();
        }
        else if (panelMovingBatTopInstruction.Active)
        {
            batRoamingAnimation.Hide();
            detector.TimeDrag(OnDragOver);
        }
    }
}
