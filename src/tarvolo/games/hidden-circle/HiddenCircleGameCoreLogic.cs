/*
 * Runs the game as a set of states, moved on partly by routines and partly by OnUpdate. PreStart
 * leads into PlayRound, which shuffles and opens the choice; OnUpdate then watches the state's
 * clock and starts ShowResults, and after that either another PlayRound or the end of the game.
 * The order of the gameCircle array has to match the circles' places on screen, because selections
 * and arrows go by index. Presses from people and bots alike go through ReactOnClick.
 */
using Tarvolo.Sounds.Games;

namespace Tarvolo.Games.HiddenCircle;

/// <summary>A shell game. The diamond stays under one circle all game long, and each seat that points at it scores.</summary>
internal sealed class HiddenCircleGameCoreLogic(SeatHud hud, HiddenCircleShow show, GameCircle[] gameCircle)
    : GameCoreLogicBase<HiddenCircleSettings>(hud)
{
    private const float CountdownSeconds = CountdownBeforeGameStartScreen.Counts;

    /// <summary>The count runs a little fast, so that its last word has cleared the column when the diamond shows.</summary>
    private const float CountdownShare = 0.8f;

    private const float PauseAfterShuffle = 1f;

    private readonly TimedState<GameState> _gameState = new();
    private readonly List<IHiddenCircleBot> _bots = [];
    /// <summary>
    /// Empty until StartGame sizes it, which lets ResetCircles clear it before that.
    /// </summary>
    private int[] _playerCircleSelect = [];
    private SoundLoop _shuffleSound = null!;

    public enum GameState { ShowKeyCircle = 1, Shuffle, WaitChoose, ShowResults, EndingRound, EndingGame, Ended }

    public required ArrowsViewController ArrowsViewController { get; init; }
    public required CircleShuffleAnimator CircleShuffleAnimator { get; init; }
    public required GameTimerView GameTimerView { get; init; }
    public required CountdownBeforeGameStartScreen CountdownBeforeGameStart { get; init; }

    public GameState State => _gameState.Value;

    /// <summary>In position order, from the top.</summary>
    public IReadOnlyList<GameCircle> Circles => gameCircle;

    public GameCircle KeyCircle { get; private set; } = null!;

    /// <summary>By seat index, the position that the seat points at.</summary>
    public IReadOnlyList<int> Selections => _playerCircleSelect;

    /// <summary>Counts from 1, and moves on as soon as choosing begins.</summary>
    public int CurrentRound { get; private set; }

    /// <summary>
    /// Worked out afresh at each reading, so it counts points added just before; several seats can
    /// reach the goal in one round.
    /// </summary>
    private IEnumerable<Seat> Winners => PlayingSeats.Where(seat => ScoreOf(seat.Id) >= Settings.RoundToWin);

    public override void StartGame()
    {
        ResetCircles();
        base.StartGame();
        (_gameState.Value, CurrentRound) = (GameState.ShowKeyCircle, 1);
        // Kept as an object, not an index, so the swaps in the array don't lose it.
        KeyCircle = gameCircle.PickRandom()!;
        _playerCircleSelect = new int[GameData.PlayersCount];
        foreach (var seat in PlayingSeats)
            Hud.ButtonOf(seat.Id).AddOnStartPressingReaction(() => ReactOnClick(seat.Index));
        _bots.AddRange(BotSeats.Select(CreateBot));

        GameTimerView.InitOnStartGame(Settings.DurationSelectRound);
        ArrowsViewController.SetData(this);
        CircleShuffleAnimator.SetSettings(Settings);
        GameTimerView.HideTimer();
        ArrowsViewController.HideArrowsInstant();
        // The loop plays on silently from here, and Shuffle raises its volume for the length of a
        // swap.
        _shuffleSound.Paused = false;
        show.Open(Settings.RoundToWin);
        Run(PreStart());
    }

    public void ReactOnClick(int seatIndex)
    {
        if (State != GameState.WaitChoose)
            return;
        // A press steps one circle down, and from the last back to the first: with five circles,
        // (4 + 1) % 5 = 0.
        _playerCircleSelect[seatIndex] = (_playerCircleSelect[seatIndex] + 1) % gameCircle.Length;
        ArrowsViewController.UpdateArrowPosition(seatIndex);
        gameCircle[_playerCircleSelect[seatIndex]].Look.Nudge();
    }

    protected override void Init()
    {
        base.Init();
        _shuffleSound = CreateLoop(SoundLibrary.Event(HiddenCircleSound.Shuffle));
        _shuffleSound.Volume = 0f;
    }

    protected override void OnUpdate()
    {
        _gameState.Tick();
        switch (State)
        {
            case GameState.WaitChoose:
                UpdateChoosing();
                break;
            case GameState.EndingRound when _gameState.Elapsed > Settings.DurationOfShowingResultsWaitingTime:
                // The reset has to come first: it wipes the key mark, which PlayRound then sets
                // again on the same circle.
                ResetCircles();
                Run(PlayRound());
                break;
            case GameState.EndingGame when _gameState.Elapsed > Settings.DurationBeforeEndGame:
                Play(HiddenCircleSound.Win);
                // Leaving EndingGame before the call keeps the next update from ending the game
                // again.
                _gameState.Value = GameState.Ended;
                EndGame();
                break;
        }
    }

    protected override void ClearBeforeExit()
    {
        base.ClearBeforeExit();
        StopRoutines();
        // The turns and slides run as routines of the animator, so stopping this component's own
        // doesn't reach them. Both come before the reset, so that nothing moves a circle after it.
        CircleShuffleAnimator.StopRoutines();
        ResetCircles();
        ArrowsViewController.HideArrowsInstant();
    }

    private HiddenCircleBot CreateBot(Seat seat) => new(
        Settings.GetBotSettings(GameData.BotsDifficultyLevel),
        gameCircle,
        Settings.CountOfRoundForMaxChanseValue,
        Settings.DurationSelectRound,
        () => ReactOnClick(seat.Index));

    private IEnumerable<Wait> PreStart()
    {
        var pause = Settings.PauseBeforeStartGame;
        if (pause > CountdownSeconds)
            yield return Wait.Seconds(pause - CountdownSeconds);
        // A pause shorter than the full count shortens the count too: a pause of 2 would then give
        // 2 * 0.8 = 1.6 seconds.
        CountdownBeforeGameStart.StartCountdown(MathF.Min(pause, CountdownSeconds) * CountdownShare);
        yield return Wait.Seconds(pause);
        yield return Wait.For(PlayRound());
    }

    private IEnumerable<Wait> PlayRound()
    {
        _gameState.Value = GameState.Shuffle;
        _bots.ForEach(bot => bot.UpdateGameData(CurrentRound, KeyCircle));
        KeyCircle.SettingKey();
        show.BeginRound();
        // Later rounds skip this showing, as the diamond is still under the circle that the last
        // results revealed.
        if (CurrentRound == 1)
        {
            Play(HiddenCircleSound.DiamondShow);
            KeyCircle.ShowTailAndHeadSidesDelayed(Settings.DurationOfShowingTailCircleSideOnStartRound);
            yield return Wait.Seconds(Settings.PauseBeforeStartShuffle);
        }

        yield return Wait.For(Shuffle(new Rng(Rng.Rules.Range(0, int.MaxValue))));
        ArrowsViewController.UpdateData(gameCircle);
        show.EndShuffle();
        yield return Wait.Seconds(PauseAfterShuffle);
        BeginChoosing();
    }

    private IEnumerable<Wait> Shuffle(Rng random)
    {
        var count = Rng.Rules.Range(Settings.MinRoundShuffleCount, Settings.MaxRoundShuffleCount);
        var roundSpeed = Settings.ShuffleSpeedCurve.AtShare(CurrentRound / Settings.RoundsCountForMaxShuffleSpeed);
        for (var done = 0; done < count; done++)
        {
            _shuffleSound.Volume = 1f;
            var (first, second) = DrawPair(random);
            var speed = roundSpeed * Settings.ShuffleSpeedRoundMultiplierCurve.AtShare(done / count);
            // The animator swaps just the nodes' places, so the array is swapped once it is done,
            // to keep its order from the top for the next pair.
            yield return Wait.For(CircleShuffleAnimator.ShuffleCircles(speed, gameCircle, first, second));
            (gameCircle[first], gameCircle[second]) = (gameCircle[second], gameCircle[first]);
            _shuffleSound.Volume = 0f;
        }
    }

    /// <summary>
    /// Draws again until the two positions differ, which needs at least two circles, and puts the
    /// upper one first, as ShuffleCircles expects: 3 and 1 become (1, 3).
    /// </summary>
    private (int First, int Second) DrawPair(Rng random)
    {
        var one = random.Range(0, gameCircle.Length - 1);
        var other = one;
        while (other == one)
            other = random.Range(0, gameCircle.Length);
        return (Math.Min(one, other), Math.Max(one, other));
    }

    private void BeginChoosing()
    {
        _gameState.Value = GameState.WaitChoose;
        GameTimerView.ShowTimer();

        // Each arrow starts at its own seat's end of the column.
        foreach (var seat in PlayingSeats)
            _playerCircleSelect[seat.Index] = seat.Corner.Y > 0f ? 0 : gameCircle.Length - 1;
        // Needs the selections set above and the circles that PlayRound gave to UpdateData.
        ArrowsViewController.ShowArrows(GameData.PlayersCount, _playerCircleSelect);
        show.BeginChoosing();
        CurrentRound++;
    }

    private void UpdateChoosing()
    {
        for (var i = 0; i < _bots.Count; i++)
            _bots[i].Update(Time.Delta, _playerCircleSelect[i + 1]);
        // The state's own clock ends the choice, not the timer view, which merely shows it.
        if (_gameState.Elapsed <= Settings.DurationSelectRound)
            return;
        Run(ShowResults());
        GameTimerView.HideTimer();
    }

    private IEnumerable<Wait> ShowResults()
    {
        // Leaving WaitChoose makes ReactOnClick ignore presses, so the selections stay fixed while
        // they are judged.
        _gameState.Value = GameState.ShowResults;
        var seconds = Settings.DurationOfShowingTailCircleSideOnEndRound;
        // The key circle turns even if nobody chose it; if somebody did, the second call in the
        // loop changes nothing.
        KeyCircle.ShowTailAndHeadSidesDelayed(seconds);
        var isFound = false;
        foreach (var seat in PlayingSeats)
        {
            var chosen = gameCircle[_playerCircleSelect[seat.Index]];
            chosen.ShowTailAndHeadSidesDelayed(seconds);
            show.Judge(seat, ArrowsViewController.Arrows[seat.Index], chosen);
            if (chosen.IsKeyCircle)
                AddScore(seat.Id);
            isFound |= chosen.IsKeyCircle;
        }
        if (isFound)
            Play(HiddenCircleSound.Point);
        show.Reveal(isFound);

        yield return Wait.Seconds(seconds);
        ArrowsViewController.HideArrows();
        // Read after the points are in, so a winning point ends the game in the same round.
        _gameState.Value = Winners.Any() ? GameState.EndingGame : GameState.EndingRound;
        foreach (var seat in Winners)
            show.Crown(seat, GameData.IsBot(seat.Id));
    }

    private void ResetCircles()
    {
        Array.ForEach(gameCircle, circle => circle.ResetCircle());
        Array.Clear(_playerCircleSelect);
    }

    private void Play(HiddenCircleSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));
}
