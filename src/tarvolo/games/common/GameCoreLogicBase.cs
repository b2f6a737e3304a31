using Tarvolo.Ads;
using Tarvolo.FpsAnalytic;
using Tarvolo.UI.Models.Victory;

namespace Tarvolo.Games;

/// <summary>The life cycle that all minigames share: joining the application, starting, and ending or being left, once.</summary>
public abstract class GameCoreLogicBase<TSettings>(SeatHud hud) : Component, IGameCoreLogic
{
    private readonly List<SoundLoop> _loops = [];
    private DataFacade _dataFacade = null!;
    private GameSystemRootPoint _gameSystemRootPoint = null!;
    private IAds _ads = null!;
    private IFpsAnalytic _fpsAnalytic = null!;

    public SeatHud Hud { get; } = hud;
    public TSettings Settings { get; private set; } = default!;
    public ISoundManager Sounds { get; private set; } = null!;
    public ActiveGameData GameData => _dataFacade.ActiveGameData;

    /// <summary>The seats that play.</summary>
    public IEnumerable<Seat> PlayingSeats => Seats.All.Take(GameData.PlayersCount);

    public IEnumerable<Seat> BotSeats => PlayingSeats.Where(seat => GameData.IsBot(seat.Id));

    /// <summary>The play has ended or was left. Its scene stays behind the victory screen.</summary>
    public bool IsOver { get; private set; }

    protected IAnalytics Analytics { get; private set; } = null!;
    protected SettingsData SettingsData => _dataFacade.SettingsData;
    protected SessionData SessionData => _dataFacade.SessionData;

    public int GetGlobalScore(int playerId) =>
        SessionData.IsTournamentRunning ? SessionData.GetTeamScore(playerId) : ScoreOf(playerId);

    public int ScoreOf(int playerId) => GameData.GetTeamScore(playerId);

    /// <summary>Does nothing once the play is over.</summary>
    public void SetScore(int playerId, int score)
    {
        if (!IsOver)
            GameData.GetTeamScore(playerId).Value = score;
    }

    public void AddScore(int playerId, int points = 1) => SetScore(playerId, ScoreOf(playerId) + points);

    /// <summary>Shows the home button and the playing seats' controls and scores; bots' controls are disabled.</summary>
    public virtual void StartGame()
    {
        _fpsAnalytic.SendResults();
        _fpsAnalytic.StartTrackGame(GameData.GameType);
        Hud.Show(GameData, ForceExitFromGameCauseHomeButton);
    }

    public virtual void TrackStartGameInAnalytic()
    {
        Analytics.SendEvent(new AnalyticEvent($"st_mg_{GameData.GameType}"));
        Analytics.SendEvent(new StartMiniGameEvent(GetSpecialAnalyticStartParams()));
    }

    public virtual void TrackEndGameInAnalytic()
    {
        _dataFacade.ProfileData.ProfileAnalytic.TrackGameEnd(GameData, Analytics);
        Analytics.SendEvent(new FinishMiniGameEvent(GetSpecialAnalyticEndParams()));
    }

    protected override void OnCreated()
    {
        // The scene was opened without the start-up.
        if (DiContainer.Resolve<DataFacade>() is null)
        {
            Enabled = false;
            Scenes.LoadFirst();
        }
    }

    protected override void OnStarted()
    {
        MinigameDiContainer.Register<IGameCoreLogic>(this);
        ResolveDepends();
        Init();
        _gameSystemRootPoint.RegisterStartedGame(this);
    }

    protected virtual void ResolveDepends()
    {
        _dataFacade = DiContainer.Resolve<DataFacade>();
        _gameSystemRootPoint = DiContainer.Resolve<GameSystemRootPoint>();
        _ads = DiContainer.Resolve<IAds>();
        Analytics = DiContainer.Resolve<IAnalytics>();
        _fpsAnalytic = DiContainer.Resolve<IFpsAnalytic>();
    }

    protected virtual void Init()
    {
        Settings = SettingsData.ResolveSettings<TSettings>();
        Hud.Victory.Init();
        Sounds = DiContainer.Resolve<ISoundManager>();
    }

    /// <summary>A looping sound that is stopped when the minigame clears up.</summary>
    protected SoundLoop CreateLoop(string path, bool paused = true)
    {
        _loops.Add(new SoundLoop(Sounds, path, paused));
        return _loops[^1];
    }

    /// <summary>Books the scores as they stand and shows the victory screen. Does nothing once the play is over.</summary>
    protected void EndGame()
    {
        if (IsOver)
            return;
        IsOver = true;
        OnEndGame();
        _fpsAnalytic.SendResults();
        _gameSystemRootPoint.EndGame(this);
        ClearBeforeExit();
        MinigameDiContainer.FullClear();
        Hud.Victory.Show(new VictoryScreenModel());
    }

    /// <summary>The minigame's own finishing, at the start of <see cref="EndGame"/>; not run when the game is left.</summary>
    protected virtual void OnEndGame() { }

    /// <summary>Gives back what the minigame took, whether it ended or was left.</summary>
    protected virtual void ClearBeforeExit()
    {
        Hud.HideControls();
        _loops.ForEach(loop => loop.Stop());
    }

    protected virtual Dictionary<string, object>? GetSpecialAnalyticStartParams() => null;

    protected virtual Dictionary<string, object>? GetSpecialAnalyticEndParams() => null;

    protected void ForceExitFromGameCauseHomeButton()
    {
        if (IsOver)
            return;
        IsOver = true;
        _fpsAnalytic.SendResults();
        Analytics.SendEvent(new AnalyticEvent("ingame_home_pressed", new Dictionary<string, object>
        {
            ["is_trnm"] = SessionData.IsTournamentRunning ? 1L : 0L,
            ["title"] = SessionData.ActiveGameType.Value.ToString(),
        }));
        ClearBeforeExit();

        // The scene goes only at the next frame; until then it must not start a sound or touch the time scale.
        Node.Scene.Root.Active = false;
        _gameSystemRootPoint.ForceExitFromGame();
        _ads.AskAds(AdsPlacementType.ForceExitGame, static () => { });
    }
}
