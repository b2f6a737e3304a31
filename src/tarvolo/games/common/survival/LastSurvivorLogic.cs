namespace Tarvolo.Games;

/// <summary>A one-button game that starts on a countdown and scores its seats by the order of their deaths.</summary>
public abstract class LastSurvivorLogic<TSettings, TPlayer>(SeatHud hud, SurvivalRules rules) : GameCoreLogicBase<TSettings>(hud)
    where TPlayer : Survivor
{
    private readonly CountdownBeforeGameStartScreen _countdownScreen = hud.AddCountdown();
    private readonly List<SurvivorBot> _bots = [];
    private float _startCountdown;
    private int _currentRewardForDeath = rules.FirstReward;
    private bool _someOneDeadThisTick;

    /// <summary>All four figures, by seat index. Those of the seats that do not play are switched off.</summary>
    public required IReadOnlyList<TPlayer> Players { get; init; }

    public required WinnerCrown Crown { get; init; }
    public Survivors Survivors { get; } = new();
    public IReadOnlyList<SurvivorBot> Bots => _bots;
    public float GameTimer => Survivors.GameTimer;
    public abstract bool IsInGame { get; }

    /// <summary>The pause between the decisive death and the end.</summary>
    protected abstract float EndDelay { get; }

    public abstract void StartInputPressing(TPlayer player);

    protected abstract void InitPlayer(TPlayer player);

    protected abstract SurvivorBot CreateBot(TPlayer player);

    /// <summary>The countdown has ended and the figures are alive.</summary>
    protected abstract void BeginPlay();

    /// <summary>Once a frame of play, before the bots act.</summary>
    protected abstract void UpdatePlay();

    /// <summary>Brings on the seats' figures and bots, and starts the countdown.</summary>
    protected void TakeSeats(float countdownSeconds)
    {
        foreach (var player in Players)
            player.Node.Active = player.PlayerId <= GameData.PlayersCount;
        var playing = Players.Take(GameData.PlayersCount).ToList();
        foreach (var player in playing)
        {
            InitPlayer(player);
            Hud.ButtonOf(player.PlayerId).AddOnStartPressingReaction(() => StartInputPressing(player));
        }
        Survivors.Enrol(playing, this);
        _bots.AddRange(BotSeats.Select(seat => CreateBot(Players[seat.Index])));
        _startCountdown = countdownSeconds;
        _countdownScreen.StartCountdown(countdownSeconds);
    }

    /// <summary>Scores a death, and ends the game if it leaves one alive. False if the death does not count.</summary>
    protected bool RecordDeath(TPlayer player)
    {
        if (!IsInGame)
            return false;
        if (!Survivors.Remove(player))
        {
            Log.Error($"try to kill dead {rules.Creature}");
            return false;
        }
        Hud.ButtonOf(player.PlayerId).IsBlocked.Value = true;
        SetScore(player.PlayerId, _currentRewardForDeath);

        _someOneDeadThisTick = rules.TiesWithinFrame && Survivors.Alive.Count != 1;
        if (!_someOneDeadThisTick)
            _currentRewardForDeath++;
        if (Survivors.Alive is [var winner])
        {
            SetScore(winner.PlayerId, _currentRewardForDeath);
            Crown.Award(winner);
            Run(EndGameCor(EndDelay));
        }
        return true;
    }

    protected sealed override void OnUpdate()
    {
        if (IsInGame)
        {
            Survivors.Tick();
            UpdatePlay();
            foreach (var bot in _bots)
                bot.Update(Time.Delta);
        }
        else if (!IsOver && (_startCountdown -= Time.Delta) <= 0f)
        {
            foreach (var player in Survivors.Alive)
                player.MarkAsAlive();
            BeginPlay();
        }
    }

    protected sealed override void OnLateUpdate()
    {
        if (_someOneDeadThisTick)
            _currentRewardForDeath++;
        _someOneDeadThisTick = false;
    }

    private IEnumerable<Wait> EndGameCor(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Sounds.PlayEvent(rules.WinSound);
        EndGame();
    }
}
