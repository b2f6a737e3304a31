/*
 * Moves a paw along its lane between shoulder and plate, by clips that animate one distance which
 * Reach turns into hand and sleeve positions. A catch leaves the paw on the plate until
 * PlayGoBackAnimation, while a false start returns by itself. _isWinner carries the choice of
 * claws from the catch to the way back. The sorting steps given with a slap last until a delayed
 * reset after the return.
 */
using Tarvolo.Sounds.Games;
using Tarvolo.Sounds.Tools.SoundEvents;

namespace Tarvolo.Games.Paws;

/// <summary>A seat's paw on its stretchy sleeve. Its node's up axis points from the cat's shoulder to the plate.</summary>
internal sealed class PawViewController : Component
{
    /// <summary>
    /// Longer than the return clips of 0.3 and 0.75 s and the false start of 0.7 s, so a paw drops
    /// to its base order after it has left the others.
    /// </summary>
    private const float ResetSeconds = 0.9f;
    private const int OrderStep = 10;

    // How far the paw's middle is from the plate's.
    private const float AtRest = 6.8f, OnPlate = 1.35f, AtRim = 3.7f, AtMouth = 7.6f, AtShoulder = 14.2f;

    /// <summary>
    /// From the paw's middle back to the cuff, where the sleeve begins.
    /// </summary>
    private const float PawToSleeve = 2.6f;
    private const float SleeveLength = 8f;
    /// <summary>
    /// Shared by the distance keys, the squash and the hit effects, so that sound and sparks come
    /// as the paw lands.
    /// </summary>
    private const float SlapSeconds = 0.07f;

    private static readonly string[] Skins = ["ginger", "grey", "tuxedo", "calico", "siamese"];

    private readonly Sprite _renderer;
    private readonly Sprite _loot;
    private readonly Node _hand;
    private readonly Node _sleeve;
    private readonly Animator _animator;
    private readonly ChangeSortingOrderTool _sortingOrderTool;
    private bool _isWinner;

    public PawViewController(Node node, Seat seat, Cat cat, Effects effects)
    {
        Cat = cat;
        var arm = node.Add("Arm");
        _sleeve = arm.Add("Sleeve").WithSprite("paws/sleeve", paint: seat.Color);
        _hand = arm.Add("Hand");
        // Turning the offset back by the node's rotation makes the shadow fall the same way on
        // screen for every lane.
        _hand.Add("Shadow").At(new Vector2(0.25f, -0.35f).Rotated(-node.Rotation)).WithSprite("paws/paw-shadow");
        // The offset equals OnPlate, so with the hand at -1.35 the loot lies at 0, the middle of
        // the plate.
        _loot = _hand.Add("Loot").At(0f, OnPlate).Attach(new Sprite(null));
        var paw = _hand.Add("Paw");
        var claws = paw.Add("Claws").At(0f, 1.9f).WithSprite("paws/claws");
        _renderer = paw.Add("Fur").Attach(new Sprite(null));
        _hand.Add("Cuff").At(0f, -PawToSleeve).WithSprite("paws/cuff", paint: seat.Color)
            .Add("Mark").Turned(-node.Rotation).WithSprite(seat.Mark, 1.35f);
        _sortingOrderTool = node.Attach(new ChangeSortingOrderTool(OrderStep, arm));
        var voice = node.Attach(new SoundEventPaws());

        // Delays grow with the seat index so that the paws do not move in step: seat 0 starts to
        // arrive at 0.1 s, seat 3 at 0.34 s. The clip names must match the strings passed to Play
        // below.
        _animator = node.Attach(new Animator
        {
            Initial = "Arrive",
            ["Arrive"] = Pose(clawsOut: false, (0.1f + seat.Index * 0.08f, AtShoulder - 4f), (0.7f, AtRest, Ease.Overshoot))
                .Then("Idle"),
            ["Idle"] = Pose(clawsOut: false, (0f, AtRest), (0.8f + seat.Index * 0.1f, AtRest + 0.25f), (1.8f, AtRest)).Looped(),
            ["Catch"] = Strike(clawsOut: false, (SlapSeconds, OnPlate, Ease.Out)),
            ["CatchWithClows"] = Strike(clawsOut: true, (SlapSeconds, OnPlate, Ease.Out)),
            ["FakeCatch"] = Strike(clawsOut: false, (SlapSeconds, AtRim, Ease.Out), (0.3f, AtRim), (0.7f, AtRest))
                .Turn(paw, (0.3f, 0f), (0.4f, 12f), (0.5f, -10f), (0.6f, 6f), (0.7f, 0f))
                .Then("Idle"),
            ["GoBack"] = Pose(clawsOut: false, (0f, OnPlate), (0.3f, AtRest, Ease.Overshoot)).Then("Idle"),
            ["GoBackWithClows"] = Pose(clawsOut: true, (0f, OnPlate), (0.35f, AtMouth), (0.55f, AtMouth), (0.75f, AtRest))
                .Scale(_loot.Node, (0f, 1f), (0.5f, 0.85f), (0.72f, 0f, Ease.Windup))
                .At(0f, () => voice.PublishSoundEvent(PawsSound.GrabReward))
                .At(0.45f, () => voice.PublishSoundEvent(PawsSound.CatMeow))
                .Then("Idle"),
        });

        // Every state sets all that another may have left half-way.
        Clip Pose(bool clawsOut, params Keyframe[] distances) => new Clip()
            .Track(Reach, distances)
            .At(0f, () => claws.Active = clawsOut)
            .Scale(paw, (0f, 1f))
            .Turn(paw, (0f, 0f))
            .Scale(_loot.Node, (0f, 0f));

        // Puts a first key at 5.8, one unit nearer than rest, before the given distances, so a
        // slap starts from there wherever the idle sway was.
        Clip Strike(bool clawsOut, params Keyframe[] distances) => Pose(clawsOut, [(0f, AtRest - 1f), .. distances])
            .ScaleX(paw, (0f, 0.9f), (SlapSeconds, 1.3f), (0.35f, 1.05f, Ease.Spring))
            .ScaleY(paw, (0f, 1.2f), (SlapSeconds, 0.92f), (0.35f, 1f, Ease.Spring))
            .At(SlapSeconds, () =>
            {
                voice.PublishSoundEvent(PawsSound.Hit);
                effects.Shockwave(_hand.Position, 3.8f, seat.Color, 0.3f);
                effects.Sparks(_hand.Position, color: seat.Color.Lighter());
                Camera.Main?.Shake(0.12f);
            });
    }

    public Cat Cat { get; }

    /// <summary>
    /// Dresses paw and cat alike at once. It may return a skin that is already in use; the caller
    /// compares the ids and asks again.
    /// </summary>
    public int SelectRandomSkinId()
    {
        var index = Rng.Rules.Range(0, Skins.Length);
        _renderer.Art = $"paws/paw-{Skins[index]}";
        Cat.Wear(Skins[index]);
        return index;
    }

    /// <summary>
    /// No reset is scheduled here, because the paw must keep its place in the pile until it goes
    /// back.
    /// </summary>
    public void PlayCatchAnimation(int sortingOrderSteps, bool isWinner)
    {
        _isWinner = isWinner;
        _sortingOrderTool.DiffSteps = sortingOrderSteps;
        _animator.Play(isWinner ? "CatchWithClows" : "Catch");
    }

    public void PlayFakeCatchAnimation(int sortingOrderSteps)
    {
        _sortingOrderTool.DiffSteps = sortingOrderSteps;
        After(ResetSeconds, ResetDiffSteps);
        _animator.Play("FakeCatch");
    }

    public void PlayGoBackAnimation()
    {
        After(ResetSeconds, ResetDiffSteps);
        _animator.Play(_isWinner ? "GoBackWithClows" : "GoBack");
    }

    /// <summary>What the claws drag home.</summary>
    public void Carry(string? treat) => _loot.Art = treat;

    /// <summary>Multiplies the fur's colour, as soot does.</summary>
    public void Stain(Color color) => _renderer.Tint = color;

    private void ResetDiffSteps() => _sortingOrderTool.DiffSteps = 0;

    /// <summary>
    /// The sleeve is centred between cuff and shoulder and stretched to fill the gap. At rest, 6.8
    /// puts the cuff at 9.4, the centre at 11.8 and the scale at 4.8 / 8 = 0.6. Distances must stay
    /// below 11.6, where the sleeve's length reaches zero.
    /// </summary>
    private void Reach(float distance)
    {
        var cuff = distance + PawToSleeve;
        _hand.At(0f, -distance);
        _sleeve.At(0f, -(cuff + AtShoulder) / 2f).Scaled(1f, (AtShoulder - cuff) / SleeveLength);
    }
}
