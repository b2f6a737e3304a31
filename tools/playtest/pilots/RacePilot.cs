using Tarvolo.Games.Race;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Drives with four keys towards a point down the road, by where it saw its car a moment ago. Likes pads.</summary>
[Plays(GameType.Race)]
internal sealed class RacePilot : Pilot<RaceGameCoreLogic>
{
    /// <summary>From what the car does to its answer to the keys, at any frame rate.</summary>
    private const float LagSeconds = 0.22f;

    /// <summary>The game's share of the lag: a frame to read the keys, and one until the physics acts on them.</summary>
    private const float GameLagFrames = 2f;

    /// <summary>The seconds of its lag that the pilot fails to allow for.</summary>
    private const float Underestimate = 0.04f;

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

    // A delay line runs half a frame over, on average.
    private readonly DelayLine<Sighting> _eyes = new(LagSeconds - (GameLagFrames + 0.5f) * Time.UnscaledDelta);
    private readonly (int Progress, float Since)[] _lastAdvance = new (int, float)[Seats.Count];
    private Sighting _seen;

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

    protected override void Step()
    {
        var car = Logic.Cars[Seat.Index];
        _seen = _eyes.Pass(new Sighting(Time.Now, car.Node.Position, car.Velocity));
    }

    protected override IEnumerable<Wait> Play()
    {
        yield return Think(1f, 2f);
        var nextLook = Time.Now;
        while (true)
        {
            var wantsPads = Random.Chance(PadChance);
            for (var until = Time.Now + Random.Range(2f, 4f); Time.Now < until;)
            {
                var lag = Time.Now - _seen.Time + GameLagFrames * Time.Delta;
                var guess = _seen.Position + _seen.Velocity * (lag - Underestimate + Error(0.05f));
                var ahead = Nearest(guess).Distance + LookAhead;
                var side = (wantsPads ? SideOfPadNear(ahead) : 0f) + Error(0.3f);
                Hands.Steer(Circuit.PointAt(new TrackSpot(ahead, side)) - guess);
                // By the clock, or every pause would be rounded up to whole frames.
                nextLook += Random.Range(0.09f, 0.21f);
                yield return Wait.Seconds(nextLook - Time.Now);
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

    private readonly record struct Sighting(float Time, Vector2 Position, Vector2 Velocity);
}
