/*
 * Reverses a bird on contact, draws it a new speed boost and adds feathers and a sound, then
 * repeats this while it stays inside.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Birds;

/// <summary>Turns back the birds that reach it, alive or dead.</summary>
internal sealed class BirdsWall(BirdsGameCoreLogic logic, bool isVertical) : Component
{
    private const float RepeatSeconds = 0.2f;

    /// <summary>
    /// Shared by all birds at this wall, so any entry restarts the wait.
    /// </summary>
    private float _lastEnteredBodyTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<BirdPlayer>() is not { } bird)
            return;
        _lastEnteredBodyTime = Time.Now;
        bird.ChangeDirection(isVertical, changeVelocity: true);
        bird.ChangeSpeedBoost();
        bird.SpawnCollisionParticles(logic.Settings.Effects.BirdCollisionWall);
        logic.Play(BirdsSound.BirdWallHit);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Without the wait, a lingering bird would flip at every callback.
        if (Time.Now - _lastEnteredBodyTime >= RepeatSeconds)
            OnTriggerEnter(other);
    }
}
