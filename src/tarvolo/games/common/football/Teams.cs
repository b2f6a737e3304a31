namespace Tarvolo.Games.Football;

/// <summary>The seats at the bottom, 1 and 4, play against those at the top. A team has the id of its first seat.</summary>
public static class Teams
{
    public const int First = 1, Second = 2;

    public static int Of(int playerId) => playerId is 1 or 4 ? First : Second;

    public static int OpponentOf(int teamId) => teamId == First ? Second : First;

    /// <summary>The team's second seat where that plays, else its first.</summary>
    public static int LastSeatOf(int teamId, int playersCount) =>
        (teamId == First ? 4 : 3) is var partner && partner <= playersCount ? partner : teamId;
}
