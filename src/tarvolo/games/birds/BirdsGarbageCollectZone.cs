namespace Tarvolo.Games.Birds;

/// <summary>Takes the dead birds that fall this way out of the others' way.</summary>
internal sealed class BirdsGarbageCollectZone(int[] idsForCommunicateWith) : Component
{
    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Find<BirdPlayer>() is { IsAlive: false } bird && idsForCommunicateWith.Contains(bird.PlayerId))
            bird.DisableCollider();
    }
}
