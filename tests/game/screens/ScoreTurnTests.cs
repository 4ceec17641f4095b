/*
 * Checks the flip of a score counter by sampling it on each game step. Change brings the game to a
 * running match, alters one number and returns the counter that shows it. The test then records
 * time, text and facing for slightly more than one turn, and checks when the new number appears,
 * that it is not seen from behind, and that it comes to rest.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Match;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

/// <summary>Every counter of a match turns once around in a second of game time when its number changes.</summary>
public sealed class ScoreTurnTests : ScreenTest
{
    private const float TurnSeconds = 1;

    public enum Counter
    {
        MatchPoints,
        MatchSets,
        HeadToHeadPoints,
    }

    [Theory]
    [InlineData(Counter.MatchPoints)]
    [InlineData(Counter.MatchSets)]
    [InlineData(Counter.HeadToHeadPoints)]
    public void ANewNumberShowsFromTheQuarterTurnAndIsNeverSeenMirrored(Counter which)
    {
        Boot();
        var counter = Change(which);
        var turns = new List<(float Seconds, string Text, float Facing)>();
        // The extra tenth of a second takes the samples past the end of the turn, so that the last
        // check sees the counter at rest.
        for (double start = Time.Now; Time.Now - start <= TurnSeconds + 0.1f; )
        {
            Driver.Step();
            // The cosine of the turn about the upright axis is 1 when the counter faces the
            // player, 0 when it is edge-on and negative when its back would show mirrored text.
            float facing = MathF.Cos(counter.LocalEuler.Y * Maths.DegreesToRadians);
            turns.Add(((float)(Time.Now - start), counter.Text, facing));
        }

        // The number must change near 0.25 s, when the counter is edge-on and the swap cannot be
        // seen.
        float shown = turns.First(turn => turn.Text == "1").Seconds;
        Assert.InRange(shown, 0.2f, 0.3f);
        Assert.All(turns, turn => Assert.True(turn.Facing > -0.01f, $"mirrored at {turn.Seconds:0.00} s"));
        Assert.True(Facing(turns, 0.5f) > 0.95f, "faces the player halfway through its turn");
        Assert.True(Facing(turns, 0.75f) < 0.2f, "stands edge-on three quarters of the way");
        // The angle must end at exactly 0, not at 360, so a later turn starts from the same place.
        Assert.Equal(("1", 0f), (counter.Text, counter.LocalEuler.Y));
    }

    /// <summary>
    /// Steps need not land on the asked time, so the sample nearest to it is used.
    /// </summary>
    private static float Facing(List<(float Seconds, string Text, float Facing)> turns, float seconds) =>
        turns.MinBy(turn => MathF.Abs(turn.Seconds - seconds)).Facing;

    /// <summary>
    /// The number is changed as the last act before returning, because the caller starts its clock
    /// at once and measures the turn from there.
    /// </summary>
    private FlipCounter Change(Counter which)
    {
        if (which == Counter.HeadToHeadPoints)
        {
            Driver.ReachHome();
            Driver.Press("Home/Multiplayer");
            Driver.Press("Home/HeadToHead");
            Driver.Press("HeadToHeadStart/Play");
        }
        else
        {
            Driver.StartQuickMatch();
        }
        Driver.WaitUntil(() => Match.isGameRunning, "the first service");
        Driver.Wait(1);

        var row = Hub.gamePlayView.scoreAnimation.userRow;
        switch (which)
        {
            case Counter.MatchSets:
                Hub.SetSetScore(isUserSet: true, 1);
                return row.Sets;
            case Counter.MatchPoints:
                ScoreControler.instance.UpdatePoints(HitTurn.PLAYER);
                return row.Points;
            default:
                ScoreControler.instance.UpdatePoints(HitTurn.PLAYER);
                return HeadToHeadGUI.instance.frontUserScore;
        }
    }
}
