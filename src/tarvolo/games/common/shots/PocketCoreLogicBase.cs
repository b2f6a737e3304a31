namespace Tarvolo.Games.Shots;

/// <summary>An aim-and-shoot minigame on a table with pockets, where seats score by the pieces that drop.</summary>
public abstract class PocketCoreLogicBase<TSettings, TState, TBot, TPiece>(SeatHud hud)
    : ShotCoreLogicBase<TSettings, TState, TBot>(hud)
    where TSettings : IShotSettings
    where TState : struct, Enum
    where TBot : class, IShotBot
    where TPiece : PocketPiece
{
    public IReadOnlyList<TPiece> ActiveBalls => InPlay;
    public sealed override IReadOnlyList<MovingPiece> Pieces => InPlay;
    public abstract IReadOnlyList<CatchPoint<TPiece>> CatchPoints { get; }
    public abstract ShotShow Show { get; }
    protected sealed override PenaltyNotice Notice => Show.Penalty;

    /// <summary>The pieces that a pocket may take.</summary>
    protected List<TPiece> InPlay { get; } = [];

    public override void StartGame()
    {
        base.StartGame();
        foreach (var pocket in CatchPoints)
            pocket.Caught += CollectBal;
    }

    public void CollectBal(TPiece ball, CatchPoint<TPiece> point)
    {
        if (!InPlay.Contains(ball))
        {
            Log.Error("Try to collect unknown ball");
            return;
        }
        Drop(ball, point.Node.Position);
        ball.Collect(point);
    }

    /// <summary>Applies the rules to a piece that has reached a pocket, and takes it out of play.</summary>
    protected abstract void Drop(TPiece ball, Vector2 pocket);

    protected void Award(int playerId, int points, Vector2 place)
    {
        AddScore(playerId, points);
        Show.Points(place, playerId, points);
    }
}
