namespace Velotta.Game.Levels;

/// <summary>The camera of the challenge levels. It eases after the ball and the racket, unless it is fixed.</summary>
public sealed class LevelCamera : Component
{
    public static LevelCamera instance = null!;

    public bool isShakeEnable;

    /// <summary>The pose as laid out; its height is kept while the camera follows.</summary>
    private CameraFixtures dynamicCameraFixture;

    public required Camera Camera { get; init; }
    public required CameraRig Rig { get; init; }

    /// <summary>Setting it applies that view afresh.</summary>
    public bool IsStaticCamera
    {
        get;
        set => ChangeCameraView(field = value);
    }

    /// <summary>Before the player has chosen a zoom, the fixed view stands near but keeps its widest field.</summary>
    public CameraFixtures GetStaticCameraFixture()
    {
        bool isZoomChosen = Prefs.HasKey(SettingKeys.CameraZooming);
        var view = Rig.FixedView(MainCamera.StoredZoom(), dynamicCameraFixture.camRotation);
        return isZoomChosen ? view : view with { fov = Rig.maxFov };
    }

    public void SaveCameraFixture() => GetStaticCameraFixture().SaveAsFixedView();

    // This comes before the first enable, which then turns to the following view: the first play of a run begins
    // from the same view as every later one.
    protected override void OnCreate()
    {
        (instance, dynamicCameraFixture) = (this, CameraFixtures.Of(Camera));
        ChangeCameraView(isStatic: true);
    }

    protected override void OnEnable()
    {
        instance = this;
        IsStaticCamera = false;
    }

    protected override void OnLateUpdate()
    {
        if (IsStaticCamera)
            return;

        var goal = new Vector3(
            LevelBall.Instance.Position.X,
            dynamicCameraFixture.camPosition.Y,
            LevelPlayer.Instance.Position.Z - MainCamera.FollowDistance
        );
        Owner.Position = Rig.Follow(Owner.Position, goal, isShakeEnable);
        isShakeEnable &= !GameManager.instance.isGameOver && !LevelManager.IsFrozen;
    }

    private void ChangeCameraView(bool isStatic) =>
        (isStatic ? GetStaticCameraFixture() : dynamicCameraFixture).ApplyTo(Camera);
}
