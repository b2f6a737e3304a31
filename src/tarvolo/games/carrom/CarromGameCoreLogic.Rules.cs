/*
 * Judges a shot in three steps. Drop runs for each pocketed piece and records fouls, own pieces
 * and the queen's state. JudgeShot settles the queen and the extra turn once the shot is over, and
 * after a delay SettleShot returns pieces, looks for a winner or passes the turn. The shot's
 * fields carry between these steps: SettleShot clears the taxes and the extra turn, and
 * SpawnBigBall clears the other two.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Carrom;

// What a shot comes to: points, fouls, the queen's fate and who shoots next.
internal sealed partial class CarromGameCoreLogic
{
    private const int WinningScore = 20;

    private bool _extraTurn;
    private int _taxes;
    private int _myBallsScoredThisTurn;
    private bool _strikerDropped;

    /// <summary>
    /// A covered queen goes from PockedThisTurn, through PockedLastTurn if the cover needs another
    /// shot, to DefendedThisTurn and Defended. NeedToRespawn leads back to InGame through
    /// SpawnQueenBall.
    /// </summary>
    public QueenState Queen { get; private set; }
    public int CurrentBallsForActivePlayer => BallsOf(CurrentPlayerId).Count();

    /// <summary>A seat's last piece may go down only after the queen.</summary>
    public bool PlayerCanScoreNormalBalls => CurrentBallsForActivePlayer > 1 || Queen != QueenState.InGame;

    /// <summary>
    /// True once the seat is short of at least one piece. The order of drops within a shot
    /// therefore matters: a queen that falls before the seat's first piece must come back.
    /// </summary>
    public bool PlayerCanScoreSpecialBall => CurrentBallsForActivePlayer < OnePlayerPiecesStartCount;

    /// <summary>What the current seat may pocket: its own pieces, then the queen.</summary>
    public List<CarromBall> Targets =>
    [
        .. PlayerCanScoreNormalBalls ? BallsOf(CurrentPlayerId) : [],
        .. PlayerCanScoreSpecialBall ? BallsOf(CarromBall.Queen) : [],
    ];

    private bool IsQueenUncovered => Queen is QueenState.PockedThisTurn or QueenState.PockedLastTurn;

    protected override void Drop(CarromBall ball, Vector2 pocket)
    {
        Play(CarromSound.Point);
        if (ball.IsBigBall)
        {
            _taxes++;
            _strikerDropped = true;
            Show.Foul(pocket, CurrentPlayerId, byStriker: true);
        }
        else if (ball.PlayerId == CarromBall.Queen)
        {
            _extraTurn |= PlayerCanScoreSpecialBall;
            Queen = PlayerCanScoreSpecialBall ? QueenState.PockedThisTurn : QueenState.NeedToRespawn;
            Show.QueenDown(pocket, CurrentPlayerId, PlayerCanScoreSpecialBall);
        }
        else
        {
            if (ball.PlayerId == CurrentPlayerId)
                DropOwnPiece(pocket);
            Award(ball.PlayerId, 1, pocket);
        }
        // Removed last, so that the checks above still count the falling piece. A seat's last
        // piece is then seen as a count of 1, not 0.
        InPlay.Remove(ball);
    }

    private void DropOwnPiece(Vector2 pocket)
    {
        if (IsQueenUncovered)
            Queen = QueenState.DefendedThisTurn;
        if (PlayerCanScoreNormalBalls)
        {
            _extraTurn = true;
            _myBallsScoredThisTurn++;
            return;
        }
        // The last piece fell while the queen was in play. Drop still awards its point, and the
        // tax takes piece and point back in SettleShot.
        _taxes++;
        Show.Foul(pocket, CurrentPlayerId, byStriker: false);
    }

    private void JudgeShot()
    {
        var isFoul = _taxes > 0;
        // A foul also costs the own pieces scored in the shot: the striker and two own pieces down
        // make 1 + 2 = 3 taxes.
        if (isFoul)
            (_taxes, _extraTurn) = (_taxes + _myBallsScoredThisTurn, false);
        var before = Queen;
        Queen = Queen switch
        {
            QueenState.PockedThisTurn => CurrentBallsForActivePlayer > 0 ? QueenState.PockedLastTurn : QueenState.Defended,
            QueenState.PockedLastTurn when _myBallsScoredThisTurn == 0 => QueenState.NeedToRespawn,
            QueenState.DefendedThisTurn => isFoul ? QueenState.NeedToRespawn : QueenState.Defended,
            _ => Queen,
        };
        // A queen kept for covering needs another shot by the same seat. A foul has just cleared
        // the extra turn, so a queen pocketed in a foul shot comes back too.
        if (IsQueenUncovered && !_extraTurn)
            Queen = QueenState.NeedToRespawn;

        if (Queen == QueenState.PockedLastTurn)
            Show.CoverTheQueen();
        else if (before == QueenState.PockedLastTurn && Queen == QueenState.NeedToRespawn && !isFoul)
            Show.QueenNotCovered(CurrentPlayerId);
        else if (Queen == QueenState.Defended && before != Queen)
            Show.QueenCovered(CurrentPlayerId);
        else if (_extraTurn && CurrentBallsForActivePlayer > 0)
            Show.ExtraTurn(CurrentPlayerId);
        KickNumber++;
        State = GameState.HidingBig;
    }

    private void SettleShot()
    {
        // Read before the loop below uses up the taxes.
        var isFoul = _taxes > 0;
        HideBigBall();
        if (Queen == QueenState.NeedToRespawn)
            SpawnQueenBall(isCalled: isFoul);
        var returned = 0;
        // Stops when the taxes are paid or no piece can return, and the remainder is then dropped.
        // With 3 taxes and 2 pieces missing, 2 come back.
        while (_taxes > 0 && TrySpawnTaxBall())
            (_taxes, returned) = (_taxes - 1, returned + 1);
        _taxes = 0;
        if (isFoul)
            Show.Fouled(CurrentPlayerId, _strikerDropped, -returned);
        // Checked after the returns, so a seat that lost its last piece to a foul does not win
        // with it.
        if (FindWinner() is { } winner)
        {
            SetScore(winner, WinningScore);
            Hud.ShowTurn(winner);
            Show.Win(winner, Settings.DurationBeforeEndGame);
            State = GameState.EndingGame;
            return;
        }

        // Bots aim worse on an extra turn, except when their one remaining piece has to cover the
        // queen.
        _botsStartUseBadAccuracy = _extraTurn && !(Queen == QueenState.PockedLastTurn && CurrentBallsForActivePlayer == 1);
        if (!_extraTurn)
        {
            Play(CarromSound.NewRound);
            SwitchTurn();
        }
        _extraTurn = false;
        UpdateActivePlayerGraphics();
        State = GameState.BigBallPreparation;
    }

    /// <summary>
    /// Nobody wins while the queen is in play. The shooting seat is appended and the last match
    /// taken, so it comes before the others if several have run out of pieces.
    /// </summary>
    private int? FindWinner() => Queen == QueenState.InGame
        ? null
        : PlayingSeats.Append(Seats.Of(CurrentPlayerId)).LastOrDefault(seat => !BallsOf(seat.Id).Any())?.Id;
}
