using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Tarvolo.UI.ViewModels.MainMenu;

/// <summary>One minigame of the main menu's list.</summary>
public sealed class GameModeButtonViewModel : INotifyPropertyChanged
{
    private readonly DataFacade _data = DiContainer.Resolve<DataFacade>();
    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private readonly MainMenuScreenViewModel _mainMenu;

    public GameModeButtonViewModel(GameType gameType, MainMenuScreenViewModel mainMenu)
    {
        _mainMenu = mainMenu;
        GameType = gameType;
        GameName = $"GameModeName_{gameType}";
        var row = Array.Find(_data.SettingsData.MultiSettings.GameModesSettings, row => row.GameType == gameType);
        IsEnable = row is not null && IsListed(row) && AllowsFilter;
        IsLocked = row?.AvailableLevel == GameTypeAvailableLevel.Soon;
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    public GameType GameType { get; set => Set(ref field, value); }

    /// <summary>The key of the name's text.</summary>
    public string GameName { get; set => Set(ref field, value); }

    public bool IsEnable { get; set => Set(ref field, value); }
    public bool IsLocked { get; set => Set(ref field, value); }

    internal bool AllowsFilter =>
        _data.SettingsData.GetExternalSettingsForGame(GameType) is { } game
        && game.CorrectPlayerCountsForGame.Contains(_data.SessionData.PlayersForGameModeSearch.Value);

    public void OnClick()
    {
        if (IsLocked || _mainMenu.WaitAllTouchesEnd)
            return;
        _data.SessionData.ActiveGameType.Value = GameType;
        _uiManager.GoToGameModeSettings();
    }

    internal static bool IsListed(GameModeSetting row) =>
        row.AvailableLevel is GameTypeAvailableLevel.Available or GameTypeAvailableLevel.Soon;

    private void Set<T>(ref T stored, T value, [CallerMemberName] string? property = null)
    {
        stored = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
    }
}
