/*
 * Shows one of eight treats and traps, each a picture with its own shadow, and animates its coming
 * and going. SetRewardScore must run before Show, since it picks the picture that the Create clip
 * then scales up. Hide and HideWithBoom only shrink the look away; the picked pair stays active
 * until the next SetRewardScore. Flips add up from target to target, with _isFlipped keeping track
 * of which way round the target lies.
 */
using Tarvolo.Sounds.Games;
using Tarvolo.Sounds.Tools.SoundEvents;

namespace Tarvolo.Games.Paws;

/// <summary>What lies on the plate: a treat or a trap, either way round.</summary>
internal sealed class PawTargetViewController : Component
{
    /// <summary>
    /// A roll from 0 to 99 flips at 36 or more, so 64 times in 100.
    /// </summary>
    private const int FlipRolls = 100, FirstFlippingRoll = 36;
    private const float ShadowShift = 0.7f;
    private const float ShadowDirection = -55f;

    private readonly Node _rootForRotation;
    private readonly Node _shadowRoot;
    private readonly Animator _animator;
    private readonly TargetObjects[] _goodRewards;
    private readonly TargetObjects[] _badRewards;
    private bool _isFlipped;

    public PawTargetViewController(Node node, Effects effects)
    {
        // Starts at zero scale, so the plate looks empty until Create plays.
        var look = node.Add("Look").Scaled(0f);
        _rootForRotation = look.Add("Rotation");
        // The shadows start half a shift, 0.35, from the middle, so that one full shift in Flip
        // lands them equally far on the other side.
        _shadowRoot = _rootForRotation.Add("Shadows")
            .At(Vector2.FromAngle(ShadowDirection) * ShadowShift / 2f).Turned(ShadowDirection);
        _goodRewards = [AddReward("fish"), AddReward("mouse"), AddReward("drumstick"), AddReward("prawn")];
        _badRewards = [AddReward("bomb"), AddReward("urchin"), AddReward("snare"), AddReward("cactus")];
        foreach (var treat in _goodRewards)
            treat.Image.Add("Twinkle").WithSprite("paws/twinkle").Pulsing(0.08f, 0.5f);
        // Blast and scorch hang on the node and not on the look, so they stay visible when
        // HideWithBoom scales the look to nothing.
        var blast = node.Add("Blast").Ordered(GameStage.EffectsOrder - 1).Faded(0f).WithSprite("paws/blast");
        var scorch = node.Add("Scorch").Ordered(-1).Faded(0f).WithSprite("paws/scorch");
        var voice = node.Attach(new SoundEventPaws());

        // Create clears the blast and the scorch because the scorch takes 1.6 s to fade, and the
        // next target may come sooner.
        _animator = node.Attach(new Animator
        {
            // Readable from its first frame, since the bots' clocks are already running.
            ["Create"] = new Clip()
                .Scale(look, (0f, 0.7f), (0.16f, 1f, Ease.Overshoot))
                .Turn(look, (0f, -14f), (0.16f, 0f))
                .Fade(blast, (0f, 0f))
                .Fade(scorch, (0f, 0f))
                .At(0f, () => effects.Shockwave(node.Position, 5.4f, Color.White, 0.25f))
                .Then("Wriggle"),
            ["Wriggle"] = new Clip().Turn(look, (0f, 0f), (0.15f, 5f), (0.45f, -5f), (0.6f, 0f)).Looped(),
            ["Hide"] = new Clip().Scale(look, (0f, 1f), (0.14f, 0f, Ease.In))
                .At(0.1f, () => effects.Dust(node.Position, Color.Hex(0xD9D2E8), count: 7)),
            ["HideWithBoom"] = new Clip()
                .Scale(look, (0f, 0f))
                .Scale(blast, (0f, 0.4f), (0.14f, 1.1f, Ease.Out), (0.45f, 1.25f))
                .Fade(blast, (0.32f, 1f), (0.45f, 0f))
                .Fade(scorch, (0.9f, 1f), (1.6f, 0f))
                .At(0f, () => Explode(voice, effects))
                .At(0.1f, () => voice.PublishSoundEvent(PawsSound.Scream)),
        });
    }

    public string? ShownArt { get; private set; }

    /// <summary>
    /// A score above zero picks a treat, any other a trap. The last pair is still active, so all
    /// are switched off first.
    /// </summary>
    public void SetRewardScore(int score)
    {
        foreach (var other in _goodRewards.Concat(_badRewards))
            other.SetActive(false);
        var reward = (score > 0 ? _goodRewards : _badRewards).PickRandom()!;
        reward.SetActive(true);
        ShownArt = reward.Image.Get<Sprite>()!.Art;
        if (Rng.Rules.Range(0, FlipRolls) >= FirstFlippingRoll)
            Flip();
    }

    public void Show() => _animator.Play("Create");

    public void Hide() => _animator.Play("Hide");

    public void HideWithBoom() => _animator.Play("HideWithBoom");

    private void Flip()
    {
        // From +0.35 the shadow moves by -0.7 to -0.35 in the turned frame; the half turn reverses
        // that, so on the table it falls where it did before.
        _rootForRotation.LocalRotation += 180f;
        // The light does not turn with the target, so the shadow crosses to the other side.
        _shadowRoot.LocalPosition += Vector2.FromAngle(ShadowDirection) * (_isFlipped ? ShadowShift : -ShadowShift);
        _isFlipped = !_isFlipped;
    }

    private void Explode(SoundEventPaws voice, Effects effects)
    {
        voice.PublishSoundEvent(PawsSound.Explosion);
        effects.Shockwave(Node.Position, 9f, Palette.Cream);
        effects.Stars(Node.Position, Palette.Orange, count: 18);
        Camera.Main?.Shake(0.55f);
    }

    /// <summary>
    /// The shadow's own turn undoes that of the shadow root, so it has the same outline and angle
    /// as its picture.
    /// </summary>
    private TargetObjects AddReward(string name) => new(
        _rootForRotation.Add(name).Hidden().WithSprite($"paws/{name}"),
        _shadowRoot.Add(name).Hidden().Turned(-ShadowDirection).WithSprite($"paws/{name}", tint: Palette.Shadow));

    private sealed record TargetObjects(Node Image, Node Shadow)
    {
        public void SetActive(bool isActive) => Image.Active = Shadow.Active = isActive;
    }
}
