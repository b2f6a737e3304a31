/*
 * Steers one snake whose only choice is when to switch its turning side. Play asks WantsToSwitch
 * again and again, and presses late if the answer is yes. WantsToSwitch gathers nearby bodies into
 * _bodies, moves the snake on to where a press would act, and compares LeastRisk for switching and
 * for staying. LeastRisk walks imagined paths and scores each step by RoomAt, which reads _bodies,
 * so the list must be filled first.
 */
using Tarvolo.Games.Snake;

namespace Tarvolo.Playtest.Pilots;

/// <summary>
/// Glances a second or so ahead and switches sides when that looks clearer. It takes the other snakes to stand still,
/// misjudges its own heading, presses late, and now and then looks away.
/// </summary>
[Plays(GameType.Snake)]
internal sealed class SnakePilot : Pilot<SnakeGameCoreLogic>
{
    private const float Lateness = 0.16f;
    private const float LatenessSpread = 0.045f;
    private const float HeadingSpread = 7f;
    private const float LapseChance = 0.03f;
    private const float StepLength = 0.25f;
    private const int Steps = 13;
    private const float WantedRoom = 0.55f;
    private const float Reluctance = 0.25f;

    /// <summary>The steps at which it imagines a further switch; the last is never reached.</summary>
    private static readonly int[] LaterSwitches = [3, 5, 8, Steps];

    private readonly List<Collider> _near = [];
    /// <summary>
    /// Centres of the other snakes' parts found at the latest look; both lists are reused from look
    /// to look.
    /// </summary>
    private readonly List<Vector2> _bodies = [];

    public override bool IsWorthAPicture => Logic.AliveSnakes.Count == Game.PlayersCount && Logic.IsInGame;

    private SnakePlayer Snake => Logic.Players[Seat.Index];

    public override string? FindFault()
    {
        foreach (var snake in Logic.Players)
        {
            if (snake.IsAlive && !SnakeScene.Field.Grown(SnakeFigure.Radius).Contains(snake.Head.Position))
                return $"snake {snake.PlayerId} is alive beyond the fence";
        }
        return null;
    }

    protected override IEnumerable<Wait> Play()
    {
        yield return Wait.Until(() => Snake.IsAlive);
        yield return Think(0.3f, 0.9f);
        while (Snake.IsAlive)
        {
            if (WantsToSwitch())
            {
                yield return Wait.Seconds(Lateness + Error(LatenessSpread));
                yield return Hands.TapButton(0.04f);
            }
            else
            {
                yield return Random.Chance(LapseChance) ? Think(0.25f, 0.5f) : Think(0.04f, 0.12f);
            }
        }
    }

    private bool WantsToSwitch()
    {
        var settings = Logic.Settings.Snake;
        var (position, heading) = (Snake.Head.Position, Snake.Head.Up.Rotated(Error(HeadingSpread)));
        // The radius is 13 * 0.25 = 3.25 units, the full length of an imagined path.
        Physics.OverlapCircle(position, Steps * StepLength, _near, SnakeKillTrigger.Barriers);
        _bodies.Clear();
        foreach (var barrier in _near)
        {
            // Its own body is left out, and so are barriers that are not body parts; RoomAt
            // measures the fence by itself.
            if (barrier.Node.Get<SnakeBodyPart>() is { } part && part.Trigger.OwnerId != Seat.Id)
                _bodies.Add(part.Node.Position);
        }

        // A press takes effect only once the snake has come some way further.
        var bend = Snake.TurnSign * settings.RotationSpeed / settings.MoveSpeed;
        // The distance covered during the delay, since the paths below are measured in length and
        // not in time.
        var lead = Lateness * settings.MoveSpeed * settings.GetFakeTimeScale(Logic.GameTimer);
        // Moving along the heading at half the turn approximates the arc by its chord. The full
        // turn is applied afterwards.
        position += heading.Rotated(bend * lead / 2f) * lead;
        heading = heading.Rotated(bend * lead);
        // A negated bend means pressing now. The random handicap runs from -0.025 to 0.25, so
        // switching usually has to look clearly better, which prevents constant flipping between
        // equal sides.
        return LeastRisk(position, heading, -bend) + Reluctance * Random.Range(-0.1f, 1f) < LeastRisk(position, heading, bend);
    }

    private float LeastRisk(Vector2 from, Vector2 startHeading, float bend)
    {
        var least = float.MaxValue;
        // Each pass holds the starting bend until switchAt, then reverses it. With 13 the step
        // never gets there, so that path has no further switch. The best path counts, as the pilot
        // could still choose it later.
        foreach (var switchAt in LaterSwitches)
        {
            var (position, heading, risk) = (from, startHeading, 0f);
            for (var step = 0; step < Steps; step++)
            {
                var halfTurn = (step < switchAt ? bend : -bend) * StepLength / 2f;
                position += heading.Rotated(halfTurn) * StepLength;
                heading = heading.Rotated(2f * halfTurn);
                // Zero at WantedRoom, and one when the room is down to minus a radius. With a
                // radius of 0.25, a room of 0.15 gives 0.4 / 0.8 = 0.5.
                var squeeze = Maths.InverseLerp(WantedRoom, -SnakeFigure.Radius, RoomAt(position));
                // Squaring plays down mild squeezes, and the weight falls from 13 at the first
                // step to 1 at the last, so near danger counts most.
                risk += squeeze * squeeze * (Steps - step);
            }
            least = MathF.Min(least, risk);
        }
        return least;
    }

    private float RoomAt(Vector2 head)
    {
        // Holds for a field centred on the origin; a component turns negative beyond the fence.
        var toFence = SnakeScene.Field.Extents - Vector2.Abs(head);
        var room = MathF.Min(toFence.X, toFence.Y);
        foreach (var body in _bodies)
            room = MathF.Min(room, head.DistanceTo(body) - SnakeFigure.Radius);
        // The head's own radius comes off last, for fence and bodies alike. Two circles of radius
        // 0.25 with centres 1 apart leave 0.5; a negative result means overlap.
        return room - SnakeFigure.Radius;
    }
}
