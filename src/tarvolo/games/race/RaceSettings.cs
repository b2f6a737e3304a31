namespace Tarvolo.Games.Race;

/// <summary>
/// Times are seconds and angles degrees. The limits keep out only what would break a race: anything else is tuning. A car's
/// pace is its own time scale, one plus the boosts of its place, its bot and any timed boost.
/// </summary>
public sealed class RaceSettings : GameSettings<RaceSettings.BotSettings>, ICheckedSettings
{
    /// <summary>A car whose time stood still or ran backwards would never finish.</summary>
    public const float LeastPace = 0.001f;

    /// <summary>Units a second. Any faster and, at thirty frames a second, a car could pass a bot's checkpoint unseen.</summary>
    public const float FastestSpeed = 100f;

    /// <summary>Degrees a second. A car's nose rests within a step's turn of its aim, so any faster and it could rest facing away.</summary>
    public const float FastestTurn = 180f / (RaceCarController.SteeringSlack * RaceGameCoreLogic.PhysicsStep);

    private const int CurveSamples = 64;

    /// <summary>Laps. They share the score with the finishing bonuses, which count in hundreds.</summary>
    [Limits(1, RaceGameCoreLogic.BonusStep - 1)] public int ScoreForWin = 3;

    /// <summary>A fade of nothing would divide by zero.</summary>
    [Limits(0.001, 1e4), MinItems(Seats.Count)] public float[] AfterFinishFadeDurationsByPlace = [];
    [Limits(-1, 1e3), MinItems(Seats.Count)] public float[] BoostBasedByPlace = [];
    public BoostSettings StartBoostForBackCars = new();
    public BoostSettings BoosterBoost = new();
    [Limits(0, 1e4)] public float StartBoosterBoostIgnorDuration;
    [Limits(0, 1e4)] public float BoosterBoostCooldown;

    /// <summary>A negative angle would leave no range to correct within.</summary>
    [Limits(0, 360)] public float MaxAngleForCorrectInputWithJoyCache;

    public CarSettings Car = new();

    public float StartCountdownDuration => 2.1f;

    private IEnumerable<float> BotBoosts =>
        new[] { EasyBotSettings, StandardBotSettings, HardBotSettings }.Select(bot => bot.AdditionalBoost).Append(0f);

    private float MostPace => 1f + BoostBasedByPlace.Max() + BotBoosts.Max()
        + new[] { StartBoostForBackCars, BoosterBoost }.Max(boost => boost.Power * Highest(boost.Curve));

    public IEnumerable<string> FindFaults()
    {
        if (1f + BoostBasedByPlace.Min() + BotBoosts.Min() < LeastPace)
            yield return "the place and bot boosts leave a car no pace";
        if (MathF.Max(Car.LowMoveSpeed, Car.HighMoveSpeed) * Highest(Car.MoveSpeedCoeffByConnectionWithRoad) * MostPace > FastestSpeed)
            yield return $"the fastest car would go beyond {FastestSpeed} units a second";
        if (Car.RotationSpeed * Highest(Car.RotationSpeedCoeffBySpeed) * MostPace > FastestTurn)
            yield return $"the quickest turn would go beyond {FastestTurn} degrees a second";
    }

    private static float Highest(Curve curve)
    {
        var (first, last) = (curve.Keys[0].Time, curve.Keys[^1].Time);
        return Enumerable.Range(0, CurveSamples + 1).Max(i => curve.Evaluate(Maths.Lerp(first, last, (float)i / CurveSamples)));
    }

    public sealed class BoostSettings
    {
        /// <summary>A negative power would take more than it gives: the place and bot boosts are there for that.</summary>
        [Limits(0, 1e3)] public float Power;

        [Limits(0.001, 1e4)] public float Duration;

        /// <summary>The share of the power, over the share of the duration.</summary>
        [Limits(0, 1e3)] public Curve Curve = new();
    }

    public sealed class CarSettings
    {
        [Limits(0, FastestSpeed)] public float LowMoveSpeed;

        /// <summary>Speeds are measured against it, so it cannot be nothing.</summary>
        [Limits(0.001, FastestSpeed)] public float HighMoveSpeed;

        /// <summary>Also the sideways grip: the less there is, the wider a car slides.</summary>
        [Limits(0.001, 1e4)] public float Acceleration;

        [Limits(0.001, FastestTurn)] public float RotationSpeed;

        // Each over the speed progress, which falls below 0 off the road; nothing would hold a car at a standstill.
        [Limits(0.001, 1e3)] public Curve AccelerationCoeffBySpeed = new();
        [Limits(0.001, 1e3)] public Curve RotationSpeedCoeffBySpeed = new();

        /// <summary>Over the grip, 0 to 1.</summary>
        [Limits(0.001, 1e3)] public Curve MoveSpeedCoeffByConnectionWithRoad = new();

        [Limits(0.001, 1e4)] public float ConnectionWithRoadReturnDuration;
        [Limits(0.001, 1e4)] public float ConnectionWithRoadLosingForEachWheel;

        /// <summary>The most that a car's pace changes in a second. Without it, a car's pace would never leave 0.</summary>
        [Limits(0.001, 1e4)] public float BoostApplySmoothStepForSecond;
    }

    public sealed class BotSettings
    {
        /// <summary>How far beside its checkpoint a bot aims. It must still arrive there.</summary>
        [Limits(0, 1.2)] public float Inaccuracy;

        [Limits(0, 1e4)] public float InaccuracyChangeTiming;

        [Limits(-1, 1e3)] public float AdditionalBoost;
    }
}
