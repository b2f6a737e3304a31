using Tarvolo.Games.Race;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Drives with four keys towards a point down the road, by where it saw its car a moment ago, and goes for most pads.</summary>
[Plays(GameType.Race)]
internal sealed class RacePilot : Pilot<RaceGameCoreLogic>
{
    private const float ReactionSeconds = 0.18f;
    private const float LookAhead = 2.8f;
    private const float PadChance = 0.6f;
    private const float SurveyStep = 0.25f;
    private const float StuckSeconds = 10f;

    private static readonly Circuit Circuit = RaceScene.Circuit;

    private static readonly (float Distance, Vector2 Point)[] Middle =
    [
        .. Enumerable.Range(0, (int)(Circuit.Length / SurveyStep))
            .Select(step => (step * SurveyStep, Circuit.PointAt(new TrackSpot(step * SurveyStep)))),
    ];

    private readonly DelayLine<(Vector2 Position, Vector2 Velocity)> _eyes = new(ReactionSeconds);
    private readonly (int Progress, float Since)[] _lastAdvance = new (int, float)[Seats.Count];
    private (Vector2 Position, Vector2 Velocity) _seen;

    public override bool IsWorthAPicture => Logic.CarsInGame.Any(car => car.BoostStrength > 0.9f);

    public override string? FindFault()
    {
        for (var i = 0; i < Logic.CarsInGame.Count; i++)
        {
            var car = Logic.CarsInGame[i];
            if (Nearest(car.Node.Position).Point.DistanceTo(car.Node.Position) > Circuit.WallHalfWidth)
                return $"Car {car.Seat.Id} is beyond the walls.";

            ref var last = ref _lastAdvance[car.GameId];
            if (Logic.GameState != RaceGameCoreLogic.State.InRace || Logic.ProgressOf(car) != last.Progress)
                last = (Logic.ProgressOf(car), Time.Now);
            else if (Game.IsBot(car.Seat.Id) && Time.Now - last.Since > StuckSeconds)
                return $"The bot of car {car.Seat.Id} is stuck at {car.Node.Position}.";
        }
        return null;
    }

    protected override void Step() => _seen = _eyes.Pass((Logic.Cars[Seat.Index].Node.Position, Logic.Cars[Seat.Index].Velocity));

    protected override IEnumerable<Wait> Play()
    {
        yield return Think(1f, 2f);
        while (true)
        {
            var wantsPads = Random.Chance(PadChance);
            for (var until = Time.Now + Random.Range(2f, 4f); Time.Now < until;)
            {
                var guess = _seen.Position + _seen.Velocity * (ReactionSeconds + Error(0.05f));
                var ahead = Nearest(guess).Distance + LookAhead;
                var side = (wantsPads ? SideOfPadNear(ahead) : 0f) + Error(0.3f);
                Hands.Steer(Circuit.PointAt(new TrackSpot(ahead, side)) - guess);
                yield return Think(0.08f, 0.2f);
            }
        }
    }

    private static float SideOfPadNear(float distance)
    {
        for (var i = 0; i < RaceScene.PadSpots.Count; i++)
        {
            if (MathF.Abs(RaceScene.PadSpots[i].Distance - distance) < LookAhead)
                return RaceScene.PadSpots[i].Side;
        }
        return 0f;
    }

    private static (float Distance, Vector2 Point) Nearest(Vector2 point)
    {
        var nearest = Middle[0];
        foreach (var spot in Middle)
        {
            if (Vector2.DistanceSquared(spot.Point, point) < Vector2.DistanceSquared(nearest.Point, point))
                nearest = spot;
        }
        return nearest;
    }
}
