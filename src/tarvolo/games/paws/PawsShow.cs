/*
 * Turns what the game logic reports into cat moods, floating words, soot and fish tallies, and
 * decides no score itself. Begin must come first, since it fills the seats and tallies that the
 * other calls use. Soot and button blocks are started by those calls and then run down in
 * OnAnimate.
 */
namespace Tarvolo.Games.Paws;

/// <summary>Everything that answers the rules without being part of them: faces, words, soot and the tallies.</summary>
internal sealed class PawsShow(
    SeatHud hud, IReadOnlyList<PawViewController> paws, IReadOnlyList<Node> spareProps, Effects effects) : Component
{
    private const float MoodSeconds = 1.1f;
    private const float SootSeconds = 1.8f;
    private const float WordsDistance = 5.2f;

    private static readonly Color Soot = Color.Hex(0x6B6478);

    /// <summary>
    /// Seconds left by seat index. Both arrays run on below zero, which reads as over.
    /// </summary>
    private readonly float[] _sootLeft = new float[Seats.Count];
    private readonly float[] _blockLeft = new float[Seats.Count];
    private Seat[] _seats = [];
    private FishTally[] _tallies = [];

    /// <summary>
    /// Tallies are stored in the order of the seats given but looked up by seat index, so the seats
    /// must come in index order from 0 without gaps.
    /// </summary>
    public void Begin(IEnumerable<Seat> seats, int scoreForWin)
    {
        _seats = [.. seats];
        _tallies = [.. _seats.Select(seat => new FishTally(Node, seat, scoreForWin))];
        foreach (var seat in _seats)
        {
            spareProps[seat.Index].Active = false;
            CatOf(seat).Node.Active = true;
        }
    }

    public void ShowScore(Seat seat, int score) => _tallies[seat.Index].Show(score);

    public void TargetShown() => Alert(true);

    public void PlateEmptied() => Alert(false);

    /// <summary>
    /// Times the blocked look of the button; the logic keeps its own countdown for refusing
    /// presses.
    /// </summary>
    public void FalseStart(Seat seat, float blockSeconds)
    {
        _blockLeft[seat.Index] = blockSeconds;
        CatOf(seat).Sulk(blockSeconds);
        effects.PopText(seat.Corner * new Vector2(4.4f, 5f), Localization.Get("Paws_TooEarly"), Palette.Cream, size: 1.05f);
    }

    public void TreatTaken(Seat seat, string? treat)
    {
        paws[seat.Index].Carry(treat);
        foreach (var other in _seats.Where(other => other != seat))
            CatOf(other).Sulk(MoodSeconds);
        CatOf(seat).Cheer(MoodSeconds);
        effects.Stars(Vector2.Zero, seat.Color);
        effects.PopText(Vector2.Down, "+1", seat.Color, size: 3f);
    }

    /// <summary>
    /// When the score was already too low to lose a point, the soot and moods still play but no
    /// "-1" appears.
    /// </summary>
    public void TrapSprung(Seat seat, bool costsPoint)
    {
        _sootLeft[seat.Index] = SootSeconds;
        foreach (var other in _seats.Where(other => other != seat))
            CatOf(other).Cheer(MoodSeconds);
        CatOf(seat).Reel(SootSeconds);
        effects.Dust(CatOf(seat).Head.Position, Soot.WithAlpha(0.7f), count: 10);
        if (costsPoint)
            effects.PopText(PawsScene.LaneOf(seat) * WordsDistance, "-1", seat.Color, size: 3f);
    }

    public void Won(Seat seat)
    {
        // An endless sulk, so the losers do not cheer up while the victory delay runs.
        foreach (var other in _seats.Where(other => other != seat))
            CatOf(other).Sulk(float.PositiveInfinity);
        CatOf(seat).Crown();
        effects.Stars(CatOf(seat).Head.Position, seat.Color, count: 30);
    }

    protected override void OnAnimate()
    {
        foreach (var seat in _seats)
        {
            // The clamp holds full soot while more than a second is left: of 1.8 s, the first 0.8
            // are fully dark and the last second fades to clean.
            var stain = Color.Lerp(Color.White, Soot, Maths.Clamp01(_sootLeft[seat.Index] -= Time.Delta));
            paws[seat.Index].Stain(stain);
            CatOf(seat).Stain(stain);

            var isBlocked = (_blockLeft[seat.Index] -= Time.Delta) > 0f;
            // Writes the flag only when it changes, and skips a button that has no model.
            if (hud.Buttons[seat.Index].Model is { } button && button.IsBlocked.Value != isBlocked)
                button.IsBlocked.Value = isBlocked;
        }
    }

    private Cat CatOf(Seat seat) => paws[seat.Index].Cat;

    private void Alert(bool isAlert)
    {
        foreach (var seat in _seats)
            CatOf(seat).IsAlert = isAlert;
    }
}
