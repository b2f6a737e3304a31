/*
 * Drives the main menu by turning model values into bound properties and passing button presses
 * back to the model. Show wires up a ScoreCountUp and the subscriptions, OnUpdate advances the
 * count each update, and Hide empties the button list. Presses that change the player count, start
 * a tournament or open the reset box go through Guarded, so they do nothing while a finger from
 * the previous screen is still down. ScoreResetBox has to be assigned before the reset box is
 * opened or closed.
 */
using System.Collections.ObjectModel;
using Tarvolo.UI.Models.MainMenu;

namespace Tarvolo.UI.ViewModels.MainMenu;

public sealed class MainMenuScreenViewModel : ScreenViewModelBase<MainMenuModel, MainMenuScreenViewModel>
{
    private ScoreCountUp? _scores;

    public ObservableCollection<GameModeButtonViewModel> GameModeButtons { get; } = [];
    public int PlayersForGameModeSearch => Model?.PlayersForGameModeSearch.Value ?? GlobalSettings.MaxPlayers;
    /// <summary>
    /// With no model the comparison with true fails, so the index is 0.
    /// </summary>
    public int GoldButtonsGroupIndex => Model?.IsGoldTournamentButtonsEnabled.Value == true ? 1 : 0;

    public string PlayerScore_1 => ShownScore(1);
    public string PlayerScore_2 => ShownScore(2);
    public string PlayerScore_3 => ShownScore(3);
    public string PlayerScore_4 => ShownScore(4);

    /// <summary>Set until every finger that came from the previous screen has been lifted.</summary>
    public bool WaitAllTouchesEnd { get; private set; }

    internal Node ScoreResetBox { get; set; } = null!;

    /// <summary>The model, once the touch guard is down.</summary>
    private MainMenuModel? Guarded => WaitAllTouchesEnd ? null : Model;

    public override void Show(MainMenuModel model)
    {
        base.Show(model);
        // Has to run before ScoreCountUp is built, which is handed the Fresh values.
        model.TakeFreshPlayerScores();
        _scores = new ScoreCountUp(
            [model.PlayerScore_1, model.PlayerScore_2, model.PlayerScore_3, model.PlayerScore_4],
            [model.FreshPlayerScore_1, model.FreshPlayerScore_2, model.FreshPlayerScore_3, model.FreshPlayerScore_4]);
        foreach (var seat in Seats.All)
            Observe(_scores.Shown(seat.Id), ScoreCountUp.PropertyOf(seat));
        Observe(model.IsGoldTournamentButtonsEnabled, nameof(GoldButtonsGroupIndex));
        // A new player count rebuilds the whole button list instead of updating the buttons
        // already there.
        SubscribeUntilHidden(model.PlayersForGameModeSearch, _ => FullRefreshGameModeButtons(model.MultiSettings));
        WaitAllTouchesEnd = Input.IsAnyFingerDown;
    }

    public override void Hide()
    {
        GameModeButtons.Clear();
        UpdateVM(nameof(GameModeButtons));
        base.Hide();
    }

    public void On2PlayersButtonPressed() => Guarded?.SetPlayersForGameModeSearch(2);

    public void On3PlayersButtonPressed() => Guarded?.SetPlayersForGameModeSearch(3);

    public void On4PlayersButtonPressed() => Guarded?.SetPlayersForGameModeSearch(4);

    public void OnTournamentButtonPressed() => Guarded?.StartNewTournament();

    public void OnResetScoreButtonPressed()
    {
        if (Guarded is not { } model)
            return;
        // Only opens the question; ResetAllScore waits until ResetScore is called.
        model.ResetScoreInitiated();
        ScoreResetBox.Active = true;
    }

    public void CloseResetScoreDialog() => ScoreResetBox.Active = false;

    public void ResetScore()
    {
        Model?.ResetAllScore();
        CloseResetScoreDialog();
    }

    public void OnShareButtonPressed() => Model?.ShareGameWithFriends();

    public void OnSettingsButtonPressed() => Model?.OnSettingsButtonPressed();

    protected override void OnUpdate()
    {
        // The guard can only fall here: once no finger is down it stays false, and later touches
        // do not raise it before the next Show.
        WaitAllTouchesEnd &= Input.IsAnyFingerDown;
        _scores?.Tick(Time.Delta);
    }

    private string ShownScore(int playerId) => _scores?.Text(playerId) ?? "0";

    private void FullRefreshGameModeButtons(MultiSettingsData settings)
    {
        // Test game types, when there are any, replace the configured list and skip the IsListed
        // check. AllowsFilter below still applies to both.
        var games = settings.TestGameTypes.Count > 0
            ? settings.TestGameTypes
            : settings.GameModesSettings.Where(GameModeButtonViewModel.IsListed).Select(row => row.GameType);
        GameModeButtons.Clear();
        foreach (var button in games.Select(game => new GameModeButtonViewModel(game, this)).Where(button => button.AllowsFilter))
            GameModeButtons.Add(button);
        UpdateVM(nameof(GameModeButtons));
        UpdateVM(nameof(PlayersForGameModeSearch));
    }
}
