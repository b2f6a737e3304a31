/*
 * Runs the rounds as a state machine: SetGameState checks a move against ValidTransitions,
 * EnterState does the new state's work, and StepTimer moves on when _timer has run out. Button
 * presses and bots both arrive at ReactOnClick, which pushes seats on _reactedPlayers. The resolve
 * states pop them again, so the stack is empty before the next target. Because SetGameState ends
 * in StepTimer, one call can run through several states.
 */
using Tarvolo.Games.Paws.Bots;
using Tarvolo.Sounds.Games;
using static Tarvolo.Games.Paws.PawsGameState;

namespace Tarvolo.Games.Paws;

/// <summary>A target appears after a random wait, and the first paw on it takes its value, good or bad.</summary>
internal sealed class PawGameCoreLogic(
    SeatHud hud, IReadOnlyList<PawViewController> paws, PawTargetViewController target, PawsShow show)
    : GameCoreLogicBase<PawSettings>(hud), IPawGameBotListener
{
    /// <summary>
    /// A move that is not listed here is logged and refused, so a new state needs its pairs added
    /// before it can be entered or left.
    /// </summary>
    private static readonly (PawsGameState From, PawsGameState To)[] ValidTransitions =
    [
        (None, Starting),
        (Starting, WaitTargetSpawn),
        (WaitTargetSpawn, WaitFirstPlayerReact),
        (WaitFirstPlayerReact, WaitTargetSpawn),
        (WaitFirstPlayerReact, WaitOthersReactions),
        (WaitOthersReactions, BlockAllInputs),
        (BlockAllInputs, ResolveOthers),
        (BlockAllInputs, ResolveFirstPlayer),
        (ResolveOthers, ResolveFirstPlayer),
        (ResolveFirstPlayer, WaitTargetSpawn),
        (ResolveFirstPlayer, GoToVictoryScreen),
        (GoToVictoryScreen, Ended),
    ];

    /// <summary>The seat indexes that slapped this target, the first at the bottom.</summary>
    private readonly Stack<int> _reactedPlayers = new(Seats.Count);

    /// <summary>
    /// Seconds of false start block left, by seat index; zero means the seat may slap.
    /// </summary>
    private readonly float[] _blockTimings = new float[Seats.Count];
    private readonly List<IPawBot> _bots = [];
    private RewardDraw _rewards = null!;
    private int _spawnedTargets;
    private int _scoreRewardForCurrentTarget = RewardDraw.Good;
    private float _timer;

    public PawsGameState GameState { get; private set; }
    public bool IsTargetGood => _scoreRewardForCurrentTarget > 0;
    public int PawsOnTarget => _reactedPlayers.Count;

    /// <summary>
    /// The order matters: with no first delay, the last call spawns a target and notifies the bots
    /// at once, so the draw, the show and the bots must be ready before it.
    /// </summary>
    public override void StartGame()
    {
        base.StartGame();
        SetGameState(Starting);
        _rewards = new RewardDraw(Settings);
        DressPaws();
        show.Begin(PlayingSeats, Settings.ScoreForWin);
        foreach (var seat in PlayingSeats)
            Hud.ButtonOf(seat.Id).AddOnStartPressingReaction(() => ReactOnClick(seat.Index));
        var botSettings = Settings.GetBotSettings(GameData.BotsDifficultyLevel);
        _bots.AddRange(BotSeats.Select(seat => new PawGameBot(botSettings, seat.Index, this)));
        SetGameState(WaitTargetSpawn);
    }

    public void SendGrabCommand(int playerId) => ReactOnClick(playerId);

    public void ReactOnClick(int seatIndex)
    {
        // A seat counts once per target, and a blocked seat is ignored. In states without a case
        // below, a press does nothing.
        if (_blockTimings[seatIndex] > 0f || _reactedPlayers.Contains(seatIndex))
            return;
        switch (GameState)
        {
            case WaitFirstPlayerReact:
                // Slap comes before the state change because a bad target gives the others no
                // time: the change can run straight on to the resolve states, which need this seat
                // on the stack.
                Slap(seatIndex, isWinner: IsTargetGood);
                SetGameState(WaitOthersReactions);
                break;
            case WaitOthersReactions:
                Slap(seatIndex, isWinner: false);
                break;
            case WaitTargetSpawn:
                Play(PawsSound.FalseStartWhoosh);
                _blockTimings[seatIndex] = Settings.FakeCatchBlockDuration;
                paws[seatIndex].PlayFakeCatchAnimation(seatIndex + 1);
                show.FalseStart(Seats.All[seatIndex], Settings.FakeCatchBlockDuration);
                break;
        }
    }

    public void SetGameState(PawsGameState state)
    {
        if (!ValidTransitions.Contains((GameState, state)))
        {
            Log.Error($"Wrong states order {GameState} => {state}");
            return;
        }
        // WaitTargetSpawn can be left only for WaitFirstPlayerReact. Spawning before EnterState
        // means the bots are told the new target's score, not the last one's.
        if (GameState == WaitTargetSpawn)
            SpawnTarget();
        GameState = state;
        EnterState();
        StepTimer();
    }

    protected override void OnUpdate()
    {
        // Bots act before the timer steps, so a bot's slap in the frame in which a bad target's
        // life ends still counts.
        foreach (var bot in _bots)
            bot.Update(Time.Delta);
        foreach (ref var block in _blockTimings.AsSpan())
            block = MathF.Max(0f, block - Time.Delta);
        StepTimer();
    }

    protected override void OnEndGame() => SetGameState(Ended);

    /// <summary>
    /// Draws again until the skin is new. Hidden paws take a skin too, so there must be at least as
    /// many skins as paws or the loop would not end.
    /// </summary>
    private void DressPaws()
    {
        var takenSkins = new HashSet<int>();
        foreach (var (index, paw) in paws.Index())
        {
            paw.Node.Active = index < GameData.PlayersCount;
            var skin = paw.SelectRandomSkinId();
            while (!takenSkins.Add(skin))
                skin = paw.SelectRandomSkinId();
        }
    }

    private void Slap(int seatIndex, bool isWinner)
    {
        Play(PawsSound.Whoosh);
        // The push comes first so that the count gives the sorting step: 1 for the first paw, 2
        // for the second, which lies on top of it.
        _reactedPlayers.Push(seatIndex);
        paws[seatIndex].PlayCatchAnimation(_reactedPlayers.Count, isWinner);
    }

    private void SpawnTarget()
    {
        _spawnedTargets++;
        Play(PawsSound.NewTargetSpawn);
        _scoreRewardForCurrentTarget = _rewards.GenerateScoreForNextReward();
        target.SetRewardScore(_scoreRewardForCurrentTarget);
        target.Show();
        show.TargetShown();
    }

    private void EnterState()
    {
        switch (GameState)
        {
            case WaitTargetSpawn:
                _timer = Rng.Rules.Within(_spawnedTargets == 0 ? Settings.FirstTargetSpawnDelay : Settings.TargetSpawnDelay);
                show.PlateEmptied();
                break;
            case WaitFirstPlayerReact:
                // Set for a good target too, but StepTimer acts on it only for a bad one; a good
                // target stays until it is slapped.
                _timer = Settings.BadTargetLifeTimeDuration;
                _bots.ForEach(bot => bot.NotifyAboutTargetSpawn(_scoreRewardForCurrentTarget));
                break;
            case WaitOthersReactions:
                _timer = IsTargetGood ? Settings.WaitOthersTimerDuration : 0f;
                break;
            case BlockAllInputs:
                _timer = Settings.WaitBetweenResolvesTimerDuration;
                break;
            case ResolveFirstPlayer:
                Resolve(Seats.All[_reactedPlayers.Pop()]);
                break;
        }
    }

    private void Resolve(Seat first)
    {
        paws[first.Index].PlayGoBackAnimation();
        // With ScoreMinimal at 0, a bad target takes a score of 1 to 0 but leaves a 0 as it is.
        var counts = IsTargetGood || ScoreOf(first.Id) > Settings.ScoreMinimal;
        if (counts)
            AddScore(first.Id, _scoreRewardForCurrentTarget);
        show.ShowScore(first, ScoreOf(first.Id));
        if (IsTargetGood)
        {
            Play(PawsSound.Point);
            target.Hide();
            show.TreatTaken(first, target.ShownArt);
        }
        else
        {
            target.HideWithBoom();
            show.TrapSprung(first, costsPoint: counts);
        }

        // Set before the move to GoToVictoryScreen, whose StepTimer would otherwise find the old
        // timer run out and end the game at once.
        _timer = Settings.WinnerAnimationDelay;
        if (ScoreOf(first.Id) < Settings.ScoreForWin)
            return;
        show.Won(first);
        SetGameState(GoToVictoryScreen);
        // The nested SetGameState has already taken a frame off the timer, so the victory wait
        // starts again in full.
        _timer = Settings.WinnerAnimationDelay;
    }

    /// <summary>
    /// Runs once per frame and once after each accepted state change. A state without a matching
    /// case simply waits.
    /// </summary>
    private void StepTimer()
    {
        if (_timer > 0f)
            _timer -= Time.Delta;
        if (_timer > 0f)
            return;
        switch (GameState)
        {
            case WaitTargetSpawn:
                SetGameState(WaitFirstPlayerReact);
                break;
            case WaitFirstPlayerReact when !IsTargetGood:
                target.Hide();
                SetGameState(WaitTargetSpawn);
                break;
            case WaitOthersReactions:
                SetGameState(BlockAllInputs);
                break;
            case BlockAllInputs:
                SetGameState(_reactedPlayers.Count > 1 ? ResolveOthers : ResolveFirstPlayer);
                break;
            // Paws withdraw from the top down. If seats 2, 0 and 3 slapped in that order, 3 goes
            // back, then 0 after a wait, and 2 is left for ResolveFirstPlayer. ResolveOthers sets
            // no timer on entry, so the first withdrawal comes at once.
            case ResolveOthers when _reactedPlayers.Count > 1:
                paws[_reactedPlayers.Pop()].PlayGoBackAnimation();
                _timer = Settings.WaitBetweenResolvesTimerDuration;
                break;
            case ResolveOthers:
                SetGameState(ResolveFirstPlayer);
                break;
            case ResolveFirstPlayer:
                SetGameState(WaitTargetSpawn);
                break;
            case GoToVictoryScreen:
                Play(PawsSound.Win);
                EndGame();
                break;
        }
    }

    private void Play(PawsSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));
}
