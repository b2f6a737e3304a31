/*
 * Shows the race's progress on a board and marks laps and finishes with sounds and effects. Begin
 * must run first, as it stores the lap count and the sounds that the other methods use. ShowLap
 * moves the board on when the leading lap changes, and ShowFinish fills the medal for a place.
 */
namespace Tarvolo.Games.Race;

/// <summary>Keeps the leader's lap on the board, and cheers laps and finishes.</summary>
internal sealed class RaceAnnouncer(Label board, Effects effects, IReadOnlyList<Node> medals)
{
    private static readonly string LapSound = SoundLibrary.Event(CommonGameEventSoundType.Countdown);
    private static readonly string FinishSound = SoundLibrary.Event(CommonGameEventSoundType.CountdownGo);

    private ISoundManager _sounds = null!;
    private int _laps;
    private int _shownLap;

    public void Begin(int laps, ISoundManager sounds)
    {
        (_laps, _sounds) = (laps, sounds);
        ShowOnBoard(1);
    }

    public void ShowLap(RaceCarController car, int completed)
    {
        _sounds.PlayEvent(LapSound);
        effects.Stars(car.Node.Position, car.Seat.Color);
        effects.PopText(car.Node.Position, "+1", car.Seat.Color);
        // Only the first car to close the shown lap moves the board. With lap 2 shown, a car
        // completing lap 1 changes nothing, and one completing lap 2 brings up lap 3.
        if (completed >= _shownLap)
            ShowOnBoard(completed + 1);
    }

    public void ShowFinish(RaceCarController car, int place)
    {
        _sounds.PlayEvent(FinishSound);
        effects.Stars(car.Node.Position, car.Seat.Color, count: 36);
        effects.Shockwave(car.Node.Position, radius: 3.5f, Palette.Cream);

        // Places count from 1, so the list needs a node for each place that can be announced.
        var medal = medals[place - 1].WithSprite("race/rosette", 1.9f, car.Seat.Color);
        medal.Add("Place").At(0f, 0.24f).WithLabel(place.ToString(), Palette.Outlined(0.95f));
        medal.Add("Mark").At(0.6f, -0.35f).WithSprite(car.Seat.Mark, 0.7f);
        medal.PopIn().Swaying();
    }

    private void ShowOnBoard(int lap)
    {
        _shownLap = lap;
        // A race of one lap is final from the start.
        var isFinal = lap == _laps;
        board.Text = isFinal ? Localization.Get("Race_FinalLap") : string.Format(Localization.Get("Race_Lap"), lap, _laps);
        board.Color = isFinal ? Palette.Orange : Palette.Cream;
        if (isFinal)
            board.Node.Pulsing(0.07f, period: 0.6f);
        else
            board.Node.Punch();
    }
}
