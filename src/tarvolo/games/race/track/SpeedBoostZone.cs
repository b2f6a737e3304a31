/*
 * Boosts a car that enters the pad's trigger, with a sound and a punch of the pad's picture.
 * StartIgnoreTime has to come first: without settings each entry is ignored, as it is for a set
 * time after that call. The cooldown is kept by GameId, so one car does not use up the pad for
 * another.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Race;

/// <summary>A pad that boosts the cars that drive onto it.</summary>
internal sealed class SpeedBoostZone(Node look) : Component
{
    private static readonly string NitroSound = SoundLibrary.Event(RaceSound.Nitro);

    private readonly float[] _carLastBoostTimes = new float[Seats.Count];
    private RaceSettings? _settings;
    private ISoundManager _soundManager = null!;
    private float _startTime;

    public void StartIgnoreTime(RaceSettings settings, ISoundManager sounds) =>
        (_settings, _soundManager, _startTime) = (settings, sounds, Time.Now);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_settings is null || Time.Now - _startTime < _settings.StartBoosterBoostIgnorDuration)
            return;
        // A refused entry leaves the stored time alone, so it does not lengthen the wait.
        if (other.Find<RaceCarController>() is not { } car
            || Time.Now - _carLastBoostTimes[car.GameId] <= _settings.BoosterBoostCooldown)
            return;

        _carLastBoostTimes[car.GameId] = Time.Now;
        car.ApplyBoost(_settings.BoosterBoost);
        _soundManager.PlayEvent(NitroSound);
        look.Punch();
    }
}
