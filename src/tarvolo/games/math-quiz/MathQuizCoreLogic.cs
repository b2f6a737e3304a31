/*
 * Runs a race in which all players answer the same equation on cards of their own. StartGame
 * collects the inputs and bots and, after the pause, calls StartRound, which makes the equation,
 * deals the cards and runs Ask to turn them up. A click on a card, by hand or by a bot, arrives in
 * PlayerAnswer. EndRound then scores and closes the answers, and MoveOn either ends the game or
 * calls StartRound again. RoundIsStarted gates the bots' clocks: Ask sets it and CloseAnswers
 * clears it.
 */
using Tarvolo.Games.MathQuiz.Bots;
using QuizSound = Tarvolo.Sounds.Games.MathQuiz;

namespace Tarvolo.Games.MathQuiz;

/// <summary>One equation for all. The first to be right scores, or the last one left when the rest are wrong.</summary>
internal sealed class MathQuizCoreLogic(
    SeatHud hud, QuizStudio studio, MathQuizMathematicalEquationAnimator display, CountdownBeforeGameStartScreen countdown)
    : GameCoreLogicBase<MathQuizSettings>(hud)
{
    /// <summary>The share of the pause spent counting; in the rest the start word clears the display.</summary>
    private const float CountingShare = 0.8f;

    private readonly List<IMathQuizBot> _bots = [];
    private readonly List<MathQuizPlayerInput> _playerInput = [];
    private MathQuizMathematicalEquationGenerator? _generator;
    private int _countOfWrongAnswered;

    public IReadOnlyList<MathQuizPlayerInput> PlayerInput => _playerInput;
    public MathQuizMathematicalEquation Equation { get; private set; }

    /// <summary>The cards lie face up and the point is still to be had.</summary>
    public bool RoundIsStarted { get; private set; }

    public override void StartGame()
    {
        base.StartGame();
        // Inputs are later looked up by seat index, so the playing seats must come in index order
        // from zero, without gaps.
        _playerInput.AddRange(PlayingSeats.Select(seat => studio.AddContestant(seat, GameData, Settings.RoundsToWin)));
        _bots.AddRange(BotSeats.Select(seat => new MathQuizBot(_playerInput[seat.Index])));
        _generator = new MathQuizMathematicalEquationGenerator(Settings);

        countdown.StartCountdown(Settings.PauseBeforeStartGame * CountingShare);
        After(Settings.PauseBeforeStartGame, StartRound);
    }

    /// <param name="iterator">The index of the seat that answers.</param>
    public void PlayerAnswer(int iterator, bool isCorrectAnswer)
    {
        Play(isCorrectAnswer ? QuizSound.RightAnswer : QuizSound.WrongAnswer);
        if (isCorrectAnswer)
        {
            EndRound(Seats.All[iterator]);
            return;
        }

        studio.ShowBlunder(Seats.All[iterator]);
        // With four players the third wrong answer makes 3 + 1 == 4, and the one left scores
        // without answering.
        if (++_countOfWrongAnswered + 1 == GameData.PlayersCount)
        {
            // The seat now answering still has IsAnswerd false, because its input sets that only
            // after this call, so it is ruled out by index.
            var remaining = _playerInput.First(input => input.IsInited && !input.IsAnswerd && input.PlayerIndex != iterator);
            EndRound(Seats.All[remaining.PlayerIndex]);
        }
    }

    /// <summary>Drops the round at hand and starts a new one at once.</summary>
    public void TESTButton()
    {
        if (IsOver)
            return;
        // Steps still pending from Ask or MoveOn would otherwise run on into the new round.
        StopRoutines();
        CloseAnswers();
        StartRound();
    }

    protected override void OnUpdate()
    {
        if (!RoundIsStarted)
            return;
        // A bot's click may end the round in mid-loop. CloseAnswers has then reset the bots, so
        // those later in the list do nothing.
        foreach (var bot in _bots)
            bot.Update(Time.Delta);
    }

    protected override void OnEndGame()
    {
        _generator = null;
        StopRoutines();
    }

    private void StartRound()
    {
        _countOfWrongAnswered = 0;
        Equation = _generator!.GenerateMathematicalEquation();
        // The delays planned here count from the cards' appearance, since OnUpdate passes no time
        // to the bots before RoundIsStarted.
        if (_bots.Count > 0)
            BotPlanner.Plan(_bots, Settings.GetBotSettings(GameData.BotsDifficultyLevel), Equation.CorrectAnswer);
        foreach (var seat in PlayingSeats)
            _playerInput[seat.Index].InitCards(seat.Index, Equation, PlayerAnswer, GameData.IsBot(seat.Id));
        Run(Ask());
    }

    private IEnumerable<Wait> Ask()
    {
        studio.ShowQuestion();
        display.ShowMathematicalEquationText(Equation.MathematicalEquation);
        Play(QuizSound.NewMath);
        yield return Wait.Seconds(Settings.TimeBeforeShowCardsAfterMathematicalEquation);
        _playerInput.ForEach(input => input.ShowCards());
        RoundIsStarted = true;
    }

    private void EndRound(Seat scorer)
    {
        // Comes first, because HasWon reads the score both below and in MoveOn.
        AddScore(scorer.Id);
        CloseAnswers();
        display.ShowAnswer(Equation.CorrectAnswer, scorer.Color);
        studio.ShowPoint(scorer, HasWon(scorer));
        Run(MoveOn());
    }

    private void CloseAnswers()
    {
        RoundIsStarted = false;
        _playerInput.ForEach(input => input.DisableAllCards());
        // UpdateData leaves a bot's clicked flag alone, so without this reset a bot that answered
        // once would stay silent in later rounds.
        _bots.ForEach(bot => bot.ResetData());
    }

    private IEnumerable<Wait> MoveOn()
    {
        yield return Wait.Seconds(Settings.TimeOfShowCorrectAnswer);
        _playerInput.ForEach(input => input.HideCards());
        // A winning answer stays on the display, as the text is hidden only on the way to another
        // round.
        if (PlayingSeats.Any(HasWon))
        {
            Play(QuizSound.Win);
            EndGame();
            yield break;
        }

        display.HideMathematicalEquationText();
        yield return Wait.Seconds(Settings.DelayBeforeStartNextRound);
        StartRound();
    }

    private bool HasWon(Seat seat) => ScoreOf(seat.Id) >= Settings.RoundsToWin;

    private void Play(QuizSound sound) => Sounds.PlayEvent(SoundLibrary.Event(sound));
}
