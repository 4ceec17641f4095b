/*
 * Ties each level template to its title, poster, token picture and two factories, one for the
 * definition and one for the mode that plays it. The public lookup picks by template and passes
 * the two types to the private generic overload, which builds the record. BaseLevelSO.Kind makes
 * this lookup on each read, and the JSON reader of SubLevel uses CreateDefinition to get the right
 * type to fill.
 */
namespace Velotta.Game.Levels;

/// <summary>What a <see cref="LevelTemplate"/> stands for.</summary>
/// <param name="Poster">The name of its picture among the level posters.</param>
/// <param name="Token">The picture of what it counts.</param>
public sealed record LevelKind(
    string Title,
    string Poster,
    string Token,
    Func<BaseLevelSO> CreateDefinition,
    Func<BaseLevel> CreateLevel
)
{
    /// <summary>
    /// ENDLESS has no arm, so it becomes free play, as does a number outside the enum; a new
    /// template without an arm would do the same without an error.
    /// </summary>
    public static LevelKind Of(LevelTemplate template) =>
        template switch
        {
            LevelTemplate.RETURN_BOARD => Of<LevelRallyModeSO, LevelRallyMode>("Return board", "board"),
            LevelTemplate.FIRST_TUTORIAL => Of<LevelRallyModeSO, LevelRallyModeWithTutorial>("First strokes", "board"),
            LevelTemplate.FAST_SHOT_TUTORIAL => Of<LevelRallyModeSO, LevelRallyModeWithTutorialFastShot>(
                "Fast shot",
                "board"
            ),
            LevelTemplate.CRICKET => Of<LevelCricketSO, LevelCricket>("Cricket", "cricket"),
            LevelTemplate.BALLOON => Of<LevelBalloonSO, LevelBalloon>("Balloons", "balloons"),
            LevelTemplate.RALLY => Of<LevelRallySO, LevelRally>("Long rally", "rally", "items/racket"),
            LevelTemplate.POINTS => Of<LevelContinousPointSO, LevelContinousPoint>("Winners", "points", Art.Trophy),
            LevelTemplate.TARGET_AREA => Of<LevelHitAreaSO, LevelHitArea>(
                "On target",
                "target",
                HitableAreaLayout.Bullseye
            ),
            _ => Of<LevelTempSO, LevelTemp>("Free play", "rally", "items/racket"),
        };

    /// <summary>
    /// The factories call the constructors anew each time, so two sub-levels of one template never
    /// share a definition.
    /// </summary>
    private static LevelKind Of<TDefinition, TLevel>(string title, string poster, string token = Art.Coin)
        where TDefinition : BaseLevelSO, new()
        where TLevel : BaseLevel, new() => new(title, poster, token, () => new TDefinition(), () => new TLevel());
}
