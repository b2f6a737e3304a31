/*
 * Plays the quiz through keys and touches, and checks the bot planner and the settings on their
 * own. StartRound boots, opens the game and waits for the cards to be open; Answer then finds a
 * right or wrong card and presses the key of its column. Scores joins the points of the playing
 * seats into one string, so "01" means that seat 2 has the only point.
 */
using Tarvolo.Configuration;
using Tarvolo.CustomTypes;
using Tarvolo.Games.MathQuiz;
using Tarvolo.Games.MathQuiz.Bots;
using Tarvolo.UI;

namespace Tarvolo.Tests;

public sealed class MathQuizTests : GameTest
{
    private static MathQuizCoreLogic Logic => Scenes.All<MathQuizCoreLogic>().Single();
    private static string Scores => string.Concat(Logic.PlayingSeats.Select(seat => Logic.ScoreOf(seat.Id)));

    // "2+" is seat 2 pressing the key of its right card, "2-" that of a wrong one.
    [Theory]
    [InlineData("2+ 1+", "01", false)]
    [InlineData("1-", "01", false)]
    [InlineData("1- 1+ 1-", "000", true)]
    [InlineData("3- 1-", "010", false)]
    [InlineData("1- 2- 4+", "0001", false)]
    [InlineData("4- 2- 1- 3+", "0010", false)]
    public void A_seat_answers_once_and_a_round_gives_one_point(string answers, string scores, bool goesOn)
    {
        // The expected scores have one digit per seat, so their length also gives the number of
        // players.
        StartRound(players: scores.Length);

        foreach (var answer in answers.Split(' '))
            Answer(answer[0] - '0', isRight: answer[1] == '+');

        // A round ends on a right answer or when one seat is left that has not failed. With three
        // seats, "3- 1-" gives seat 2 the point without a press, while in "1- 1+ 1-" the later
        // presses of seat 1 do not count and the round goes on.
        Assert.Equal((scores, goesOn), (Scores, Logic.RoundIsStarted));
    }

    [Fact]
    public void Cards_that_lie_face_down_or_belong_to_a_bot_cannot_be_picked()
    {
        Boot();
        Play(GameType.MathQuiz, players: 2, BotDifficultyLevel.Easy);
        // At this point the cards are dealt but the round has not started, so the press below
        // meets cards that lie face down.
        Until(() => Logic.PlayerInput[0].IsInited);
        Answer(1, isRight: true);

        Until(() => Logic.RoundIsStarted);
        Answer(2, isRight: true);
        // The bot's seat is tried by key and by touch, as both ways must leave its cards alone.
        Input.FingerDown(0, Logic.PlayerInput[1].Cards[0].Node.ScreenPosition);
        Frames(2);

        Assert.Equal(("00", true), (Scores, Logic.RoundIsStarted));
    }

    [Fact]
    public void The_game_ends_once_the_winning_answer_has_been_shown()
    {
        StartRound(players: 2);
        for (var round = 0; round < Logic.Settings.RoundsToWin; round++)
        {
            Until(() => Logic.RoundIsStarted);
            Answer(2, isRight: true);
        }

        // The two waits end 0.2 seconds before and after the end of the showing time, so the game
        // may not end at once with the last point.
        Seconds(Logic.Settings.TimeOfShowCorrectAnswer - 0.2f);
        Assert.False(Logic.IsOver);
        Seconds(0.4f);
        Assert.True(Logic.IsOver);
    }

    [Fact]
    public void A_round_that_is_skipped_scores_nothing_and_lets_everybody_answer_again()
    {
        StartRound(players: 3);
        Answer(1, isRight: false);

        Logic.TESTButton();
        Until(() => Logic.RoundIsStarted);
        // One wrong answer among three seats leaves the round open for seat 3. If the one from the
        // skipped round still counted, two failures could end the round too early.
        Answer(1, isRight: false);
        Answer(3, isRight: true);

        Assert.Equal("001", Scores);
    }

    [Theory]
    [InlineData(100f, 0.5f, 1)]
    [InlineData(0f, 0f, 0)]
    public void Bots_answer_one_after_another_and_at_most_one_is_right(float chance, float spacing, int rightOnes)
    {
        var level = new MathQuizSettings.BotSettings { ChanceForCorrectAnswer = chance, DelayBetweenBotAnswer = spacing };
        var curves = level.MinMaxCurveTimeToAnswerFirstBot;
        // Equal bounds leave no chance in the first delay. The answer -10 must be looked up by its
        // size, at 10, which gives the 2 seconds expected below.
        curves.Lower = curves.Upper = Curve.Through((0f, 1f), (10f, 2f));
        PlanRecorder[] bots = [new(), new(), new()];

        BotPlanner.Plan(bots, level, answer: -10);

        // Sorted, because the bots may be given their turns in any order.
        var delays = bots.Select(bot => bot.Delay).Order().ToArray();
        Assert.Equal(2f, delays[0]);
        // Each delay is compared with the next one. Even with a spacing of 0 no two bots may
        // answer at the same time.
        Assert.All(delays.Zip(delays[1..], (earlier, later) => later - earlier), gap => Assert.True(gap > 0f && gap >= spacing));
        Assert.Equal(rightOnes, bots.Count(bot => bot.IsRight));
    }

    [Theory]
    [InlineData(""" "PossibleValuesCurveMultiply": [[2, 1], [1001, 1]] """, "PossibleValuesCurveMultiply holds an operand beyond 1000")]
    [InlineData(""" "PossibleValuesCurveMultiply": [[2, 1], [1000, 1]], "RuleForWrongAnswer": { "PercentForDivide": 120 } """, "RuleForWrongAnswer and MinDiffValueOfWrongAnswer put a wrong answer beyond")]
    [InlineData(""" "PossibleValuesCurvePlus": [[2, 1], [9, -1]] """, "PossibleValuesCurvePlus")]
    [InlineData(""" "PauseBeforeStartGame": -1 """, "PauseBeforeStartGame")]
    [InlineData(""" "StandardBotSettings": { "MinMaxCurveTimeToAnswerFirstBot": { "Lower": [[0, -1]] } } """, "StandardBotSettings.MinMaxCurveTimeToAnswerFirstBot.Lower")]
    [InlineData(""" "ChanceOfTwoOperators": 150, "ChanceOfAnswerRounding": -5, "HardBotSettings": { "ChanceForCorrectAnswer": 120 } """, null)]
    [InlineData(""" "RuleForWrongAnswer": { "PercentForMultiply": 300 }, "MinDiffValueOfWrongAnswer": 500 """, null)]
    [InlineData(""" "PossibleValuesCurveMultiply": [[2, 1], [1000, 1]] """, null)]
    [InlineData(""" "TimeOfShowCorrectAnswer": 60, "EasyBotSettings": { "MinMaxCurveTimeToAnswerFirstBot": { "Upper": [[0, 90]] } } """, null)]
    public void Settings_refuse_only_what_would_break_the_game(string change, string? fault)
    {
        // A null fault means that the settings must be accepted. An operand of 1000 passes by
        // itself but not with a divide percentage of 120, and chances outside 0 to 100 are
        // accepted.
        SettingsGuard.Expect(data => data.MathQuiz, change, fault);
    }


    private static void Answer(int playerId, bool isRight)
    {
        // The position of the first matching card is also the index of its key: left, down, right.
        // Without a match FindIndex gives -1 and the key lookup throws.
        var column = Logic.PlayerInput[playerId - 1].Cards.ToList().FindIndex(card => card.IsCorrectAnswer == isRight);
        var seat = Seats.Of(playerId);
        var key = new[] { seat.LeftKey, seat.DownKey, seat.RightKey }[column];
        Input.KeyDown(key);
        Input.KeyUp(key);
        Frames(2);
    }

    private void StartRound(int players)
    {
        Boot();
        Play(GameType.MathQuiz, players);
        Until(() => Logic.RoundIsStarted);
    }

    /// <summary>
    /// Stands in for a bot and keeps the last plan it was given, so the planner can be checked
    /// without a scene.
    /// </summary>
    private sealed class PlanRecorder : IMathQuizBot
    {
        public float Delay { get; private set; }
        public bool IsRight { get; private set; }

        public void UpdateData(float delayBeforeRespond, bool selectCorrectCard) =>
            (Delay, IsRight) = (delayBeforeRespond, selectCorrectCard);

        public void ResetData() { }

        public void Update(float deltaTime) { }
    }
}
