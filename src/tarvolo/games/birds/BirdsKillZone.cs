/*
 * Kills a living bird that touches its trigger and hands itself over, so that the analytics event
 * can name the side and slot.
 */
namespace Tarvolo.Games.Birds;

/// <param name="number">The slot's number, for analytics.</param>
internal sealed class BirdsKillZone(BirdsKillZone.KillZonePositioning positioning, int number = 0) : Component
{
    public enum KillZonePositioning { None, Right, Left, Top, Bottom }

    public KillZonePositioning Positioning => positioning;
    public int Number => number;

    protected override void OnTriggerEnter(Collider other)
    {
        // Dead birds still pass through, and must not be killed again.
        if (other.Find<BirdPlayer>() is { IsAlive: true } bird)
            bird.Kill(this);
    }
}
