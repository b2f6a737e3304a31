/*
 * Chooses where a bot runs, while its dancer does the moving. SearchTheNewPath sets BotTargetPoint
 * to a random star, or without stars to the best of 20 random points by WeightOfPath. The dancer
 * calls Step in its physics step, which plans again on arrival or when the timer runs out. A
 * collected star and the notice of a new one also lead to a new plan.
 */
namespace Tarvolo.Games.Disco.Bots;

/// <summary>Runs for a star if there is one, and otherwise along the most rewarding of some random straight paths.</summary>
internal sealed class DiscoBotController
{
    /// <summary>A reaction delay up to this is none.</summary>
    private const float AtOnce = 0.01f;

    private readonly DiscoDancerController _dancerController;
    private readonly DiscoSettings.BotSettings _botSettings;
    private readonly DiscoBoardHandler _boardHandler;
    private readonly Action _onStarCollected;
    private readonly List<Collider> _crossed = [];
    /// <summary>
    /// Serves both as the lifetime of the current plan and as the reaction delay to a new star;
    /// whichever is set last counts. At 0 or below it is off.
    /// </summary>
    private float _timeBeforeForceSearchTheNewPath;

    public DiscoBotController(DiscoDancerController dancer, DiscoSettings.BotSettings settings, DiscoBoardHandler board) =>
        (_dancerController, _botSettings, _boardHandler, _onStarCollected) = (dancer, settings, board, SearchTheNewPath);

    public bool HasPlan { get; private set; }
    public Vector2 Position => _dancerController.Position;

    /// <summary>Call in every physics step.</summary>
    public void Step()
    {
        if (_timeBeforeForceSearchTheNewPath > 0f)
        {
            _timeBeforeForceSearchTheNewPath -= Time.FixedStep;
            if (_timeBeforeForceSearchTheNewPath <= 0f)
                SearchTheNewPath();
        }
        if (_dancerController.BotComeToTargetPoint)
            SearchTheNewPath();
    }

    public void SearchTheNewPath()
    {
        // Restarted with each plan. A MaxPathLifetime of 0 leaves the timer off, so plans then end
        // by arrival or by a star.
        _timeBeforeForceSearchTheNewPath = _botSettings.MaxPathLifetime;
        var star = _boardHandler.Stars.PickRandom();
        // Whoever collects the star, the bot drops it as a target and plans again.
        star?.AddCallbackOnCollected(_onStarCollected);
        _dancerController.BotTargetPoint = star?.Position ?? GenerateNewPointToMove();
        HasPlan = true;
    }

    /// <summary>Plans anew after the bot's reaction time.</summary>
    public void ForceSearchTheNewPath()
    {
        var delay = Rng.Rules.Within(_botSettings.DelayBeforeReactOnStar);
        if (delay <= AtOnce)
            SearchTheNewPath();
        else
            _timeBeforeForceSearchTheNewPath = delay;
    }

    /// <summary>The worth of the tiles on the straight way to a point, for each unit of that way.</summary>
    public float WeightOfPath(Vector2 point)
    {
        var path = point - Position;
        // A point at the bot's own position has no direction or length, and would divide by zero
        // below.
        if (path.Normalized == Vector2.Zero)
            return 0f;
        var size = new Vector2(path.Length(), _dancerController.ColliderBounds.Extents.X);
        Physics.OverlapBox(Position + path / 2f, size, path.Angle, _crossed, DiscoTile.Layer);
        var sum = 0f;
        foreach (var collider in _crossed)
            sum += WeightOf(collider.Find<DiscoTile>()!.CurrentColorType);
        // Dividing by length keeps long paths from winning just by crossing more tiles: a sum of 6
        // over 3 units (2) beats 8 over 8 units (1).
        return sum / path.Length();
    }

    /// <summary>
    /// The bot's own colour must be tested first, or its tiles would count as an opponent's.
    /// </summary>
    private float WeightOf(ColorType tile) => tile switch
    {
        _ when tile == _dancerController.PlayerColorType => 0f,
        ColorType.Player1 => _botSettings.WeightOfOpponentPlayerTile,
        ColorType.None => _botSettings.WeightOfBlankTile,
        _ => _botSettings.WeightOfOpponentTile,
    };

    private Vector2 GenerateNewPointToMove()
    {
        var area = _boardHandler.Bounds;
        // Negative infinity lets the first point win even if its weight is negative. On a tie the
        // earlier point stays.
        var best = new ValueOfThisMoveTarget(Position, float.NegativeInfinity);
        for (var i = 0; i < DiscoSettings.BotSettings.CountOfRandomPoints; i++)
        {
            var point = new Vector2(Rng.Rules.Range(area.Min.X, area.Max.X), Rng.Rules.Range(area.Min.Y, area.Max.Y));
            var weight = WeightOfPath(point);
            if (weight > best.SumOfWeight)
                best = new ValueOfThisMoveTarget(point, weight);
        }
        return best.MoveTarget;
    }

    private readonly record struct ValueOfThisMoveTarget(Vector2 MoveTarget, float SumOfWeight);
}
