/*
 * Presses for good targets, mostly holds back for bad ones, and now and then presses too early.
 * Play looks at the game state each frame and hands over to React while a target is shown. Step
 * times how long the target has been up, which only IsWorthAPicture uses.
 */
using Tarvolo.Games.Paws;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Needs a moment to tell a treat from a trap, sometimes gets it wrong, and sometimes cannot wait.</summary>
[Plays(GameType.CatsAndMouse)]
internal sealed class PawsPilot : Pilot<PawGameCoreLogic>
{
    private const float ReactionSeconds = 0.47f;
    private const float ReactionError = 0.08f;
    private const float BlunderChance = 0.15f;
    private const float FalseStartsPerSecond = 0.03f;

    private float _shownSeconds;

    public override bool IsWorthAPicture => IsTargetShown && Logic.IsTargetGood && _shownSeconds > 0.3f;

    private bool IsTargetShown => Logic.GameState == PawsGameState.WaitFirstPlayerReact;

    public override string? FindFault() =>
        Logic.PawsOnTarget > 0 && (IsTargetShown || Logic.GameState == PawsGameState.WaitTargetSpawn)
            ? "a paw was left on the plate"
            : null;

    protected override void Step() => _shownSeconds = IsTargetShown ? _shownSeconds + Time.Delta : 0f;

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            // Scaling the chance by the frame time keeps early presses at about 3% a second at any
            // frame rate: at 60 frames a second it is 0.0005 a frame.
            if (IsTargetShown)
                yield return Wait.For(React());
            else if (Logic.GameState == PawsGameState.WaitTargetSpawn && Random.Chance(FalseStartsPerSecond * Time.Delta))
                yield return Hands.TapButton();
            else
                yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> React()
    {
        // A bad target that it recognises is waited out here. Returning at once would let Play
        // call React again and draw the blunder chance anew each frame.
        if (!Logic.IsTargetGood && !Random.Chance(BlunderChance))
        {
            yield return Wait.Until(() => !IsTargetShown);
            yield break;
        }
        yield return Wait.Seconds(ReactionSeconds + Error(ReactionError));
        yield return Hands.TapButton();
    }
}
