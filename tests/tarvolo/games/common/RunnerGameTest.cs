/*
 * Boots a game with rotating bodies, waits until its round is live, and gives derived tests ways
 * to place a body and read the team scores.
 */
using Tarvolo.CustomTypes;
using Tarvolo.Games.Common;

namespace Tarvolo.Tests;

/// <summary>For the games with rotate-or-run bodies.</summary>
public abstract class RunnerGameTest : GameTest
{
    /// <summary>Returns in the first frame of the first round.</summary>
    protected TLogic StartRound<TLogic>(
        GameType game, int players, BotDifficultyLevel bots = default, string? remoteConfig = null)
    {
        Boot(remoteConfig);
        Play(game, players, bots);
        // The bodies exist before the round lets them move, so a test that acted straight after
        // Play could still be in the lead-in.
        Until(() => Scenes.All<BaseRotationRunPlayerBody>().First().InGame);
        return Scenes.Current.Root.All<TLogic>().Single();
    }

    /// <summary>
    /// A body faces opposite to its node's up direction, hence the minus sign. Clearing the angular
    /// velocity stops leftover spin from turning it off the given facing.
    /// </summary>
    protected static void Place(BaseRotationRunPlayerBody body, float x, float y, Vector2 facing) =>
        (body.Node.Position, body.Node.Up, body.RigidBody.AngularVelocity) = (new Vector2(x, y), -facing, 0f);

    /// <summary>
    /// Player ids start at 1, so the score of player 1 is at index 0.
    /// </summary>
    protected static int[] Scores() =>
        [.. Enumerable.Range(1, Data.ActiveGameData.PlayersCount).Select(id => Data.ActiveGameData.GetTeamScore(id).Value)];
}
