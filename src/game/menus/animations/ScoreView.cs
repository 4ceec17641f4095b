/*
 * Runs two label animations side by side each time the component is enabled, one for each score.
 * OnCreate stores where the labels rest, and Flash puts its label back there first, because the
 * previous run left it at its target with a scale of zero. The routine then stands the label up,
 * holds it and flies it away in that order.
 */
namespace Velotta.Game.Menus;

/// <summary>Flashes the two scores up and then sends each to its place, where it vanishes.</summary>
public sealed class ScoreView : Component
{
    private const float FlashSeconds = 0.4f;
    private const float HoldSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;

    private static readonly Vector3 Flattened = new(5, 0, 1.5f);
    private static readonly Vector3 Enlarged = new(1.5f);

    private Vector3 cashedUserPosition;
    private Vector3 cashedBotPosition;

    public required Label userScore { get; init; }
    public required Label botScore { get; init; }
    public required SceneObject targetUser { get; init; }
    public required SceneObject targetBot { get; init; }

    protected override void OnCreate() =>
        (cashedUserPosition, cashedBotPosition) = (userScore.LocalPosition, botScore.LocalPosition);

    protected override void OnEnable()
    {
        StartRoutine(Flash(botScore, cashedBotPosition, targetBot));
        StartRoutine(Flash(userScore, cashedUserPosition, targetUser));
    }

    private static Routine Flash(Label score, Vector3 home, SceneObject target)
    {
        score.LocalPosition = home;
        score.Show();
        yield return Wait.Over(FlashSeconds, StandUp);
        yield return Wait.Seconds(HoldSeconds);
        // Read only now and in world space, since Fly blends from here to target.Position, whereas
        // home is a local position.
        var start = score.Position;
        yield return Wait.Over(FlightSeconds, Fly);

        void StandUp(float progress)
        {
            // Doubling progress brings the scale to Enlarged at 0.5, when the tilt is still 45
            // degrees.
            score.LocalScale = Maths.Lerp(Flattened, Enlarged, 2 * progress);
            score.LocalEuler = new Vector3(90 * (1 - progress), 0, 0);
        }

        void Fly(float progress) =>
            (score.Position, score.LocalScale) = (
                Maths.Lerp(start, target.Position, progress),
                new Vector3(1 - progress)
            );
    }
}
