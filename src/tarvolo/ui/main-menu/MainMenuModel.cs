/*
 * Stands between the main menu and the session's data, analytics and navigation. The totals and
 * the player filter are the session's own observables passed through, so a change made here is a
 * change to the session. The fresh scores belong to this model and stay at 0 until
 * TakeFreshPlayerScores has the session fill them. The actions that are logged send their event
 * first, and only then change data or leave the menu.
 */
using TS.Utilities;

namespace Tarvolo.UI.Models.MainMenu;

/// <summary>Made at every opening of the main menu, which ends a running tournament.</summary>
public sealed class MainMenuModel : MvvmModelBase
{
    public const string ShareTitleLocalisationKey = "share_title";

    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private readonly IAnalytics _analytics = DiContainer.Resolve<IAnalytics>();
    private readonly SessionData _sessionData;

    public MainMenuModel()
    {
        var data = DiContainer.Resolve<DataFacade>();
        _sessionData = data.SessionData;
        MultiSettings = data.SettingsData.MultiSettings;
        if (_sessionData.IsTournamentRunning)
            _sessionData.EndCurrentTournament();
        // Settled once per model, from settings read just above; a count of 0 or less leaves it
        // false.
        IsGoldTournamentButtonsEnabled = new(MultiSettings.GoldTournamentButton > 0);
    }

    public MultiSettingsData MultiSettings { get; }
    public Observable<bool> IsGoldTournamentButtonsEnabled { get; }
    public Observable<int> PlayersForGameModeSearch => _sessionData.PlayersForGameModeSearch;

    public Observable<int> PlayerScore_1 => _sessionData.PlayerScore_1;
    public Observable<int> PlayerScore_2 => _sessionData.PlayerScore_2;
    public Observable<int> PlayerScore_3 => _sessionData.PlayerScore_3;
    public Observable<int> PlayerScore_4 => _sessionData.PlayerScore_4;

    public Observable<int> FreshPlayerScore_1 { get; } = new();
    public Observable<int> FreshPlayerScore_2 { get; } = new();
    public Observable<int> FreshPlayerScore_3 { get; } = new();
    public Observable<int> FreshPlayerScore_4 { get; } = new();

    /// <summary>
    /// Passes the model's observables by seat, 1 to 4; a changed order would credit points to the
    /// wrong player.
    /// </summary>
    public void TakeFreshPlayerScores() =>
        _sessionData.MoveFreshScoresTo(FreshPlayerScore_1, FreshPlayerScore_2, FreshPlayerScore_3, FreshPlayerScore_4);

    /// <summary>
    /// Stores a new player filter and logs the change. Picking the count already in force does
    /// nothing, so no event is sent for it.
    /// </summary>
    public void SetPlayersForGameModeSearch(int players)
    {
        if (players == PlayersForGameModeSearch.Value)
            return;
        // Must go out before the value is stored, or the previous count would equal the new one.
        _analytics.SendEvent(new AnalyticEvent("games_filtered", new Dictionary<string, object>
        {
            ["prev_players_count"] = (long)PlayersForGameModeSearch.Value,
            ["new_players_count"] = (long)players,
            ["is_initial"] = 0L,
        }));
        PlayersForGameModeSearch.Value = players;
    }

    public void StartNewTournament()
    {
        _analytics.SendEvent(new AnalyticEvent("trnm_picked", "players_count", (long)PlayersForGameModeSearch.Value));
        _uiManager.GoToTournamentSettings();
    }

    public void ShareGameWithFriends()
    {
        _analytics.SendEvent(new AnalyticEvent("menu_share_btn"));
        var title = Localization.Get(ShareTitleLocalisationKey);

        // With no link anywhere the invitation itself is shared: an empty message would only wipe the clipboard.
        string[] messages = [RCManager.GetString(RCManager.SHARE_LINK), TSSettings.Instance.universalGameUrl, title];
        // The first text that isn't empty wins: the remote link, then the link from the settings,
        // then the title.
        ShareManager.Share(title, messages.First(message => !string.IsNullOrEmpty(message)));
    }

    /// <summary>
    /// Only logs that the reset was asked for; the scores are cleared by ResetAllScore.
    /// </summary>
    public void ResetScoreInitiated() => _analytics.SendEvent(new AnalyticEvent("reset_score_initiated"));

    public void ResetAllScore()
    {
        _analytics.SendEvent(new AnalyticEvent("reset_score_confirmed"));
        _sessionData.ResetAllScore();
    }

    public void OnSettingsButtonPressed() => _uiManager.GoToSettings();
}
