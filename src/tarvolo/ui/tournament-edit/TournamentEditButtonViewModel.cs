namespace Tarvolo.UI.ViewModels.TournamentEdit;

/// <summary>One minigame's toggle.</summary>
public sealed class TournamentEditButtonViewModel(GameType gameType, TournamentEditScreenViewModel tournamentEditScreen)
    : GameItemViewModel(gameType)
{
    public bool IsSelected { get; set => Set(ref field, value); }

    /// <summary>
    /// Asks the model for the opposite state and leaves IsSelected alone; the screen's UpdateStates
    /// sets it from the model's list.
    /// </summary>
    public void OnClick() => tournamentEditScreen.Model?.SetStateForGame(GameType, !IsSelected);
}
