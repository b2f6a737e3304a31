namespace Tarvolo.Games.Carrom;

internal enum QueenState
{
    InGame = 0,
    PockedThisTurn = 1,

    /// <summary>The next shot must cover her.</summary>
    PockedLastTurn = 2,

    /// <summary>One of the shooter's pieces has followed her in this shot.</summary>
    DefendedThisTurn = 3,

    NeedToRespawn = 4,

    /// <summary>Off the board for good.</summary>
    Defended = 5,
}
