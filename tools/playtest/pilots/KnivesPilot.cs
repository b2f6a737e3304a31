/*
 * Throws knives at a turning wood by predicting where a knife would land. Play waits until a throw
 * is allowed, then compares ExpectedClearance each frame with a demand that falls with time, and
 * presses after a reaction delay. FindFault separately remembers the last state to catch knives
 * still active when a wood is finished.
 */
using Tarvolo.Games.Knives;

namespace Tarvolo.Playtest.Pilots;

/// <summary>Times its throws for a gap as if the wood kept its pace, and takes narrower gaps the longer it has waited.</summary>
[Plays(GameType.Knives)]
internal sealed class KnivesPilot : Pilot<KnivesGameCoreLogic>
{
    private const float ReactionSeconds = 0.22f;
    private const float TimingError = 0.055f;
    private const float WantedClearance = 17f;
    private const float ClearanceLostPerSecond = 4f;
    private const int KnivesWorthAPicture = 10;

    private bool _wasInGame;

    public override bool IsWorthAPicture => IsInGame && Logic.ActiveWood.KnifeAngles.Count >= KnivesWorthAPicture;

    private bool IsInGame => Logic.State == KnivesGameCoreLogic.GameState.InGame;

    public override string? FindFault()
    {
        // True only on the first check after play stops, so FindFault must run regularly and has
        // to update _wasInGame on each call.
        var hasJustFinished = _wasInGame && !IsInGame;
        _wasInGame = IsInGame;
        return hasJustFinished && Scenes.All<Knife>().Any(knife => knife.State == Knife.KnifeState.Active)
            ? "a knife flies at a finished wood"
            : null;
    }

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => IsInGame && Logic.KnivesControllers[Seat.Index].CanThrow);
            yield return Think(0.05f, 0.45f);
            // The demand falls from 17 degrees to 9 after two seconds. A clearance is never below
            // zero, so the wait ends after about 4.25 seconds at the latest.
            for (var wanted = WantedClearance; ExpectedClearance() < wanted; wanted -= ClearanceLostPerSecond * Time.Delta)
                yield return Wait.Frame;
            // ExpectedClearance already counts ReactionSeconds in, so only the error shifts the
            // landing: 0.055 seconds at 100 degrees a second is 5.5 degrees.
            yield return Wait.Seconds(ReactionSeconds + Error(TimingError));
            yield return Hands.TapButton();
        }
    }

    /// <summary>Degrees from where a knife decided on now should land to the nearest stuck one.</summary>
    private float ExpectedClearance()
    {
        var wood = Logic.ActiveWood;
        var turn = wood.CurrentSpeed * (ReactionSeconds + Logic.Settings.KnifeFlyTime);
        // Stuck knives are kept as angles on the wood, so the heading is turned into its frame at
        // landing: heading 90, rotation 30 and turn 20 give 40.
        var landing = KnivesScene.HeadingOf(Seat) - wood.Rotation - turn;
        // No two directions differ by more than 180 degrees, so an empty wood counts as fully
        // clear.
        var nearest = 180f;
        for (var i = 0; i < wood.KnifeAngles.Count; i++)
            nearest = MathF.Min(nearest, MathF.Abs(Maths.DeltaAngle(landing, wood.KnifeAngles[i])));
        return nearest;
    }
}
