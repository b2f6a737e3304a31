using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Tarvolo.UI.Kit;

/// <summary>A minigame as an item of a screen's list. It has no model and raises its own notices.</summary>
public abstract class GameItemViewModel(GameType gameType) : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public GameType GameType { get; set => Set(ref field, value); } = gameType;

    /// <summary>A text key.</summary>
    public string GameName { get; set => Set(ref field, value); } = GameTexts.NameKey(gameType);

    protected void Set<T>(ref T stored, T value, [CallerMemberName] string property = "")
    {
        stored = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
    }
}
