/*
 * Checks which contact notices both partners of a touching pair receive, and in what order, while
 * colliders bounce, are moved by hand, change or vanish. A test builds a small stage, attaches
 * Witness components that write one letter per notice, advances the simulation in fixed steps and
 * compares the written string. Capital letters stand for collisions and small ones for triggers,
 * so "ESX" is one enter, one stay and one exit. The distances are chosen around exact touching
 * points, so moving an object or changing a step count can change the expected string.
 */
namespace Tarvolo.Tests;

public sealed class ContactNoticeTests : PhysicsTest
{
    [Theory]
    [InlineData(2f)]
    [InlineData(30f)]
    public void Both_sides_hear_of_a_bounce_once_and_after_it(float speed)
    {
        // The box is 1 wide around x = 2.5, so its near face lies at x = 2, which gives the
        // contact point (2, 1) for a ball flying at y = 1.
        var wall = Stage.Add("Wall").At(2.5f, 0f).WithBox(1f, 8f).Attach(new Witness());
        var body = Stage.Add("Ball").At(0f, 1f).Attach(new Body { Velocity = new Vector2(speed, 0f) });
        var child = body.Node.Add("Shape").WithCircle(0.5f, new PhysicsMaterial(Bounciness: 0.5f)).Attach(new Witness());
        var seen = Vector2.Zero;
        // The right-hand tuple is evaluated first, so seen receives the velocity after the bounce,
        // before the handler overwrites it with -7. The last velocity check then shows that the
        // solver does not undo what a handler sets.
        var ball =
            body.Node.Attach(new Witness { OnEnter = () => (seen, body.Velocity) = (body.Velocity, new Vector2(-7f, 0f)) });

        // Fifty steps are needed for the slow case: the gap of 1.5 closes at 0.04 a step when the
        // speed is 2, so contact comes after about 38 steps.
        Steps(50);

        // The collider sits on the child and the body on its parent, and both nodes hear the
        // contact. A stay is optional because the ball may leave in the step after the enter.
        Assert.All([wall, ball, child], witness => Assert.Matches("^ES?X$", witness.Heard));
        Near(new Vector2(-speed / 2f, 0f), seen);
        Near(new Vector2(-7f, 0f), body.Velocity);
        Near(new Vector2(2f, 1f), ball.Entered.Point, 0.01f);
        // A normal points from the other partner towards the one notified, hence left for the ball
        // and right for the wall. The wall's relative velocity is the ball's speed before the
        // bounce.
        Near(Vector2.Left, ball.Entered.Normal);
        Near(Vector2.Right, wall.Entered.Normal);
        Near(new Vector2(speed, 0f), wall.Entered.RelativeVelocity);
        Assert.Same(wall.Node, ball.Entered.Other.Node);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_collider_moved_by_its_node_raises_trigger_notices(bool isTrigger, bool hasBody)
    {
        var zone = Stage.Add("Zone").WithBoxTrigger(2f, 2f).Attach(new Witness());
        var snake = hasBody ? Stage.Add("Snake").With(new Body { Kind = BodyKind.Kinematic }) : Stage.Add("Snake");
        var head = snake.Add("Head").With(new CircleCollider(0.5f) { IsTrigger = isTrigger }).Attach(new Witness());

        // The zone reaches 1 and the head 0.5, so they touch while x is within 1.5 of the centre:
        // outside at -1.6, enter at -1.4, two stays, exit at 1.6. A solid head hears trigger
        // notices too, since one trigger in the pair is enough.
        foreach (var x in new[] { -1.6f, -1.4f, 0f, 1.4f, 1.6f })
        {
            snake.At(x, 0f);
            Steps();
        }

        Assert.Equal(("essx", "essx"), (zone.Heard, head.Heard));
    }

    public static IEnumerable<object[]> WaysOut =>
        from way in new[] { "disable", "hide", "destroy", "stop body", "shrink", "layer", "teleport" }
        from isTrigger in new[] { false, true }
        select new object[] { way, isTrigger };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void However_a_contact_ends_the_other_side_hears_one_exit(string way, bool isTrigger)
    {
        // The floor's top is at -0.39 and the ball's lowest point at -0.4, so they overlap by 0.01
        // from the start and two steps give an enter and a stay.
        var floor = Stage.Add("Floor").At(0f, -1.39f).With(new BoxCollider(new Vector2(2f)) { IsTrigger = isTrigger });
        var witness = floor.Attach(new Witness());
        var ball = Ball(Vector2.Zero);
        var collider = ball.Node.Get<Collider>()!;
        Steps(2);

        Action leave = way switch
        {
            "disable" => () => collider.Enabled = false,
            "hide" => () => ball.Node.Active = false,
            "destroy" => ball.Node.Destroy,
            "stop body" => () => ball.Enabled = false,
            "shrink" => () => ball.Node.Scale = 0f,
            "layer" => () => collider.CollidesWith = ~Layers.Default,
            _ => () => ball.Position = new Vector2(9f),
        };
        leave();
        // A step of zero length follows the change, then three normal ones. Together they may add
        // a single exit, with no further stay and no second exit.
        Runtime.Step(0f);
        Steps(3);

        Assert.Equal(isTrigger ? "esx" : "ESX", witness.Heard);
    }

    [Fact]
    public void A_collider_follows_changes_of_scale_parent_and_kind_while_it_touches()
    {
        var witness = Stage.Add("Floor").WithEdge([new(-5f, 0f), new(5f, 0f)]).Attach(new Witness());
        // With radius 0.5 the circle starts 0.01 deep in the edge, so contact exists from the
        // first step. Doubling the scale makes the radius 1, and the body has to rise to y = 1.
        var first = Stage.Add("First").At(0f, 0.49f).Attach(new Body { GravityScale = 1f });
        var shape = first.Node.Add("Shape").Attach(new CircleCollider(0.5f));
        Steps(2);
        shape.Node.Scale = 2f;
        Steps(30);
        Assert.Equal(1f, first.Position.Y, 0.01f);
        Assert.Matches("^ES+$", witness.Heard);

        var second = Stage.Add("Second").At(first.Position).Attach(new Body { GravityScale = 1f });
        // The shape changes its body at the same spot, so the first body falls through the edge
        // while the second is held at y = 1. The floor keeps hearing stays across the move, as the
        // final pattern has no exit before the trigger switch.
        shape.Node.MoveTo(second.Node);
        Steps(30);
        Assert.True(first.Position.Y < 0f);
        Assert.Equal(1f, second.Position.Y, 0.01f);

        // Turning the touching shape into a trigger ends the collision with an exit and opens a
        // trigger contact. Nothing holds the body up any more, so it drops through and the trigger
        // contact ends as well.
        shape.IsTrigger = true;
        Steps(60);
        Assert.Matches("^ES+Xes+x$", witness.Heard);
    }

    [Fact]
    public void A_body_that_is_switched_on_again_collides_again()
    {
        Stage.Add("Box").WithWalls(4f, 4f);
        Ball(new Vector2(0f, 1f));
        var ball = Ball(Vector2.Zero, new Vector2(5f, 0f));
        Steps();
        // One step at speed 5 moves the ball 0.1. Switched off, it stays there but keeps its
        // velocity, so after switching on it covers the 1.5 to the wall in 15 of the 20 steps and
        // comes back at -5.
        ball.Enabled = false;
        Steps(5);
        Near(new Vector2(0.1f, 0f), ball.Position);

        ball.Enabled = true;
        Steps(20);

        Near(new Vector2(-5f, 0f), ball.Velocity);
    }

    [Fact]
    public void A_paddle_moved_by_its_node_pushes_a_ball_and_returns_it()
    {
        var paddle = Stage.Add("Paddle").At(-3f, 0f).WithCapsule(2f, 0.5f);
        var resting = Ball(Vector2.Zero);
        // Sixty moves of 0.1 bring the paddle from -3 to 3. Its tip is then at 4, so a ball of
        // radius 0.4 pushed ahead of it must be near 4.4 or beyond.
        for (var step = 0; step < 60; step++)
        {
            paddle.Position += new Vector2(0.1f, 0f);
            Steps();
        }
        var falling = Ball(new Vector2(3f, 3f), new Vector2(0f, -20f));
        Steps(10);

        Assert.True(resting.Position.X > 4.3f);
        Near(new Vector2(0f, 20f), falling.Velocity);
    }

    [Fact]
    public void A_handler_may_throw_or_take_its_collider_out_without_upsetting_the_rest()
    {
        var star = Stage.Add("Star").Attach(new CircleCollider(3f) { IsTrigger = true });
        // The order of the two witnesses matters: the first one throws, and the second must still
        // run and switch the star off.
        star.Node.Attach(new Witness { OnEnter = () => throw new InvalidOperationException("Boom") });
        star.Node.Attach(new Witness { OnEnter = () => star.Enabled = false });
        var first = Ball(Vector2.Left).Node.Attach(new Witness());
        var second = Ball(Vector2.Right).Node.Attach(new Witness());

        Steps(3);

        ExpectError("Boom");
        // The star is gone before the second ball's turn, so that ball hears nothing, while the
        // first gets an exit to match its enter.
        Assert.Equal(("ex", ""), (first.Heard, second.Heard));
    }
}
