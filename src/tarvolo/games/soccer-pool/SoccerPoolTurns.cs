using Tarvolo.Games.Football;

namespace Tarvolo.Games.SoccerPool;

/// <summary>The teams kick by turns, and so do the seats of a team.</summary>
internal sealed class SoccerPoolTurns(int playersCount)
{
    private bool _giveTurnTo3PlayerNextTimeInsteadOf2;

    /// <summary>1, 2 for two players; 1, 2, 1, 3 for three; 1, 2, 4, 3 for four.</summary>
    public int After(int playerId)
    {
        if (playerId == 1)
            return TakeSecondTeamSeat();
        _giveTurnTo3PlayerNextTimeInsteadOf2 |= playerId == 2 && playersCount == 3;
        return playerId switch { 2 => Teams.LastSeatOf(Teams.First, playersCount), 4 => 3, _ => 1 };
    }

    /// <summary>Who kicks off for the team that has conceded a goal on a seat's kick.</summary>
    public int AfterGoal(int concedingTeamId, int playerId)
    {
        if (concedingTeamId == Teams.First)
            return playerId is 1 or 2 ? Teams.LastSeatOf(Teams.First, playersCount) : 1;
        var due = TakeSecondTeamSeat();
        return playerId switch { 1 => due, 3 => 2, _ => Teams.LastSeatOf(Teams.Second, playersCount) };
    }

    private int TakeSecondTeamSeat()
    {
        var playerId = _giveTurnTo3PlayerNextTimeInsteadOf2 ? 3 : 2;
        _giveTurnTo3PlayerNextTimeInsteadOf2 = false;
        return playerId;
    }
}
