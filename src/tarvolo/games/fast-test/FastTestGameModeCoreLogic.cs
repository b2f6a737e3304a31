namespace Tarvolo.Games.Paws;

/// <summary>Stands in for the game types that have no minigame: the first seat to press three times wins.</summary>
/// <param name="lamps">By seat index, a lamp for each press.</param>
internal sealed class FastTestGameModeCoreLogic(SeatHud hud, IReadOnlyList<IReadOnlyList<Node>> lamps)
    : GameCoreLogicBase<PawSettings>(hud)
{
    public const int PressesToWin = 3;

    public override void StartGame()
    {
        base.StartGame();
        foreach (var seat in PlayingSeats)
        {
            // There are no bots here, so their buttons are anyone's to press.
            var button = Hud.ButtonOf(seat.Id);
            button.IsControlledByBot.Value = false;
            button.IsEnable.Value = true;
            button.AddOnStartPressingReaction(() => ReactOnClick(seat.Index));
            foreach (var lamp in lamps[seat.Index])
                lamp.Parent!.PopIn();
        }
    }

    public void ReactOnClick(int seatIndex)
    {
        var playerId = seatIndex + 1;
        lamps[seatIndex].ElementAtOrDefault(ScoreOf(playerId))?.PopIn();
        AddScore(playerId);
        if (ScoreOf(playerId) >= PressesToWin)
            EndGame();
    }
}
