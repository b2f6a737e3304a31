/*
 * Reports a bird's death to analytics with the zone that killed it and the game time.
 */
namespace Tarvolo.Games.Birds;

internal sealed class BirdDiedEvent : SurvivorDiedEvent
{
    public BirdDiedEvent(BirdPlayer bird, BirdsKillZone zone, float gameTimer) : base(bird)
    {
        // A zone without a side sends no "side" parameter.
        if (zone.Positioning != BirdsKillZone.KillZonePositioning.None)
            AddParam("side", zone.Positioning.ToString().ToLowerInvariant());
        AddParam("spike_number", zone.Number);
        AddLifetime(gameTimer);
    }

    public override string Name => "bird_died";
}
