/*
 * Runs a match as a chain of states that SetGameState guards and passes on to the bodies as
 * InGame. StartGame wires the buttons and stops at Starting; a round begins when RespawnAllCor is
 * run, which places the bodies, waits and opens play. RoundEndCor closes a round and either runs
 * RespawnAllCor again or ends the match, while OnUpdate ends it when the clock runs out. Derived
 * games supply the bots, the start sound and the set-up of each player, and run these coroutines.
 */
using Tarvolo.Games.Soccer;
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.Common;

/// <summary>A match of rounds between rotate-or-run bodies: their buttons and footsteps, the states and the clock.</summary>
public abstract class RunnerGameCoreLogic<TSettings, TBotSettings, TPlayer>(SeatHud hud, IReadOnlyList<TPlayer> players)
    : GameCoreLogicBase<TSettings>(hud)
    where TSettings : RunnerSettings<TBotSettings>
    where TBotSettings : RunnerBotSettings, new()
    where TPlayer : BaseRotationRunPlayerBody
{
    private const int FullTurn = 360;

    /// <summary>
    /// Made in Init, so neither OnUpdate nor ClearBeforeExit may run before that.
    /// </summary>
    private StepSounds _stepSounds = null!;

    /// <summary>The bodies are back on their marks.</summary>
    public event Action? RoundPrepared;

    public event Action? RoundStarted;

    /// <summary>Just before the match ends on the clock.</summary>
    public event Action? TimeRanOut;

    /// <summary>By seat index; those of the seats that do not play are switched off.</summary>
    public IReadOnlyList<TPlayer> Players { get; } = players;

    /// <summary>The marks of the seats that play, for a number of players.</summary>
    public required Func<int, StartMark[]> StartMarks { private get; init; }

    public SoccerGameState GameState { get; private set; }
    public bool IsInGame => GameState == SoccerGameState.InGame;

    /// <summary>Seconds left.</summary>
    public float GameTimer { get; private set; }

    /// <summary>
    /// Reaching or passing the score is enough, so a jump from 2 to 4 wins a match to 3.
    /// </summary>
    protected bool HasWinner => PlayingSeats.Any(seat => ScoreOf(seat.Id) >= Settings.ScoreForWin);
    protected abstract string StartSound { get; }

    public override void StartGame()
    {
        base.StartGame();
        // Allowed only from None, so it has to be the first state set.
        SetGameState(SoccerGameState.Starting);
        GameTimer = Settings.GameDuration;
        foreach (var seat in PlayingSeats)
        {
            InitPlayer(Players[seat.Index], seat);
            Players[seat.Index].Node.Active = true;
            Hud.ButtonOf(seat.Id).AddOnStartPressingReaction(() => StartInputPressing(seat.Index));
            Hud.ButtonOf(seat.Id).AddOnEndPressingReaction(() => EndInputPressing(seat.Index));
        }
    }

    public void StartInputPressing(int playerIndex)
    {
        // A press outside play is dropped, not saved for the round's start. Releases are taken in
        // any state, so none is lost when play stops under a held button.
        if (IsInGame)
            Players[playerIndex].SetInputState(true);
    }

    public void EndInputPressing(int playerIndex) => Players[playerIndex].SetInputState(false);

    public void SetGameState(SoccerGameState state)
    {
        // A wrong step is logged and leaves the state and the bodies as they were.
        if (!RoundStates.IsValidTransition(GameState, state))
        {
            Log.Error($"Wrong states order {GameState} => {state}");
            return;
        }
        GameState = state;
        // Comes after the state is set, since IsInGame is read from it. Outside InGame the bodies
        // neither spin nor run.
        foreach (var player in Players)
            player.InGame = IsInGame;
    }

    protected override void Init()
    {
        base.Init();
        _stepSounds = new StepSounds(Sounds, SoundLibrary.Event(SoccerSound.Steps));
    }

    protected override void OnUpdate()
    {
        if (IsInGame)
            GameTimer -= Time.Delta;
        // Checked before IsOver, so a match that ends here gets no more footsteps or bot steering
        // in the same frame.
        if (IsInGame && GameTimer <= 0f)
            OnTimeUp();
        if (IsOver)
            return;

        var runners = 0;
        for (var i = 0; i < Players.Count; i++)
            runners += Players[i].IsMoving ? 1 : 0;
        _stepSounds.SetRunners(runners);
        UpdateBots();
    }

    protected override void ClearBeforeExit()
    {
        base.ClearBeforeExit();
        _stepSounds.Stop();
    }

    protected abstract void InitPlayer(TPlayer player, Seat seat);

    /// <summary>
    /// Called in every frame until the match is over, between rounds too, not only during play.
    /// </summary>
    protected abstract void UpdateBots();

    /// <summary>
    /// An override has to take the state out of InGame, or it is called again in the next frame.
    /// </summary>
    protected virtual void OnTimeUp()
    {
        Hud.Victory.HoldsBack = true;
        // Raised while the state is still InGame.
        TimeRanOut?.Invoke();
        GoToVictoryScreen();
    }

    protected virtual void ResetUnitsPositions()
    {
        // The position of a mark in the array is also the index of its player.
        foreach (var (index, mark) in StartMarks(GameData.PlayersCount).Index())
        {
            var player = Players[index];
            // Neighbours spin opposite ways. This has to be set before the rotation, which leans
            // to one side or the other by the spin.
            player.IsRotatingRight = int.IsEvenInteger(index);
            player.Node.Position = mark.Position;
            player.Node.Rotation = mark.RotationFor(player.IsRotatingRight);
            // Gives up the shared moment of facing the middle that the marks provide.
            if (Settings.RandomizeStartPlayerRotation)
                player.Node.Rotation += Rng.Rules.Range(0, FullTurn);
            (player.IsAlive, player.IsWinner) = (true, false);
        }
    }

    /// <summary>Puts everything on its mark and starts the round after a wait.</summary>
    protected IEnumerable<Wait> RespawnAllCor(float delay)
    {
        SetGameState(SoccerGameState.WaitBallSpawn);
        ResetUnitsPositions();
        RoundPrepared?.Invoke();
        yield return Wait.Seconds(delay);
        Sounds.PlayEvent(StartSound);
        // Set before RoundStarted, so its handlers find the match in play.
        SetGameState(SoccerGameState.InGame);
        RoundStarted?.Invoke();
    }

    /// <summary>Pauses after a point, and then starts the next round or ends the match.</summary>
    protected IEnumerable<Wait> RoundEndCor(float pause, float nextRoundDelay)
    {
        // A button held through the end of the round would otherwise leave WantRun set, and the
        // body would run off by itself when the next round opens.
        foreach (var seat in PlayingSeats)
            EndInputPressing(seat.Index);
        SetGameState(SoccerGameState.AfterGoal);
        yield return Wait.Seconds(pause);
        // Looked at after the pause, so points added during it count.
        if (HasWinner)
            GoToVictoryScreen();
        else
            yield return Wait.For(RespawnAllCor(nextRoundDelay));
    }

    private void GoToVictoryScreen()
    {
        // Valid from InGame, when time is up, and from AfterGoal, when a score has won.
        SetGameState(SoccerGameState.GoToVictoryScreen);
        EndGame();
    }
}
