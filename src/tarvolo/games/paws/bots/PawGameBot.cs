/*
 * Decides at each spawn whether to go for the target, then counts down a random reaction time in
 * Update and sends the grab through the listener. A trailing bot uses its own set of times and
 * chances.
 */
namespace Tarvolo.Games.Paws.Bots;

/// <summary>Slaps every good target after its reaction time, and now and then a bad one.</summary>
/// <param name="playerId">The seat's index, from 0.</param>
internal sealed class PawGameBot(PawSettings.BotSettings botSettings, int playerId, IPawGameBotListener listener) : IPawBot
{
    private const int Percent = 100;

    private readonly ActiveGameData _gameData = DiContainer.Resolve<DataFacade>().ActiveGameData;
    private bool _needToReact;
    private float _reactTimer;

    /// <summary>
    /// Seat ids start at 1, hence the + 1. A tie for the lead is not losing.
    /// </summary>
    private bool IsLosing => Seats.All.Take(_gameData.PlayersCount)
        .Any(seat => _gameData.GetTeamScore(seat.Id).Value > _gameData.GetTeamScore(playerId + 1).Value);

    public void NotifyAboutTargetSpawn(int targetScore)
    {
        var (reactionTime, blunderPercent) = IsLosing
            ? (botSettings.ReactionTimeIfLooser, botSettings.ReactOnBadTargetProbabilityPercentIfLooser)
            : (botSettings.ReactionTime, botSettings.ReactOnBadTargetProbabilityPercent);
        // At 30 percent, rolls 0 to 29 go for the bad target and 30 to 99 leave it.
        if (targetScore < 0 && Rng.Rules.Range(0, Percent) >= blunderPercent)
            return;
        _needToReact = true;
        _reactTimer = Rng.Rules.Within(reactionTime);
    }

    public void Update(float deltaTime)
    {
        if (!_needToReact)
            return;
        _reactTimer -= deltaTime;
        if (_reactTimer > 0f)
            return;
        // Cleared before the command, so one spawn gives at most one grab.
        _needToReact = false;
        listener.SendGrabCommand(playerId);
    }
}
