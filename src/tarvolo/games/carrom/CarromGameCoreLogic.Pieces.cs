/*
 * Fills and refills InPlay, the list that the rules count to decide what a seat may pocket and who
 * has won. LayOut runs once and creates the starting pieces and a single striker, which
 * SpawnBigBall and HideBigBall then put in and take out for each shot. SpawnQueenBall and
 * TrySpawnTaxBall return pieces after a shot has been judged.
 */
namespace Tarvolo.Games.Carrom;

// Putting pieces on the board. The striker is in play from when it is placed until it drops or is taken off.
internal sealed partial class CarromGameCoreLogic
{
    private const float LayingInterval = 0.025f;

    private Node _ballsRoot = null!;

    public CarromBall BigBall { get; private set; } = null!;
    public int OnePlayerPiecesStartCount { get; private set; }

    public IEnumerable<CarromBall> BallsOf(int playerId) => InPlay.Where(ball => ball.IsPieceOf(playerId));

    private void LayOut()
    {
        _ballsRoot = Node.Scene.Add("Pieces");
        var family = CarromLayouts.Family(GameData.PlayersCount, Settings.SetSize);
        // One layout is picked before the loop starts. Its offsets are in piece radii, and the
        // growing count makes each piece arrive 0.025 later than the one before.
        foreach (var (owner, offset) in CarromLayouts.Places(family[Rng.Rules.Range(0, family.Count)], GameData.PlayersCount))
            AddPiece(owner, Board.Centre + offset * Settings.Ball.RadiusForLogic, InPlay.Count * LayingInterval);
        BigBall = CarromBall.Add(_ballsRoot, this, CurrentPlayerId, Board.Centre, isBigBall: true);
        // The striker stands among the pieces at the centre, so it must not collide, and it stays
        // out of InPlay until SpawnBigBall.
        BigBall.SetFadedStatus(true);
    }

    private void AddPiece(int owner, Vector2 position, float delay = 0f)
    {
        InPlay.Add(CarromBall.Add(_ballsRoot, this, owner, position));
        InPlay[^1].Look.Arrive(delay);
    }

    private void SpawnBigBall()
    {
        (_myBallsScoredThisTurn, _strikerDropped) = (0, false);
        var line = GetActivePlayerPlaceLine();
        Show.LightLine(line, CurrentPlayerId);
        GetActivePlayerSlider().Show(Seats.Of(CurrentPlayerId), isHuman: !IsBotTurn);
        BigBall.Respawn(line.GetPositionForBall(CarromBallPlaceLine.Middle));
        // The same striker passes from seat to seat, so its owner is set anew for each shot.
        BigBall.SetPlayerId(CurrentPlayerId);
        BigBall.Look.WearsCrown = Queen == QueenState.PockedLastTurn;
        BigBall.Look.Arrive();
        InPlay.Add(BigBall);
    }

    private void HideBigBall()
    {
        // Does nothing if the striker was pocketed, since Drop has already removed it.
        InPlay.Remove(BigBall);
        BigBall.SetFadedStatus(true);
        BigBall.Look.Leave();
    }

    private void SpawnQueenBall(bool isCalled)
    {
        var place = Board.PlaceForQueen(Settings.Ball.RadiusForLogic);
        AddPiece(CarromBall.Queen, place);
        Queen = QueenState.InGame;
        Show.QueenBack(place, isCalled);
    }

    private bool TrySpawnTaxBall()
    {
        // A seat never gets back more than it started with, and a board without a free point
        // returns nothing. Either case gives false, which ends the caller's loop.
        if (CurrentBallsForActivePlayer >= OnePlayerPiecesStartCount
            || Board.FreeTaxPoint(Settings.Ball.RadiusForLogic) is not { } place)
            return false;
        AddPiece(CurrentPlayerId, place);
        // Takes back the point that Drop gave when a piece went down.
        Award(CurrentPlayerId, -1, place);
        return true;
    }
}
