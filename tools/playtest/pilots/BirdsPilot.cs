/*
 * Steers a bird by timing its flaps. Every frame Step scores the heights along the wall ahead and
 * sends the best through a delay line, which yields the aim of 0.4 seconds ago. Play runs beside
 * it as a routine, reads that aim and taps whenever the bird is about to sink too far below it.
 * Until the first value is through, the aim is 0.
 */
using Tarvolo.Games.Birds;

namespace Tarvolo.Playtest.Pilots;

/// <summary>
/// Makes for the widest gap nearby in the wall ahead and taps to stay level with it. It notices spikes and turns late,
/// mistimes each flap a little, and now and then misses one while it watches the others.
/// </summary>
[Plays(GameType.BirdJumping)]
internal sealed class BirdsPilot : Pilot<BirdsGameCoreLogic>
{
    private const float Reaction = 0.4f;
    private const float TimingSpread = 0.07f;
    private const float AimSpread = 0.45f;
    private const float LapseChance = 0.06f;
    private const float HighestAim = 7.5f;
    private const float AimStep = 0.5f;
    private const float EnoughRoom = 3f;
    private const float TravelCost = 0.12f;

    private readonly DelayLine<float> _noticedGap = new(Reaction);
    private float _chosenGap;
    private float _aim;

    public override bool IsWorthAPicture =>
        Logic.AliveBirds.Count == Game.PlayersCount && Logic.RightDangerZones.Any(zone => zone.IsLethal);

    private BirdPlayer Bird => Logic.Players[Seat.Index];

    public override string? FindFault()
    {
        foreach (var bird in Logic.Players)
        {
            if (bird.IsAlive && !BirdsScene.Field.Contains(bird.Node.Position))
                return $"bird {bird.PlayerId} is alive outside the field";
        }
        return null;
    }

    /// <summary>
    /// BestGap still reads the previous choice while it scores, and only then is the choice
    /// replaced.
    /// </summary>
    protected override void Step() => _aim = _noticedGap.Pass(_chosenGap = BestGap());

    protected override IEnumerable<Wait> Play()
    {
        yield return Wait.Until(() => Bird.IsAlive);
        yield return Think(0.2f, 0.5f);
        var settings = Logic.Settings.Bird;
        // The rise of one flap, v² / 2g: a power of 10 against a pull of 20 gives 2.5.
        var flapHeight = settings.JumpPower * settings.JumpPower / (2f * settings.GravityScale * -Physics.Gravity.Y);
        while (Bird.IsAlive)
        {
            var (early, slip) = (Time.UnscaledDelta + Error(TimingSpread), Error(AimSpread));
            // Looks about one frame ahead and waits until the bird is 0.6 of a flap under the aim,
            // so that the flap carries it about 0.4 above. UpSign turns the comparison round when
            // up is reversed. Both errors are drawn once per flap, since new ones each frame would
            // soon trigger it early.
            while ((Bird.Node.Position.Y + Bird.Body.Velocity.Y * early - _aim) * Bird.UpSign > slip - flapHeight * 0.6f)
                yield return Wait.Frame;
            yield return Hands.TapButton();
            yield return Random.Chance(LapseChance) ? Think(0.7f, 1.3f) : Think(0.08f, 0.14f);
        }
    }

    private float BestGap()
    {
        var wall = Bird.IsMovingRight ? Logic.RightZones : Logic.LeftZones;
        var (best, bestAppeal) = (0f, float.MinValue);
        for (var height = -HighestAim; height <= HighestAim; height += AimStep)
        {
            var room = EnoughRoom;
            for (var slot = 0; slot < wall.Count; slot++)
                room = wall[slot].IsActive ? MathF.Min(room, MathF.Abs(wall[slot].Height - height)) : room;
            // Room counts only up to 3, so beyond that the shorter way wins. From a choice of 0,
            // height 4 with full room scores 3 - 0.12 * (4 + 2) = 2.28 and beats staying with a
            // room of 2.
            var appeal = room - TravelCost * (MathF.Abs(height - _chosenGap) + MathF.Abs(height) / 2f);
            if (appeal > bestAppeal)
                (best, bestAppeal) = (height, appeal);
        }
        return best;
    }
}
