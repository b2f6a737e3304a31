/*
 * Connects the tournament choice to its grid, counters and OK buttons. Show builds one
 * TournamentEditButtonViewModel per offered game, then subscribes to SelectedCount. A tile's click
 * goes straight to the model, whose new count triggers UpdateStates to refresh the tiles and swap
 * the OK buttons. OkButton and OkInactiveButton must be set before that happens.
 */
using Tarvolo.UI.Models.TournamentEdit;

namespace Tarvolo.UI.ViewModels.TournamentEdit;

public sealed class TournamentEditScreenViewModel(ScrollList content, float elementsScrollZeroSize, float oneElementSizeInScroll)
    : ScreenViewModelBase<TournamentEditModel, TournamentEditScreenViewModel>
{
    /// <summary>
    /// Shared with the screen's layout, so that the row count here agrees with where the tiles are
    /// placed.
    /// </summary>
    public const int Columns = 3;

    public List<TournamentEditButtonViewModel> GameModeButtons { get; } = [];
    public int PlayersForGameModeSearch => Model?.PlayersForGameModeSearch ?? Seats.Count;
    public string SelectedCountParam =>
        SelectedCount == 0 ? "<color=#FFFFFF>0</color>" : $"<color=#9FED24>{SelectedCount}</color>";

    public string GamesInTournamentParam =>
        $"<color=#FFFFFF>{Model?.GamesInTournamentCount.Value ?? GlobalSettings.GamesInTournamentMainRoadmap}</color>";

    // Set by the builder, which needs the view model before it can make them.
    internal Node OkButton { get; set; } = null!;
    internal Node OkInactiveButton { get; set; } = null!;

    private int SelectedCount => Model?.SelectedCount.Value ?? 0;

    public override void Show(TournamentEditModel model)
    {
        base.Show(model);
        Observe(model.SelectedCount, nameof(SelectedCountParam));
        Observe(model.GamesInTournamentCount, nameof(GamesInTournamentParam));
        // Buttons come before the subscription, because UpdateStates marks the ones already in the
        // list.
        RebuildButtons(model);
        SubscribeUntilHidden(model.SelectedCount, _ => UpdateStates(model));
    }

    public override void Hide()
    {
        GameModeButtons.Clear();
        UpdateVM(nameof(GameModeButtons));
        base.Hide();
    }

    public void OnOkButtonPressed() => Model?.OnOkButtonPressed();

    public void OnBackButtonPressed() => Model?.OnBackButtonPressed();

    private void RebuildButtons(TournamentEditModel model)
    {
        GameModeButtons.Clear();
        GameModeButtons.AddRange(model.OfferedGames.Select(game => new TournamentEditButtonViewModel(game, this)));
        UpdateVM(nameof(GameModeButtons));
        UpdateVM(nameof(PlayersForGameModeSearch));
        // The cast keeps the fraction so that a part-filled row counts as a whole one. Seven games
        // give 7 / 3, rounded up to 3 rows, and a height of 44 + 3 * 300 = 944.
        var rows = MathF.Ceiling(GameModeButtons.Count / (float)Columns);
        content.ContentHeight = elementsScrollZeroSize + oneElementSizeInScroll * rows;
        content.Offset = 0f;
    }

    private void UpdateStates(TournamentEditModel model)
    {
        // Reads every state back from the model, so tiles also pick up choices made before this
        // screen opened.
        foreach (var button in GameModeButtons)
            button.IsSelected = model.SelectedGames.Contains(button.GameType);
        OkButton.Active = SelectedCount > 0;
        OkInactiveButton.Active = SelectedCount == 0;
    }
}
