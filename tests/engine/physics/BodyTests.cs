/*
 * Checks moving bodies against calculated results: impacts, rebounds, resting contacts, forces,
 * drawn positions, repeatability and allocations. The tests place bodies with the base class
 * helpers, run fixed steps of 0.02 s with Steps and then compare velocities and positions. Where
 * the picture between steps matters, Frames advances drawn frames instead.
 * Physics.VelocityThreshold is shared by the whole simulation, so a test that depends on it sets
 * it before stepping.
 */
namespace Tarvolo.Tests;

public sealed class BodyTests : PhysicsTest
{
    public static IEnumerable<object[]> Cuts =>
        from speed in new[] { 0.1f, 0.5f, 2f, 9f, 30f }
        from angle in new[] { 0f, 15f, 30f, 45f, 60f, 75f }
        select new object[] { speed, angle };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Equal_elastic_balls_part_at_the_ideal_angle_and_speed(float speed, float cut)
    {
        Physics.VelocityThreshold = CueThreshold;
        var line = Vector2.FromAngle(cut);
        var target = Ball(new Vector2(3f, 5f));
        // The cue ball starts 0.313 s before a contact in which the centres lie along the line.
        // That is 15.65 steps, so the impact falls inside a step and not on its edge.
        var cue = Ball(target.Position - line * 2f * BallRadius - Vector2.UnitX * speed * 0.313f, Vector2.UnitX * speed);

        Steps(40);

        // Only the part of the speed along the line of centres passes to the target: 2 at a cut of
        // 60 degrees gives 2 * 0.5 = 1.
        var ideal = speed * line.X;
        Assert.InRange(target.Velocity.AngleTo(line), 0f, 1f);
        Assert.InRange(target.Speed / ideal, 0.97f, 1.03f);
        Near(Vector2.UnitX * speed, cue.Velocity + target.Velocity, speed * 0.001f);
    }

    /// <summary>
    /// At speed 100 a ball covers 2 units in a step, far more than the 0.76 that must stay between
    /// two centres, so looking only at the ends of steps would miss hits. The touching rack is
    /// allowed a larger energy error.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 0.08f)]
    [InlineData(30f, 0.02f, 0.01f)]
    [InlineData(100f, 0.002f, 0.01f)]
    public void A_break_keeps_its_energy_and_nothing_passes_through_a_ball_or_wall(float speed, float gap, float tolerance)
    {
        Physics.VelocityThreshold = CueThreshold;
        Stage.Add("Table").WithWalls(8f, 14f);
        var balls = Rack(gap);
        balls.Add(Ball(new Vector2(0.1f, -5f), Vector2.Up * speed));

        for (var step = 0; step < 300; step++)
        {
            Steps();
            Assert.All(balls, ball => Assert.True(MathF.Abs(ball.Position.X) < 3.62f && MathF.Abs(ball.Position.Y) < 6.62f));
            Assert.InRange(balls.Min(a => balls.Where(b => b != a).Min(b => a.Position.DistanceTo(b.Position))), 0.76f, 20f);
        }
        // The balls weigh the same, so the squared speeds can stand for their energy.
        Assert.InRange(balls.Sum(ball => ball.Speed * ball.Speed) / (speed * speed), 1f - tolerance, 1f + tolerance);
    }

    [Theory]
    [InlineData(CueThreshold, 0.02f, 0.02f)]
    [InlineData(CueThreshold, 0.5f, 0.5f)]
    [InlineData(1f, 0.9f, 0f)]
    [InlineData(1f, 1.1f, 1.1f)]
    public void Only_what_meets_a_wall_faster_than_the_threshold_bounces(float threshold, float approach, float rebound)
    {
        Physics.VelocityThreshold = threshold;
        Stage.Add("Cushion").WithEdge([new(-50f, 0f), new(50f, 0f)]);
        // This height brings the ball to the edge after 0.5 s, or 25 of the 60 steps, whatever the
        // approach speed. The speed of 2 along the edge has to survive in all cases.
        var ball = Ball(new Vector2(0f, BallRadius + approach / 2f), new Vector2(2f, -approach));

        Steps(60);

        Near(new Vector2(2f, rebound), ball.Velocity);
    }

    [Fact]
    public void Balls_at_rest_against_each_other_and_a_cushion_stay_put()
    {
        Physics.VelocityThreshold = CueThreshold;
        // The box is 1 high, so its top lies at -BallRadius and just touches a ball centred at
        // height 0.
        Stage.Add("Cushion").At(0f, -BallRadius - 0.5f).WithBox(10f, 1f);
        var balls = Rack(gap: 0f);
        Steps(50);
        var settled = balls.ConvertAll(ball => ball.Position);

        Steps(200);

        Assert.All(balls, (ball, i) => Near(settled[i], ball.Position, 0.00001f));
        Assert.All(balls, ball => Assert.Equal(0f, ball.Speed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_slides_over_the_joints_of_an_edge_in_one_contact(bool isRound)
    {
        // The joints are 1 apart, and the body passes about 16 of them, as 8 * 100 * 0.02 = 16.
        // The pattern below allows one E at the start and then only S.
        Stage.Add("Floor").WithEdge([.. Enumerable.Range(-2, 30).Select(x => new Vector2(x, 0f))]);
        var node = Stage.Add("Slider").At(0f, 0.5f);
        var body = (isRound ? node.WithCircle(0.5f) : node.WithBox(1f, 1f)).Attach(new Body { GravityScale = 1f });
        var witness = node.Attach(new Witness());
        body.Velocity = new Vector2(8f, 0f);

        Steps(100);

        Near(new Vector2(8f, 0f), body.Velocity, 0.01f);
        Assert.Matches("^ES+$", witness.Heard);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void A_light_ball_is_not_squeezed_through_a_wall(float offset)
    {
        Stage.Add("Pitch").WithWalls(6f, 6f);
        var ball = Ball(new Vector2(2f, 2f));
        var pusher = Stage.Add("Pusher").At(offset, 0f).WithCircle(0.7f).Attach(new Body { Mass = 50f });

        for (var step = 0; step < 300; step++)
        {
            // Aiming anew in each step keeps the heavy pusher pressing the ball against the walls,
            // even when it slips aside.
            pusher.Velocity = (ball.Position - pusher.Position).Normalized * 10f;
            Steps();
            Assert.True(MathF.Abs(ball.Position.X) < 3f && MathF.Abs(ball.Position.Y) < 3f, $"{ball.Position} in step {step}");
        }
    }

    [Fact]
    public void A_force_acts_for_one_step_and_drag_gravity_and_spin_in_every_step()
    {
        var pushed = Stage.Add("Pushed").Attach(new Body { Mass = 2f, AngularVelocity = 90f, FreezeRotation = true });
        var dragged = Stage.Add("Dragged").Attach(new Body { Drag = 5f, Velocity = Vector2.UnitX });
        var rising = Stage.Add("Rising").Attach(new Body { GravityScale = -2f });
        var kinematic = Stage.Add("Kinematic").Attach(new Body { Kind = BodyKind.Kinematic, Drag = 5f, Velocity = Vector2.One });
        // The force adds 500 / 2 * 0.02 = 5 in the first step only. Setting the velocity
        // afterwards does not cancel it, which gives (5, 2).
        pushed.AddForce(new Vector2(500f, 0f));
        pushed.Velocity = new Vector2(0f, 2f);

        Steps(10);

        Near(new Vector2(5f, 2f), pushed.Velocity);
        Near(new Vector2(1f, 0.4f), pushed.Position);
        // A frozen body still turns with the spin it was given, 90 * 0.2 = 18 degrees. Drag
        // divides the speed by 1 + 5 * 0.02 = 1.1 in each step but leaves the kinematic body
        // alone.
        Assert.Equal(18f, pushed.Rotation, 0.01f);
        Assert.Equal(MathF.Pow(1.1f, -10f), dragged.Speed, 0.001f);
        Near(new Vector2(0f, 3.924f), rising.Velocity);
        Near(new Vector2(0.2f), kinematic.Position);
    }

    [Fact]
    public void Masses_share_the_momentum_and_only_an_unfrozen_body_is_spun()
    {
        var light = Ball(Vector2.Zero);
        var heavy = Ball(new Vector2(-2f, 0f), new Vector2(20f, 0f));
        heavy.Mass = 3f;
        var planks = new[] { false, true }.Select((frozen, i) =>
        {
            // The ball hits 1 above the plank's centre, which turns a free plank clockwise, so its
            // spin is negative.
            Ball(new Vector2(-2f, 11f + 10f * i), new Vector2(20f, 0f));
            return Stage.Add("Plank").At(0f, 10f + 10f * i).With(new Body { FreezeRotation = frozen })
                .WithCapsule(0.5f, 3f).Get<Body>()!;
        }).ToArray();

        Steps(6);

        // For masses 3 and 1 an elastic hit at 20 gives the light ball 2 * 3 / 4 * 20 = 30 and
        // leaves the heavy one (3 - 1) / 4 * 20 = 10.
        Near(new Vector2(30f, 0f), light.Velocity, 0.01f);
        Near(new Vector2(10f, 0f), heavy.Velocity, 0.01f);
        Assert.True(planks[0].AngularVelocity < -100f);
        Assert.Equal(0f, planks[1].AngularVelocity);
    }

    [Fact]
    public void The_picture_moves_evenly_between_steps_and_jumps_with_a_teleport()
    {
        var ball = Ball(Vector2.Zero, new Vector2(6f, 0f));
        // Even under a turned and scaled parent, the velocity must act in world units.
        ball.Node.MoveTo(Stage.Add("Table").Turned(30f).Scaled(2f));
        Frames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Node.DrawnPosition;
            Frames();
            Near(new Vector2(6f * FrameTime, 0f), ball.Node.DrawnPosition - before);
        }

        ball.Position = new Vector2(-5f, 5f);
        // A step of no time shows that the jump is drawn at once and not blended with the old
        // place.
        Runtime.Step(0f);
        Near(new Vector2(-5f, 5f), ball.Node.DrawnPosition);
        Steps();
        Near(new Vector2(-4.88f, 5f), ball.Position);
    }

    [Fact]
    public void A_scene_plays_the_same_whatever_ran_before_it()
    {
        List<Body> balls = [];
        Scenes.Register("Table", scene =>
        {
            scene.Add("Table").WithWalls(8f, 14f);
            balls = [.. Rack(gap: 0f, scene), Ball(new Vector2(0.1f, -5f), Vector2.Up * 30f, scene)];
        });

        // Each run loads the scene afresh, which fills balls again, and the positions must match
        // exactly, without a tolerance.
        Assert.Equal(Play(), Play());

        List<Vector2> Play()
        {
            Scenes.Load("Table");
            Steps(200);
            return balls.ConvertAll(ball => ball.Position);
        }
    }

    [Fact]
    public void Resting_contacts_moving_triggers_and_queries_allocate_nothing()
    {
        Stage.Add("Table").WithWalls(8f, 14f).WithCircleTrigger(2f);
        Rack(gap: -0.0002f);
        var zone = Stage.Add("Zone").WithBoxTrigger(6f, 0.5f);
        var (hits, found) = (new List<CastHit>(32), new List<Collider>(32));
        // The first round pays for one-time allocations. The lists have room for 32 entries from
        // the start, so growing them does not disturb the count.
        Play(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                // Turning the zone in each step changes which balls it overlaps, so the
                // measurement covers more than unchanging pairs.
                zone.Rotation = i * 10f;
                Steps();
                Physics.CircleCast(Vector2.Zero, 1f, Vector2.One, 10f, hits);
                Physics.OverlapBox(Vector2.Zero, new Vector2(3f), i, found);
            }
        }
    }
}
