namespace Tarvolo.Games.Knives;

/// <summary>The part of a stuck knife that turns flying ones away.</summary>
internal sealed class KnifeStaticTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<Knife>() is { State: Knife.KnifeState.Active } knife)
            knife.Bounce();
    }
}
