namespace Tarvolo.UI.Kit;

/// <summary>Makes its node swell and settle on each <see cref="Kick"/>.</summary>
public sealed class Bounce : Component
{
    private const float KickSpeed = 12f;

    private Spring _scale = new(1f);

    public void Kick()
    {
        if (IsLive)
            _scale.Kick(KickSpeed);
    }

    protected override void OnAnimate() => Node.Scale = _scale.Chase(1f);
}
