/*
 * Checks the ball's motion and its contacts with boxes, triggers and rays. The constructor spawns
 * one ball with a collider and a probe on the same object, so the probe records what the ball
 * hits; each test adds its boxes and launches the ball. StepPhysics advances the world one fixed
 * step of 0.02 seconds at a time. At the speeds used here a ball travels much further in a step
 * than a box is thick, so contacts have to be found along the path, not at its end.
 */
using Velotta.Engine;
using Velotta.Engine.Physics;

namespace Velotta.Tests.Engine;

public sealed class BallPhysicsTests : WorldTest
{
    private const float Radius = 0.1f;
    private const float TopSpeed = 60;

    private readonly Probe probe = new();
    private readonly BallBody ball;
    /// <summary>
    /// The fixed seed gives the same shots in every run, so a failure can be repeated.
    /// </summary>
    private readonly Random random = new(1);

    public BallPhysicsTests()
    {
        var collider = new SphereCollider { Radius = Radius };
        ball = new BallBody { Collider = collider };
        Spawn(collider, ball, probe);
    }

    [Fact]
    public void VelocityIsIntegratedBeforePosition()
    {
        Launch(Vector3.Zero, new Vector3(0, 0, 5));
        // The force acts for one step and adds 75 * 0.02 = 1.5 to the speed. That new speed
        // already counts in the same step, hence ten full steps of sideways travel.
        ball.AddForce(new Vector3(75, 0, 0));
        StepPhysics(10);

        // Ten steps of gravity add up to 55 times g dt², not the 50 of the exact parabola.
        Assert.True(Vector3.Distance(new Vector3(1.5f * 0.2f, -12 * 0.0004f * 55, 1), ball.Owner.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(2.5f, 0.6f)]
    public void AForceChangesTheVelocityByForceTimesStepOverMass(float mass, float change)
    {
        var heavy = new BallBody
        {
            Collider = new SphereCollider { Radius = Radius },
            Mass = mass,
        };
        // The distance keeps this body clear of the ball that the constructor placed.
        Spawn(heavy.Collider, heavy).Position = new Vector3(50, 0, 0);
        heavy.AddForce(new Vector3(75, 0, 0));
        // The second step shows that a force is used up by the first: for a mass of 1 the change
        // stays 1.5 and does not become 3.
        StepPhysics(2);

        Assert.Equal(change, heavy.Velocity.X, 0.0001);
    }

    [Fact]
    public void TorqueOnlyTurnsTheBallAndIsCapped()
    {
        ball.AddTorque(new Vector3(0, 10, 0));
        ball.AddTorque(new Vector3(0, 100, 0));
        StepPhysics(1);

        // The two torques together would spin the ball faster than the cap of 25 radians a second.
        Assert.Equal(25, ball.AngularVelocity.Length(), 0.001);
        Assert.Equal(25 * Time.FixedStep * Maths.RadiansToDegrees, ball.Owner.Euler.Y, 0.01);
        // Gravity alone has changed the velocity, so the spin has not pushed the ball.
        Assert.Equal(new Vector3(0, -12 * Time.FixedStep, 0), ball.Velocity);
    }

    [Fact]
    public void ABounceIsToldToBothSidesWithWhatWasHitAndWhere()
    {
        var table = AddBox(new Vector3(8, 0.1f, 8), BoxKind.Solid);
        (table.Tag, table.Position) = ("table", new Vector3(0, -0.05f, 0));
        var tableProbe = table.Add(new Probe());
        Launch(new Vector3(1, 0.5f, 2), new Vector3(0, -10, 0));
        // The ball has 0.4 to fall before it touches and covers about 0.2 in a step, so it hits in
        // the second one.
        StepPhysics(3);

        var (felt, given) = (Assert.Single(probe.Collisions), Assert.Single(tableProbe.Collisions));
        Assert.Equal(("table", Vector3.UnitY), (felt.Tag, felt.Normal));
        // The contact point lies on the table's top at height 0, not at the ball's centre.
        Assert.True(Vector3.Distance(new Vector3(1, 0, 2), felt.Point) < 1e-4f);
        Assert.Same(ball.Collider, given.Other);
    }

    [Fact]
    public void ATurnedTriggerTellsBothOfTheEntryOnceAndOfTheStayInEveryStep()
    {
        var gate = AddBox(new Vector3(2, 10, 1), BoxKind.Trigger);
        gate.LocalEuler = new Vector3(0, 45, 0);
        var gateProbe = gate.Add(new Probe());
        // The ball advances 0.1 a step from 1.55 before the gate's centre. It also falls by about
        // 1.2 until step 22, which the gate's height of 10 allows for.
        Launch(gate.Forward * -1.55f, gate.Forward * 5);
        StepPhysics(30);

        // The ball overlaps the gate's depth, widened by its radius, in steps 10 to 22.
        foreach (var side in (Probe[])[probe, gateProbe])
            Assert.Equal((1, 13), (side.CountOf("enter"), side.CountOf("stay")));
    }

    [Theory]
    [InlineData(-90)]
    [InlineData(0)]
    [InlineData(37)]
    public void AFastBallBouncesOffAThinBoxExactlyOnce(float tilt)
    {
        var wall = AddBox(new Vector3(40, 40, 0.02f), BoxKind.Solid);
        wall.LocalEuler = new Vector3(tilt, 0, 0);
        for (int shot = 0; shot < 300; shot++)
        {
            // Shots start 0.3 to 2.3 in front of the wall and aim at its centre, which lies at the
            // origin.
            var start = wall.TransformPoint(new Vector3(Spread(), Spread(), 1.3f + Spread()));
            Launch(start, -start.Normalized * TopSpeed);
            // One step covers 1.2, many times the wall's thickness of 0.02. Four steps are enough
            // to reach the wall from the furthest start and to leave it again.
            StepPhysics(4);

            Assert.True(wall.InverseTransformPoint(ball.Owner.Position).Z > Radius);
            // The contact must lie on the front face, half the thickness from the middle. Single
            // also rules out a second bounce in the same shot.
            Assert.Equal(0.01, wall.InverseTransformPoint(Assert.Single(probe.Collisions).Point).Z, 0.001);
            probe.Collisions.Clear();
        }
    }

    [Fact]
    public void ADroppedBallComesToRestAndFallsSilent()
    {
        AddBox(new Vector3(8, 0.1f, 8), BoxKind.Solid);
        Launch(Vector3.UnitY, Vector3.Zero);
        StepPhysics(500);
        int bounces = probe.Collisions.Count;
        // These two further seconds must not add a collision, or a resting ball would keep making
        // itself heard.
        StepPhysics(100);

        Assert.InRange(bounces, 5, 40);
        Assert.Equal(bounces, probe.Collisions.Count);
        // The table is centred on the origin, so its top is at 0.05 and the ball's radius adds
        // 0.1.
        Assert.Equal(0.15, ball.Owner.Position.Y, 0.001);
    }

    [Fact]
    public void AFastBallNeverPassesThroughASwungRacket()
    {
        var racket = AddBox(new Vector3(3, 3, 0.05f), BoxKind.Trigger);
        // Hitting the ball back at 2.4 a step keeps it ahead of the racket, which follows at 0.7 a
        // step.
        probe.On["enter"] = () => ball.Velocity = new Vector3(0, 0, 2 * TopSpeed);
        for (int shot = 1; shot <= 300; shot++)
        {
            racket.Position = new Vector3(0, 0, -2 + Spread());
            // Without this, the jump back to the start would count as a swing through everything
            // in between.
            racket.Get<BoxCollider>()!.ForgetMotion();
            Launch(new Vector3(Spread(), Spread(), 3 + Spread()), new Vector3(0, 0, -TopSpeed));
            for (int step = 0; step < 8; step++)
            {
                StepPhysics(1);
                racket.Position += new Vector3(0, 0, 0.7f);
            }

            // The count runs on over all shots, so it equals the shot number just when every shot
            // so far was met exactly once.
            Assert.Equal(shot, probe.CountOf("enter"));
            Assert.True(ball.Owner.Position.Z > racket.Position.Z);
        }
    }

    [Fact]
    public void AHeldBallFeelsASwingButNotARacketBeingPlaced()
    {
        var racket = AddBox(new Vector3(3, 3, 0.2f), BoxKind.Trigger);
        racket.Position = new Vector3(0, 0, 5);
        racket.Get<BoxCollider>()!.ForgetMotion();
        StepPhysics(1);

        (ball.IsKinematic, racket.Position) = (true, new Vector3(0, 0, -5));
        // The racket jumps across the ball in the same step in which the ball becomes kinematic;
        // this counts as placing it and must not touch the ball.
        StepPhysics(2);
        Assert.Equal(0, probe.CountOf("enter"));

        racket.Position = new Vector3(0, 0, 5);
        StepPhysics(1);
        racket.Position = Vector3.Zero;
        StepPhysics(3);
        // The move from -5 to 5 crosses the held ball within one step and gives the entry and the
        // first stay. The three steps with the racket on the ball add three stays but no second
        // entry.
        Assert.Equal((1, 4), (probe.CountOf("enter"), probe.CountOf("stay")));
    }

    [Fact]
    public void ARayFindsTheNearestBoxOfItsLayers()
    {
        var (near, far) = (AddBox(Vector3.One, BoxKind.RayTarget), AddBox(Vector3.One, BoxKind.Solid));
        (near.Position, near.Layer, far.Position) = (new Vector3(0, 0, 3), 8, new Vector3(0, 0, 6));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(World.Physics.Raycast(ray, 100, LayerMask.All, out var hit));
        // The near box is centred at 3 and one unit deep, so its face is at 2.5. Asking for layer
        // 0 skips it and finds the far box at 5.5, and a ray of length 2 ends before both.
        Assert.Equal(2.5, hit.Distance, 0.001);
        Assert.True(World.Physics.Raycast(ray, 100, LayerMask.Of(0), out hit));
        Assert.Equal(5.5, hit.Point.Z, 0.001);
        Assert.False(World.Physics.Raycast(ray, 2, LayerMask.All, out _));
    }

    [Fact]
    public void SlowMotionIsDrawnSmoothly()
    {
        Launch(Vector3.Zero, new Vector3(12, 0, 0));
        Time.Scale = 0.25f;
        Step(10);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = ball.Owner.DrawnPosition.X;
            Step();
            // At quarter speed a physics step comes about every fifth frame, so the plain position
            // would stand still and then jump by 0.24. The drawn one has to move 0.05 in each
            // frame.
            Assert.Equal(12 * 0.25 / 60, ball.Owner.DrawnPosition.X - before, 0.001);
        }
    }

    /// <summary>
    /// Gives a number from -1 up to, but not including, 1.
    /// </summary>
    private float Spread() => random.NextSingle() * 2 - 1;

    private void Launch(Vector3 from, Vector3 velocity) => (ball.Owner.Position, ball.Velocity) = (from, velocity);

    private SceneObject AddBox(Vector3 size, BoxKind kind) => Spawn(new BoxCollider { Size = size, Kind = kind });

    private void StepPhysics(int steps)
    {
        // A frame exactly as long as a fixed step runs one physics step at normal time scale, so
        // steps can be counted.
        for (int i = 0; i < steps; i++)
            World.Step(Time.FixedStep);
    }
}
