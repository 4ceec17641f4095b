namespace Velotta.Game.Screens;

/// <summary>A score that swells where it was made and sets off towards its counter, at one pace whatever the game's speed.</summary>
public static class ScoreFlight
{
    private const float PhaseSeconds = 0.5f;
    private const float RestSeconds = 0.25f;
    private const float Small = 0.1f;
    private const float Large = 1.5f;

    /// <summary>The share of the way at which the score vanishes.</summary>
    private const float Vanishing = 0.45f;

    public static Routine AnimateScore(Widget score, Widget targetScore)
    {
        for (float progress = 0; progress < 1; )
        {
            progress += Step;
            score.Scale = Maths.Lerp(Small, Large, Curve.EaseOut.Evaluate(progress));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(RestSeconds);
        var start = score.Position;
        for (float progress = 0; progress <= Vanishing; )
        {
            progress += Step;
            score.Position = Maths.Lerp(start, targetScore.Position, Curve.EaseIn.Evaluate(progress));
            score.Scale = Maths.Lerp(Large, Small, Curve.EaseOut.Evaluate(progress));
            yield return Wait.Frame;
        }

        (score.Active, score.At, score.Scale) = (false, Vector2.Zero, Small);
    }

    private static float Step => Time.Scale > 0 ? Time.RealDelta / PhaseSeconds : 0;
}
