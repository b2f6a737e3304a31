/*
 * Runs the rounds of a sumo match and keeps track of who is still in the ring. StartGame creates
 * the bots and starts the respawn routine, and ResetUnitsPositions refills the list of living
 * wrestlers. Wrestlers report themselves through RegisterPlayerDead, which scores the last one
 * left and starts the round's end. UpdateBots drives the bots and, once the first player is out,
 * may make one of them stronger.
 */
using Tarvolo.Games.Common;
using Tarvolo.Games.Soccer;
using Tarvolo.Games.Sumo.Bots;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Sumo;

/// <summary>The last wrestler in the ring wins the round, and enough rounds win the match.</summary>
internal sealed class SumoGameCoreLogic(SeatHud hud, IReadOnlyList<SumoPlayer> players, CircleCollider lifeZone)
    : RunnerGameCoreLogic<SumoSettings, SumoSettings.BotSettings, SumoPlayer>(hud, players), ISumoGameCoreLogic
{
    private const float InRingTolerance = 0.02f;
    private const int Percent = 100;

    private readonly List<SumoPlayer> _alivePlayer = [];
    private readonly List<ISumoBot> _bots = [];

    public event Action<SumoPlayer>? PlayerFell;

    /// <summary>With the winner, and whether the match is won too.</summary>
    public event Action<SumoPlayer, bool>? RoundWon;

    public IReadOnlyList<ISumoBot> Bots => _bots;

    SumoGameState ISumoGameCoreLogic.GameState => (SumoGameState)GameState;

    protected override string StartSound => SoundLibrary.Event(SumoSound.Start);

    /// <summary>
    /// A point up to 0.02 past the edge still counts as inside.
    /// </summary>
    public bool IsPointInGameField(Vector2 point) => lifeZone.DistanceTo(point) < InRingTolerance;

    public override void StartGame()
    {
        base.StartGame();
        foreach (var seat in BotSeats)
            _bots.Add(new SumoGameBot(this, Players[seat.Index], lifeZone.Node, Players));
        Run(RespawnAllCor(Settings.GameStartSpawnDelay));
    }

    public void RegisterPlayerDead(SumoPlayer player)
    {
        // A wrestler outside the ring reports himself repeatedly, and Remove returns false for the
        // repeats. The count check keeps the last one standing from losing after his win. Remove
        // comes last because it changes the list.
        if (_alivePlayer.Count <= 1 || !IsInGame || !_alivePlayer.Remove(player))
            return;
        player.IsAlive = false;
        PlayerFell?.Invoke(player);
        if (_alivePlayer is not [var winner])
            return;

        // The score goes in before HasWinner is read for the sound and the event.
        AddScore(winner.PlayerId);
        winner.IsWinner = true;
        Sounds.PlayEvent(SoundLibrary.Event(HasWinner ? SumoSound.Win : SumoSound.Point));
        Run(RoundEndCor(Settings.AfterRoundEndWaitTime, Settings.AfterKickAllWaitTime));
        RoundWon?.Invoke(winner, HasWinner);
    }

    protected override void InitPlayer(SumoPlayer player, Seat seat)
    {
        (player.PlayerId, player.GameCoreLogic) = (seat.Id, this);
        player.Init();
    }

    protected override void ResetUnitsPositions()
    {
        // A boost lasts one round; clearing both flags returns the bots to the game's own level.
        foreach (var bot in _bots)
            bot.ForceBeStupid = bot.ForceBeSmart = false;
        base.ResetUnitsPositions();
        _alivePlayer.Clear();
        _alivePlayer.AddRange(Players.Take(GameData.PlayersCount));
    }

    protected override void UpdateBots()
    {
        if (IsInGame && !Players[0].IsAlive && AreBotsEvenlyMatched())
            BoostOneBot();
        foreach (var bot in _bots)
            bot.Update(Time.Delta);
    }

    /// <summary>
    /// Keeps the boost from being repeated: afterwards a living smart bot returns false, and if he
    /// falls, the others are all forced stupid, so contenders is 0.
    /// </summary>
    private bool AreBotsEvenlyMatched()
    {
        var contenders = 0;
        foreach (var bot in _bots)
        {
            if (bot is { Player.IsAlive: true, ForceBeSmart: true })
                return false;
            contenders += bot is { Player.IsAlive: true, ForceBeStupid: false } ? 1 : 0;
        }
        return contenders > 1;
    }

    /// <summary>Spares the person, who is out, a long wait for the end of the round.</summary>
    private void BoostOneBot()
    {
        var alive = _bots.FindAll(bot => bot.Player.IsAlive);
        // At least two bots live here, since AreBotsEvenlyMatched counted them. The random choice
        // stands unless the percentage roll replaces it with the lowest global score.
        var chosen = alive.PickRandom()!;
        if (Rng.Rules.Range(0, Percent) < SettingsData.MultiSettings.BotBoostAfterPlayerDieProbability)
            chosen = alive.MinBy(bot => GetGlobalScore(bot.Player.PlayerId))!;
        foreach (var bot in _bots)
            bot.ForceBeStupid = bot != chosen;
        chosen.ForceBeSmart = true;
    }
}
