/*
 * Builds the menu screens and moves between them. Init comes first, then ShowLoadingScreen, which
 * needs the sound manager that Init resolves, then WarmUpAllScreens, which resolves the other
 * services and builds the screens that the later calls use. A move to a menu screen records and
 * reports it through Announce, then calls Open, which shows it with a fresh model, hides the one
 * before and sets the music. GameStarted hides the menu for a minigame, and opening a screen again
 * ends that state.
 */
using Tarvolo.Ads;
using Tarvolo.FpsAnalytic;
using Tarvolo.UI.DebugWindows;
using Tarvolo.UI.Models.GameMode;
using Tarvolo.UI.Models.Loading;
using Tarvolo.UI.Models.MainMenu;
using Tarvolo.UI.Models.Settings;
using Tarvolo.UI.Models.Tools;
using Tarvolo.UI.Models.Tournament;
using Tarvolo.UI.Models.TournamentEdit;
using Tarvolo.UI.Screens;
using Tarvolo.UI.ViewModels.GameMode;
using Tarvolo.UI.ViewModels.Loading;
using Tarvolo.UI.ViewModels.MainMenu;
using Tarvolo.UI.ViewModels.Settings;
using Tarvolo.UI.ViewModels.Tools;
using Tarvolo.UI.ViewModels.Tournament;
using Tarvolo.UI.ViewModels.TournamentEdit;
using Tarvolo.UI.ViewModels.TournamentResult;

namespace Tarvolo.UI;

/// <summary>Owns the menu screens and keeps one of them active, with its music, its banner rule and its analytics.</summary>
public sealed class UIManager : Component
{
    /// <summary>Below a minigame's camera, which so takes over for as long as its scene is loaded.</summary>
    private const int DefaultCameraDepth = -10;

    private MainMenuScreenViewModel _mainMenu = null!;
    private GameModeScreenViewModel _gameMode = null!;
    private TournamentScreenViewModel _tournament = null!;
    private TournamentEditScreenViewModel _tournamentEdit = null!;
    private TournamentResultScreenViewModel _tournamentResult = null!;
    private SettingsScreenViewModel _settings = null!;
    private ToolsScreenViewModel _tools = null!;
    private DebugOverlayScreenViewModel _debugOverlay = null!;
    private LoadingMvvmModel _loadingModel = null!;
    /// <summary>
    /// The screen opened last. It stays set while a minigame hides it.
    /// </summary>
    private IScreenViewModel? _activeViewModel;
    private ISoundManager _soundManager = null!;
    private IAnalytics _analytics = null!;
    private IAds _ads = null!;
    private IFpsAnalytic _fpsAnalytic = null!;
    private DataFacade _dataFacade = null!;

    /// <summary>The menu screen on show: unknown while loading and during a minigame.</summary>
    public ScreenType ShownScreen { get; private set; }

    /// <summary>
    /// Reads through _dataFacade, so it can be used only after WarmUpAllScreens.
    /// </summary>
    private MultiSettingsData Shared => _dataFacade.SettingsData.MultiSettings;

    /// <summary>
    /// Needs a main camera to exist. The camera is registered to outlive scene changes, so the menu
    /// still has one when a minigame's scene is gone.
    /// </summary>
    public void Init()
    {
        var defaultCamera = Camera.Main!;
        defaultCamera.Depth = DefaultCameraDepth;
        DiContainer.Resolve<SystemRootPoint>().RegisterAsDoNotDestroyObject(defaultCamera.Node);
        _soundManager = DiContainer.Resolve<ISoundManager>();
    }

    public LoadingScreenViewModel ShowLoadingScreen()
    {
        var loading = LoadingScreen.Build(Node);
        loading.Init();
        Open(loading, _loadingModel = new LoadingMvvmModel(), MusicType.None);
        // Comes after Open, which sets the lasting music to None.
        _soundManager.PlayEvent(SoundLibrary.Event(MusicType.Loading));
        return loading;
    }

    /// <summary>
    /// Needs ShowLoadingScreen first, because that creates the model which asks the question.
    /// </summary>
    public void ShowGDPR(Action<bool?> consentCallback) => _loadingModel.AskEula(consentCallback);

    /// <summary>
    /// The services are resolved before the screens are built, and the screens are built ahead so
    /// that opening one later only has to show it.
    /// </summary>
    public void WarmUpAllScreens()
    {
        _analytics = DiContainer.Resolve<IAnalytics>();
        _ads = DiContainer.Resolve<IAds>();
        _fpsAnalytic = DiContainer.Resolve<IFpsAnalytic>();
        _dataFacade = DiContainer.Resolve<DataFacade>();

        (_mainMenu = MainMenuScreen.Build(Node)).Init();
        (_gameMode = GameModeScreen.Build(Node)).Init();
        (_tournament = TournamentScreen.Build(Node)).Init();
        (_tournamentEdit = TournamentEditScreen.Build(Node)).Init();
        (_tournamentResult = TournamentResultScreen.Build(Node)).Init();
        (_settings = SettingsScreen.Build(Node)).Init();
        (_tools = ToolsScreen.Build(Node)).Init();
        (_debugOverlay = DebugOverlayScreen.Build(Node)).Init();
    }

    /// <summary>
    /// Reports the starting player filter as a change from 0, marked as initial, before the menu
    /// opens. The session event goes last, after the menu's own open_screen event.
    /// </summary>
    public void LoadMainMenuFirstTime()
    {
        _analytics.SendEvent(new AnalyticEvent("games_filtered", new Dictionary<string, object>
        {
            ["prev_players_count"] = 0L,
            ["new_players_count"] = (long)_dataFacade.SessionData.PlayersForGameModeSearch.Value,
            ["is_initial"] = 1L,
        }));
        LoadMainMenu();
        // Shown directly and not through Open, so the overlay does not become the active screen
        // and moving between screens does not hide it.
        if (Shared.ShowFps == 1)
            _debugOverlay.Show(new DebugOverlayModel());
        _analytics.SendEvent(new StartUserSessionEvent());
    }

    public void LoadMainMenu()
    {
        Announce(ScreenType.MainMenu);
        Open(_mainMenu, new MainMenuModel());
        EnableBannerIfNeed();
    }

    /// <summary>
    /// Starts the frame-rate tracking of the menus before opening the main menu, which LoadMainMenu
    /// alone does not do.
    /// </summary>
    public void BackToMainMenu()
    {
        _fpsAnalytic.StartTrackMeta(force: false);
        LoadMainMenu();
    }

    public void GoToGameModeSettings()
    {
        Announce(ScreenType.GameMode);
        _analytics.SendEvent(new GamePickedEvent());
        Open(_gameMode, new GameModeModel());
    }

    /// <summary>
    /// Opens the same screen as GoToGameModeSettings and announces the same type. Only IsTournament
    /// in the model tells them apart, and no GamePickedEvent is sent.
    /// </summary>
    public void GoToTournamentSettings()
    {
        Announce(ScreenType.GameMode);
        Open(_gameMode, new GameModeModel { IsTournament = { Value = true } });
    }

    public void GoToTournament()
    {
        Announce(ScreenType.Tournament);
        // An index of 1 still keeps the menu music; from 2 on the tournament counts as under way.
        var isUnderWay = _dataFacade.SessionData.CurrentTournamentNextGameIndex.Value > 1;
        Open(_tournament, new TournamentModel(), isUnderWay ? MusicType.TournamentInProgress : MusicType.MainMenu);
        EnableBannerIfNeed();
    }

    public void GoToTournamentEdit()
    {
        Announce(ScreenType.TournamentEdit);
        Open(_tournamentEdit, new TournamentEditModel());
        EnableBannerIfNeed();
    }

    public void GoToTournamentResult()
    {
        Announce(ScreenType.TournamentResult);
        Open(_tournamentResult, new TournamentModel(), MusicType.TournamentResult);
    }

    public void GoToSettings()
    {
        Announce(ScreenType.Settings);
        Open(_settings, new SettingsMvvmModel());
    }

    public void GoToTools()
    {
        Announce(ScreenType.Tools);
        Open(_tools, new ToolsModel());
    }

    /// <summary>
    /// The menu stays open until GameStarted runs.
    /// </summary>
    public void StartGame() => DiContainer.Resolve<GameSystemRootPoint>().StartGame();

    public void GameStarted()
    {
        _soundManager.SetAllTimeMusicType(MusicType.InGame);
        // The screen stays stored as active, so opening a different one after the game calls Hide
        // on it a second time.
        _activeViewModel?.Hide();
        ShownScreen = ScreenType.Unknown;
        // The banner may still be on from the menu, so a game that does not allow it has to switch
        // it off.
        if (AllowsBanner(_dataFacade.ActiveGameData))
            EnableBannerIfNeed();
        else
            _ads.SetBannerStatus(false);
    }

    /// <summary>
    /// Analytics receives the enum member's name, so renaming a ScreenType changes the reported
    /// title.
    /// </summary>
    private void Announce(ScreenType screen)
    {
        ShownScreen = screen;
        _analytics.SendEvent(new AnalyticEvent("open_screen", "screen_title", screen.ToString()));
    }

    private void Open<TModel, TScreen>(
        ScreenViewModelBase<TModel, TScreen> screen, TModel model, MusicType music = MusicType.MainMenu)
        where TModel : MvvmModelBase
        where TScreen : ScreenViewModelBase<TModel, TScreen>
    {
        // The new screen is shown before the old one is hidden, so there is no step at which
        // neither is open.
        screen.Show(model);
        CloseOldAndSetNewActive(screen, music);
    }

    private void CloseOldAndSetNewActive(IScreenViewModel screen, MusicType music)
    {
        // Opening the active screen again only gives it a new model; hiding it here would undo the
        // Show that has just run.
        if (_activeViewModel != screen)
            _activeViewModel?.Hide();
        _activeViewModel = screen;
        _soundManager.SetAllTimeMusicType(music);
    }

    /// <summary>
    /// Finds the settings row of this game. Without a row the switch gets null, which ends in false
    /// like any setting not listed. With OnlyWithPpl, a game against bots gives false and one
    /// without them gives true.
    /// </summary>
    private bool AllowsBanner(ActiveGameData game) =>
        Array.Find(Shared.GameModesSettings, row => row.GameType == game.GameType)?.AdsBannerSetting switch
        {
            AdsBannerInGameSetting.Always => true,
            AdsBannerInGameSetting.OnlyWithBots => game.IsThisGameVsBots,
            AdsBannerInGameSetting.OnlyWithPpl => !game.IsThisGameVsBots,
            _ => false,
        };

    /// <summary>
    /// Only switches the banner on. Below the required number of played games it leaves the status
    /// as it was: with a threshold of 3, a player with 2 games changes nothing and one with 3 gets
    /// the banner.
    /// </summary>
    private void EnableBannerIfNeed()
    {
        if (_dataFacade.ProfileData.ProfileAnalytic.PlayedGames >= Shared.GamesCountForStartShowBanner)
            _ads.SetBannerStatus(true);
    }
}
