/*
 * Decides from the settings row of one minigame whether its card is listed and whether it is
 * locked, and opens the game's settings on a click. Both flags are worked out once, in the
 * constructor, with the player filter as it stands then.
 */
namespace Tarvolo.UI.ViewModels.MainMenu;

/// <summary>One minigame of the main menu's list.</summary>
public sealed class GameModeButtonViewModel : GameItemViewModel
{
    private readonly DataFacade _data = DiContainer.Resolve<DataFacade>();
    private readonly UIManager _uiManager = DiContainer.Resolve<UIManager>();
    private readonly MainMenuScreenViewModel _mainMenu;

    public GameModeButtonViewModel(GameType gameType, MainMenuScreenViewModel mainMenu) : base(gameType)
    {
        _mainMenu = mainMenu;
        var row = Array.Find(_data.SettingsData.MultiSettings.GameModesSettings, row => row.GameType == gameType);
        // A game with no row is neither enabled nor locked. One marked Soon is listed yet locked,
        // if the filter allows it.
        IsEnable = row is not null && IsListed(row) && AllowsFilter;
        IsLocked = row?.AvailableLevel == GameTypeAvailableLevel.Soon;
    }

    public bool IsEnable { get; set => Set(ref field, value); }
    public bool IsLocked { get; set => Set(ref field, value); }

    internal bool AllowsFilter => SceneTable.Allows(GameType, _data.SessionData.PlayersForGameModeSearch.Value);

    public void OnClick()
    {
        if (IsLocked || _mainMenu.WaitAllTouchesEnd)
            return;
        // The choice is stored before the screen changes, so that it is in place when the next one
        // opens.
        _data.SessionData.ActiveGameType.Value = GameType;
        _uiManager.GoToGameModeSettings();
    }

    internal static bool IsListed(GameModeSetting row) =>
        row.AvailableLevel is GameTypeAvailableLevel.Available or GameTypeAvailableLevel.Soon;
}
