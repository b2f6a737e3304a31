using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Tarvolo.UI.ViewModels.TournamentEdit;

/// <summary>One minigame's toggle.</summary>
public sealed class TournamentEditButtonViewModel(GameType gameType, TournamentEditScreenViewModel tournamentEditScreen)
    : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public GameType GameType { get; set => Set(ref field, value); } = gameType;

    /// <summary>A text key.</summary>
    public string GameName { get; set => Set(ref field, value); } = $"GameModeName_{gameType}";

    public bool IsSelected { get; set => Set(ref field, value); }

    public void OnClick() => tournamentEditScreen.Model?.SetStateForGame(GameType, !IsSelected);

    private void Set<T>(ref T store, T value, [CallerMemberName] string property = "")
    {
        store = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
    }
}
