namespace Velotta.Game.Match;

/// <summary>The match camera: fixed at the player's zoom, or easing after the ball and the racket.</summary>
public class MainCamera : Component
{
    public const float FollowDistance = 7;

    /// <summary>Practice has a view of its own, whatever view the player chose for matches.</summary>
    private static readonly CameraFixtures PracticeView = new(new Vector3(0, 8.87f, -18), new Vector3(15.5f, 0, 0), 35);

    public static MainCamera instance = null!;

    /// <summary>Shakes the follow view, from a power shot's bounce to the next stroke.</summary>
    public bool isShakeEnable;

    /// <summary>The racket that the camera stands behind.</summary>
    public TennisPlayers player = null!;

    private CameraFixtures dynamicCameraFixture;
    private bool wasPractice;

    public required Camera Camera { get; init; }
    public required CameraRig Rig { get; init; }

    /// <summary>Setting it applies that view afresh.</summary>
    public bool IsStaticCamera
    {
        get;
        set
        {
            field = value;
            ChangeCameraView(value);
        }
    }

    /// <summary>0..1. A player who has never chosen one gets the closest.</summary>
    public static float StoredZoom()
    {
        if (!Prefs.HasKey(SettingKeys.CameraZooming))
            Prefs.SetFloat(SettingKeys.CameraZooming, 1);
        return Prefs.GetFloat(SettingKeys.CameraZooming);
    }

    public CameraFixtures GetStaticCameraFixture() => Rig.FixedView(StoredZoom(), dynamicCameraFixture.camRotation);

    public void SaveCameraFixture() => GetStaticCameraFixture().SaveAsFixedView();

    protected override void OnCreate() => dynamicCameraFixture = CameraFixtures.Of(Camera);

    protected override void OnEnable()
    {
        instance = this;
        IsStaticCamera = false;
    }

    /// <summary>How far behind its racket the follow view stands.</summary>
    protected virtual float BehindRacket => FollowDistance;

    /// <summary>How many times quicker than across the follow view closes in on its depth.</summary>
    protected virtual float DepthRate => 1;

    /// <summary>Where across the table the follow view heads for.</summary>
    protected virtual float Across => TableTennisBall.instance.Position.X;

    /// <summary>Whether a power shot's bounce shakes the follow view.</summary>
    protected virtual bool CanShake => true;

    private static bool IsPractice => GameManager.instance?.matchMode == MatchMode.PRACTICE;

    // Practice holds the camera's place and lens in every frame. Only a view's change turns the camera, and in
    // practice that applies the practice view, so its tilt is set then and not again.
    protected override void OnLateUpdate()
    {
        bool isPractice = IsPractice;
        if (isPractice != wasPractice)
            ChangeCameraView(IsStaticCamera);
        else if (isPractice)
            (Owner.Position, Camera.FieldOfView) = (PracticeView.camPosition, PracticeView.fov);
        else if (!IsStaticCamera)
            Follow();
        wasPractice = isPractice;
    }

    private void ChangeCameraView(bool isStatic) =>
        (
            IsPractice ? PracticeView
            : isStatic ? GetStaticCameraFixture()
            : dynamicCameraFixture
        ).ApplyTo(Camera);

    private void Follow()
    {
        float z = player.Position.Z + (player.player == Player.AI ? BehindRacket : -BehindRacket);
        var goal = new Vector3(Across, dynamicCameraFixture.camPosition.Y, z);
        Owner.Position = Rig.Follow(Owner.Position, goal, isShakeEnable && CanShake, DepthRate);
        if (GameManager.instance.isGameOver || Time.Scale == 0)
            isShakeEnable = false;
    }
}
