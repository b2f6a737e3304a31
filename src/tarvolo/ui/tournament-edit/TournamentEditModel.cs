/*
 * Keeps the player's picks in the session's personalised list and publishes their number through
 * SelectedCount. OK generates a tournament from the picks, Back throws them away, and both go on
 * to the tournament.
 */
namespace Tarvolo.UI.Models.TournamentEdit;

/// <summary>The choice of minigames that the tournament is drawn from.</summary>
public sealed class TournamentEditModel : MvvmModelBase
{
    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private readonly SessionData _sessionData;
    private readonly MultiSettingsData _shared;

    public TournamentEditModel()
    {
        var data = DiContainer.Resolve<DataFacade>();
        _sessionData = data.SessionData;
        _shared = data.SettingsData.MultiSettings;
        // Starts from the picks already in the session, so an earlier choice shows up again.
        SelectedCount = new(SelectedGames.Count);
        GamesInTournamentCount = new(GlobalSettings.GamesInTournamentMainRoadmap - _shared.EmptyTournamentSlots);
    }

    public Observable<int> SelectedCount { get; }
    public Observable<int> GamesInTournamentCount { get; }
    public IReadOnlyList<GameType> SelectedGames => Chosen;
    public int PlayersForGameModeSearch => _sessionData.PlayersForGameModeSearch.Value;

    /// <summary>
    /// Offers games that are marked available and that SceneTable allows for the current player
    /// count. The query is lazy and reads the settings anew each time it is enumerated.
    /// </summary>
    public IEnumerable<GameType> OfferedGames => _shared.GameModesSettings
        .Where(row => row.AvailableLevel == GameTypeAvailableLevel.Available)
        .Where(row => SceneTable.Allows(row.GameType, PlayersForGameModeSearch))
        .Select(row => row.GameType);

    private List<GameType> Chosen => _sessionData.PersonalisedGameListForTournament;

    public void SetStateForGame(GameType game, bool selected)
    {
        if (!selected)
            Chosen.RemoveAll(chosen => chosen == game);
        else if (!Chosen.Contains(game))
            Chosen.Add(game);
        // Set after the list has changed, because subscribers read SelectedGames when the count
        // notifies them.
        SelectedCount.Value = Chosen.Count;
    }

    public void OnOkButtonPressed()
    {
        // With no picks, no new games list is generated here.
        if (Chosen.Count > 0)
            _sessionData.GenerateNewTournamentGamesList(Chosen);
        _uiManager.GoToTournament();
    }

    public void OnBackButtonPressed()
    {
        Chosen.Clear();
        _uiManager.GoToTournament();
    }
}
