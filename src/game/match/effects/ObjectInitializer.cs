namespace Velotta.Game.Match;

/// <summary>Shows the effects and plays the match's sounds once, unheard, so that their first real use does not stutter.</summary>
public sealed class ObjectInitializer : Component
{
    private const float MatchObjectSeconds = 1;
    private const float Seconds = 4;

    private static readonly string[] Items =
    [
        SoundNames.Ball1,
        SoundNames.Ball2,
        SoundNames.BallHighDrop,
        SoundNames.Swirl,
        SoundNames.Spinning,
        "BallHit",
        SoundNames.PowerHit,
        SoundNames.PowerHitSlowMotion,
        "PanelSlideIn",
        "PanelSlideOut",
        "GenericPanelSlideOut",
        "GenericPanelSlideIn",
    ];

    public required SceneObject gamePlayGenerals { get; init; }
    public required SceneObject[] initializerObjects { get; init; }

    protected override void OnCreate()
    {
        Array.ForEach(initializerObjects, item => item.Show());
        Sounds.SetCategoryVolume(AudioCategory.Sound, 0);
        Array.ForEach(Items, Sounds.Play);

        // By the wall clock, or a game frozen in its first seconds would stay silent.
        After(Wait.RealSeconds(MatchObjectSeconds), HideMatchObjects);
        After(Wait.RealSeconds(Seconds), DeactivateObjects);
    }

    private void HideMatchObjects()
    {
        if (LevelManager.Instance.isLevelOver && GameManager.instance.isGameOver)
            gamePlayGenerals.Hide();
    }

    private void DeactivateObjects()
    {
        Array.ForEach(initializerObjects, item => item.Hide());
        Sounds.Stop(SoundNames.Spinning);
        Sounds.SetCategoryVolume(AudioCategory.Sound, 1);
        Sounds.PlayWithZeroVolume = false;
        Owner.Destroy();
    }
}
