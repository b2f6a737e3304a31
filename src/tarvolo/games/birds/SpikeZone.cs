/*
 * Builds and runs the spike of one wall slot. The constructor hangs a hidden kill zone, a warning
 * glow and a spike on the slot and describes their motion in two clips. Show and Hide flip
 * IsActive and play a clip, and the clips in turn call EnableKillZone and DisableKillZone at set
 * moments, so that the danger keeps time with the picture.
 */
namespace Tarvolo.Games.Birds;

/// <summary>One slot of a wall. Its spike peeps out and trembles before it strikes, and kills only from then on.</summary>
internal sealed class SpikeZone : Component
{
    private const float WarningSeconds = 1.5f;
    private const float Peeping = -0.75f;
    /// <summary>
    /// Heights are measured from the wall's face, so a negative one lies inside the wall.
    /// </summary>
    private const float Sunk = -1.6f;

    /// <summary>A little smaller than the picture, so that a graze is forgiven.</summary>
    private static readonly Vector2[] Point = [new(-0.5f, 0f), new(0.5f, 0f), new(0f, 0.9f)];

    private readonly Node _killZoneRoot;
    private readonly Animator _animator;
    private float _activationTime;

    /// <param name="slot">Lies on the wall's face, with its up axis into the field.</param>
    public SpikeZone(Node slot, BirdsKillZone killZone)
    {
        _killZoneRoot = slot.Add("KillZone").Hidden().WithPolygonTrigger(Point).With(killZone);
        var glow = slot.Add("Warning").Faded(0f).WithSprite("birds/warning", 2f);
        var spike = slot.Add("Spike").At(0f, Sunk).WithSprite("birds/spike", 1.8f);
        // The thrust takes 0.08 s, so the kill zone opens 1.58 s after Show, with the spike fully
        // out.
        var struckAt = WarningSeconds + 0.08f;
        // Hide takes the lower of the spike's height and the sinking track: a spike hidden while
        // it peeps at -0.75 waits until the track has passed that depth, and so does not jump up
        // first.
        _animator = slot.Attach(new Animator
        {
            ["Show"] = new Clip()
                .Y(spike, (0f, Sunk), (0.18f, Peeping, Ease.Overshoot), (WarningSeconds - 0.15f, Peeping),
                    (WarningSeconds, Peeping - 0.2f), (struckAt, 0.15f, Ease.Out), (struckAt + 0.15f, 0f))
                .Track(beats => spike.LocalRotation = 5f * float.SinPi(beats), (0f, 0f), (WarningSeconds, 24f, Ease.In))
                .Fade(glow, (0f, 0f), (0.1f, 1f), (0.45f, 0.6f), (0.8f, 1f), (1.15f, 0.6f),
                    (WarningSeconds, 1f), (struckAt + 0.2f, 0f))
                .At(struckAt, EnableKillZone),
            ["Hide"] = new Clip()
                .Track(sunk => spike.At(0f, MathF.Min(spike.LocalPosition.Y, sunk)), (0f, 0f), (0.25f, Sunk))
                .Fade(glow, (0f, 0f))
                .At(0f, DisableKillZone),
        });
    }

    public bool IsActive { get; private set; }
    /// <summary>
    /// Lags behind IsActive: during the warning a slot is active but not yet lethal.
    /// </summary>
    public bool IsLethal => _killZoneRoot.Active;
    public float Height => Node.Position.Y;
    public float TImeSinceActivation => Time.Now - _activationTime;

    public void Show()
    {
        if (IsActive)
            return;
        (_activationTime, IsActive) = (Time.Now, true);
        _animator.Play("Show");
    }

    public void Hide()
    {
        if (!IsActive)
            return;
        IsActive = false;
        _animator.Play("Hide");
    }

    public void EnableKillZone() => _killZoneRoot.Active = true;

    public void DisableKillZone() => _killZoneRoot.Active = false;
}
