/*
 * Presses the button again and again for whichever of the listed games is on, after one longer
 * pause at the start. It never looks at the game's state, so presses can fall at any moment.
 */
using Tarvolo.Games.Paws;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Reads the goal, then presses at an easy pace.</summary>
[Plays(GameType.FastTest, GameType.Ufo, GameType.PingPong, GameType.Frogs, GameType.Tanks, GameType.HotPotatoes)]
internal sealed class FastTestPilot : Pilot<FastTestGameModeCoreLogic>
{
    public override bool IsWorthAPicture => Logic.ScoreOf(Seat.Id) > 0;

    protected override IEnumerable<Wait> Play()
    {
        yield return Think(0.8f, 1.3f);
        while (true)
        {
            yield return Hands.TapButton();
            yield return Think(0.2f, 0.5f);
        }
    }
}
