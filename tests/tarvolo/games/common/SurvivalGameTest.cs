/*
 * Opens a survival game and gives derived tests its logic, a one-frame key press, the team scores
 * and the parameters of sent events.
 */
using Newtonsoft.Json.Linq;
using Tarvolo.CustomTypes;
using Tarvolo.Games;

namespace Tarvolo.Tests;

public abstract class SurvivalGameTest : GameTest
{
    protected static int[] Scores => [.. Enumerable.Range(1, Data.ActiveGameData.PlayersCount).Select(ScoreOf)];

    protected static List<JObject> Sent(string name) =>
        [.. SentEvents().Where(sent => sent.Name == name).Select(sent => sent.Parameters)];

    /// <summary>
    /// Down and up are both queued before the frame runs, so the game sees the whole press within a
    /// single frame.
    /// </summary>
    protected static void Press(int playerId)
    {
        Input.KeyDown(UI.Seats.Of(playerId).UpKey);
        Input.KeyUp(UI.Seats.Of(playerId).UpKey);
        Frames();
    }

    /// <summary>Returns during the countdown.</summary>
    protected TLogic Open<TLogic>(GameType game, int players, BotDifficultyLevel bots) where TLogic : IGameCoreLogic
    {
        // Unlike a wait for play to begin, nothing here runs the countdown down, so tests can look
        // at the state before it ends.
        Boot();
        Play(game, players, bots);
        // TLogic may be an interface, so components are searched and then filtered by type. Single
        // throws if the scene holds none or several.
        return Scenes.All<Component>().OfType<TLogic>().Single();
    }

    private static int ScoreOf(int playerId) => Data.ActiveGameData.GetTeamScore(playerId).Value;
}
