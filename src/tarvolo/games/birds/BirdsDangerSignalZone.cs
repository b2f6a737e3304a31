namespace Tarvolo.Games.Birds;

/// <summary>Warns a bot that it is about to fall onto something.</summary>
internal sealed class BirdsDangerSignalZone : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<BirdPlayer>() is { IsAlive: true } bird)
            bird.DangerAlert(Node.Position);
    }
}
