/*
 * Checks the arithmetic behind strokes with plain numbers and no running match: the launch speed
 * that brings a ball to its target, the grade and depth of a human stroke, and the plan and aim of
 * the computer's return. Most rows sit on or beside a limit, so they fix which side the limit
 * itself belongs to.
 */
using Velotta.Engine;
using Velotta.Engine.Physics;
using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class StrokeMathsTests
{
    /// <summary>
    /// The flight lasts time multiplied by lob, rounded up to whole physics steps of 0.02 seconds.
    /// So 0.501 takes 26 steps, and 0.39 × 1.5 = 0.585 makes 29.25, which becomes 30.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 25)]
    [InlineData(0.501f, 1f, 26)]
    [InlineData(0.39f, 1.5f, 30)]
    public void LaunchLandsOnTheTargetAfterWholeSteps(float time, float lob, int steps)
    {
        var (ball, target) = (new Vector3(1, 4.8f, -7.4f), new Vector3(-3, 4.1f, 5));
        var velocity = Launch.Velocity(ball, target, lob, time);
        var foreseen = Launch.GetTrajectoryPoint(ball, velocity, steps);
        for (int step = 0; step < steps; step++)
        {
            // Gravity is added before the ball moves. The other order would shift the landing by
            // gravity times the step squared for every step.
            velocity += PhysicsWorld.Gravity * Time.FixedStep;
            ball += velocity * Time.FixedStep;
        }
        Assert.InRange(Vector3.Distance(ball, target), 0, 0.001f);
        Assert.InRange(Vector3.Distance(ball, foreseen), 0, 0.001f);
    }

    [Fact]
    public void VelocitiesAreCutNotRoundedAndWildServesHalved()
    {
        // Digits after the fifth decimal are dropped towards zero; rounding would give 1.23457 and
        // -1.23457.
        Assert.Equal((1.23456f, -1.23456f), (Launch.Truncate(1.234567f), Launch.Truncate(-1.234567f)));

        var (near, far) = (Vector3.UnitZ, Vector3.UnitZ * 5);
        Assert.Equal(Launch.Velocity(default, near, 0.35f, 0.3f), Launch.ServiceVelocity(default, near, 0.3f));
        // Both serves use a lob of 0.35, but the target five units away asks for too much speed,
        // so the whole velocity is halved.
        Assert.Equal(Launch.Velocity(default, far, 0.35f, 0.3f) / 2, Launch.ServiceVelocity(default, far, 0.3f));
    }

    [Fact]
    public void TheExactSolveIsTheLaunchBeforeItsCut()
    {
        var (ball, target) = (new Vector3(1, 4.8f, -7.4f), new Vector3(-3, 4.1f, 5));
        var exact = ComputerRacket.GetVelocity1(ball, target, 1.2f, 0.43f);
        Assert.Equal(TennisPlayers.GetVelocity(ball, target, 1.2f, 0.43f), Launch.Truncate(exact));
        // Makes sure that these inputs have digits to lose; otherwise the comparison above could
        // not tell the exact result from the cut one.
        Assert.NotEqual(Launch.Truncate(exact), exact);
    }

    /// <summary>
    /// A time of exactly 0.5 belongs to the slower grade with spin, but is still a simple stroke
    /// without it.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 1.3f, true, false, BallHitType.FASTSWIRL)]
    [InlineData(0.5f, 1.3f, true, false, BallHitType.SWIRL)]
    [InlineData(0.275f, 2f, true, true, BallHitType.POWERSHOT)]
    [InlineData(0.39f, 1.6f, false, false, BallHitType.FAST)]
    [InlineData(0.51f, 1.6f, false, false, BallHitType.DEFENCIVE)]
    [InlineData(0.5f, 1.6f, false, false, BallHitType.SIMPLE)]
    public void StrokesAreGraded(float time, float lob, bool spins, bool isPower, BallHitType grade) =>
        Assert.Equal(grade, HumanStrokes.Grade(time, lob, spins, isPower));

    /// <summary>
    /// At 0.5 a spin depth of 8 takes 1.5 off the landing depth; at 0.6 the same spin leaves 1.8.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 2.25f)]
    [InlineData(0.5f, 8, 0.75f)]
    [InlineData(0.6f, 8, 1.8f)]
    public void QuickStrokesLandDeepUnlessTheySpin(float time, float spinDepth, float depth) =>
        Assert.Equal(depth, HumanStrokes.LandingDepth(time, spinDepth), 0.001f);

    /// <summary>
    /// A draw of 19 is the last that goes into the net, and 20 already opens the next range.
    /// </summary>
    [Theory]
    [InlineData(19, ReturnPlan.IntoNet)]
    [InlineData(20, ReturnPlan.OffTable)]
    [InlineData(50, ReturnPlan.TowardsUser)]
    [InlineData(70, ReturnPlan.Anywhere)]
    public void ARangeLeavesOutItsUpperEnd(int draw, ReturnPlan plan) =>
        Assert.Equal(plan, ReturnRules.FromTable(new AiReturn(), draw));

    /// <summary>
    /// At z = -4 the ball has covered 12 of the 16 units between the rackets, so the first row
    /// gives 1 + 0.75 × -2 = -0.5. The last row would reach 6.75 and is held half a unit inside the
    /// limit of 4.
    /// </summary>
    [Theory]
    [InlineData(1, -1, -0.5f)]
    [InlineData(2, 2, 2)]
    [InlineData(0, 9, 3.5f)]
    public void AReturnTowardsTheUserFollowsTheLineBetweenTheRackets(float opponentX, float userX, float x) =>
        Assert.Equal(x, OpponentAim.TowardsX(new(opponentX, 5, 8), new(userX, 5, -8), z: -4, new AimLimits(-4, 4)));

    /// <summary>
    /// An aim inside the limits stays. 1 + 4 = 5 is too wide, so half the offset is used and it
    /// lands at 3. 3 + 4 / 2 = 5 is still too wide and stops at 3.85 + 0.5 = 4.35.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 4, 3)]
    [InlineData(3, 4, 4.35f)]
    [InlineData(-3.5f, -5, -4.35f)]
    public void AWideHeadToHeadAimIsHalvedAndMayStillGrazeTheEdge(float ballX, float offset, float landing) =>
        Assert.Equal(landing, HumanStrokes.WideAimHalved(ballX, offset, new AimLimits(-3.85f, 3.85f), 0.5f), 0.001f);
}
