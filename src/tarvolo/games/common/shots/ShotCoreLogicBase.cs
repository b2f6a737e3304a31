namespace Tarvolo.Games.Shots;

/// <summary>
/// The loop that the aim-and-shoot minigames share: a person or a bot aims, the shot is fired, everything comes to rest.
/// A minigame makes its listener and indicator in <c>Init</c> and runs its other states in <see cref="Advance"/>.
/// </summary>
public abstract class ShotCoreLogicBase<TSettings, TState, TBot>(SeatHud hud) : GameCoreLogicBase<TSettings>(hud), IShotGame
    where TSettings : IShotSettings
    where TState : struct, Enum
    where TBot : class, IShotBot
{
    /// <summary>So low that even the softest touch bounces.</summary>
    private const float VelocityThreshold = 0.001f;

    private const float BallStopCheckingDelay = 1f;
    private const int FirstBotId = 2;

    private readonly TimedState<TState> _state = new();
    private TBot[] _bots = [];
    private DragHint _dragHint = null!;
    private float _oldVelocityThreshold;

    public TState State
    {
        get => _state.Value;
        protected set
        {
            _state.Value = value;
            foreach (var piece in Pieces)
                piece.ForceUpdateVisual();
        }
    }

    /// <summary>The seat to shoot; the first is drawn by lot.</summary>
    public int CurrentPlayerId { get; protected set; }

    /// <summary>The number of the shot to come. A minigame that judges contacts raises it after each.</summary>
    public int KickNumber { get; protected set; } = 1;

    public bool IsBotTurn => GameData.IsBot(CurrentPlayerId);
    public abstract bool IsKickWaiting { get; }
    public abstract ShotInputListener InputListener { get; }
    public abstract AimIndicator Indicator { get; }
    public abstract IReadOnlyList<MovingPiece> Pieces { get; }

    /// <summary>The card that says what a seat's shot has cost it.</summary>
    protected abstract PenaltyNotice Notice { get; }

    /// <summary>The piece that a shot would push. Asked only while the game waits for a kick.</summary>
    protected abstract MovingPiece Shooter { get; }

    /// <summary>The shot that is acted out for a newcomer. Asked only while the game waits for a kick.</summary>
    protected virtual (Vector2 Piece, Vector2 Target) ExampleShot => (Shooter.Position, Vector2.Zero);

    protected float StateTime => _state.Elapsed;

    protected bool IsAtRest
    {
        get
        {
            for (var i = 0; i < Pieces.Count; i++)
            {
                if (Pieces[i].NeedToWait)
                    return false;
            }
            return true;
        }
    }

    /// <summary>For the state that follows a shot: it has lasted its least time and everything rests.</summary>
    protected bool IsShotOver => StateTime >= BallStopCheckingDelay && IsAtRest;

    public override void StartGame()
    {
        base.StartGame();
        (_oldVelocityThreshold, Physics.VelocityThreshold) = (Physics.VelocityThreshold, VelocityThreshold);
        _bots = [.. BotSeats.Select(seat => CreateBot(seat.Id))];
        _dragHint = new DragHint(Node.Scene);
        CurrentPlayerId = TurnOrder.DrawFirst(GameData.PlayersCount);
    }

    protected override void ClearBeforeExit()
    {
        Physics.VelocityThreshold = _oldVelocityThreshold;
        base.ClearBeforeExit();
    }

    protected sealed override void OnUpdate()
    {
        if (IsOver)
            return;
        _state.Tick();
        Advance();
        if (IsKickWaiting)
        {
            AwaitKick();
            Notice.MakeWay(isAiming: InputListener.State != InputState.None);
        }
        else
            InputListener.ForceReset();
        var isReady = IsKickWaiting && InputListener.State == InputState.None;
        ShowReadiness(isReady);
        if (isReady && !IsBotTurn)
            _dragHint.Offer(Seats.Of(CurrentPlayerId), ExampleShot.Piece, ExampleShot.Target);
        else
            _dragHint.Hide();
    }

    protected abstract TBot CreateBot(int playerId);

    /// <summary>Has the bot whose turn has just opened make its plan.</summary>
    protected abstract void PlanTurn(TBot bot);

    /// <summary>Once a frame, before any aiming: the states other than waiting for a kick.</summary>
    protected abstract void Advance();

    /// <summary>The shooter has been pushed: play the sounds and leave the waiting state.</summary>
    protected abstract void OnKicked(float forceShare);

    /// <summary>In every frame of waiting for a kick, before the aim is drawn: the time to place or choose the shooter.</summary>
    /// <param name="bot">The bot whose turn it is, with its plan made; null in a person's turn.</param>
    protected virtual void PrepareKick(TBot? bot) { }

    /// <summary>At the end of every frame: whether the seat may shoot and has not begun to aim.</summary>
    protected virtual void ShowReadiness(bool isReady) =>
        Indicator.SetWhiteReadyIndicatorVisible(isReady, isReady ? Shooter.Position : Vector2.Zero);

    /// <summary>Passes the turn round the table.</summary>
    protected virtual void SwitchTurn()
    {
        CurrentPlayerId = TurnOrder.Next(CurrentPlayerId, GameData.PlayersCount);
        Hud.ShowTurn(CurrentPlayerId);
    }

    private void AwaitKick()
    {
        var bot = IsBotTurn ? _bots[CurrentPlayerId - FirstBotId] : null;
        if (bot is null)
            InputListener.ReadTouch();
        else if (!bot.HasKick)
            PlanTurn(bot);
        PrepareKick(bot);
        bot?.PlayBack(InputListener, StateTime);

        if (InputListener.State == InputState.InProgress)
            Indicator.UpdateCurrentAiming(Shooter, InputListener.InputVectorNormalized, InputListener.InputForce, KickNumber);
        else if (InputListener.State == InputState.ReadyToProcess)
            Fire();
        else
            Indicator.Hide();
    }

    private void Fire()
    {
        var forceShare = InputListener.InputForce;
        Indicator.ShowKick();
        _dragHint.MarkShot(CurrentPlayerId);
        Shooter.ApplyForce(InputListener.CachedInputVectorNormalized * forceShare * Settings.Kick.MaxForce);
        OnKicked(forceShare);
        InputListener.MarkAsProcessed();
    }
}
