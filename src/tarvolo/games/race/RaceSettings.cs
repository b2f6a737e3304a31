namespace Tarvolo.Games.Race;

public sealed class RaceSettings : GameSettings<RaceSettings.BotSettings>
{
    /// <summary>Laps. They share the score with the finishing bonuses, which count in hundreds.</summary>
    [Limits(1, RaceGameCoreLogic.BonusStep - 1)] public int ScoreForWin = 3;

    [Limits(0.01, 60), MinItems(Seats.Count)] public float[] AfterFinishFadeDurationsByPlace = [];
    [Limits(-0.25, 1), MinItems(Seats.Count)] public float[] BoostBasedByPlace = [];
    public BoostSettings StartBoostForBackCars = new();
    public BoostSettings BoosterBoost = new();
    [Limits(0, 600)] public float StartBoosterBoostIgnorDuration;
    [Limits(0, 600)] public float BoosterBoostCooldown;
    [Limits(0, 180)] public float MaxAngleForCorrectInputWithJoyCache;
    public CarSettings Car = new();

    public float StartCountdownDuration => 2.1f;

    public sealed class BoostSettings
    {
        [Limits(0, 2)] public float Power;
        [Limits(0.01, 60)] public float Duration;

        /// <summary>The share of the power, over the share of the duration.</summary>
        [Limits(0, 1)] public Curve Curve = new();
    }

    public sealed class CarSettings
    {
        [Limits(0, 15)] public float LowMoveSpeed;
        [Limits(3, 15)] public float HighMoveSpeed;

        /// <summary>Also the sideways grip: the less there is, the wider a car slides.</summary>
        [Limits(10, 200)] public float Acceleration;

        [Limits(90, 720)] public float RotationSpeed;
        [Limits(0.4, 2)] public Curve AccelerationCoeffBySpeed = new();
        [Limits(0.4, 2)] public Curve RotationSpeedCoeffBySpeed = new();
        [Limits(0.4, 1)] public Curve MoveSpeedCoeffByConnectionWithRoad = new();
        [Limits(0.01, 60)] public float ConnectionWithRoadReturnDuration;
        [Limits(0.01, 60)] public float ConnectionWithRoadLosingForEachWheel;
        [Limits(1, 100)] public float BoostApplySmoothStepForSecond;
    }

    public sealed class BotSettings
    {
        /// <summary>How far beside its checkpoint a bot aims. It must still arrive there.</summary>
        [Limits(0, 1.2)] public float Inaccuracy;

        [Limits(0, 60)] public float InaccuracyChangeTiming;
        [Limits(-0.4, 1)] public float AdditionalBoost;
    }
}
