namespace Tarvolo.Games;

public static class TurnOrder
{
    /// <summary>The turn goes round the table: 1, 4, 2, 3, leaving out the seats that do not play.</summary>
    public static int Next(int playerId, int playersCount) => playerId switch
    {
        1 => playersCount >= 4 ? 4 : 2,
        2 => playersCount >= 3 ? 3 : 1,
        3 => 1,
        4 => 2,
        _ => playerId,
    };

    public static int DrawFirst(int playersCount) => Rng.Rules.Range(1, playersCount + 1);
}
