/*
 * Records which tiles each player holds and which stars are on the floor. GenerateGameBoard must
 * run first, as the other methods need its settings, tiles and lists. A tile reports its change of
 * colour to ColorTile, which moves it between lists, and ScoringCollectedTiles turns a player's
 * list into points and empties it. GenerateStar puts a star on a free tile and tells the core
 * logic of it.
 */
namespace Tarvolo.Games.Disco;

/// <summary>Keeps the books of the floor: whose tiles are whose, and where the stars are.</summary>
internal sealed class DiscoBoardHandler(
    DiscoSettings gameSettings, DiscoBoardGenerator discoBoardGenerator, DiscoGameCoreLogic coreLogic)
{
    /// <summary>
    /// A coloured tile is in just one list. ColorType.None has no list, so it must not be used as a
    /// key.
    /// </summary>
    private readonly Dictionary<ColorType, List<DiscoTile>> _coloredTilesByColorType = [];
    private readonly List<DiscoStar> _stars = [];
    private DiscoSettings.GameBoard _gameBoardSettings = null!;
    private DiscoTile[,] _danceFloor = null!;

    /// <summary>Those not yet active too.</summary>
    public IReadOnlyList<DiscoStar> Stars => _stars;

    public IReadOnlyList<DiscoTile> Tiles { get; private set; } = [];
    public Rect Bounds => discoBoardGenerator.Bounds;

    public void GenerateGameBoard(int playersCount)
    {
        _gameBoardSettings = gameSettings.BoardFor(playersCount);
        _danceFloor = discoBoardGenerator.Generate(_gameBoardSettings.BoardSize);
        discoBoardGenerator.StartLights(gameSettings);
        Tiles = [.. _danceFloor.Cast<DiscoTile>()];
        foreach (var tile in Tiles)
            tile.IniTileData(this);
        // Counts on the players' values following one another from Player1, in the order of the
        // seats.
        for (var index = 0; index < playersCount; index++)
            _coloredTilesByColorType[ColorType.Player1 + index] = [];
    }

    /// <summary>Where the four tiles of the seat's corner meet.</summary>
    public Vector2 PlayerPosition(int seatIndex)
    {
        // The middle between two diagonal neighbours is the point that four tiles share: on 8 by 6
        // tiles seat 0 stands between (6, 1) and (7, 0). The board must be at least two tiles each
        // way.
        var (right, top) = (_gameBoardSettings.BoardSize.X - 1, _gameBoardSettings.BoardSize.Y - 1);
        return seatIndex switch
        {
            0 => Between(_danceFloor[right - 1, 1], _danceFloor[right, 0]),
            1 => Between(_danceFloor[1, top - 1], _danceFloor[0, top]),
            2 => Between(_danceFloor[right - 1, top - 1], _danceFloor[right, top]),
            3 => Between(_danceFloor[1, 1], _danceFloor[0, 0]),
            _ => Vector2.Zero,
        };

        static Vector2 Between(DiscoTile inner, DiscoTile outer) => (inner.Position + outer.Position) / 2f;
    }

    public int CountOf(ColorType type) => _coloredTilesByColorType[type].Count;

    public void GenerateStar()
    {
        // Stars that are still being announced count towards the limit, since they are listed at
        // once.
        if (_stars.Count >= _gameBoardSettings.MaxStarsCount)
            return;
        if (Tiles.Where(tile => !tile.WithStar).ToList().PickRandom() is not { } free)
            return;
        var star = discoBoardGenerator.AddStar(free);
        free.Hold(star);
        // The star takes itself off the list when collected, which makes room for the next. The
        // tile needs no such call, since it looks at IsCollected.
        star.InitDate(gameSettings, () => _stars.Remove(star));
        _stars.Add(star);
        coreLogic.NotifyNearestBotAboutNewStar(star);
    }

    public void ColorTile(DiscoTile tile, ColorType previousType, ColorType newType)
    {
        if (previousType != ColorType.None)
            _coloredTilesByColorType[previousType].Remove(tile);
        _coloredTilesByColorType[newType].Add(tile);
    }

    public void ScoringCollectedTiles(int dancerId, ColorType colorType)
    {
        var tiles = _coloredTilesByColorType[colorType];
        coreLogic.AddPoints(tiles.Count, dancerId);
        // ClearTile does not call back into this class, so the list stays unchanged during the
        // loop and is emptied only afterwards.
        foreach (var tile in tiles)
            tile.ClearTile(collected: true);
        tiles.Clear();
    }
}
