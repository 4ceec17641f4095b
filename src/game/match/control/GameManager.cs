namespace Velotta.Game.Match;

/// <summary>
/// The match controller, and the blackboard that the rest of the game reads and writes: the screens store the next
/// match's format here and call <see cref="InitConfig"/>; the rackets, ball and referee keep its flags.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string AndroidStandardQuality = "ZaridEdirodEvovozi";
    public const string AndroidMidQuality = "ZaridEdirodEvovoziMid";

    private const int StandardQualityMb = 1024;
    private const int MidQualityMb = 512;
    private const int FrameRate = 60;

    public static GameManager instance = null!;

    // The next or running match.
    public MatchMode matchMode;
    public DifficultyLevel difficultyLevel;
    public bool isTournamentMatch;
    public MatchType tournamentMatchType;
    public int currentCarrerModeMatchIndex;
    public bool isPracticeFromCareer;
    public int noOfSet = 1;
    public int noOfPointsToWin = 11;

    /// <summary>The golden balls that a win pays.</summary>
    public int rewardPoints;

    /// <summary>The near and the far racket. Each stores itself here when it is enabled.</summary>
    public TennisPlayers frontPlayer = null!;
    public TennisPlayers backPlayer = null!;

    /// <summary>No match is in progress.</summary>
    public bool isGameOver = true;

    /// <summary>From the moment a service is prepared until its point is decided.</summary>
    public bool isGameRunning;

    /// <summary>The ball is held for a serve.</summary>
    public bool isServiceStarted = true;

    /// <summary>The serve has been returned.</summary>
    public bool isServiceOver;

    public ServiceTurn serviceTurn;

    /// <summary>The human's stroke carries spin, and has not bounced yet.</summary>
    public bool isBallSpinning;

    public BallHitType lastBallHitType;

    // What the last match left behind.
    public Player winningPlayer;
    public bool tournamentDataUpdated;
    public Tournament? tournamentBackup;

    // The player's choices.
    public PlayerProfile? currentSelectedProfile;
    public int selectedRacket;
    public int selectedBall;
    public bool isSpecialEffectsOn = true;
    public bool isSoundOn = true;
    public bool isMusicEnabled = true;

    public bool isSceneLoaded;
    public bool isUpgradeAvailable;

    /// <summary>A service is about to be prepared, after its wait.</summary>
    public static event Action? onServiceStart;
    public static event Action<bool>? onShopUpgradeAvailable;

    /// <summary>The full power bar animates, for so many seconds.</summary>
    public static event Action<float>? onPowerShotBarAnimation;

    /// <summary>Golden balls were bought.</summary>
    public static event Action? onGBUpdate;

    public required AiConfigReferences aiConfigRefences { get; init; }

    /// <summary>The objects that every kind of match shares, shown only while one is played.</summary>
    public required SceneObject gamePlayGenerals { get; init; }

    /// <summary>The camera and rackets of matches against the computer.</summary>
    public required SceneObject simplePlayObject { get; init; }

    /// <summary>The cameras and rackets of two people on one screen.</summary>
    public required SceneObject heahToheadModeObject { get; init; }

    public required Court Court { get; init; }

    public SceneObject net => Court.Net;
    public SceneObject initPositionUser => Court.NearServiceSpot;
    public SceneObject initPositionAI => Court.FarServiceSpot;

    /// <summary>The golden balls that a count-up covers in each unit of its length.</summary>
    public required float virtualMoneyScalFactor { get; init; }

    /// <summary>The near racket strikes next.</summary>
    public bool isPlayerTurn { get; set; }

    /// <summary>Swipe control rather than drag control.</summary>
    public bool isSwipeOn
    {
        get;
        set
        {
            field = value;
            SetColliders();
        }
    } = true;

    public bool IsRallyInPlay => isGameRunning && !isGameOver;

    public static void RaiseOnShopUpgradeAvailable(bool avail) => onShopUpgradeAvailable?.Invoke(avail);

    public static void RaiseOnPowerShotBarAnimation(float time) => onPowerShotBarAnimation?.Invoke(time);

    public static void RaiseOnGBUpdate() => onGBUpdate?.Invoke();

    /// <summary>How far <paramref name="target"/> lies from a source along one of the source's own axes.</summary>
    public static float GetDotValue(SceneObject sourceTarget, SceneObject target, Vector3 direction) =>
        Vector3.Dot(sourceTarget.TransformDirection(direction), target.Position - sourceTarget.Position);

    /// <summary>The picture of a country's flag, as a path under the art folder.</summary>
    public static string LoadCountryTextureFromResource(string countryCode) => $"CountryFlags/{countryCode}";

    public bool IsAnyPopupActive() => Hub.IsAnyPopupShown;

    public void ActivateGameplayGenerals(bool isActive, bool isLevelGamePlay)
    {
        gamePlayGenerals.Active = isActive;
        if (!isActive)
            return;

        TableTennisBall.instance.Owner.Active = !isLevelGamePlay;
        LevelBall.Instance.Owner.Active = isLevelGamePlay;
    }

    protected override void OnCreate()
    {
        instance = this;
        ChooseQuality();
        World.Current.App.TargetFrameRate = FrameRate;
        World.Current.App.KeepScreenAwake = true;
        Owner.Parent?.Parent?.KeepAcrossScenes();
        RestoreNormalTime();
        After(Wait.EndOfFrame, FinishStartUp);
    }

    protected override void OnFirstFrame()
    {
        isPlayerTurn = true;
        CheckForRewardAndAdvertisingUpdate();
    }

    protected override void OnAppQuit()
    {
        if (DataManager.instance is { tableTennisData.IsFirstMatch: true })
            ForgetFirstMatch();
    }

    protected override void OnDestroy() => DataManager.instance?.WriteAchievementsData();

    /// <summary>
    /// The first level in <paramref name="levels"/> that the memory allows and that is not <paramref name="current"/>;
    /// null keeps the current one. 1024 MB allows both, so a machine of that size already on the better level steps
    /// down to the other.
    /// </summary>
    public static QualityLevel? PickQuality(IReadOnlyList<QualityLevel> levels, int memoryMb, QualityLevel current) =>
        levels.FirstOrDefault(level => level != current && Allows(level, memoryMb));

    private static bool Allows(QualityLevel level, int memoryMb) =>
        level.Name switch
        {
            AndroidStandardQuality => memoryMb >= StandardQualityMb,
            AndroidMidQuality => memoryMb is >= MidQualityMb and <= StandardQualityMb,
            _ => false,
        };

    private static void ChooseQuality()
    {
        if (PickQuality(Quality.Levels, Quality.DeviceMemoryMb, Quality.Current) is { } chosen)
            Quality.Current = chosen;
    }

    private void FinishStartUp()
    {
        simplePlayObject.Hide();
        TableTennisAI.instance.HitBallDummy();
    }
}
