/*
 * Gathers what the tournament screens need from the session and carries out the player's choices.
 * The constructor copies the player count, leader, next slot and empty slots into its own
 * observables, while the scores are asked from the session. TakeFreshPlayerScores has to run
 * before Entrants or the fresh scores are read, or the gains are still zero. StartPlayGame hands
 * the chosen game to the data facade before the UI manager starts it, and the exits differ in
 * analytics and ads.
 */
using Tarvolo.Ads;

namespace Tarvolo.UI.Models.Tournament;

/// <summary>The running tournament as it stands when its screen, or its result screen, opens.</summary>
public sealed class TournamentModel : MvvmModelBase
{
    /// <summary>The preference that is stored once the edit screen has been opened.</summary>
    public const string EditButtonFirstExperience = nameof(EditButtonFirstExperience);

    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private readonly DataFacade _dataFacade = DiContainer.Resolve<DataFacade>();
    private readonly IAds _ads = DiContainer.Resolve<IAds>();
    private readonly IAnalytics _analytics = DiContainer.Resolve<IAnalytics>();
    private readonly SessionData _sessionData;
    /// <summary>
    /// One entry per seat, at player id - 1.
    /// </summary>
    private readonly Observable<int>[] _freshScores = [.. Seats.All.Select(_ => new Observable<int>())];

    public TournamentModel()
    {
        _sessionData = _dataFacade.SessionData;
        PlayersCount = new(_sessionData.CurrentTournamentPlayersCount.Value);
        // Becomes 0 when there are no leaders. It must be set before IsWinnerARobot, which reads
        // it.
        WinnerPlayerId = new(_sessionData.CurrentLeaders.FirstOrDefault());
        IsWinnerARobot = new(IsRobot(WinnerPlayerId.Value));
        NextGameIndex = new(_sessionData.CurrentTournamentNextGameIndex.Value);
        BlockedGamesAmount = new(_dataFacade.SettingsData.MultiSettings.EmptyTournamentSlots);
        // Picked once per model, so the decider that is shown is also the one StartPlayGame
        // starts.
        DeciderGameType = new(_sessionData.GameListForTournamentDeciders.PickRandom());
    }

    public Observable<int> PlayersCount { get; }
    public Observable<int> WinnerPlayerId { get; }
    public Observable<bool> IsWinnerARobot { get; }

    /// <summary>The slot to be played, counted from 1.</summary>
    public Observable<int> NextGameIndex { get; }

    public Observable<int> BlockedGamesAmount { get; }
    public Observable<GameType> DeciderGameType { get; }

    public Observable<int> PlayerScore_1 => PlayerScore(1);
    public Observable<int> PlayerScore_2 => PlayerScore(2);
    public Observable<int> PlayerScore_3 => PlayerScore(3);
    public Observable<int> PlayerScore_4 => PlayerScore(4);

    public Observable<int> FreshPlayerScore_1 => FreshPlayerScore(1);
    public Observable<int> FreshPlayerScore_2 => FreshPlayerScore(2);
    public Observable<int> FreshPlayerScore_3 => FreshPlayerScore(3);
    public Observable<int> FreshPlayerScore_4 => FreshPlayerScore(4);

    public IReadOnlyList<GameType> GameListForTournament => _sessionData.GameListForTournament;
    /// <summary>
    /// True once the next slot lies past the last one on the road.
    /// </summary>
    public bool IsDeciderGame => NextGameIndex.Value > GlobalSettings.GamesInTournamentMainRoadmap;

    /// <summary>Until the first game has been played.</summary>
    public bool IsTournamentEditAvailable => _sessionData.CurrentTournamentNextGameIndex.Value <= BlockedGamesAmount.Value + 1;

    /// <summary>
    /// Built anew on every read, in seat order, with the scores of that moment.
    /// </summary>
    public IReadOnlyList<Entrant> Entrants =>
    [
        .. Seats.All.Take(PlayersCount.Value)
            .Select(seat => new Entrant(seat, IsRobot(seat.Id), Leads(seat.Id), FreshPlayerScore(seat.Id).Value)),
    ];

    public Observable<int> PlayerScore(int playerId) => _sessionData.GetTeamScore(playerId);

    public Observable<int> FreshPlayerScore(int playerId) => _freshScores[playerId - 1];

    /// <summary><see cref="GameType.None"/> beyond the list.</summary>
    public GameType GameInSlot(int slot) => GameListForTournament.ElementAtOrDefault(slot - 1);

    public void TakeFreshPlayerScores() => _sessionData.MoveFreshScoresTo(_freshScores);

    public void StartPlayGame()
    {
        // The new game's data must be in place before StartGame. Beyond the road the game comes
        // from the decider pick, otherwise from the list.
        _dataFacade.InitNewActiveGame(new ActiveGameData(
            IsDeciderGame ? DeciderGameType.Value : GameInSlot(NextGameIndex.Value),
            _sessionData.CurrentTournamentPlayersCount.Value,
            _sessionData.CurrentTournamentIsPlayVsBots.Value,
            (BotDifficultyLevel)_sessionData.CurrentTournamentBotsLevel.Value));
        _uiManager.StartGame();
    }

    public void GoToTournamentEdit()
    {
        if (!IsTournamentEditAvailable)
            return;
        // The tournament screen's view model checks merely that the key exists, and then shows the
        // plain edit button.
        Platform.Preferences.SetInt(EditButtonFirstExperience, 1);
        _uiManager.GoToTournamentEdit();
    }

    /// <summary>Leaves a tournament that has ended.</summary>
    public void ExitToMainMenu(bool enableShowAds) => Leave(enableShowAds, _uiManager.BackToMainMenu);

    /// <summary>Breaks the tournament off.</summary>
    public void ForceExitToMainMenu(bool enableShowAds) => Leave(enableShowAds, BackToMainMenu);

    public void BackToMainMenu()
    {
        _analytics.SendEvent(new ForceEndTournamentEvent());
        _uiManager.BackToMainMenu();
    }

    public void TrackTournamentEnd()
    {
        _analytics.SendEvent(new FinishTournamentEvent());
        _dataFacade.ProfileData.ProfileAnalytic.TrackTournamentEnd(_analytics, _sessionData.CurrentTournamentIsPlayVsBots.Value);
    }

    /// <summary>
    /// Player 1 is never a robot, even in a tournament against bots.
    /// </summary>
    private bool IsRobot(int playerId) => playerId != 1 && _sessionData.CurrentTournamentIsPlayVsBots.Value;

    /// <summary>
    /// Without the score check, entrants listed as leaders at zero points would be crowned before
    /// anyone has scored.
    /// </summary>
    private bool Leads(int playerId) => PlayerScore(playerId).Value > 0 && _sessionData.CurrentLeaders.Contains(playerId);

    /// <summary>
    /// Without an ad the exit runs at once; otherwise it is handed to AskAds. While an ad is
    /// already active the call does nothing, so a second press cannot queue another exit.
    /// </summary>
    private void Leave(bool enableShowAds, Action exit)
    {
        if (!enableShowAds)
            exit();
        else if (!_ads.IsActive)
            _ads.AskAds(AdsPlacementType.ExitFromTournamentResult, exit);
    }
}
